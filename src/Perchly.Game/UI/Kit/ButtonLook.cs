namespace Perchly;

/// <summary>Sinks a button while it is pressed, and greys it while it is not interactable.</summary>
public sealed class ButtonLook : Component
{
    const float SinkSeconds = 0.06f;
    static readonly Vector2 Sunk = new(0.98f, 0.92f);
    static readonly Color PressedTint = new(0.9f, 0.9f, 0.9f);

    /// <summary>What sinks. The button's own node stays put, for the pointer and for other animations.</summary>
    public required Node Body { get; init; }

    public Image? Face { get; init; }

    public Image? Icon { get; init; }

    public Label? Label { get; init; }

    public bool IsRound { get; init; }

    public ButtonStyle? Style
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Paint();
        }
    }

    protected override void WhenCreated()
    {
        var button = Node.Get<Button>();
        button.InteractableChanged += _ => Paint();
        button.PressedChanged += Sink;
    }

    protected override void WhenEnabled() => Paint();

    void Paint()
    {
        if (Style is null)
            return;
        var style = Node.Get<Button>().Interactable ? Style : ButtonStyle.Off;
        Face?.Picture = IsRound ? style.Round : style.Wide;
        Icon?.Grey = style == ButtonStyle.Off;
    }

    void Sink(bool pressed)
    {
        Face?.Color = pressed ? PressedTint : Color.White;
        Body.KillTweens();
        Body.ScaleTo(pressed ? Sunk : Vector2.One, SinkSeconds).OnRealTime();
    }
}

/// <summary>Reaches the parts of a button from the kit.</summary>
public static class ButtonParts
{
    extension(Button button)
    {
        public ButtonLook Look => button.Node.Get<ButtonLook>();

        public Label Label => button.Look.Label ?? throw new InvalidOperationException($"{button.Node.Path} has no text.");

        public Image Icon => button.Look.Icon ?? throw new InvalidOperationException($"{button.Node.Path} has no icon.");
    }
}
