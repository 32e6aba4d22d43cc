namespace Velto;

/// <summary>A field and a button that edit one text preference.</summary>
public sealed class SetPlayerPref : Component
{
    public string playerPrefKey { get; init; } = nameof(PlayerPrefEnum.test_device_id);

    public required TextInput input { get; init; }

    public required Button button { get; init; }

    protected override void WhenStarted()
    {
        input.Text = Prefs.GetString(playerPrefKey);
        button.Clicked += () => Prefs.SetString(playerPrefKey, input.Text);
    }
}

/// <summary>Marks the node that a <see cref="ShowTestPopupButton"/> switches.</summary>
public sealed class TestPopup : Component;

/// <summary>Makes the button on its node switch the test popup on and off.</summary>
public sealed class ShowTestPopupButton : Component
{
    public TestPopup? testPopup;

    public TestPopup? TestPopup => testPopup ??= Runtime.Current.Root.FindBelow<TestPopup>(includeInactive: true);

    protected override void WhenStarted() => Node.Get<Button>().Clicked += Switch;

    void Switch()
    {
        if (TestPopup is { } popup)
            popup.SetActive(!popup.Node.IsActive);
    }
}

/// <summary>Does what a game does once the SDK is up: asks for the banner and reports the start.</summary>
public sealed class TestGameManager : KernelLoadedView
{
    protected override void OnKernelLoaded()
    {
        Kernel.Resolve<AdsManager>()?.CheckShowBanner();
        Kernel.Resolve<FireBaseController>()?.LogEvent("start_game");
    }
}
