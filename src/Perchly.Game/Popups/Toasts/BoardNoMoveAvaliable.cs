namespace Perchly;

/// <summary>The banner that says no move is left. It plays once each time it is switched on.</summary>
public sealed class BoardNoMoveAvaliable : Component
{
    const float HoldSeconds = 1;

    public required Node canvasGroup;

    /// <summary>How far it rises above its resting place and then sinks below it, in world units.</summary>
    public required float delta;

    public required float duration;

    float? posY;
    bool isPlay;

    public void Show()
    {
        var restY = posY ??= Node.Position.Y;
        isPlay = true;
        canvasGroup.KillTweens();
        Tween.Sequence(canvasGroup)
            .Then(Node.MoveYTo(restY + delta, duration).Eased(Ease.OutBack))
            .With(canvasGroup.FadeTo(1, duration / 2).From(0))
            .Pause(HoldSeconds)
            .Then(Node.MoveYTo(restY - delta, duration).Eased(Ease.InBack))
            .With(canvasGroup.FadeTo(0, duration / 2).Delayed(duration / 2))
            .OnComplete(Finish);
    }

    protected override void WhenEnabled()
    {
        if (!isPlay)
            Show();
    }

    void Finish()
    {
        isPlay = false;
        SetActive(false);
    }
}
