using System.Globalization;

namespace Perchly;

// What the board's buttons and fields do.
public sealed partial class CheatController
{
    const float LanguageEventDelay = 0.1f;

    public static void TestWin()
    {
        if (!HomeController.Instance.IsShowing)
            GameMgr.Instance.TestWin();
    }

    public static void NextLevel(int num)
    {
        if (!HomeController.Instance.IsShowing)
            GameMgr.Instance.TestLoadLevel(num);
    }

    /// <summary>Lets the seasonal popups show again.</summary>
    public static void ResetEvent() => GameMgr.IsShowPopupEventHlw = GameMgr.IsShowPopupEventXmas = false;

    public static void ResetTimeLive() => LifeSystem.instance.ClearTime();

    /// <summary>Takes the rooms back to the start, and gives back today's free spin.</summary>
    public static void ResetExtraGame()
    {
        ExtraGameData.Instance.ResetData();
        ExtraGameController.OnUpdateProgress.Raise();
        WheelDay.ForgetCount();
    }

    public static void SetSpeed(string value)
    {
        if (!float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var valueEntered))
        {
            Log.Info("tivan: Please enter a float value");
            return;
        }

        var pace = valueEntered > 0 ? valueEntered : 1;
        Log.Info(FormattableString.Invariant($"tivan: OnChangeSpeed = {pace}"));
        GameController.OnChangeSpeed.Raise(pace);
    }

    public void RemoveAds()
    {
        if (AdsManager.NoAds)
            AdsManager.NoAds = false;
        else
            ShopController.Instance.EnableNoAds();
        txtRemoveAds.Text = $"remove ads = {AdsManager.NoAds}";
    }

    /// <summary>Shows the events that are sent. None are in test mode, so that ends.</summary>
    public void LogTracking()
    {
        Kernel.kernel?.AddOnScreenDebugLog();
        LeaveTestMode();
    }

    public void ChangeLanguage(int value)
    {
        Localization.Language = languages[value];
        Tween.DelayedCall(LanguageEventDelay, LocalizeMaterialTMP.OnChangeLanguage.Raise);
        Prefs.SetString(nameof(Preload.Currentlanguage), languages[value]);
    }
}
