/*
 * Lays out sample dialogs, buttons and readouts from the kit alone, with no steps in a game. Two
 * wide sheets hold whole screens side by side: three dimmed dialogs on one, buttons and readouts
 * on the other. The samples are single nested expressions, so the helpers at the end set one
 * property on a piece and hand the same piece back to be used in place.
 */
namespace Perchly.Tools;

/// <summary>Every piece of the kit in use. It doubles as a book of examples.</summary>
sealed class KitPages : IGalleryArea
{
    /// <summary>
    /// Sets both the width of the sheets and the size of every screen on them, which keeps the two
    /// in step.
    /// </summary>
    static readonly Vector2 Screen = Canvas.DesignSize;

    /// <summary>
    /// The factor before the width has to equal the number of screens passed: three dialogs need 3,
    /// two columns need 2.
    /// </summary>
    public IEnumerable<GalleryPage> Pages =>
    [
        Sheet.Wide("kit-dialogs", 3 * Screen.X, () => Screens(Dimmed(Prize()), Dimmed(Settings()), Dimmed(Shop()))),
        Sheet.Wide("kit-parts", 2 * Screen.X, () => Screens(Buttons(), Readouts())),
    ];

    /// <summary>
    /// Gives every screen the full design size and leaves no gap, so that a row of three is exactly
    /// three screens wide.
    /// </summary>
    static Node Screens(params Node[] screens) =>
        Row(Space.None, Each(screens, screen => Stack(screen).Sized(Screen.X, Screen.Y)));

    /// <summary>
    /// The dimmer comes first in the stack so that it lies behind the dialog.
    /// </summary>
    static Node Dimmed(Node dialog) => Stack(Dimmer(), dialog).Fill();

    /// <summary>
    /// The spotlight is larger than its icon by one huge space, which leaves a rim of light around
    /// it. Both buttons grow, so they share the width of the row. The close button is discarded
    /// because nothing here reacts to it.
    /// </summary>
    static Node Prize() =>
        Dialog("Daily gift",
            Spotlight(IconSize.Hero + Space.Huge, Icon(Art.Icons.Gift, IconSize.Hero)),
            Label("The cats have left something on your doorstep. Come back tomorrow for more!"),
            Well(Row(Space.Medium,
                RewardTile(Art.Icons.Coins, "250", Art.Ui.CardGold),
                RewardTile(Art.Icons.HeartInfinite, "30m"),
                RewardTile(Art.Icons.Undo, "×3"))),
            Row(Space.Medium, Button("Claim").Grow(), VideoButton("Double").Grow()),
            TextButton("No, thanks"))
        .WithCat().WithClose(out _);

    /// <summary>
    /// One toggle is left at its default and the other is switched on, so that a change to either
    /// look can be seen. Nothing is connected to the controls.
    /// </summary>
    static Node Settings() =>
        Dialog("Settings",
            Well(
                Setting(Art.Icons.Music, "Music", Toggle()),
                Divider(),
                Setting(Art.Icons.Sound, "Sound", Toggle(isOn: true)),
                Divider(),
                Setting(Art.Icons.Vibration, "Vibration", CheckBox(isOn: true))),
            Setting(Art.Icons.Clock, "Speed", HalfWay(Slider(280))),
            Button("Deutsch", ButtonStyle.Plain, icon: Art.Icons.Globe).Fill(),
            Row(Space.Medium,
                Button("Home", ButtonStyle.Danger, icon: Art.Icons.Home).Grow(),
                Button("Retry", icon: Art.Icons.Retry).Grow()),
            Label("Version 1.0.0", TextStyle.Note))
        .WithHeader(Art.Ui.HeaderWood).WithClose(out _);

    /// <summary>
    /// The negative gap pulls the panel up under the tabs so that they look joined. In the same way
    /// the sticker's offsets push it a little out of the corner of its card. The grid takes every
    /// picture whose name starts with "packs/", so new pack art turns up here without a change.
    /// </summary>
    static Node Shop() =>
        Column(Space.Medium,
            Ribbon("Shop", Art.Ui.RibbonPurple),
            Column(-Space.Small,
                Tabs(Tab("Packs", Art.Icons.Coin), Tab("Cats", Art.Icons.Cats), Tab("Themes", Art.Icons.Theme)),
                Panel(ScrollList(800,
                    Card(Art.Ui.CardGold,
                        Row(Space.Small,
                            Image(Art.Packs.CoinsChest),
                            Column(Space.Small,
                                Row(Space.Medium, Amount(Art.Icons.Coin, "5000"), Amount(Art.Icons.Ticket, "12")),
                                Button("Take it", ButtonStyle.Offer))),
                        Sticker("-60%", IconSize.Large).At(Anchor.TopLeft, -Space.Tiny, Space.Tiny)),
                    Grid(3, Space.Small, Each(Picture.All.Where(picture => picture.Name.StartsWith("packs/")), Pack)).Filled()))
                .Fill()).Fill())
        .Width(DialogWidth);

