using System.Globalization;

namespace Perchly;

/// <summary>The hidden developer panel: the way in, and the switch of test mode. Its cheats are in the other file.</summary>
public sealed partial class CheatController : Component
{
    const string TestKey = "IsTest";
    const float TapWindowSeconds = 3, InitDelay = 0.5f;

    /// <summary>The tap that opens the window is not counted, so this makes eleven.</summary>
    const int TapsToLogin = 10;

    static readonly PerRun<CheatController?> Current = new(() => null);

    int click;
    bool isClick;

    public static CheatController? instance => Current.Value is { IsDestroyed: false } panel ? panel : null;

    /// <summary>Test mode. It is stored, and a start in test mode asks for no password.</summary>
    public static bool IsTest
    {
        get => DataMgr.isTestLevel;
        private set
        {
            if (value == IsTest)
                return;
            Prefs.SetInt(TestKey, value ? 1 : 0);
            Log.IsEnabled = value;
        }
    }

    public required Node panelLogin { get; init; }

    /// <summary>Holds the toggle and all that it leads to, so that nothing can be left open after test mode.</summary>
    public required Node toggleCheat { get; init; }

    public required Node boardCheat { get; init; }
    public required Label txtToggle { get; init; }
    public required Label txtNotify { get; init; }
    public required Dropdown dropdownLanguage { get; init; }
    public required TextInput inputField_move_speed { get; init; }
    public required IReadOnlyList<string> languages { get; init; }
    public required Label txtRemoveAds { get; init; }

    /// <summary>One tap on the hidden area. Any tap that counts ends test mode; only the password begins it.</summary>
    public void UnlockCheat()
    {
        if (!isClick)
        {
            isClick = true;
            Tween.DelayedCall(TapWindowSeconds, () => (click, isClick) = (0, false));
            return;
        }

        LeaveTestMode();
        panelLogin.IsActive = ++click == TapsToLogin;
    }

    public void ToggleCheat() => SetTest(!boardCheat.IsActive);

    /// <summary>Opens or closes the board.</summary>
    public void SetTest(bool isTest)
    {
        boardCheat.IsActive = isTest;
        txtToggle.Text = isTest ? "<" : ">";
    }

    public void PushNoti(string text) => txtNotify.Text = text;

    protected override void WhenCreated() => Current.Value = this;

    protected override void WhenStarted()
    {
        Listen(LoginController.OnPasswordCorrect, OnShowCheat);
        inputField_move_speed.EditEnded += SetSpeed;
        inputField_move_speed.Text = GameDefine.pace_ingame.ToString(CultureInfo.InvariantCulture);
        After(InitDelay, InitData);
    }

    void InitData()
    {
        toggleCheat.IsActive = IsTest;
        SetTest(IsTest);

        // The language in use, so that any other choice changes it. In test mode that is the stored one.
        dropdownLanguage.Value = languages.ToList().IndexOf(Localization.Language);
        dropdownLanguage.ValueChanged += ChangeLanguage;
    }

    void OnShowCheat()
    {
        IsTest = true;
        toggleCheat.IsActive = true;
    }

    void LeaveTestMode()
    {
        IsTest = false;
        toggleCheat.IsActive = false;
        SetTest(false);
    }
}
