namespace Velto;

/// <summary>Prints by-level tables in the form that the remote settings take, ready to be pasted.</summary>
public sealed class JsonSampleCreator : Component
{
    public required IntByLevelCollection interstitialTimeGapByLevel { get; init; }

    public required StringByLevelCollection rewardedAdIdByLevel { get; init; }

    public int test1 { get; init; }

    public void LogTimeGap()
    {
        Log.Info(PlainJson.Write(interstitialTimeGapByLevel));
        Log.Info(PlainJson.Write(rewardedAdIdByLevel));
    }
}
