namespace Perchly;

/// <summary>The overlay of a mode's tutorial, which a press anywhere closes.</summary>
public sealed class TurnOffTutorialOnClick : Component, IPointerListener
{
    const float FadeTime = 0.3f;

    public static readonly Signal OnTutorialShowed = new();

    /// <summary>Forgets its listeners after each showing.</summary>
    public static readonly Signal OnTutorialHidden = new();

    public void WhenPressed(Vector2 point) => Close();

    public void Close()
    {
        if (!Node.IsActive)
            return;
        OnTutorialHidden.Raise();
        SetActive(false);
    }

    protected override void WhenEnabled()
    {
        Node.FadeTo(1, FadeTime).From(0);
        OnTutorialShowed.Raise();
    }

    protected override void WhenDisabled() => OnTutorialHidden.Clear();
}
