namespace Perchly;

/// <summary>The two columns of shortcuts, from the top down, for home to place.</summary>
public sealed record HomeShortcuts(Node[] Left, Node[] Right, ShortcutWheel Wheel);

/// <summary>Home's shortcuts: what playing earns on the left, and what is on offer on the right.</summary>
public static class ShortcutsLayout
{
    const float Width = HomeLayout.ShortcutWidth, DiscSide = 108, PictureSide = 84, Height = 128;

    public static Node Build(out HomeShortcuts shortcuts)
    {
        var chest = Shortcut("ChestShortcut", Art.Icons.Chest,
            Progress(Art.Ui.BarOrange).As(out var levels).With(new UILevelChest { fill = levels }));
        var spin = Wheel(out var wheel);
        var noAds = Shortcut("NoAdsShortcut", Art.Icons.NoAds, Caption(Terms.shortcut_no_ads));
        var passes = Each(VipPassLayout.Passes, Pass, out var passButtons);
        var valentine = Shortcut("ValentineShortcut", Art.Offers.Chocolates, Caption(Terms.shortcut_valentine));
        shortcuts = new([chest, spin], [noAds, .. passes, valentine], wheel);
        return Make(new ShortcutHomeController
        {
            chestShortcut = chest,
            spinShortcut = spin,
            noadsShortcut = noAds,
            vipPassShortcuts = passButtons,
            WhiteValentineShortcut = valentine,
        });
    }

    static Button Pass(PopupVipPass.VipPassData pass) => Shortcut("VipShortcut", pass.boardPopup, Caption("VIP"));

    static Button Wheel(out ShortcutWheel state) =>
        Shortcut("WheelShortcut", Art.Icons.Spin,
            Progress(Art.Ui.BarBlue).As(out var locked),
            Group(
                Caption("").As(out var countdown),
                Group(
                    Caption(Terms.Spin, Art.Ui.BadgeGreen),
                    AlertDot(),
                    Badge("").OnCorner().Named("Tokens").As(out var tokens))
                .Stretched().As(out var notice))
            .Stretched().As(out var open))
        .With(
            state = new() { boardFill = locked, parentIconRed = open, countdown = countdown, notice = notice, tokens = tokens },
            new FlightTarget(TargetType.home_icon_spin));

    /// <summary>A picture on a cream disc, with whatever it has to say across its foot.</summary>
    static Button Shortcut(string name, Picture picture, params Node[] foot) =>
        Tappable(
            Group(Image(Art.Ui.RoundCream, DiscSide).At(Anchor.Top).Holding(
                Icon(picture, PictureSide).CenteredOn(Anchor.Center, y: Space.Tiny)))
            .Holding(foot))
        .Sized(Width, Height).Named(name);

    static ProgressBar Progress(Picture filling) => Bar(Width, filling).At(Anchor.Bottom);

    static TextPart Caption(Wording text, Picture? pill = null) =>
        Stack(Line(text, TextStyle.Tag).Fill().As(out var label))
            .Padded(new Insets(Space.Tiny, 0, Space.Tiny, 4)).Backed(pill ?? Art.Ui.PillDark)
            .Sized(Width, Art.Ui.BarTrack.Size.Y).At(Anchor.Bottom).Into(new TextPart { Label = label });
}
