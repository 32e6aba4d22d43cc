namespace Perchly;

/// <summary>The picture behind the board, which follows the equipped theme.</summary>
public sealed class ThemeHandler : Component
{
    /// <summary>The widest screen that a background covers as it is drawn.</summary>
    public const float WidestAspect = 0.75f;

    public static Node Build() =>
        new Node("Theme").With(
            new Sprite(DataMgr.Instance.PlayerData.EquipingThemeSkin) { Layer = Depth.Theme.Layer, Order = Depth.Theme.Order },
            new ThemeHandler());

    public void ChangeTheme(Picture theme) => Node.Get<Sprite>().Picture = theme;

    protected override void WhenCreated() => Listen(PlayerDataSO.OnThemeEquipped, ChangeTheme);

    protected override void WhenStarted() => Node.SetScale(Camera.Aspect > WidestAspect ? 1.15f : 1);
}

/// <summary>Widens the home screen's background on a screen that it would not cover.</summary>
public sealed class ThemeHomeHandler : Component
{
    protected override void WhenStarted() => Node.Scale = new(Camera.Aspect > ThemeHandler.WidestAspect ? 1.12f : 1, 1);
}
