namespace Perchly.Engine;

/// <summary>A value between two ends, set by pressing or dragging from left to right.</summary>
public sealed class Slider : Control
{
    float value;

    public float Min { get; set => SetLimit(ref field, value); }

    public float Max { get; set => SetLimit(ref field, value); } = 1;

    public bool WholeNumbers { get; init; }

    /// <summary>A node that is stretched from its parent's left edge up to the value.</summary>
    public Node? Bar { get; init; }

    /// <summary>A node that travels along its parent's width.</summary>
    public Node? Handle { get; init; }

    public float Value
    {
        get => Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Math.Max(Min, Max));
        set
        {
            var previous = Value;
            this.value = value;
            Show();
            if (Value != previous)
                ValueChanged?.Invoke(Value);
        }
    }

    /// <summary>How far along the value is, from 0 to 1.</summary>
    public float Fraction => Max > Min ? (Value - Min) / (Max - Min) : 0;

    public override bool KeepsPointer => true;

    public event Action<float>? ValueChanged;

    public override void WhenPressed(Vector2 point)
    {
        base.WhenPressed(point);
        WhenDragged(point);
    }

    public override void WhenDragged(Vector2 point)
    {
        var track = Handle?.Parent ?? Node;
        if (track.Size.X > 0)
            Value = float.Lerp(Min, Max, Math.Clamp((track.ToLocal(point).X - track.Rect.Min.X) / track.Size.X, 0, 1));
    }

    protected internal override void WhenEnabled() => Show();

    void SetLimit(ref float limit, float next)
    {
        limit = next;
        Show();
    }

    void Show()
    {
        Bar?.AnchorMin = Bar.AnchorMin with { X = 0 };
        Bar?.AnchorMax = Bar.AnchorMax with { X = Fraction };
        Handle?.AnchorMin = Handle.AnchorMin with { X = Fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Fraction };
    }
}
