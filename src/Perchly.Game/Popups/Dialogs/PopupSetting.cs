/*
 * Drives the settings dialog. WhenCreated gives each switch its current value and subscribes the
 * handlers once, while WhenEnabled runs at each opening and picks the group of buttons for home or
 * for a level. The handlers act at once and log the click, and they close this dialog or move on
 * to another through PopupManager.
 */
using static Perchly.AudioManager;

namespace Perchly;

/// <summary>The three preferences, with a group of buttons for home and another for a level.</summary>
public sealed class PopupSetting : PulsePopup
{
    const string VibrateKey = "Vibrate";

    public required Toggle btnBGM;
    public required Toggle btnSFX;
    public required Toggle btnVibrate;
    public required Button btnRemoveAds;
    public required Button btnRetry;
    public required Button btnHome;
    public required Button btnPolicy;
    public required Button btnLike;
    public required Node buttonSettingHomes;
    public required Node buttonSettingIngames;

    static bool NoAds => AdsManager.NoAds;

    static Uri? PolicyPage => OutsideServices.Current.Addresses.Policy;

    protected override void WhenCreated()
    {
        Bind(btnBGM, IsOn(SoundType.BGM), OnMusicToggled);
        Bind(btnSFX, IsOn(SoundType.SFX), OnSoundToggled);
        // Without a stored value the default of 1 counts, so vibration is on until the player
        // switches it off.
        Bind(btnVibrate, Prefs.GetInt(VibrateKey, 1) == 1, OnVibrationToggled);
        btnRemoveAds.Clicked += ClickRemoveAds;
        btnRetry.Clicked += ClickRetry;
        btnHome.Clicked += ClickHome;
        btnPolicy.Clicked += ClickPolicy;
        btnLike.Clicked += ClickLike;
    }

    protected override void WhenEnabled()
    {
        var isAtHome = HomeController.Instance.IsShowing;
        (buttonSettingHomes.IsActive, buttonSettingIngames.IsActive) = (isAtHome, !isAtHome);
        btnRemoveAds.Interactable = !NoAds;
        btnPolicy.SetActive(PolicyPage is not null);
        EventTracking.LogEventClickIconShortcut("settings", isAtHome ? "home" : "ingame");
    }

    static void Bind(Toggle toggle, bool isOn, Action<bool> listener)
    {
        // The value is set before the listener is added. The other way round, setting up the
        // dialog could pass for a tap, and log it.
        toggle.IsOn = isOn;
        toggle.ValueChanged += listener;
    }

    static void OnMusicToggled(bool isOn)
    {
        var audio = AudioManager.Instance;
        audio.SetAudioMixer(SoundType.BGM, isOn);
        // Music is started or stopped besides having its mixer set. For sound effects the mixer
        // alone is set.
        if (isOn)
            audio.PlayBGM();
        else
            audio.StopBGM();
        LogToggle("music_", isOn);
    }

    static void OnSoundToggled(bool isOn)
    {
        AudioManager.Instance.SetAudioMixer(SoundType.SFX, isOn);
        LogToggle("sound_", isOn);
    }

    static void OnVibrationToggled(bool isOn)
    {
        Prefs.SetInt(VibrateKey, isOn ? 1 : 0);
        PerchlyVibrate.Play(FeedbackStyle.Rigid);
        LogToggle("vibrate_", isOn);
    }

    /// <summary>
    /// Going home is the callback of the ad here, whereas PopupQuitLevel goes home first and asks
    /// for the ad afterwards.
    /// </summary>
    static void ClickHome() => SDKManager.Instance.ShowInterstitial("home", GoHome);

    static void GoHome()
    {
        PopupManager.instance.HidePopup();
        // Clear restarts without building a level, so none is made ready behind the home screen.
        LevelExit.Clear();
        HomeController.Instance.ShowHome();
        LogClick("home");
        if (LifeSystem.instance.IsUse)
            PopupNoMoreLives.ShowFreeLives();
    }

    static void ClickRetry()
    {
        var dialogs = PopupManager.instance;
        // Set before the quit dialog opens, which reads it on being enabled. As it is not go_home,
        // that dialog speaks of a replay and its button replays.
        GameMgr.Instance.ButtonFailedState = GameMgr.FailedState.settings_retry;
        if (!LifeSystem.instance.IsInfiniteLives())
        {
            // ShowPopup hides the open dialog itself, so only the way below, taken when lives are
            // infinite and nothing is at stake, has to call HidePopup.
            dialogs.ShowPopup(dialogs.popupQuit);
            return;
        }
        dialogs.HidePopup();
        LevelExit.Replay();
        LogClick("retry");
    }

    static void ClickRemoveAds()
    {
        LogClick("no_ads_just_fun");
        PopupManager.instance.HidePopup();
        ButtonNoAdsHandler.OnNoAdsRequested.Raise();
    }

    static void ClickLike()
    {
        LogClick("rate");
        PopupManager.instance.ShowRating();
    }

    static void ClickPolicy()
    {
        LogClick("policy");
        if (PolicyPage is { } page)
            OutsideServices.Current.Device.OpenPage(page.AbsoluteUri);
    }

    /// <summary>
    /// The prefix brings its own underscore: "music_" with the switch on is logged as "music_on".
    /// </summary>
    static void LogToggle(string prefix, bool isOn) => LogClick(prefix + (isOn ? "on" : "off"));

    static void LogClick(string shortcut) => EventTracking.LogEventClickIconShortcut(shortcut, "popup_settings");
}
