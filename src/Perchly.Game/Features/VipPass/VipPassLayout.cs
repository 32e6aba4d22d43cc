/*
 * Builds the VIP pass popup and its daily reward panel, and hands their parts to the components
 * that run them. Build lays out the offer, calls DailyReward for the second panel and gives both
 * to a new PopupVipPass. The parts are caught as out variables while the nested calls run, so the
 * nodes have to be made before the components that take them.
 */
using static Perchly.EVipPassType;
using static Perchly.OfferKit;

namespace Perchly;

/// <summary>The VIP pass's offer, on the red carpet, and the panel of its daily reward.</summary>
public static class VipPassLayout
{
    /// <summary>
    /// Build reads entry 0 for the first picture, cat skin and product, so the list can't be empty.
    /// The popup gets this same list as VipPassDatas.
    /// </summary>
    public static IReadOnlyList<PopupVipPass.VipPassData> Passes { get; } =
    [
        new(vip_pass_3_day, ProductId.package_sale_vip_pass_3_day, Art.Offers.PassBronze, "c2_3", "wave"),
        new(vip_pass_7_day, ProductId.package_sale_vip_pass_7_day, Art.Offers.PassSilver, "c7_2", "wave"),
        new(vip_pass_30_day, ProductId.package_sale_vip_pass_30_day, Art.Offers.PassGold, "c9_2", "Cheer"),
    ];

    /// <summary>The window's scenery, behind whichever pass it offers.</summary>
    public static (Picture Theme, Picture Branch) Scenery { get; } = (Art.Themes.Theme13Hollycat, Art.Branches.Branch2RugPr);

    public static PopupVipPass Build(InLevelBars bars)
    {
        var dialog = Dialog("",
                Window(Scenery.Theme, Scenery.Branch,
                    Prize(Passes[0].boardPopup, x: 104).As(out var card),
                    Actor(Passes[0].catSkin, "wave", -140, size: 1.85f).As(out var cat)),
                Row(Space.Medium,
                    Column(Space.Tiny,
                        Perk(Art.Icons.NoAds, Terms.Pack_noads),
                        Perk(Art.Icons.MoreMoves, Terms.vip_moves),
                        Perk(Art.Icons.Ticket, Terms.vip_tickets)).Grow(),
                    Card(Art.Ui.CardGold,
                        Line(Terms.vip_bonus, TextStyle.Tag),
                        Amount(Art.Icons.Ticket, "").As(out var tickets),
                        Amount(Art.Icons.Spin, "").As(out var spins))).Fill(),
                BuyButton(Passes[0].productId).As(out var buy))
            .WithHeader(Art.Ui.RibbonPurple).WithClose(out var close);
        // The reward panel is kept in a variable because the popup needs it twice, whole and for
        // its button, and Make takes it as a child too.
        var (panel, daily) = (Modal(dialog), DailyReward(bars));
        return Make(
            new PopupVipPass
            {
                panel = panel,
                btnBuy = buy,
                btnClose = close,
                VipPassDatas = Passes,
                boardPopup = card,
                textTitle = dialog.Title,
                textTicket = tickets.Label,
                textSpin = spins.Label,
                catAnim = cat,
                popupDailyReward = daily,
                btnTabToContinue = daily.btnContinue,
            },
            panel, daily);
    }

    /// <summary>
    /// The line grows into the width the icon leaves, and its left alignment keeps the text next to
    /// the icon.
    /// </summary>
    static Node Perk(Picture icon, Term text) =>
        Row(Space.Small, Icon(icon, IconSize.Small + Space.Small), Line(text, align: TextAlign.Left).Grow()).Fill();

    /// <summary>
    /// Tickets come before moves in items because RewardVipPass picks each flight's target by
    /// index. The group starts hidden, so Present waits until the panel is activated. The button is
    /// stretched over the whole group, so a tap need not hit the hint.
    /// </summary>
    static RewardVipPass DailyReward(InLevelBars bars) =>
        Group(
            Dimmer().As(out var mask),
            Column(Space.Large,
                Column(Space.None,
                    Spotlight(260, Icon(Art.Icons.Crown, IconSize.Hero)),
                    Ribbon(Terms.vip_daily_title, Art.Ui.RibbonPurple, DialogContentWidth)).As(out var title),
                TimeLeft("").As(out var remaining),
                Row(Space.Large,
                    DailyItem(Art.Icons.Ticket, PopupVipPass.DailyTickets).As(out var tickets),
                    DailyItem(Art.Icons.MoreMoves, PopupVipPass.MoreMoves).As(out var moves)),
                Line(Terms.vip_continue, TextStyle.Heading).As(out var hint))
            .CenteredOn(Anchor.Center),
            Make(new HitArea()).Named("Continue").Stretched().Into(new Button()).As(out var tap))
        .Named("DailyReward").Stretched().Hidden().With(new BlockIngameControlOnVisibled())
        .Into(new RewardVipPass
        {
            mask = mask,
            title = title,
            txtRemaining = remaining,
            items = [tickets, moves],
            txtContinue = hint,
            btnContinue = tap,
            currentticket = bars.TicketIcon,
            currentClock = bars.Clock,
        });

    /// <summary>
    /// An amount of 5 reads "+5". For tickets it is the same constant that sets how many icons fly;
    /// for moves one icon flies whatever the number.
    /// </summary>
    static IconPart DailyItem(Picture icon, int amount) => RewardTile(icon, $"+{amount}", Art.Ui.CardGold, IconSize.Huge);
}