    /// <summary>
    /// Making the whole card tappable turns it into a button, with the small price button inside
    /// it. The price is the same sample for every picture.
    /// </summary>
    static Button Pack(Picture picture) =>
        Tappable(Card(Art.Ui.CardBlue, Image(picture, width: 140), PriceButton(Art.Icons.Ticket, "20", size: ButtonSize.Small)));

    /// <summary>
    /// The texts are chosen to strain the layout as well as to fill it: Japanese and Korean on one
    /// button, a long German title on a ribbon, and badges with one digit, three digits and a plus
    /// sign. Disabled pieces stand beside enabled ones for comparison.
    /// </summary>
    static Node Buttons() =>
        Column(Space.Medium,
            Button("Level 128", size: ButtonSize.Large),
            Row(Space.Medium, Button("Continue"), VideoButton("Free"), Button("OK", size: ButtonSize.Small)),
            Row(Space.Medium, PriceButton(Art.Icons.Coin, "900", "Refill"), Button("Give up", ButtonStyle.Danger)),
            Row(Space.Medium, Off(VideoButton("Not ready")), Button("つづける 계속", ButtonStyle.Special)),
            Row(Space.Medium,
                IconButton(Art.Icons.Gear),
                IconButton(Art.Icons.Retry, ButtonStyle.Offer),
                IconButton(Art.Icons.Shop, ButtonStyle.Plain).Holding(AlertDot()),
                RoundButton(Art.Icons.ArrowLeft),
                RoundButton(Art.Icons.Play, ButtonStyle.Primary),
                CloseButton()),
            Row(Space.Medium,
                Booster(Art.Icons.Undo).Holding(Badge(3).OnCorner()),
                Booster(Art.Icons.ExtraBranch).Holding(Badge(120).OnCorner()),
                Booster(Art.Icons.Shuffle).Holding(Badge("+", Art.Ui.BadgeGreen).OnCorner()),
                Off(Booster(Art.Icons.Freeze))),
            Row(Space.Medium, TextField("Your name", 300), Dropdown(300, "English", "Deutsch")),
            Ribbon("Well done!", Art.Ui.RibbonGreen),
            Ribbon("Herausforderung geschafft", Art.Ui.RibbonBlue),
            Ribbon("Collection", Art.Ui.HeaderWood));

    /// <summary>
    /// The bars cover a nearly empty, a partial and a full state. The caption "6/10" is plain text
    /// and does not follow the bar, so it has to be changed together with the value 0.6.
    /// </summary>
    static Node Readouts() =>
        Column(Space.Large,
            Row(Space.Large,
                Counter(Art.Icons.Heart, "Full"), Counter(Art.Icons.Coin, "12480", out _), Counter(Art.Icons.Ticket, "7", out _)),
            Label("Purrfect!", TextStyle.Display),
            Row(Space.Medium, Label("Heading", TextStyle.Heading), Label("1234", TextStyle.Number), TimeLeft("23:59:07")),
            Captioned(Bar(500, value: 0.6f), "6/10"),
            Row(Space.Medium, Bar(240, Art.Ui.BarOrange, 0.1f), Bar(240, Art.Ui.BarBlue, 1)),
            Bubble("Tap a branch to pick up the cats on its end."),
            Toast("Not enough coins"),
            Row(Space.Medium,
                Card(Art.Ui.CardGreen, Icon(Art.Icons.Cats, IconSize.Large), Label("In use"), Selection()),
                Card(Art.Ui.CardPink, Icon(Art.Icons.SkinValentine, IconSize.Large), Label("Bow"), Badge("New").OnCorner()),
                Card(Art.Ui.CardPurple, Icon(Art.Icons.Lock, IconSize.Large), Label("Level 40"))),
            Row(Space.Large, Reward(Art.Icons.NoAdsDay, "24h"), Reward(Art.Icons.Spin, "×2"), Sticker("Best value")));

    /// <summary>
    /// Fixes the size at 120 so that the four boosters in the row match.
    /// </summary>
    static Button Booster(Picture icon) => IconButton(icon, ButtonStyle.Plain, 120);

    /// <summary>
    /// Changes the button it is given and returns that same one, not a copy, so a button must not
    /// be passed here if it is also used enabled.
    /// </summary>
    static Button Off(Button button)
    {
        button.Interactable = false;
        return button;
    }

    static Slider HalfWay(Slider slider)
    {
        slider.Value = 0.5f;
        return slider;
    }

    /// <summary>
    /// Returns the general type, so a call that only a bar offers has to come before this one.
    /// </summary>
    static TextPart Captioned(TextPart part, string text)
    {
        part.Label.Text = text;
        return part;
    }
}
