namespace Perchly;

/// <summary>What other areas put on the level screen. Each builds its piece in its own folder, and is named here.</summary>
public static class BoardSlots
{
    public static BoosterBar Boosters() => BoosterBarLayout.Build();

    /// <summary>The fence that the banner ad hangs on. The cats of a win pop up from behind it.</summary>
    public static Node Banner() =>
        Stack(
            Make(new BannerHeightLoad()).Named("BannerSpacer"),
            (Depth.BoardEffects + 2).Canvas("Fence", Make(new Image(Art.Board.Fence) { Fit = ImageFit.Stretch }).Stretched())
                .Height(Art.Board.Fence.Size.Y).Fill().With(new BannerCheckNoAdsPurchased()))
        .Named("BannerRoom");

    public static Button SettingsButton() =>
        IconButton(Art.Icons.Gear).Named("LevelSettings").With(new ButtonDisabledOnWinning()).OnClick(DialogsLayout.OpenSettings);
}
