namespace Perchly;

/// <summary>What other areas put on the level screen. Each builds its piece in its own folder, and is named here.</summary>
public static class BoardSlots
{
    /// <summary>From left to right: up to five, each at most 112 units a side.</summary>
    public static Node[] Boosters() => [];

    /// <summary>The fence that the banner ad hangs on. The cats of a win pop up from behind it.</summary>
    public static Node Banner() =>
        Stack(
            Make(new BannerHeightLoad()).Named("BannerSpacer"),
            (Depth.BoardEffects + 2).Canvas("Fence", Make(new Image(Art.Board.Fence) { Fit = ImageFit.Stretch }).Stretched())
                .Height(Art.Board.Fence.Size.Y).Fill().With(new BannerCheckNoAdsPurchased()))
        .Named("BannerRoom");

    public static Button SettingsButton() =>
        IconButton(Art.Icons.Gear).Named("LevelSettings").With(new ButtonDisabledOnWinning());
}
