using Band = Perchly.GameDefine.SortingLayer;

namespace Perchly;

/// <summary>A place in the draw order. The named ones are everything that the game stacks, from back to front.</summary>
public readonly record struct Depth(Band Layer, int Order)
{
    public static readonly Depth Theme = new(Band.Default, -1000);

    /// <summary>Branches, cats and items add their own orders to this, and stay below <see cref="InLevelBars"/>.</summary>
    public static readonly Depth Board = new(Band.Game, 0);

    public static readonly Depth InLevelBars = new(Band.Game, 1000);
    public static readonly Depth BoardEffects = new(Band.Foreground, 0);

    /// <summary>Behind every screen and popup, so that it covers nothing but its own strip below the board.</summary>
    public static readonly Depth AdBanner = BoardEffects + 3;

    public static readonly Depth HomeBackground = new(Band.UI, 0);
    public static readonly Depth TabPanels = new(Band.UI, 100);
    public static readonly Depth ExtraGame = new(Band.UI, 200);
    public static readonly Depth HomeBars = new(Band.UI, 300);
    public static readonly Depth TabCurtain = new(Band.UI, 400);

    /// <summary>A tutorial's dimmer. What it points at is lifted to a higher order of the same layer.</summary>
    public static readonly Depth Tutorial = new(Band.Tutorial, -100);

    public static readonly Depth LevelBanners = new(Band.Tutorial, 2000);

    public static readonly Depth InLevelPopups = new(Band.Popup, 0);
    public static readonly Depth FeaturePopups = new(Band.Popup, 100);
    public static readonly Depth ShopPopups = new(Band.Popup, 200);
    public static readonly Depth MetaDialogs = new(Band.Popup, 300);

    public static readonly Depth FlyingIcons = new(Band.Overlay, 0);
    public static readonly Depth Toasts = new(Band.Overlay, 100);
    public static readonly Depth SceneFade = new(Band.Overlay, 200);
    public static readonly Depth DevTools = new(Band.Overlay, 400);
    public static readonly Depth AdOverlay = new(Band.Overlay, LoadingTransition.SortingOrder);
    public static readonly Depth Ads = AdOverlay + 1;

    public static Depth operator +(Depth depth, int orders) => depth with { Order = depth.Order + orders };

    /// <summary>A canvas at this depth that covers the screen. Inside another canvas, stretch it.</summary>
    public Canvas Canvas(string name, params Node[] children) =>
        Make(new Canvas { Layer = Layer, Order = Order }, children).Named(name);
}
