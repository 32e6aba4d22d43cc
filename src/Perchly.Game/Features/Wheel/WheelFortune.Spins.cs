/*
 * Decides how the next spin is paid for and runs it. CheckSpinCount picks the actions the two
 * buttons hold; SpinForNothing, SpinWithTicket and, after its video, AskForVideo lead to Turn.
 * Turn locks the buttons, sets the wheel's callbacks and starts it. When the wheel stops, Claim
 * shows the prize and swaps the buttons' actions, and CheckSpinCount runs again once the prize is
 * taken.
 */
namespace Perchly;

// The ways to pay for a spin.
public sealed partial class WheelFortune
{
    const float LockedAlpha = 0.5f;

    /// <summary>Spins for a token, for free or for a video, and then claims the prize.</summary>
    public required Button btnMain;

    /// <summary>Spins for a ticket, and then doubles the prize for another.</summary>
    public required Button btnTicket;

    public required Node btnClose;
    public required Node spinPanel;
    public required WheelHost host;

    /// <summary>
    /// Clicks run whatever is stored here, which lets the same two buttons spin first and claim
    /// later.
    /// </summary>
    Action? mainAction;
    Action? ticketAction;

    /// <summary>Makes the popup ready for whichever spin comes next.</summary>
    public void CheckSpinCount()
    {
        // Without tokens, a day's count of 0 gives the free spin, 1 or 2 a video or a ticket, and
        // 3 only a ticket.
        var isPaid = CurrentSpin == 0 && !IsFree;
        var hasVideo = isPaid && WheelDay.SpinCount < WheelDay.CountedSpins;
        coinBar.SetActive(false);
        ticketBar.SetActive(true);
        btnClose.IsActive = spinPanel.IsActive = true;
        rewardPanel.IsActive = false;
        countdown.SetActive(isPaid);
        SetButtons(Terms.Spin, hasVideo ? AskForVideo : SpinForNothing, Terms.Spin, SpinWithTicket);
        ShowVideoMark(hasVideo);
        btnMain.SetActive(!isPaid || hasVideo);
        btnTicket.SetActive(isPaid);
    }

    /// <param name="isFree">Whether the spin is left out of the day's count.</param>
    public void Spining(bool isFree)
    {
        btnMain.Label.Text = Terms.Spinning;
        Turn(isCounted: !isFree);
    }

    public void SpinWithVideo()
    {
        Spining(isFree: false);
        SDKManager.Instance.LogEarnVirtualCurrency("spin", "", 1, Placement, "video_rewarded", "rwd");
    }

    public void SpinWithTicket()
    {
        // The button shows for a paid spin even when the player has no tickets, so the count is
        // checked here.
        if (Player.CurrentTicket < 1)
        {
            // The wheel is coming back, so home's next popup must wait.
            isShowShopTicket = true;
            PopupFortuneWheel.Instance.ForceHide();
            PopupShopCoinAndTicket.OnShowMiniTicket.Raise();
            return;
        }

        Player.AddTicketImmediately(-1);
        Player.MatchTicket();
        Turn(isCounted: false);
        SDKManager.Instance.LogEarnVirtualCurrency("spin", "spin", 1, Placement, "ticket", "ticket");
        SDKManager.Instance.LogSpendVirtualCurrency("ticket", "", 1, Placement, "spin", "spin");
    }

    static void LogClick(string button) => EventTracking.LogEventClickIconShortcut(button, Placement);

    void SpinForNothing()
    {
        SDKManager.Instance.LogEarnVirtualCurrency("spin", "spin", 1, Placement, "free_spin", "free_spin");
        LogClick("free_spin");
        var hasToken = CurrentSpin > 0;
        // The day's free spin passes false and so counts, which ends IsFree; a token spin passes
        // true and leaves the count alone.
        Spining(isFree: hasToken);
        if (hasToken)
            CurrentSpin--;
    }

    void AskForVideo()
    {
        LogClick("ads_spin");
        SDKManager.Instance.ShowVideo(SpinWithVideo, Placement, "spin", "");
    }

    void Turn(bool isCounted)
    {
        LockButtons();
        ShowVideoMark(false);
        host.Push();
        // Both callbacks are set before each Spin, because it calls the start one at once and the
        // wheel drops the two when it stops.
        wheel.onSpinStartEvent = () => btnClose.IsActive = false;
        wheel.onSpinEndEvent = piece =>
        {
            // Comes before the count goes up, because Claim advances the streak only while IsFree
            // still holds.
            Claim(piece);
            if (isCounted)
                WheelDay.SpinCount++;
            UpdateUISpinHome();
        };
        wheel.Spin();
    }

    void ShowVideoMark(bool isShown)
    {
        btnMain.Icon?.SetActive(isShown);
        btnMain.Look.Style = isShown ? ButtonStyle.Video : ButtonStyle.Primary;
    }

    void SetButtons(string mainText, Action main, string ticketText, Action ticket)
    {
        (btnMain.Label.Text, btnTicket.Label.Text) = (mainText, ticketText);
        // Undoes LockButtons, so whoever sets new actions also makes the buttons usable again.
        btnMain.Interactable = btnTicket.Interactable = true;
        btnTicket.Node.Alpha = 1;
        (mainAction, ticketAction) = (main, ticket);
    }

    void LockButtons()
    {
        btnMain.Interactable = btnTicket.Interactable = false;
        btnTicket.Node.Alpha = LockedAlpha;
    }
}
