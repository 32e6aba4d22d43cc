/*
 * Announces the challenges in one timed routine: the cup pops in, the text follows after two
 * seconds, and after four the cup shrinks and flies into the home button. ShakeThenHide then shows
 * the notice, shakes the button, closes the panel and raises OnChallengeModeUnlocked. The panel's
 * active state also marks a running announcement, so another Show meanwhile does nothing.
 */
namespace Perchly;

/// <summary>Announces the challenges with a cup, which then flies into the home button to say where they are.</summary>
public sealed class PopupChallengeUnlocked : Component
{
    const float TextDelay = 2, ShowSeconds = 4, StepSeconds = 0.5f;

    public static readonly Signal OnChallengeModeUnlocked = new();

    public required Node panel;
    public required Node cup;
    public required Node text;
    public required Node btnHome;
    public required Node notiHome;

    public void Show()
    {
        if (!panel.IsActive)
            Run(Announce());
    }

    public void Hide() => panel.IsActive = false;

    public void ShakeThenHide()
    {
        notiHome.IsActive = true;
        btnHome.ShakeRotation(5, 0.8f);
        // Two yoyo loops are one swell and one return, so the button is back at its own size when
        // the panel closes.
        btnHome.ScaleTo(1.25f, StepSeconds).Looped(2, yoyo: true).OnComplete(() =>
        {
            Hide();
            OnChallengeModeUnlocked.Raise();
        });
    }

    IEnumerable<Wait> Announce()
    {
        // Kept so that the cup, which ends up at the button, can be put back for the next Show.
        var start = cup.AnchoredPosition;
        panel.IsActive = cup.IsActive = true;
        btnHome.IsActive = notiHome.IsActive = false;
        cup.PopIn(from: 0, StepSeconds, Ease.OutBack);
        text.PopIn(from: 0, StepSeconds, Ease.OutBack).Delayed(TextDelay);
        yield return Wait.Seconds(ShowSeconds);

        btnHome.IsActive = true;
        text.ScaleTo(0, StepSeconds).Eased(Ease.InBack);
        cup.ScaleTo(0.1f, StepSeconds).Eased(Ease.InBack);
        yield return Wait.For(cup.MoveTo(btnHome.Position, StepSeconds));

        (cup.IsActive, cup.AnchoredPosition) = (false, start);
        ShakeThenHide();
    }
}
