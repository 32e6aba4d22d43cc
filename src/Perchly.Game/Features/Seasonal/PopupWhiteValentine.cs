namespace Perchly;

/// <summary>The White Valentine offer, which runs in March up to the 21st unless it has been taken.</summary>
public sealed class PopupWhiteValentine : Singleton<PopupWhiteValentine>
{
    const int Month = 3, LastDay = 21;

    public static readonly Signal OnShowPopup = new();

    DateTime targetDate;
    bool isPause;
    float time;
    int shownMinutes = -1;

    public static bool IsBuyValentine
    {
        get => Prefs.GetInt("IsBuyValentine") == 1;
        set => Prefs.SetInt("IsBuyValentine", value ? 1 : 0);
    }

    public required Node panel { get; init; }
    public required Button btnClose { get; init; }
    public required Label textEndIn { get; init; }
    public required Label textEndInWidget { get; init; }

    /// <summary>Whether it has yet to be shown in this run.</summary>
    public bool isFirstOpen { get; set; } = true;

    static DateTime Now => TimeController.Instance.CurrentTime;

    public static bool IsValentine() => Now is { Month: Month, Day: <= LastDay } && !IsBuyValentine;

    public bool CheckAutoSHow() => isFirstOpen && IsValentine();

    public void ShowPopup()
    {
        panel.IsActive = true;
        isPause &= !IsValentine();
        isFirstOpen = false;
        UpdateTimeLeft();
    }

    public void HidePopup()
    {
        isPause = true;
        panel.IsActive = false;
    }

    public void OnBuySuccess()
    {
        IsBuyValentine = true;
        HidePopup();
        WheelFortune.Instance.UpdateUISpinHome();
    }

    public void UpdateTimeLeft()
    {
        var left = CountdownText.Until(targetDate);

        // Each text is a new string, so it is made only when what it shows changes: the widget's by the minute, and the
        // popup's by the second while it is open.
        if ((int)left.TotalMinutes != shownMinutes)
        {
            shownMinutes = (int)left.TotalMinutes;
            textEndInWidget.Text = $" {left.Days}d {left.Hours:D2}h {left.Minutes:D2}m";
        }
        if (textEndIn.Node.IsLive)
            textEndIn.Text = $"{Terms.End_in.ToString().TrimEnd()}{textEndInWidget.Text}:{left.Seconds:D2}s";
    }

    protected override void WhenStarted()
    {
        btnClose.Clicked += HidePopup;
        Listen(ShopController.OnWhiteValentinePurchase, OnBuySuccess);
        Listen(OnShowPopup, ShowPopup);
        targetDate = new DateTime(Now.Year, Month, LastDay, 23, 59, 59);
        UpdateTimeLeft();
    }

    protected override void EachFrame()
    {
        if (isPause || (time += Clock.Delta) < 1)
            return;
        time = 0;
        UpdateTimeLeft();
    }
}
