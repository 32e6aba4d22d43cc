namespace Perchly;

/// <summary>Slides a popup's currency bar in from the right whenever it is switched on, and out again.</summary>
public sealed class CoinBarPopup : Component
{
    const float Distance = 720;
    const float InSeconds = 0.5f, OutSeconds = 0.25f;

    float placedX;
    Tween? slide;

    public void Play()
    {
        SetActive(true);
        slide?.Kill();
        if (Node.IsLive)
            slide = Node.MoveAnchoredXTo(placedX, InSeconds).From(placedX + Distance);
    }

    /// <summary>Slides out from wherever it stands, and switches off.</summary>
    public void Hide()
    {
        slide?.Kill();
        if (Node.IsLive)
            slide = Node.MoveAnchoredXTo(placedX + Distance, OutSeconds).OnComplete(() => SetActive(false));
        else
            SetActive(false);
    }

    protected override void WhenCreated() => placedX = Node.AnchoredPosition.X;

    protected override void WhenEnabled() => Play();

    protected override void WhenDisabled() => slide?.Kill();
}
