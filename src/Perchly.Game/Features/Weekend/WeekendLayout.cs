/*
 * Builds the weekend offer's window, wraps it in a pack panel and hands that panel with its two
 * buttons to a new PopupWeekend, which opens and closes it.
 */
using static Perchly.OfferKit;

namespace Perchly;

/// <summary>The weekend offer: a picnic by the sea.</summary>
public static class WeekendLayout
{
    public static PopupWeekend Build()
    {
        var window = Window(Art.Themes.Theme7Island, Art.Branches.Branch17Sunflower,
                Prize(Art.Offers.PicnicBasket), Actor("c3_2", "wave", -182), Actor("c9_3", "Idle", 182))
            .Holding(Timer(new TxtFakeTimeInWeekend { showEndIn = true }));
        // Comes before the popup, which takes both buttons from the out parameters.
        var panel = PackPanel(ProductId.package_sale_weekend, Terms.offer_weekend_title, Art.Ui.RibbonOrange, window,
            Terms.offer_weekend_pitch, out var buy, out var close);
        return Make(new PopupWeekend { panel = panel, btnBuy = buy, btnClose = close }, panel);
    }
}
