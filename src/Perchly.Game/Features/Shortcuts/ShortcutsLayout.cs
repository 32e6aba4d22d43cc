/*
 * Builds the shortcut buttons and hands them out twice: to ShortcutHomeController, which shows,
 * hides and binds them, and through HomeShortcuts to home, which places them. The node that Build
 * returns is made from the controller alone, so the buttons appear only where home puts them.
 */
namespace Perchly;

/// <summary>The shortcuts for home to place: two columns from the top down, and the chest, which stands beside Play.</summary>
public sealed record HomeShortcuts(Node[] Left, Node[] Right, Node Chest, ShortcutWheel Wheel);

/// <summary>Home's shortcuts: gifts on the left, ways to be rid of ads on the right.</summary>
public static class ShortcutsLayout
{
    const float Width = HomeLayout.ShortcutWidth, DiscSide = 108, PictureSide = 84, Height = 128;

    public static Node Build(out HomeShortcuts shortcuts)
    {
        var chest = Chest();
        var spin = Wheel(out var wheel);
        var noAds = Shortcut("NoAdsShortcut", Art.Icons.NoAds, Caption(Terms.shortcut_no_ads));
        // The controller compares a button's index with an EVipPassType value, so
        // VipPassLayout.Passes must keep that enum's order. All the passes join the right column,
        // though at most one shows at a time.
        var passes = Each(VipPassLayout.Passes, Pass, out var passButtons);
        var valentine = Shortcut("ValentineShortcut", Art.Offers.Chocolates, Caption(Terms.shortcut_valentine));
        shortcuts = new([spin, valentine], [noAds, .. passes], chest, wheel);
        return Make(new ShortcutHomeController
        {
            chestShortcut = chest,
            spinShortcut = spin,
            noadsShortcut = noAds,
            vipPassShortcuts = passButtons,
            WhiteValentineShortcut = valentine,
        });
    }

    static Button Chest() =>
        Tappable(IconTile(Art.Icons.Chest).Holding(
            Progress(Art.Ui.BarOrange).CenteredOn(Anchor.Bottom, y: -Space.Tiny).As(out var levels)
                .With(new UILevelChest { fill = levels })))
        .Sized(ButtonSize.Large.Height).Named("ChestShortcut");

    static Node IconTile(Picture picture) =>
        Stack(Icon(picture, PictureSide)).Padded(new Insets(Bottom: Space.Large)).Backed(Art.Ui.ButtonCream);

    static Button Pass(PopupVipPass.VipPassData pass) => Shortcut("VipShortcut", pass.boardPopup, Caption("VIP"));

    /// <summary>
    /// The foot has two states in the same place: a bar with a padlock, and an open group with the
    /// countdown and the spin notice. Shortcut's arguments are evaluated before those of With, so
    /// every part is assigned by the time ShortcutWheel takes it.
    /// </summary>
    static Button Wheel(out ShortcutWheel state) =>
        Shortcut("WheelShortcut", Art.Icons.Spin,
            Progress(Art.Ui.BarBlue).Holding(Padlock()).As(out var locked),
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

    /// <summary>
    /// It hangs from the bar at the foot, so it is raised by the shortcut's height less its own,
    /// which brings its top level with the top of the button.
    /// </summary>
    static Image Padlock() => Icon(Art.Icons.Lock, IconSize.Small).At(Anchor.BottomRight, y: Height - IconSize.Small);

    static ProgressBar Progress(Picture filling) => Bar(Width, filling).At(Anchor.Bottom);

    /// <summary>
    /// The height comes from BarTrack even when another pill is given, so captions are equally tall
    /// whatever their picture. The result is a TextPart, which keeps the label within reach for
    /// texts that change, such as the countdown.
    /// </summary>
    static TextPart Caption(Wording text, Picture? pill = null) =>
        Stack(Line(text, TextStyle.Tag).Fill().As(out var label))
            .Padded(new Insets(Space.Tiny, 0, Space.Tiny, 4)).Backed(pill ?? Art.Ui.BarTrack)
            .Sized(Width, Art.Ui.BarTrack.Size.Y).At(Anchor.Bottom).Into(new TextPart { Label = label });
}
