/*
 * Shows the daily reward each time its node is enabled, then sends the icons off when the player
 * continues. WhenEnabled hides the pieces and runs Present, which brings them in one after another
 * and enables the button last. A click on it runs Continue, which raises the flights, hides the
 * pieces and deactivates the panel once the mask has faded.
 */
using static Perchly.AudioManager;

namespace Perchly;

/// <summary>The panel that presents a VIP pass's daily reward, piece by piece.</summary>
public sealed class RewardVipPass : Component
{
    const float PopSeconds = 0.3f, Beat = 0.2f, LeaveSeconds = 0.5f, MovesDelay = 0.75f;

    public required Button btnContinue { get; init; }
    public required Label txtContinue { get; init; }
    public required IconPart txtRemaining { get; init; }
    public required Node title { get; init; }

    /// <summary>The tickets, then the moves.</summary>
    public required IReadOnlyList<IconPart> items { get; init; }

    public required Node mask { get; init; }
    public required Node currentticket { get; init; }
    public required Node currentClock { get; init; }

    public void Continue()
    {
        foreach (var (index, item) in items.Index())
        {
            // The order of items decides the target: index 0 flies to the ticket icon with
            // DailyTickets icons, the other to the clock with a single one.
            var (target, icons) = index == 0 ? (currentticket, PopupVipPass.DailyTickets) : (currentClock, 1);
            if (item.Icon.Picture is { } picture)
                GameMgr.OnHeartBought.Raise(new HeartFlight(picture, item.Node.Position, target.Position, icons, 1.1f, 1));
        }
        HidePieces();
        mask.FadeTo(0, LeaveSeconds).OnComplete(() => SetActive(false));
        After(MovesDelay, GameMgr.Instance.RewardMoreMove);
    }

    protected override void WhenCreated() => btnContinue.Clicked += Continue;

    protected override void WhenEnabled()
    {
        mask.Alpha = 0;
        HidePieces();
        Run(Present());
    }

    static void Pop(Node piece) => piece.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);

    /// <summary>
    /// Also turns the button off, so a second click can't raise the flights again while the mask
    /// fades.
    /// </summary>
    void HidePieces()
    {
        foreach (var piece in (Node[])[title, txtRemaining, .. items.Select(item => item.Node)])
            piece.SetScale(0);
        // A fade still running would raise the alpha again after it is set to 0 here.
        txtContinue.Node.KillTweens();
        txtContinue.Node.Alpha = 0;
        btnContinue.Interactable = false;
    }

    /// <summary>
    /// With two items the waits add up to 0.5 + 0.2 + 0.1 + 2 × 0.2 + 0.2 + 0.3 = 1.7 seconds
    /// before the button works.
    /// </summary>
    IEnumerable<Wait> Present()
    {
        yield return Wait.Seconds(0.5f);
        txtRemaining.Label.Text = PopupVipPass.instance.remaining;
        Play(SoundID.SFX_COMPLETE);
        mask.FadeTo(1, 0.35f);
        yield return Wait.Seconds(Beat);

        Pop(title);
        Pop(txtRemaining);
        yield return Wait.Seconds(Beat / 2);
        foreach (var item in items)
        {
            Pop(item);
            yield return Wait.Seconds(Beat);
        }

        yield return Wait.Seconds(Beat);
        txtContinue.Node.FadeTo(1, PopSeconds);
        yield return Wait.Seconds(PopSeconds);
        btnContinue.Interactable = true;
    }
}
