/*
 * Builds the canvas for a bought pack, ten steps of depth above the congratulation popup, and
 * wires it to PopupIAPPackPurchased. That component sits on the canvas rather than on the hidden
 * panel, so closing the panel leaves its own node active for the delayed flights. Slots are built
 * once and reused for each purchase.
 */
namespace Perchly;

/// <summary>A chest in a pool of light, with its goods above it and confetti behind them.</summary>
public static class PopupIAPPackPurchasedLayout
{
    /// <summary>
    /// PurchasedSlot places four to a row, so eight fill two rows. Raising this adds a third row,
    /// higher up the popup.
    /// </summary>
    const int SlotCount = 8;
    const float TitleY = 470, ChestY = -180, ButtonY = -440, ChestScale = 1.6f, IconSide = 92;

    /// <summary>
    /// One effect shared by all the slots.
    /// </summary>
    static readonly ParticleEffect Twinkle = new()
    {
        Pictures = [Art.Ui.Sparkle, Art.Ui.ConfettiStar],
        Colors = [Palette.Gold, Palette.Cream],
        Burst = 10,
        Life = (0.35f, 0.6f),
        Speed = (250, 520),
        Drag = 3,
        Size = (14, 28),
        EndScale = 0.3f,
        Spin = (-240, 240),
    };

    public static Node Build() =>
        (Depth.ShopPopups + 30).Canvas("PackPurchased",
            Group(
                ShopLayout.Veil(),
                Dimmer().As(out var mask),
                Group(Rays(900), Glow(620)).CenteredOn(Anchor.Center, y: ChestY).With(new ZoomInOnEnabled { delay = 0.5f }),
                Celebration.Confetti(Anchor.Left),
                Celebration.Confetti(Anchor.Right),
                Ribbon(Terms.Shop_All_yours).CenteredOn(Anchor.Center, y: TitleY).With(new ZoomInOnEnabled()),
                Make(new RigView(Rigs.Chest)).CenteredOn(Anchor.Center, y: ChestY).Scaled(ChestScale).As(out var chest),
                Group(Each(Enumerable.Range(0, SlotCount), _ => Slot(), out var slots)),
                Button(Terms.OK, size: ButtonSize.Large).Named("OK").CenteredOn(Anchor.Center, y: ButtonY).As(out var ok))
            .Stretched().With(new BlockIngameControlOnVisibled()).Hidden().As(out var panel))
        .With(new PopupIAPPackPurchased { panel = panel, mask = mask, chest = chest, btnOK = ok, slots = slots });

    /// <summary>
    /// Holds both an icon and a cat, of which Reveal shows one. The coin and the empty text are
    /// replaced there too. The particles do not play on enabling because Reveal plays them when the
    /// fade-in ends.
    /// </summary>
    static PurchasedSlot Slot() =>
        Card(
            Icon(Art.Icons.Coin, IconSide).As(out var icon),
            Line("", TextStyle.Strong).Fill().As(out var amount),
            Make(new RigView(Rigs.Cat) { StartingClip = "Cheer" }).CenteredOn(Anchor.Center, y: -Space.Large).As(out var cat),
            Make(new Particles(Twinkle) { PlaysWhenEnabled = false }).CenteredOn(Anchor.Center).As(out var effect))
        .Padded(new Insets(Space.Small, Space.Small, Space.Small, Space.Medium)).Sized(154, 172)
        .CenteredOn(Anchor.Center).Named("Line").Hidden()
        .Into(new PurchasedSlot { icon = icon, txtAmount = amount, cat = cat, effect = effect });
}
