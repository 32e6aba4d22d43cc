namespace Perchly;

/// <summary>An entrance that plays when it is created and on request, with an exit that switches the node off.</summary>
public abstract class EntranceAndExit : Component, IElementAttractor
{
    Tween? entrance;
    Tween? exit;

    public void Play()
    {
        Node.Interactable = true;
        exit?.Kill();
        entrance?.Restart();
    }

    public void Stop()
    {
    }

    /// <summary>It takes no more clicks on its way out.</summary>
    public void Hide()
    {
        Node.Interactable = false;
        entrance?.Pause();
        exit?.Kill();
        if (Node.IsLive)
            exit = Exit().Targeting(this).OnComplete(() => SetActive(false));
        else
            SetActive(false);
    }

    protected override void WhenCreated() => entrance = Entrance().Targeting(this).Kept();

    protected abstract Tween Entrance();

    protected abstract Tween Exit();
}

/// <summary>Zooms in from nothing, and out again.</summary>
public sealed class BtnZoomIn : EntranceAndExit
{
    protected override Tween Entrance() => Node.ScaleTo(0, 0.4f).From().Eased(Ease.OutBack);

    protected override Tween Exit() => Node.ScaleTo(0, 0.2f).Eased(Ease.InBack);
}

/// <summary>Comes down on its place like a stamp, after a moment, and leaves by fading.</summary>
public sealed class ImageSnapIn : EntranceAndExit
{
    const float Delay = 0.6f, Seconds = 0.4f;

    protected override Tween Entrance() =>
        Tween.Sequence().Pause(Delay).Then(Node.FadeTo(0, Seconds).From()).With(Node.ScaleTo(1.5f, Seconds).From());

    protected override Tween Exit() => Node.FadeTo(0, 0.2f);
}

/// <summary>Zooms in from nothing whenever its node is shown.</summary>
public sealed class ZoomInOnEnabled : Component
{
    public float duration = 0.5f;
    public float delay;

    /// <summary>
    /// Whether the sizes its pictures pass through are painted on other threads as it begins. A large picture, such as an
    /// offer's scenery, would hold up the frame that first needs it; small ones cost the listing more than they save.
    /// </summary>
    public bool paintsAhead;

    Tween? zoom;

    public static Ease Motion => Ease.OutBack;

    /// <summary>Ends once the pictures of the latest zoom are painted.</summary>
    public Task PaintedAhead { get; private set; } = Task.CompletedTask;

    /// <summary>Paints what part of the tree shows at every size of such a zoom, earlier still: for one that opens shortly.</summary>
    public static Task PaintAhead(Node top) => Renderer.PaintAhead(top, smallest: 0, largest: Motion.Peak);

    protected override void WhenEnabled()
    {
        // While the node still stands at its full size, and everything below it has been created and filled in.
        if (paintsAhead)
            PaintedAhead = PaintAhead(Node);
        zoom ??= Node.ScaleTo(0, duration).From().Eased(Motion).Delayed(delay).Targeting(this).Kept();
        zoom.Restart();
    }
}

/// <summary>Fades in from nothing whenever its node is shown.</summary>
public sealed class FadeInOnEnabled : Component
{
    public float duration = 0.5f;

    Tween? fade;

    protected override void WhenEnabled()
    {
        fade ??= Node.FadeTo(0, duration).From().Targeting(this).Kept();
        fade.Restart();
    }
}
