namespace Perchly;

/// <summary>Reacts when the button on its node is switched on or off. The state that it begins in is no change.</summary>
public abstract class InteractiveChangedButton : Component
{
    protected const float FadeSeconds = 0.5f;

    bool _isInteractable;

    protected override void WhenCreated() => _isInteractable = Node.Get<Button>().Interactable;

    protected override void EachFrame() => CheckInteractable();

    protected void CheckInteractable()
    {
        if (_isInteractable == Node.Get<Button>().Interactable)
            return;
        _isInteractable = !_isInteractable;
        Tween.KillAll(this);
        WhenChanged(_isInteractable);
    }

    /// <summary>Tweens that target this component are stopped at the next change.</summary>
    protected abstract void WhenChanged(bool isInteractable);

    protected Tween SwellAndFade() =>
        Tween.Sequence(this).Then(Node.ScaleTo(1.5f, FadeSeconds)).With(Node.FadeTo(0, FadeSeconds));
}

/// <summary>Switches its button on whenever it is shown, and sparkles while the button is on.</summary>
public sealed class BlinkOnEnabledButton : InteractiveChangedButton
{
    public Particles? psBlink;

    protected override void WhenEnabled()
    {
        Node.Get<Button>().Interactable = true;
        CheckInteractable();
        psBlink?.Play();
    }

    protected override void WhenChanged(bool isInteractable)
    {
        if (isInteractable)
            psBlink?.Play();
        else
            psBlink?.Stop();
    }
}

/// <summary>Pales while its button is off.</summary>
public sealed class DisabledButton : InteractiveChangedButton
{
    protected override void WhenChanged(bool isInteractable) => Node.Alpha = isInteractable ? 1 : 0.5f;
}

/// <summary>Swells and fades away when its button goes off, and is back at once when it comes on.</summary>
public sealed class HideOnUsedButton : InteractiveChangedButton
{
    // A button that was made usable again while hidden must not show one frame of its used look.
    protected override void WhenEnabled() => CheckInteractable();

    protected override void WhenChanged(bool isInteractable)
    {
        if (isInteractable)
            (Node.Scale, Node.Alpha) = (Vector2.One, 1);
        else
            SwellAndFade();
    }
}

/// <summary>Swells, fades and switches its node off when its button goes off, and pops back when it comes on.</summary>
public sealed class ButtonNextSceneComplete : InteractiveChangedButton
{
    protected override void WhenChanged(bool isInteractable)
    {
        if (isInteractable)
        {
            Node.Alpha = 1;
            Node.ScaleTo(1, FadeSeconds).From(Vector2.Zero).Eased(Ease.OutBack).Targeting(this);
        }
        else
        {
            SwellAndFade().OnComplete(() => SetActive(false));
        }
    }
}
