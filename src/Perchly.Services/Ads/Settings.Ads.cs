namespace Perchly.Services;

public sealed partial record Settings
{
    public AdSettings Ads { get; init; } = new();
}

/// <summary>How the local ad network and the consent service behave.</summary>
public sealed record AdSettings
{
    public bool FailLoads { get; init; }

    public bool FailShows { get; init; }

    /// <summary>Off as shipped, since the local ads collect nothing.</summary>
    public bool ConsentRequired { get; init; }

    public string NetworkKey { get; init; } = "";
}
