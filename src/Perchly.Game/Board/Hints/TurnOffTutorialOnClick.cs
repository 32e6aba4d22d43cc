namespace Perchly;

/// <summary>The overlay of a mode's tutorial, which a tap closes.</summary>
public sealed class TurnOffTutorialOnClick : Component
{
    public static readonly Signal OnTutorialHidden = new();
}
