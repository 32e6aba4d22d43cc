/*
 * Runs the home screen and the change between it and a level. InitHome wires signals and buttons,
 * then goes to ShowHome or straight into play. ShowHome and HideHome mirror each other over panel,
 * background, banner, music and challenge clock, and SetHomeVisible does the visual part for both.
 * HideHome starts no level: its callers follow it with ForceRestart.
 */
using static Perchly.GameDefine;

namespace Perchly;

/// <summary>Whether the player is at home or in a level. Analytics logs the member's name.</summary>
public enum EScreenState { home, ingame }

/// <summary>The home screen, and the switch between it and play.</summary>
public sealed partial class HomeController : Singleton<HomeController>
{
    /// <summary>
    /// A player on level 1 skips home at launch and goes straight into play; from level 2 on, home
    /// comes first.
    /// </summary>
    const int FirstLevelFromHome = 2;
    const float PlainClockScale = 0.45f, FadeSeconds = 0.25f;

    public static readonly Signal<EDifficulty> OnChangeDifficulty = new();
    public static readonly Signal OnUpdateSpinProgress = new();

    public static int CurrentLevel => DataMgr.Instance.PlayerData.CurrentLevel;

    public required Node panel { get; init; }
    public required Node backgroundHome { get; init; }
    public required Label levelText { get; init; }
    public required Button playButton { get; init; }
    public required Label playText { get; init; }

    /// <summary>The play button's look for each <see cref="EDifficulty"/>.</summary>
    public required IReadOnlyList<ButtonStyle> playPanels { get; init; }

    public required Image clockIngame { get; init; }

    /// <summary>The moves counter's icon for each <see cref="EDifficulty"/>.</summary>
    public required IReadOnlyList<Picture> clockSprites { get; init; }

    public EScreenState eScreenState { get; private set; }

    /// <summary>
    /// This turns false as soon as HideHome runs, while the background is still fading. Handlers
    /// that can be reached late, such as ClickPlay and ClickTab, check it for that reason.
    /// </summary>
    public bool IsShowing => panel.IsActive;

    /// <summary>
    /// This can be null, so callers go through ?. and the banner and its event are then skipped.
    /// </summary>
    static AdsManager? Ads => Kernel.ResolveDirty<AdsManager>();

    public static string GetTextLocalize(int index) => (EDifficulty)index switch
    {
        EDifficulty.None => Terms.Play,
        EDifficulty.Hard => Terms.Hard_Level,
        EDifficulty.Super_Hard => Terms.Extreme_Level,
        _ => Terms.Play.Key,
    };

    public void ShowHome()
    {
        ExtraGameController.OnShowHomeBot.Raise(false);
        eScreenState = EScreenState.home;
        SDKManager.Instance.LogScreenView($"{eScreenState}");
        // This must come before SelectTab, because it clears the current tab; without that,
        // selecting home again could do nothing.
        SetHomeVisible(true);
        SelectTab(ETabInHome.home, isFirst: true);
        UpdateUIDifficulty();
        ChallengeManager.OnPauseTime.Raise();
        ShortcutHomeController.OnUpdateShortcut.Raise();
        ShowBanner(false);
        AudioManager.Instance.PlayBGM();
        OnUpdateSpinProgress.Raise();
        // The popups wait 0.2 seconds. A level may begin in that time, so ShowPopupOnStartHome
        // checks IsShowing again.
        After(StartPopupDelay, ShowPopupOnStartHome);
    }

    public void HideHome()
    {
        ShowBoardTop(false);
        eScreenState = EScreenState.ingame;
        SDKManager.Instance.LogScreenView($"{eScreenState}");
        SetHomeVisible(false);
        UpdateUIDifficulty();
        ChallengeManager.OnPlayTime.Raise();
        ShowBanner(true);
        AudioManager.Instance.PlayBGM();
        ExtraGameController.OnHideHomeBot.Raise();
    }

    public void ShowHomeAfterLose() => ShowHome();

    /// <summary>
    /// Passes on the level before the current one: with CurrentLevel at 8, the chest check gets 7.
    /// </summary>
    public void ShowHomeAfterCompleteLevel() => GameMgr.OnCheckLevelChest.Raise(CurrentLevel - 1);

    public void ClickPlay()
    {
        // The button can still be reached while it slides away, or while a room's view fades in over it.
        if (!IsShowing || CollectionAreaController.Existing is { IsViewing: true })
            return;
        // Without a life to play with, home stays as it is and only the popup opens. The check
        // comes before HideHome so that there is nothing to undo.
        if (!LifeSystem.instance.CanPlay())
        {
            PopupMgr.Instance.ShowNoMoreLives(NoMoreLivesState.popup_more_lives);
            return;
        }

        HideHome();
        GameMgr.Instance.ForceRestart();
        LogClick("start_game");
    }

