namespace Perchly;

/// <summary>Switches its node off a while after each time it is shown.</summary>
public sealed class DelayDestroyAfter : Component
{
    public float delayTime = 1;

    public void DestroyObject() => SetActive(false);

    protected override void WhenEnabled() => After(delayTime, DestroyObject);

    // Or the call left over from one showing would cut the next one short.
    protected override void WhenDisabled() => CancelDelayedCalls();
}

/// <summary>Gives the image on its node one of several pictures whenever it is shown.</summary>
public sealed class RandomSpriteOnEnabled : Component
{
    public required IReadOnlyList<Picture> sprites;

    protected override void WhenEnabled() => Node.Get<Image>().Picture = sprites.GetRandomElement();
}

/// <summary>Puts its node back on its anchors whenever it is shown, as for a list that opens at its start.</summary>
public sealed class ResetAnchoredPositionOnEnabled : Component
{
    public bool resetX;
    public bool resetY;

    protected override void WhenEnabled() =>
        Node.AnchoredPosition = new(resetX ? 0 : Node.AnchoredPosition.X, resetY ? 0 : Node.AnchoredPosition.Y);
}
