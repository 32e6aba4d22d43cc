namespace Perchly.Engine;

/// <summary>How one sound is made. See <c>docs/sound.md</c>.</summary>
internal sealed record Recipe(Layer[] Layers)
{
    /// <summary>The level of the loudest moment, in decibels below full scale.</summary>
    public float Loudness { get; init; } = -20;

    /// <summary>How much of the room is heard, from 0 to 1.</summary>
    public float Room { get; init; } = 0.15f;

    /// <summary>Seconds per step of the notation.</summary>
    public float Step { get; init; } = 0.1f;

    public float Swing { get; init; }

    /// <summary>The sound ends with its last step, and what still rings then is heard over its start.</summary>
    public bool Loop { get; init; }

    public Dictionary<string, string> Phrases { get; init; } = [];
}

/// <summary>What one instrument plays in a <see cref="Recipe"/>.</summary>
internal sealed record Layer(string Instrument, string Notes)
{
    public float At { get; init; }

    public float? Step { get; init; }

    public float Gain { get; init; } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; init; }

    /// <summary>Seconds between the notes of a chord.</summary>
    public float Strum { get; init; }

    public int Repeat { get; init; } = 1;
}
