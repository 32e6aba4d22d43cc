/*
 * Builds the five offer icons, stacked in one square on the top bar, and a WidgetController that
 * shows at most one of them at a time. Each widget is an outer group with its WidgetBase and a
 * hidden inner group, the icon, which the controller switches on or off. A click on an offer that
 * has a request raises that signal.
 */
using static Perchly.EWidget;

namespace Perchly;

/// <summary>The widgets, which share one place in the level's top bar, left of the settings button.</summary>
public static class WidgetsLayout
{
    const float Side = 92, FromRight = 128, CaptionWidth = 132;

    /// <summary>Puts the widgets on the bar, and hands back their controller to be placed apart from them.</summary>
    public static WidgetController Build(InLevelBars bars, out Label valentineTime)
    {
        var passes = Each(VipPassLayout.Passes, pass => Face(pass.boardPopup).Named($"{pass.vipPassType}"), out var buttons);
        // Order is priority: the controller shows the first whose IsShow is true. The VIP pass is
        // always true, so in this order a widget placed after it would never show.
        WidgetBase[] widgets =
        [
            Widget(widget_0_no_ads, Face(Art.Icons.NoAds).With(new ButtonNoAdsHandler())),
            Widget(widget_1_weekend, Face(Art.Offers.PicnicBasket, GameMgr.OnWeekendPackRequested),
                Caption().With(new TxtFakeTimeInWeekend())),
            Widget(widget_2_starter,
                Face(Art.Offers.StarterBox, GameMgr.OnStarterPackRequested).With(new DestroyOnStarterPackPurchased())),
            Widget(widget_3_event, Face(Art.Offers.Chocolates, PopupWhiteValentine.OnShowPopup), Caption().As(out valentineTime)),
            Widget(widget_4_vip_pass, passes).With(new VipPassSwitch { buttons = buttons }),
        ];
        bars.Top.board.Holding(
            Group(Each(widgets, widget => widget)).Named("Widgets").Sized(Side).At(Anchor.TopRight, -FromRight, -Space.Medium)
                .With(new HideOnPopupOpened()));
        return Make(new WidgetController { Widgets = widgets });
    }

    static WidgetBase Widget(EWidget kind, params Node[] content) =>
        Group(Group(content).Named($"{kind}").Stretched().Hidden().As(out var icon)).Stretched()
            .Into(new WidgetBase { widget = kind, icon = icon });

    static Button Face(Picture picture, Signal? request = null)
    {
        var button = Tappable(Icon(picture, Side)).Named("Widget").Stretched().With(new ButtonDisabledOnWinning());
        // With no request, as for no-ads and the VIP passes, a click raises nothing here.
        button.Clicked += () => request?.Raise();
        return button;
    }

    static Label Caption() => Line("", TextStyle.Tag.Sized(20)).Width(CaptionWidth).CenteredOn(Anchor.Bottom, y: -Space.Tiny);
}
