namespace Perchly;

/// <summary>A bomb that rides on a cat.</summary>
public sealed class TimedItemBomb : BaseItem
{
    /// <summary>A counter has run out. Either <see cref="OnBombExploded"/> or <see cref="OnBombSpared"/> follows.</summary>
    public static readonly Signal OnBombTriggered = new();

    public static readonly Signal OnBombExploded = new();

    /// <summary>A bomb whose counter had run out was defused after all.</summary>
    public static readonly Signal OnBombSpared = new();

    /// <summary>The moves left.</summary>
    public int Time { get; set; }

    public void Show() => SetActive(true);
}

/// <summary>The point of a bomb that its counter is attached to.</summary>
public sealed class AttachableHolder : Component
{
    public required Node holder { get; init; }
}
