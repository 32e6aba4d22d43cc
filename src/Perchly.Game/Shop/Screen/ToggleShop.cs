/*
 * Slides a highlight between two captions and shows the panels of the chosen side. Taps,
 * ToggleForce, OpenShop and OpenInventory all end in Switch, which alone writes _flag, so the
 * flag, highlight, colours and panels change together. Enabling the node always returns it to the
 * first side.
 */
namespace Perchly;

/// <summary>A switch between two sides of a tab, such as what is for sale and what the player owns.</summary>
public sealed class ToggleShop : Component
{
    const float Width = 420, Height = 64, SlideSeconds = 0.15f;

    /// <summary>
    /// True while the first side, the shop panels, is chosen.
    /// </summary>
    bool _flag = true;

    public required Node chosenImage { get; init; }
    public required Label text1 { get; init; }
    public required Label text2 { get; init; }
    public required IReadOnlyList<Node> shopPanels { get; init; }
    public required IReadOnlyList<Node> invenPanels { get; init; }

    public static ToggleShop Build(Term first, Term second, Node[] firstPanels, Node[] secondPanels) =>
        Tappable(Group(
                Make(new Image(Art.Ui.ButtonGreen) { SliceScale = 0.6f }).Sized(Width / 2, Height + Space.Tiny)
                    .CenteredOn(Anchor.Center, y: -2).As(out var chosen),
                Caption(first, -1).As(out var text1),
                Caption(second, 1).As(out var text2))
            .With(new Image(Art.Ui.WellDark)))
        .Sized(Width, Height)
        .Into(new ToggleShop
        {
            chosenImage = chosen,
            text1 = text1,
            text2 = text2,
            shopPanels = firstPanels,
            invenPanels = secondPanels,
        });

    public void Toggle() => Switch(!_flag);

    /// <summary>Flips the switch as a tap would, with the click that its button would have played.</summary>
    public void ToggleForce()
    {
        Toggle();
        AudioManager.Play(AudioManager.SoundID.SFX_CLICK);
    }

    public void OpenShop() => Switch(isShop: true);

    public void OpenInventory() => Switch(isShop: false);

    public Node GetInventoryByIndex(int i) => invenPanels[i];

    protected override void WhenCreated()
    {
        Node.Get<Button>().Clicked += Toggle;
        // The signal carries no target, so each existing ToggleShop turns to its inventory side.
        Listen(ShopItem.OnInventoryOpened, OpenInventory);
    }

    protected override void WhenEnabled()
    {
        // Places the highlight at its destination beforehand, so the slide that OpenShop starts
        // has no distance to cover and the switch does not appear to move on opening.
        chosenImage.AnchoredPosition = chosenImage.AnchoredPosition with { X = -Width / 4 };
        OpenShop();
    }

    /// <summary>
    /// Side is -1 for left or 1 for right, giving a centre at -105 or 105 on the 420-wide switch.
    /// </summary>
    static Label Caption(Term text, int side) =>
        Line(text, TextStyle.Number.Sized(28)).Width(Width / 2 - Space.Large).CenteredOn(Anchor.Center, side * Width / 4, 2);

    void Switch(bool isShop)
    {
        _flag = isShop;
        // An unfinished slide would otherwise compete with the new one after a quick second tap.
        chosenImage.KillTweens();
        chosenImage.MoveAnchoredXTo((isShop ? -Width : Width) / 4, SlideSeconds);
        (text1.Color, text2.Color) = isShop ? (Color.White, Palette.Grey) : (Palette.Grey, Color.White);
        // The old side's panels and the new side's are set in turn, so a node must not be in both
        // lists: the second loop would win.
        foreach (var panel in shopPanels)
            panel.IsActive = isShop;
        foreach (var panel in invenPanels)
            panel.IsActive = !isShop;
    }
}
