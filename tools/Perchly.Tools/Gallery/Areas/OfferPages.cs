/*
 * Builds the gallery pages for offers, the in-level offer widget and the collection. Each page
 * goes through AtHome, which launches with a set profile, waits for the home screen to settle,
 * runs the page's own step and waits again before the picture. The steps call a popup directly,
 * raise a game event, or play into a level. Offers that depend on the date get a fixed one, and
 * some widget pages also set preferences before the launch.
 */
namespace Perchly.Tools;

/// <summary>Every offer in each of its forms, what leads to them, and the collection.</summary>
sealed class OfferPages : IGalleryArea
{
    /// <summary>
    /// Fixed dates keep the weekend and weekday pages independent of the day the command runs.
    /// </summary>
    static readonly DateTime Saturday = new(2026, 4, 4, 12, 0, 0), Wednesday = new(2026, 4, 8, 12, 0, 0);

    public IEnumerable<GalleryPage> Pages =>
    [
        AtHome("offer-carousel", _ => { }),
        AtHome("offer-no-ads", game => game.Find<PopupNoAds>().Show()),
        AtHome("offer-no-ads-premium", game => Twice(game.Find<PopupNoAds>().Show)),
        AtHome("offer-no-ads-day", game => game.Find<PopupNoAds24H>().Show()),
        AtHome("offer-starter", _ => GameMgr.OnStarterPackRequested.Raise()),
        AtHome("offer-weekend", _ => GameMgr.OnWeekendPackRequested.Raise(), Saturday),
        AtHome("offer-mini-bundle", game => ShowMiniBundle(game.Find<PopupMiniBundle>())),
        AtHome("offer-free-coins", game => game.Find<PopupFreeCoins>().OnShopHidden()),
        AtHome("offer-valentine", _ => PopupWhiteValentine.OnShowPopup.Raise()),
        .. VipPassLayout.Passes.Select(pass =>
            AtHome($"offer-{pass.vipPassType}".Replace('_', '-'), _ => PopupVipPass.instance.ShowVipPass(pass.vipPassType))),
        AtHome("offer-vip-daily", ReachDailyReward),
        AtHome("offer-halloween", game => game.Find<PopupEvent>().Show(), new(2027, 10, 30, 12, 0, 0)),
        AtHome("offer-xmas", game => game.Find<PopupEventXmas>().Show(), new(2026, 12, 24, 12, 0, 0)),
        AtHome("offer-halloween-ended", _ => GameMgr.OnEventClosed.Raise(GameDefine.EventType.halloween)),
        AtHome("offer-xmas-ended", _ => GameMgr.OnEventClosed.Raise(GameDefine.EventType.xmas)),
        AtHome("offer-widget-valentine", game => game.StartLevel()),
        AtHome("offer-widget-weekend", game => game.StartLevel(), Saturday),
        // Out of season and on a weekday, the widget slot falls through to the later offers, one bought after another.
        AtHome("offer-widget-starter", game => game.StartLevel(), Wednesday),
        AtHome("offer-widget-no-ads", game => game.StartLevel(), Wednesday) with
        {
            Prepare = files => files.SetPreferences(("StarterPack", 1)),
        },
        AtHome("offer-widget-vip-pass", game => game.StartLevel(), Wednesday) with
        {
            Prepare = files => files.SetPreferences(("StarterPack", 1), ("NoAds", 1)),
        },
        AtHome("offer-win-promo", game =>
        {
            // The win popup is opened over a started level, three seconds in, without solving the
            // board.
            game.StartLevel();
            game.Wait(3);
            PopupMgr.Instance.ShowWin();
        }),
        Collection("collection-cats", "CatSkins", "Deluxe"),
        Collection("collection-common", "CatSkins", "Common"),
        Collection("collection-special", "CatSkins", "Special"),
        Collection("collection-branches", "BranchSkins", "Basic"),
        Collection("collection-themes", "ThemeSkins", "Deluxe"),
    ];

    /// <summary>
    /// This second call, with no wait or close between, is the only difference between the steps of
    /// offer-no-ads and offer-no-ads-premium.
    /// </summary>
    static void Twice(Action show)
    {
        show();
        show();
    }

    static void ShowMiniBundle(PopupMiniBundle popup)
    {
        // Set before OnShow, so the popup opens with a count of zero. The level passed is 1, not
        // the profile's 13.
        popup.VideosPerOffer = 0;
        popup.OnShow(level: 1);
    }

    static void ReachDailyReward(GameDriver game)
    {
        // Runs the success handler directly instead of going through a purchase, and does so
        // before Play is tapped.
        PopupVipPass.instance.OnBuySuccess(ProductId.package_sale_vip_pass_7_day);
        game.Tap("Play");
        game.WaitUntil(() => game.CanTap("DailyReward/Continue"));
    }

    /// <summary>
    /// These pages need level 205 in place of the usual 13. TapWhenReady allows for the collection
    /// still opening after the first tap.
    /// </summary>
    static GalleryPage Collection(string name, string tab, string category) =>
        AtHome(name, game =>
        {
            game.Tap("CollectionTab");
            game.TapWhenReady(tab);
            game.Tap($"Collection/{category}");
        }, level: 205);

    /// <summary>
    /// A null date keeps the device's own, so only pages that pass one are tied to a day.
    /// </summary>
    static GalleryPage AtHome(string name, Action<GameDriver> show, DateTime? now = null, int level = 13) =>
        new(name, game =>
        {
            game.WaitFor("Play");
            game.Wait(1);
            show(game);
            game.Wait(1.5);
        })
        {
            Device = device => device with { Profile = new Profile { Level = level, Coins = 1240 }, Now = now ?? device.Now },
        };
}
