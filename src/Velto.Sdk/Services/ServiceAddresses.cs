using System.Diagnostics.CodeAnalysis;

namespace Velto;

/// <summary>Where the game may go on the web. Each is null unless it was set, and whoever needs it then does without.</summary>
public sealed record ServiceAddresses
{
    public Uri? RemoteConfig { get; init; }

    public Uri? WebTime { get; init; }

    /// <summary>The store's host; the path of the game's page is added to it.</summary>
    public Uri? Store { get; init; }

    public Uri? Policy { get; init; }

    public Uri? SelfCheck { get; init; }

    /// <summary>Accepts absolute http and https addresses only, so outside text can't reach files or programs.</summary>
    public static bool TryParseWeb(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";
}
