namespace Perchly.Engine;

/// <summary>One volume control over many sources.</summary>
public sealed class MixerGroup
{
    /// <summary>At this volume and below the group is not heard at all.</summary>
    public const float Silent = -80;

    public float Decibels { get; set; }

    internal float Gain => Decibels <= Silent ? 0 : Dsp.Gain(Decibels);
}
