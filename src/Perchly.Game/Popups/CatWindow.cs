namespace Perchly;

/// <summary>A dialog's picture: a framed view of the tree, with cats on its branch.</summary>
public static class CatWindow
{
    public const float Height = 350, PerchY = -95;

    /// <summary>A theme's middle is empty sky, so the window looks at the scenery just above its lower edge.</summary>
    const float ThemeHeight = DialogContentWidth * 4 / 3, ThemeSunk = 10;

    static readonly Color Overcast = Color.Hex(0x4B4F9A, 0.42f);

    static readonly ParticleEffect Rain = new()
    {
        Pictures = [Art.Popups.Raindrop],
        Rate = 26,
        Life = 0.8f,
        Area = new(DialogContentWidth, 0),
        Direction = 270,
        Speed = (380, 520),
        Size = (12, 20),
        Angle = 0,
    };

    public static Node Sunny(params Node[] cats) => Sunny(out _, out _, cats);

    public static Node Sunny(out Image theme, out Image branch, params Node[] cats) =>
        Frame(Rays(760, Color.White.WithAlpha(0.4f)), out theme, out branch, cats);

    public static Node Rainy(params Node[] cats) =>
        Frame(
            Group(
                Make(new Image { Color = Overcast }).Stretched(),
                Make(new Particles(Rain)).CenteredOn(Anchor.Top),
                Image(Art.Popups.RainClouds, width: DialogContentWidth).At(Anchor.Top))
            .Stretched(),
            out _, out _, cats);

    /// <summary>A cat on the branch that repeats a clip.</summary>
    public static RigView Cat(string skin, string clip, float x, float size) =>
        Make(new RigView(Rigs.Cat, skin) { StartingClip = clip, FlipX = x < 0 }).Named("Cat")
            .CenteredOn(Anchor.Center, x).Scaled(size);

    /// <summary>An icon that stands on the branch, in a glow.</summary>
    public static Node Prop(Image icon, float x = 0) =>
        Stack(Glow(IconSize.Hero * 1.5f, Palette.Cream), icon).CenteredOn(Anchor.Center, x, IconSize.Huge * 0.6f)
            .With(new BtnPulse { duration = 0.9f, scale = 1.06f });

    static Node Frame(Node weather, out Image theme, out Image branch, Node[] cats) =>
        Make(new Image { Color = Palette.Cocoa, CornerRadius = Space.Large },
            Make(new Mask { CornerRadius = Space.Large - 4 },
                Make(new Image(Art.Themes.Theme0Default) { Fit = ImageFit.Cover }).Sized(DialogContentWidth, ThemeHeight)
                    .At(Anchor.Bottom, y: -ThemeSunk).As(out theme),
                weather,
                Image(Art.Branches.Branch0Default, width: 680).CenteredOn(Anchor.Center, y: PerchY - 18).As(out branch),
                Group(cats).CenteredOn(Anchor.Center, y: PerchY))
            .Stretched(4))
        .Sized(DialogContentWidth, Height).Named("Window");
}
