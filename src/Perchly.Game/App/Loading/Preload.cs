namespace Perchly;

/// <summary>The loading screen's pictures.</summary>
public enum EThemeLoadingType { story, loading_en, loading_ja, loading_event_halloween, loading_event_xmas }

/// <summary>A loading picture, and when it is used.</summary>
public sealed record ThemeLoadingData(EThemeLoadingType type, Picture sprite);

/// <summary>The loading screen. It reads the player's record, readies the main scene and leads into it.</summary>
public sealed partial class Preload : Component
{
    const string IntroSeenKey = "isFirst";
    const float FadeSeconds = 0.5f;

    SceneLoad? _sceneLoad;

    public required IReadOnlyList<ThemeLoadingData> ThemeLoadingDatas { get; init; }
    public required Image imgBG { get; init; }
    public required RigView logo { get; init; }
    public required RigView paws { get; init; }
    public required Label txtLoading { get; init; }
    public required Node PanelNormal { get; init; }
    public required Node PanelJapan { get; init; }
    public required Node PanelFilledUI { get; init; }
    public float minLoadingTime { get; init; } = 1.5f;

    public static string Currentlanguage => Prefs.GetString("Currentlanguage", "English");

    static bool HasSeenIntro => Prefs.GetInt(IntroSeenKey) != 0;

    static EThemeLoadingType LanguageTheme =>
        Localization.Code == "ja" ? EThemeLoadingType.loading_ja : EThemeLoadingType.loading_en;

    public Picture GetTheme(EThemeLoadingType type) => ThemeLoadingDatas.First(theme => theme.type == type).sprite;

    public void StartGame()
    {
        if (_sceneLoad is not { } load)
            return;

        // Only once: the intro may end while a skip is already fading out.
        _sceneLoad = null;
        if (!HasSeenIntro)
            AudioManager.Instance.StopAllSFX();
        Prefs.SetInt(IntroSeenKey, 1);
        box.ClipEvent -= HandleBoxEvent;
        btnSkip.SetActive(false);
        SceneMgr.Instance.ActivateScene(load);
    }

    /// <summary>Hides each banner that shows during loading. Optional: the loading picture covers it anyway.</summary>
    public void OnKernelLoaded()
    {
        var ads = Kernel.Resolve<AdsManager>();
        ads?.onBannerShow.Action += isShown =>
        {
            if (isShown && !IsDestroyed)
                ads.HideBanner();
        };
    }

    protected override void WhenCreated()
    {
        ConfigureRuntime();
        // Chosen at once, so that a host can paint it while the first frame is being readied.
        SetBGLoading();
    }

    protected override void WhenStarted() => BeginBoot();

    // The loading picture fills the screen, and shows again only at the next launch.
    protected override void WhenDestroyed()
    {
        if (imgBG.Picture is { } shown)
            RasterCache.Shared.Forget(shown.Artwork);
    }

    static void ConfigureRuntime()
    {
        if (DataMgr.isTestLevel)
            Localization.Language = Currentlanguage;
        Runtime.Current.TargetFrameRate = 60;
    }

    static void LoadGameData()
    {
        // Asking for these starts them, and both should be under way by the time home shows.
        _ = (TimeController.Instance, SDKManager.Instance);
        DataMgr.Instance.LoadPlayerData();
    }

    void BeginBoot()
    {
        AudioManager.Instance.Initialize();
        LoadGameData();
        Run(LoadGame());
        logo.Play("appear");
        logo.Queue("idle", loop: true);
        paws.Play("loading1");
        paws.Queue("loading2", loop: true);
        AudioManager.Play(AudioManager.SoundID.SFX_LOADING_FOOTSTEP);
    }

    void SetBGLoading()
    {
        var now = Clock.Now;
        Log.Info($"tivan: date {now}");
        var theme = now switch
        {
            { Month: 10 } or { Month: 11, Day: <= 3 } => EThemeLoadingType.loading_event_halloween,
            { Month: 12 } => EThemeLoadingType.loading_event_xmas,
            _ => LanguageTheme,
        };
        imgBG.Picture = GetTheme(theme);
        PanelJapan.IsActive = theme == EThemeLoadingType.loading_ja;
        PanelNormal.IsActive = !PanelJapan.IsActive;
        logo.Skin = paws.Skin = theme == EThemeLoadingType.loading_event_xmas ? "2" : "1";
    }

    IEnumerable<Wait> LoadGame()
    {
        // The first picture goes out before the heavy work begins, and tells it what size to paint at.
        var elapsed = Clock.Delta;
        yield return Wait.Frame;

        var load = _sceneLoad = Scenes.LoadInBackground(MainScene.Build, WarmUp.ForMainScene(withIntro: !HasSeenIntro));
        while (true)
        {
            elapsed += Clock.Delta;
            FilledUI.OnChangeFilled.Raise(elapsed / minLoadingTime, PanelJapan.IsActive);
            if (load.Progress >= SceneLoad.Prepared && elapsed >= minLoadingTime)
                break;
            yield return Wait.Frame;
        }

        logo.Play("out");
        paws.FadeTo(0, FadeSeconds).OnComplete(() => paws.SetActive(false));
        txtLoading.Node.FadeTo(0, FadeSeconds);
        if (HasSeenIntro)
            StartGame();
        else
            BeginIntro();
    }
}
