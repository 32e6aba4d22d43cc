namespace Perchly;

/// <summary>A piece of the kit that holds a text, such as a ribbon, a badge or a toast.</summary>
public class TextPart : Component
{
    public required Label Label { get; init; }
}

/// <summary>A piece of the kit that holds an icon and a text, such as a counter or a reward.</summary>
public sealed class IconPart : TextPart
{
    public required Image Icon { get; init; }
}

/// <summary>A bar that fills from the left, with a text on it.</summary>
public sealed class ProgressBar : TextPart
{
    public required Image Filling { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => Filling.Node.AnchorMax.X;
        set
        {
            // Stretched rather than cropped, which keeps the leading end round.
            Filling.Node.AnchorMax = new(value > 0 ? Math.Min(value, 1) : 0, 1);
            Filling.IsEnabled = value > 0;
        }
    }

    public Tween<float> FillTo(float end, float seconds) => Tween.To(() => Value, value => Value = value, end, seconds, this);
}
