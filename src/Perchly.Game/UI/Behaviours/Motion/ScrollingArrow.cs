/*
 * Pressing the arrow sets a scrolling flag and pauses the wiggle; each frame then moves the
 * content until the pointer is released or crosses the arrow's edge, or the content reaches its
 * end. Every such stop goes through StopScrolling, which lets the wiggle go on. After a stop at
 * the end, only a new StartScrolling moves the content again.
 */
namespace Perchly;

/// <summary>An arrow that scrolls a list while it is held, and wiggles while it isn't.</summary>
public sealed class ScrollingArrow : Component, IElementAttractor, IPointerListener
{
    const float WiggleDistance = 20, WiggleSeconds = 0.5f, ShortestDirection = 0.00001f;

    public required Node scrollingMask;

    /// <summary>At its start it is at (0, 0), with its top left corner on the mask's.</summary>
    public required Node scrollingContent;

    /// <summary>The way that the content moves.</summary>
    public required Vector2 scrollingDirection;

    public float scrollingSpeed = 1000;

    Tween? hint;

    public bool IsScrolling { get; private set; }

    public void Play() => hint?.Restart();

    public void Stop() => hint?.Pause();

    public void StartScrolling()
    {
        IsScrolling = true;
        hint?.Pause();
    }

    public void StopScrolling()
    {
        IsScrolling = false;
        hint?.Play();
    }

    void IPointerListener.WhenPressed(Vector2 point) => StartScrolling();

    void IPointerListener.WhenReleased() => StopScrolling();

    void IPointerListener.WhenPointerCrossed(bool inside) => StopScrolling();

    protected override void WhenCreated()
    {
        // Unit length makes scrollingSpeed the distance per second. Normalizing a zero vector
        // would give NaN, so a tiny one becomes zero and moves nothing. The wiggle below needs the
        // result.
        scrollingDirection = scrollingDirection.Length() < ShortestDirection ? default : Vector2.Normalize(scrollingDirection);
        hint = Node.MoveAnchoredTo(Node.AnchoredPosition + scrollingDirection * WiggleDistance, WiggleSeconds)
            .Looped(yoyo: true).Targeting(this);
    }

    protected override void EachFrame()
    {
        if (!IsScrolling)
            return;
        var place = scrollingContent.AnchoredPosition + scrollingDirection * scrollingSpeed * Clock.Delta;
        var end = EndReachedAt(place);
        scrollingContent.AnchoredPosition = end ?? place;
        if (end is not null)
            StopScrolling();
    }

    Vector2? EndReachedAt(Vector2 place)
    {
        // Content smaller than the mask hides nothing, so both its ends are at 0. With content
        // 1000 wide, a mask of 400 and a leftward direction, scrolling ends at X = -600.
        var hidden = Vector2.Max(scrollingContent.Size - scrollingMask.Size, Vector2.Zero);
        return scrollingDirection switch
        {
            { X: > 0 } when place.X >= 0 => place with { X = 0 },
            { X: < 0 } when place.X <= -hidden.X => place with { X = -hidden.X },
            { Y: < 0 } when place.Y <= 0 => place with { Y = 0 },
            { Y: > 0 } when place.Y >= hidden.Y => place with { Y = hidden.Y },
            _ => null,
        };
    }
}
