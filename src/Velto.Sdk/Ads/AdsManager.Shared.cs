namespace Velto;

// What the manager, its networks and the game all read.
public partial class AdsManager
{
    static readonly PerRun<SharedState> PerRunState = new(() => new());

    /// <summary>Whether the player has had ads removed. Rewarded videos are not affected.</summary>
    public static bool NoAds { get => Prefs.GetInt("NoAds") == 1; set => Prefs.SetInt("NoAds", value ? 1 : 0); }

    /// <summary>Keeps interstitials away while above 0. Counted down in seconds once the player is back.</summary>
    public static int AppLeaving { get => Shared.AppLeaving; set => Shared.AppLeaving = value; }

    public static bool VideoOpened { get => Shared.VideoOpened; set => Shared.VideoOpened = value; }

    public static bool OpenAdsOrInterstitialOpened { get => Shared.InterstitialOpened; set => Shared.InterstitialOpened = value; }

    /// <summary>Whether the player has just tapped the banner.</summary>
    public static bool BannerOpened { get => Shared.BannerOpened; set => Shared.BannerOpened = value; }

    public static bool IsAdsOpened => VideoOpened || OpenAdsOrInterstitialOpened || BannerOpened;

    /// <summary>The height of the last banner that loaded, in UI units.</summary>
    public static float BannerHeight { get => Shared.BannerHeight; set => Shared.BannerHeight = value; }

    /// <summary>The game time from which the gap before the next interstitial counts.</summary>
    public static double lastTimeShowInters { get => Shared.LastShown; set => Shared.LastShown = value; }

    public static bool NotShowBanner { get => Shared.NotShowBanner; set => Shared.NotShowBanner = value; }

    /// <summary>Holds the networks' first requests back while a consent question is open.</summary>
    public static bool WaitAtt { get => Shared.WaitAtt; set => Shared.WaitAtt = value; }

    static SharedState Shared => PerRunState.Value;

    /// <summary>Starts the gap before the next interstitial as if an ad had just shown.</summary>
    public static void FakeLastTimeShowBanner() => lastTimeShowInters = Clock.Time;

    public static void AskAtt()
    {
        if (!Prefs.Has("VELTO_LOG_ATT_CALL"))
            new VeltoLogATT { status = "call" }.Post();
    }

    static void LogAds(FormattableString line) => UIDebugLog.Log(FormattableString.Invariant(line), logType: LogType.Ads);

    static void PostScreenView(ParameterValue screen) =>
        AdReports.Send(() => new VeltoLogScreenView { screen_name = screen.ToString(), saveLastScreen = false }.Post());

    sealed class SharedState
    {
        public int AppLeaving;
        public bool VideoOpened, InterstitialOpened, BannerOpened, NotShowBanner, WaitAtt;
        public float BannerHeight;
        public double LastShown = -999;
    }
}
