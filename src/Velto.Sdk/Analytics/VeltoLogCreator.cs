/*
 * Fills an ad event with its placement and any item, stamps on it the level and mode that the
 * kernel reports at that moment, and returns it unposted, so the caller has to send it.
 */
namespace Velto;

/// <summary>Builds the usual ad events for the level and mode that the player is in.</summary>
public static class VeltoLogCreator
{
    public static VeltoLogShowInterstitial CreateDefaultLogInterstitial(string placement) =>
        InContext(new VeltoLogShowInterstitial { placement = placement });

    public static VeltoLogShowInterstitial CreateDefaultLogInterstitial(ParameterValue placement) =>
        CreateDefaultLogInterstitial(placement.ToString());

    public static VeltoLogVideoRewarded CreateDefaultLogRewarded(
        string placement, string? itemType, string? itemId, LogParameter[]? extra = null)
    {
        var log = InContext(new VeltoLogVideoRewarded { placement = placement, item_type = itemType, item_id = itemId });
        // A null extra is passed on as an empty array, so SetExtraParameter is never handed null
        // from here.
        log.SetExtraParameter(extra ?? []);
        return log;
    }

    static T InContext<T>(T log) where T : VeltoLogBasicMode
    {
        log.level = Kernel.ParameterValueRetriever.LevelDisplay;
        log.mode = Kernel.ParameterValueRetriever.Mode;
        return log;
    }
}
