namespace Perchly;

/// <summary>What other areas put on the level screen. Each builds its piece in its own folder, and is named here.</summary>
public static class BoardSlots
{
    /// <summary>From left to right: up to five, each at most 112 units a side.</summary>
    public static Node[] Boosters() => [];

    /// <summary>The room that is kept free for the banner ad.</summary>
    public static Node Banner() => Gap(Canvas.DesignSize.X * GameDefine.AD_BANNER_RATIO).Named("BannerRoom");

    public static Button SettingsButton() => IconButton(Art.Icons.Gear).Named("LevelSettings").With(new ButtonDisabledOnWinning());
}
