using Perchly.Services;

namespace Perchly.Tools;

/// <summary>The pretended device that a game is driven on.</summary>
public sealed record DriveOptions
{
    /// <summary>The device's local date and time at the launch.</summary>
    public DateTime Now { get; init; } = new(2026, 3, 18, 12, 0, 0);

    public TimeSpan UtcOffset { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>The system's language, such as "ja" or "de-AT".</summary>
    public string Language { get; init; } = "en";

    public PictureSize Size { get; init; } = PictureSize.Default;

    /// <summary>The saved progress to launch with, in place of any that is there. A relaunch finds what the game saved.</summary>
    public Profile? Profile { get; init; }

    /// <summary>Whether offers open unasked, as for a player. Off, they keep out of the way of what else is looked at.</summary>
    public bool ShowsOffers { get; init; }

    /// <summary>Runs once the services exist, before the game first calls them.</summary>
    public Action<LocalServices>? Prepare { get; init; }

    /// <summary>Runs in place of the game's first scene, to show one piece of it alone.</summary>
    public Action? Start { get; init; }
}
