/*
 * Builds the seasonal popups hidden and wires them to the components that run them. Build makes
 * two for each Season, one with its gifts and one for its end, while Valentine makes the March
 * offer separately around a label from its caller. A Season carries the art and the event type,
 * and the type finds the free skins in the player's inventories, so the player's data must be
 * there before Build is called.
 */
using static Perchly.GameDefine;
using static Perchly.OfferKit;

namespace Perchly;

/// <summary>The popups of the seasons: each event's gifts and its end, and the White Valentine offer.</summary>
public static class SeasonalLayout
{
    const float GiftSide = 144, GiftX = 184;

    /// <summary>The gifts outlast the dialog, so they are placed on the screen, over where its window is.</summary>
    const float WindowY = 170, WindowTop = 96;

    static readonly Season Halloween = new(EventType.halloween, Terms.season_halloween,
        Art.Ui.RibbonPurple, Art.Themes.Theme19Hlw2023, Art.Branches.Branch19HlwFree);

    static readonly Season Xmas = new(EventType.xmas, Terms.season_xmas,
        Art.Ui.RibbonRed, Art.Themes.Theme21Xmas2023, Art.Branches.Branch20Xmas);

    static readonly ParticleEffect Landing = new()
    {
        Pictures = [Art.Ui.Sparkle, Art.Ui.ConfettiStar],
        Colors = Palette.Confetti,
        Burst = 24,
        Duration = 0.1f,
        Life = (0.5f, 0.9f),
        Direction = (0, 180),
        Speed = (200, 520),
        Gravity = 600,
        Size = (18, 36),
        Fade = (0, 0.4f),
    };

    static PlayerDataSO Player => DataMgr.Instance.PlayerData;

    /// <summary>
    /// Each Gifts call fills its out variable before the argument of Into is evaluated, which is
    /// why the popup can take it as its View in the same expression.
    /// </summary>
    public static Node Build() =>
        Group(
            OffersLayout.Popup(Gifts(Halloween, out var halloween).Into(new PopupEvent { View = halloween })),
            OffersLayout.Popup(Gifts(Xmas, out var xmas).Into(new PopupEventXmas { View = xmas })),
            OffersLayout.Popup(Ended(Halloween)),
            OffersLayout.Popup(Ended(Xmas)))
        .Named("Seasons").Stretched();

    /// <summary>
    /// The popup is made whatever the date. It writes the days, hours and minutes left into
    /// widgetTime, and adds the seconds in its own timer.
    /// </summary>
    public static PopupWhiteValentine Valentine(Label widgetTime)
    {
        var window = Window(Art.Themes.Theme11TowerPr, Art.Branches.Branch6CakePr,
                Prize(Art.Offers.Chocolates, x: 116), Actor("c5_3", "wave", -116, size: 1.9f))
            .Holding(Timer().As(out var timer));
        var panel = PackPanel(ProductId.package_sale_white_valentine, Terms.offer_valentine_title, Art.Ui.RibbonRed, window,
            Terms.offer_valentine_pitch, out _, out var close);
        return Make(
            new PopupWhiteValentine { panel = panel, btnClose = close, textEndIn = timer.Label, textEndInWidget = widgetTime },
            panel);
    }

    static Node Gifts(Season season, out PopupEventBase.Parts parts)
    {
        var dialog = Dialog(season.Title,
                Window(season.Scenery, season.Branch),
                Label(Terms.season_gift),
                TimeLeft("").As(out var timer),
                Button(Terms.season_wear, size: ButtonSize.Large).Named("Claim").As(out var claim),
                TextButton(Terms.season_later).Named("Cancel").As(out var cancel))
            .WithHeader(season.Ribbon).At(Anchor.Top, y: WindowHeight / 2 + WindowTop);
        var panel = Group(dialog).CenteredOn(Anchor.Center, y: WindowY).Hidden().With(new ZoomInOnEnabled { duration = 0.3f });
        // The gifts stand beside the panel, not in it, because MoveItemToShop hides the panel
        // before they fly. Both share WindowY, so they line up. Thumbnails 144 wide and 184 from
        // the middle leave 112 on each side of the centre for the cat.
        var gifts = Group(
                Place(-GiftX, 0, Thumbnail(GiftOf(Player.ThemeInventory, season)).As(out var theme)),
                Place(GiftX, 0, Thumbnail(GiftOf(Player.BranchInventory, season)).As(out var branch)),
                Place(0, PerchY, Group(Actor(season.Cat, "Idle", 0, size: 1.9f).As(out var cat)).As(out var skin)))
            .Named("Gifts").CenteredOn(Anchor.Center, y: WindowY).Hidden().With(new ZoomInOnEnabled { duration = 0.3f });
        var (mask, burst) = (Dimmer().Hidden().With(new BlockIngameControlOnVisibled()), Make(new Particles(Landing)).Hidden());
        // The order must match PopupEventBase.Parts. Neighbours such as skin, theme and branch are
        // all Nodes there, so the compiler would accept a swap.
        parts = new(mask, panel, timer.Label, claim, cancel, gifts, skin, theme, branch, cat, burst);
        return Group(mask, panel, gifts, burst);
    }

    /// <summary>
    /// The offset sits on a wrapper because Show centres each gift in its parent; without the
    /// wrapper all three would meet in the middle.
    /// </summary>
    static Node Place(float x, float y, Node gift) => Group(gift).CenteredOn(Anchor.Center, x, y);

    static Node Thumbnail(SpriteSkinSO gift)
    {
        var view = SkinView.Build(GiftSide, GiftSide);
        view.Show(gift);
        return view.Holding(Icon(Art.Icons.Gift, IconSize.Small).OnCorner());
    }

    /// <summary>
    /// Priced skins of an event share its eventType, so a price of 0 picks out the gift. The first
    /// match is taken, and First throws when there is none: the cat, theme and branch inventories
    /// each need one for both seasons.
    /// </summary>
    static T GiftOf<T>(SkinInventory<T> skins, Season season)
        where T : BaseSkinSO => skins.inventory.First(skin => skin.eventType == season.Type && skin.Price == 0);

    static PopupCloseEvent Ended(Season season)
    {
        var panel = Modal(Dialog(season.Title,
                Window(season.Scenery, season.Branch,
                    Make(new RigView(Rigs.KeepsakeBox)).CenteredOn(Anchor.Center, x: 120).As(out var box),
                    Actor(season.Cat, "sleep", -116, size: 1.9f)),
                Line(Terms.season_over, TextStyle.Strong),
                Label(Terms.season_farewell),
                Button(Terms.OK).Named("OK").As(out var ok))
            .WithHeader(season.Ribbon));
        var popup = Make(new PopupCloseEvent { eventType = season.Type, panel = panel, skeletonAnimation_center = box }, panel);
        ok.Clicked += popup.OnHide;
        return popup;
    }

    sealed record Season(EventType Type, Term Title, Picture Ribbon, Picture Scenery, Picture Branch)
    {
        /// <summary>
        /// Looked up at each read, so creating the static seasons doesn't touch the player's data.
        /// </summary>
        public string Cat => GiftOf(Player.CatInventory, this).RigSkin;
    }
}