    public void UpdateUIDifficulty()
    {
        // PositionOf turns the level number into an index into maps, while the label shows the
        // number itself. The difficulty found there then indexes playPanels, so that list needs an
        // entry for each EDifficulty, in enum order.
        var difficulty = DataMgr.Instance.GameLevels.maps[LevelRules.PositionOf(CurrentLevel)].difficulty;
        levelText.Text = $"{Terms.LEVEL} {CurrentLevel}";
        playButton.Look.Style = playPanels[(int)difficulty];
        playText.Text = GetTextLocalize((int)difficulty);
        OnChangeDifficulty.Raise(difficulty);
    }

    /// <summary>
    /// The icon takes its picture's own size. Index 0, the plain one, is then scaled to 0.45, and
    /// the others stay at full scale.
    /// </summary>
    public void UpdateClockIngame(int indexDifficulty)
    {
        var picture = clockIngame.Picture = clockSprites[indexDifficulty];
        clockIngame.Sized(picture.Size.X, picture.Size.Y).Node.SetScale(indexDifficulty == 0 ? PlainClockScale : 1);
    }

    public void ShowBanner(bool isShow)
    {
        BannerHeightLoad.instance?.ShowBannerBar(isShow);
        if (isShow)
            Ads?.ShowBanner();
        else
            Ads?.HideBanner();
    }

    public void ShowBoardTop(bool value)
    {
        if (value)
            ExtraGameController.OnShowHomeTop.Raise(false);
        else
            ExtraGameController.OnHideHomeTop.Raise();
    }

    protected override void WhenStarted() => InitHome();

    /// <summary>
    /// The daily check runs once in InitHome and again whenever focus returns, so an app left open
    /// overnight is checked without a restart.
    /// </summary>
    protected override void WhenFocusChanged(bool focused)
    {
        if (focused)
            DataMgr.Instance.PlayerData.CheckDailyReset();
    }

    static void LogClick(string shortcut, ETabInHome from = ETabInHome.home) =>
        EventTracking.LogEventClickIconShortcut(shortcut, $"{from}", false);

    void InitHome()
    {
        AudioManager.Instance.IsHomeShowing = () => IsShowing;
        Listen(OnShowPopupOnStartHome, ShowPopupOnStartHome);
        Listen(Localization.Changed, UpdateUIDifficulty);
        FollowExtraGame();
        DataMgr.Instance.PlayerData.CheckDailyReset();
        DataMgr.Instance.CheckShopCatOwneds();
        // This must come before ShowHome, whose popups compare the wheel's level with the current
        // one. An install at level 3 gets 7, one at level 20 gets 26, and a level already stored
        // is kept.
        FixFortuneWheelLevel();
        Ads?.onBannerShow.Action += OnBannerShown;
        playButton.Clicked += ClickPlay;
        quitExtraGame.Clicked += ClickQuitExtraGame;
        foreach (var tab in buttonTabs)
            tab.Node.Get<Button>().Clicked += () => ClickTab(tab.TabName);

        if (CurrentLevel >= FirstLevelFromHome)
        {
            ShowHome();
            return;
        }

        // Starting from zero, the fade in HideHome has nothing to show, so home does not flash up
        // before the first level.
        backgroundHome.Alpha = 0;
        HideHome();
        GameMgr.Instance.ForceRestart();
    }

    /// <summary>
    /// A banner can report itself shown after home has already hidden it, so it is hidden once
    /// more.
    /// </summary>
    void OnBannerShown(bool isShown)
    {
        if (isShown && IsShowing)
            ShowBanner(false);
    }

    void SetHomeVisible(bool isVisible)
    {
        panel.IsActive = isVisible;
        _currentETab = ETabInHome.none;

        backgroundHome.IsActive = true;
        // Input blocking changes at once, not at the end of the fade, so a background that is
        // fading out does not catch touches meant for the board.
        backgroundHome.BlocksInput = isVisible;
        backgroundHome.KillTweens();
        // The background was made active above for both directions, since a fade out must stay
        // visible until it ends. Only then does it take its final state.
        backgroundHome.FadeTo(isVisible ? 1 : 0, FadeSeconds).OnComplete(() => backgroundHome.IsActive = isVisible);
    }
}
