namespace Velto;

/// <summary>A rating prompt of two panels: the stars, and a form for feedback.</summary>
public sealed class SdkRateUs : Component
{
    static readonly PerRun<SdkRateUs?> Placed = new(() => null);

    public static SdkRateUs? Instance => Placed.Value is { IsDestroyed: false } prompt ? prompt : null;

    public ReactiveInt star { get; } = new();

    public int starOnEnable { get; init; }

    /// <summary>Told whenever the number of stars is set.</summary>
    public required IntScript[] starScripts { get; init; }

    /// <summary>Set off with the number of stars when the player confirms.</summary>
    public required SdkActionScript[] onRateUs { get; init; }

    public required Node rateUs { get; init; }

    public required Node feedBack { get; init; }

    public Action? onCloseAction { get; set; }

    public bool showRateUsOnEnable { get; init; }

    public bool deactivateOnAwake { get; init; } = true;

    /// <summary>Clicked on the player's behalf when the prompt closes.</summary>
    public Button? additionalCloseButton { get; init; }

    public void ShowRateUs()
    {
        SetActive(true);
        (rateUs.IsActive, feedBack.IsActive) = (true, false);
    }

    public void ChooseStar(int nStar) => star.Value = nStar;

    public void RateUs() => Array.ForEach(onRateUs, script => script.StartAction(star.Value));

    public void ShowFeedbackForm() => (rateUs.IsActive, feedBack.IsActive) = (false, true);

    public void Close()
    {
        (rateUs.IsActive, feedBack.IsActive) = (false, false);
        if (deactivateOnAwake)
            SetActive(false);
        onCloseAction?.Invoke();
        additionalCloseButton?.WhenClicked();
    }

    protected override void WhenCreated()
    {
        Placed.Value = this;
        star.Subscribe(stars => Array.ForEach(starScripts, script => script.OnChanged(stars)));
        if (deactivateOnAwake)
            SetActive(false);
    }

    protected override void WhenEnabled()
    {
        star.Value = starOnEnable;
        if (showRateUsOnEnable)
            ShowRateUs();
    }
}
