namespace Velto;

public sealed partial class OutsideServices
{
    public required IAdNetwork Ads { get; init; }

    public required IConsent Consent { get; init; }

    /// <summary>The account with a network that needs one; empty unless the settings name it.</summary>
    public string AdNetworkKey { get; init; } = "";

    /// <summary>Set by the game. Without it a network that draws nothing itself fails to show.</summary>
    public IAdStage? AdStage { get; set; }
}
