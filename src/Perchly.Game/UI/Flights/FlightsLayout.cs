/*
 * Builds the canvas that holds a mask and two icon pools, one for rewards and one for boosters.
 * Both pools take their icons from Flyer and their bursts from Stars. Receiving tags a counter's
 * icon, which UIItemEffectMgr later looks up by type.
 */
namespace Perchly;

/// <summary>The pools of flying rewards and boosters, above every popup.</summary>
public static class FlightsLayout
{
    static readonly ParticleEffect StarBurst = new()
    {
        Pictures = [Art.Ui.Sparkle, Art.Ui.ConfettiStar],
        Colors = [Palette.Gold, Palette.Cream, Palette.Orange],
        Life = (0.35f, 0.7f),
        Speed = (180, 620),
        Drag = 4,
        Size = (14, 30),
        EndScale = 0.3f,
        Spin = (-240, 240),
    };

    /// <summary>
    /// The mask comes first, so that it is assigned before the reward pool takes it, and lies under
    /// the icons.
    /// </summary>
    public static Node Build() =>
        (Depth.FlyingIcons + -1).Canvas("FlyingItems",
            Make(new Image { Color = Color.Black, BlocksInput = true }).Named("FlightMask").Stretched().As(out var mask),
            Make(new UIItemEffectMgr { memberTemplate = Flyer, psStar = () => Stars(), mask = mask, scaleOut = 0.6f })
                .Named("Items"),
            Make(new UIBoosterEffectMgr { memberTemplate = Flyer, psStar = () => Stars() }).Named("BoughtBoosters"));

    /// <summary>Makes a currency bar's icon the target of this type.</summary>
    public static CoinBarAnimation Receiving(this CoinBarAnimation bar, TargetType targetType)
    {
        // The tag sits on the icon, not the bar, because flights end at the tagged node's
        // position.
        bar.Icon.With(new FlightTarget(targetType));
        return bar;
    }

    /// <param name="burst">The stars of one <c>Play</c>.</param>
    public static Particles Stars(int burst = 0) =>
        Make(new Particles(StarBurst with { Burst = burst }) { PlaysWhenEnabled = false }).Named("Stars");

    static Image Flyer() => Icon(Art.Icons.Gift, IconSize.Large).Named("FlyingItem");
}
