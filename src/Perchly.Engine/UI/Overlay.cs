namespace Perchly.Engine;

/// <summary>UI that is drawn over everything else and outlives scene changes.</summary>
public static class Overlay
{
    /// <summary>A new canvas in front of all others, covering the screen. Destroy it when it has served.</summary>
    public static Node NewCanvas(string name) =>
        Runtime.Current.Root.Add(new Node(name).With(new Canvas { Layer = new(int.MaxValue) }));
}

/// <summary>A line of diagnostic text at a fixed place on the screen, shown for as long as this component is enabled.</summary>
public sealed class OverlayLabel : Component
{
    Node? canvas;

    public Label Label { get; } =
        Layouts.Make(new Label { Align = TextAlign.Left, VerticalAlign = VerticalAlign.Top, Wrap = false }).At(Anchor.TopLeft);

    /// <summary>Where the text goes, in UI units from the screen's top left corner, y down.</summary>
    public Rect Area
    {
        get;
        set
        {
            field = value;
            Label.At(Anchor.TopLeft, value.Min.X, -value.Min.Y).Sized(value.Width, value.Height);
        }
    }

    protected internal override void WhenCreated() =>
        canvas = Overlay.NewCanvas(nameof(OverlayLabel)).Hidden().Holding(Label);

    protected internal override void WhenEnabled() => canvas?.IsActive = true;

    protected internal override void WhenDisabled() => canvas?.IsActive = false;

    protected internal override void WhenDestroyed() => canvas?.Destroy();
}
