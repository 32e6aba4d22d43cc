namespace Perchly;

/// <summary>Makes its node as tall as its text whenever it is shown.</summary>
public sealed class TMPAutoSetHeight : Component
{
    protected override void WhenEnabled()
    {
        Node.SettleLayout();
        Node.Size = Node.Size with { Y = Node.Get<Label>().PreferredHeight(Node.Size.X) };
    }
}

/// <summary>Types a text out letter by letter on the label of its node.</summary>
public sealed class TMPTypingText : Component
{
    public float typingTime = 2;

    /// <summary>A time of 0 keeps the last one.</summary>
    public void Play(string text, float time, float delay)
    {
        SetActive(true);
        StopRoutines();
        Node.Get<Label>().Text = "";
        if (time != 0)
            typingTime = time;
        Run(Reveal(text, delay));
    }

    protected override void WhenDisabled() => StopRoutines();

    IEnumerable<Wait> Reveal(string text, float delay)
    {
        yield return Wait.Seconds(delay);
        var label = Node.Get<Label>();
        label.Text = text;
        for (var elapsed = 0f; elapsed < typingTime && text != ""; elapsed += Clock.Delta)
        {
            label.VisibleCharacters = (int)(label.CharacterCount * elapsed / typingTime);
            yield return Wait.Frame;
        }
        label.VisibleCharacters = int.MaxValue;
    }
}

/// <summary>Shows a slider's value on the label of its node.</summary>
public sealed class TextOnSliderValueChanged : Component
{
    public Slider? slider;

    protected override void WhenCreated()
    {
        if (slider is null)
            return;
        Show(slider.Value);
        slider.ValueChanged += Show;
    }

    protected override void WhenDestroyed() => slider?.ValueChanged -= Show;

    void Show(float value) => Node.Get<Label>().Text = FormattableString.Invariant($"{value}");
}
