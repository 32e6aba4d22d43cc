namespace Velto;

/// <summary>Reacts to a flag.</summary>
public abstract class BoolScript : Component
{
    public abstract void OnChanged(bool val);
}

/// <summary>Reacts to a number.</summary>
public abstract class IntScript : Component
{
    public enum CompareType
    {
        GreaterOrEqual,
        SmallerOrEqual,
    }

    public abstract void OnChanged(int val);
}

/// <summary>Switches something by how a number compares with a threshold.</summary>
public abstract class IntScriptSwitch : IntScript
{
    public required int value { get; init; }

    public CompareType compareType { get; init; }

    public override void OnChanged(int val) => Switch(compareType switch
    {
        CompareType.GreaterOrEqual => val >= value,
        CompareType.SmallerOrEqual => val <= value,
        _ => throw new ArgumentOutOfRangeException(nameof(compareType)),
    });

    protected abstract void Switch(bool on);
}

/// <summary>Shows its node while the comparison holds.</summary>
public sealed class IntScriptSetActive : IntScriptSwitch
{
    protected override void Switch(bool on) => SetActive(on);
}

/// <summary>Enables a button, and colours its pictures and texts, while the comparison holds.</summary>
public sealed class IntScriptSetInteractable : IntScriptSwitch
{
    public required Button btn { get; init; }

    public Image[] imgs { get; init; } = [];

    public Label[] texts { get; init; } = [];

    public Color colorOn { get; init; } = Color.White;

    public Color colorOff { get; init; } = Color.White;

    protected override void Switch(bool on)
    {
        btn.Interactable = on;
        foreach (var graphic in imgs.Concat<Graphic>(texts))
            graphic.Color = on ? colorOn : colorOff;
    }
}

/// <summary>Chooses between two pictures by the comparison.</summary>
public sealed class IntScriptSetSprite : IntScriptSwitch
{
    public required Image image { get; init; }

    public required Picture spriteOn { get; init; }

    public required Picture spriteOff { get; init; }

    protected override void Switch(bool on) => image.Picture = on ? spriteOn : spriteOff;
}
