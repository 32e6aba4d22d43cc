namespace Perchly;

/// <summary>The scene that the game is played in, a line for each area. <see cref="Depth"/> decides what covers what.</summary>
public static class MainScene
{
    /// <summary>Components start in the order listed. Home comes last, because its start may build a level.</summary>
    public static Node Build() =>
        new Node("Main").Holding(
            LifeSystem.Build(),
            AdvertisingManager.Build(),
            ThemeHandler.Build(),
            BoardLayout.Build(out var bars),
            PopupUnlockBoosterLayout.Build(),
            ChallengeLayout.Build(bars),
            DialogsLayout.Build(out var rating),
            PopupLayerLayout.Build(rating),
            OffersLayout.Build(bars),
            ShopLayout.Build(),
            ChallengePopupsLayout.Unlocked(),
            LeaderboardLayout.Manager(),
            ShortcutsLayout.Build(out var shortcuts),
            WheelLayout.Build(shortcuts.Wheel),
            LevelChestLayout.Build(),
            FlyingIconsLayout.Build(),
            FlightsLayout.Build(),
            ToastsLayout.Build(),
            CheatLayout.Build(),
            HomeLayout.Build(bars, shortcuts));
}
