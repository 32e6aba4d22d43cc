/*
 * Shows short notices, asked for either through the static signals or by calling the instance.
 * General messages share one label, so a new one replaces the old; the home and shortcut toasts
 * have nodes of their own, and the no-move banner runs itself. The tween of a toast is built at
 * its first showing, then kept and restarted. WhenCreated has to run before the instance is read.
 */
namespace Perchly;

/// <summary>Short notices over any screen. Each pops in, drifts and fades by itself; nothing waits for one.</summary>
public sealed class IngameNotify : Component
{
    public static readonly Signal OnThrowNotEnoughCoin = new();
    public static readonly Signal OnThrowNotEnoughTicket = new();
    public static readonly Signal OnThrowNoMoveAvailable = new();
    public static readonly Signal OnThrowComingSoon = new();
    public static readonly Signal OnThrowComingSoonInHome = new();

    /// <summary>Carries the level that unlocks the shortcut.</summary>
    public static readonly Signal<int> OnThrowShortcut = new();

    const float PopSeconds = 0.2f;
    /// <summary>
    /// GeneralEndY is a fixed anchored position, whereas HomeRise is added to the height at which
    /// the toast rests.
    /// </summary>
    const float GeneralRest = 0.3f, GeneralDriftSeconds = 1.5f, GeneralEndY = -400;
    const float HomeDriftSeconds = 0.75f, HomeRise = 50;

    static readonly PerRun<IngameNotify?> Current = new(() => null);

    public required TextPart txtNotification;
    public required Node notificationInHome;
    public required TextPart notificationShortcut;
    public required BoardNoMoveAvaliable boardNoMoveAvaliable;

    /// <summary>
    /// Null until the toast is first shown, then reused for each later showing.
    /// </summary>
    Tween? _sequenceTxtNotify;
    Tween? _sequenceTxtNotifyComingSoonInHome;
    Tween? _sequenceTxtNotifyShortcut;

    public static IngameNotify instance => Current.Value ?? throw new InvalidOperationException("The scene has no toasts.");

    public void ThrowNotEnoughCoin() => Show(Terms.You_need_more_coins_);

    public void ThrowNotEnoughTicket() => Show(Terms.you_need_more_Tickets);

    public void ThrowNoAdAvailable() => Show(Terms.noti_no_video);

    public void ThrowNoInternetConnection() => Show(Terms.noti_no_internet);

    public void ThrowIsComingSoon() => Show(Terms.Coming_Soon_);

    public void ThrowChallengeLocked() => Show(Terms.Unlock_At_Level_10);

    public void ThrowSomethingWentWrong() => Show(Terms.something_went_wrong_);

    public void ThrowOnRewardReceived() => Show(Terms.Update_Reward_Received_);

    public void ThrowIsComingSoonInHome() => ShowRising(notificationInHome, ref _sequenceTxtNotifyComingSoonInHome);

    public void ThrowIsShortcut(int level)
    {
        // The number shown is the level passed in, whatever the name of the term says.
        notificationShortcut.Label.Text = Terms.Complete_level_7_to_unlock.Format(level);
        ShowRising(notificationShortcut, ref _sequenceTxtNotifyShortcut);
    }

    /// <summary>Warns that the board has no move left.</summary>
    public void ThrowMoveAvailable()
    {
        AudioManager.Play(AudioManager.SoundID.WARNING_OUT_OF_MOVE);
        PerchlyVibrate.Play(FeedbackStyle.Light);
        // Switching the banner on is what starts it, through its WhenEnabled; it switches itself
        // off when done, which readies it for the next warning.
        boardNoMoveAvaliable.SetActive(true);
    }

    /// <summary>Whether a rewarded video is ready. When none is, the player is told so.</summary>
    public bool CheckVideoLoaded()
    {
        // A missing ads manager counts as no video, just like one that is not ready.
        var isReady = Kernel.Resolve<AdsManager>() is { IsVideoAdsReady: true };
        if (!isReady)
            ThrowNoAdAvailable();
        return isReady;
    }

    protected override void WhenCreated()
    {
        Current.Value = this;
        txtNotification.SetActive(false);
        Listen(OnThrowNotEnoughCoin, ThrowNotEnoughCoin);
        Listen(OnThrowNotEnoughTicket, ThrowNotEnoughTicket);
        Listen(OnThrowNoMoveAvailable, ThrowMoveAvailable);
        Listen(OnThrowComingSoon, ThrowIsComingSoon);
        Listen(OnThrowComingSoonInHome, ThrowIsComingSoonInHome);
        Listen(OnThrowShortcut, ThrowIsShortcut);
        Listen(PopupMailHandler.OnRewardReceived, ThrowOnRewardReceived);
    }

    /// <summary>
    /// Drift is evaluated at the first showing alone, while the toast still stands at its resting
    /// height. Resting at 100, it ends at 150 each time; working the end out again after a showing
    /// would start from the drifted position and climb further.
    /// </summary>
    static void ShowRising(Node toast, ref Tween? sequence) =>
        Replay(toast, sequence ??= Drift(toast, rest: 0, toast.AnchoredPosition.Y + HomeRise, HomeDriftSeconds));

    /// <summary>
    /// Pops from scale 0 to the present one, rests, then moves and fades together. A general notice
    /// lasts 0.2 + 0.3 + 1.5 = 2 s, a rising one 0.2 + 0.75 = 0.95 s. Kept lets the finished
    /// sequence be restarted.
    /// </summary>
    static Tween Drift(Node toast, float rest, float endY, float seconds) =>
        Tween.Sequence(toast)
            .Then(toast.ScaleTo(0, PopSeconds).From().Eased(Ease.OutBack))
            .Pause(rest)
            .Then(toast.MoveAnchoredYTo(endY, seconds).Eased(Ease.InQuad))
            .With(toast.FadeTo(0, seconds).Eased(Ease.InQuad))
            .OnComplete(() => toast.IsActive = false)
            .Kept();

    static void Replay(Node toast, Tween sequence)
    {
        // The previous run ended by switching the toast off, so it is switched on again before the
        // restart. A toast still in flight starts over from the beginning.
        toast.IsActive = true;
        sequence.Restart();
        AudioManager.Play(AudioManager.SoundID.SFX_NOTIFY_NOTENOUGHCOIN);
    }

    void Show(Term text)
    {
        txtNotification.Label.Term = text;
        Replay(txtNotification, _sequenceTxtNotify ??= Drift(txtNotification, GeneralRest, GeneralEndY, GeneralDriftSeconds));
    }
}
