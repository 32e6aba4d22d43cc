using System.Globalization;

namespace Perchly;

/// <summary>A full-screen ad: shows how long it has to run, and offers the way out once there is one.</summary>
public sealed class AdScreen : AdView, IPointerListener
{
    const float PopSeconds = 0.35f;

    int shownSeconds = -1;

    public required IAdPlayback Playback { get; init; }
    public required Button CloseButton { get; init; }
    public required Node Timer { get; init; }
    public required Label Seconds { get; init; }

    /// <summary>The way to the reward, and the words that replace its caption when it is earned. For videos only.</summary>
    public required ProgressBar Progress { get; init; }
    public required Label Caption { get; init; }
    public required Node Prize { get; init; }

    bool IsVideo => Playback.Format == AdFormat.Rewarded;

    void IPointerListener.WhenClicked() => Playback.Click();

    protected override void WhenCreated()
    {
        base.WhenCreated();
        CloseButton.Clicked += Playback.Close;
    }

    protected override void EachFrame()
    {
        if (Playback.CanClose && !CloseButton.Node.IsActive)
        {
            CloseButton.SetActive(true);
            CloseButton.Node.PopIn(0.6f, PopSeconds, Ease.OutBack).OnRealTime();
        }

        if (IsVideo)
            Progress.Value = 1 - Playback.SecondsLeft / Playback.Seconds;
        var seconds = (int)Math.Ceiling(Playback.SecondsLeft);
        if (seconds != shownSeconds)
            Tick(shownSeconds = seconds);
    }

    void Tick(int seconds)
    {
        Seconds.Text = seconds.ToString(CultureInfo.InvariantCulture);
        Timer.IsActive = seconds > 0;
        Timer.PopIn(1.15f, PopSeconds, Ease.OutBack).OnRealTime();
        if (!IsVideo || seconds > 0)
            return;
        Caption.Term = Terms.ad_earned;
        Prize.ScaleTo(1.35f, PopSeconds).Eased(Ease.OutBack).OnRealTime();
        AudioManager.Play(AudioManager.SoundID.SFX_GOLD);
    }
}
