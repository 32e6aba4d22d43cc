namespace Perchly;

/// <summary>The screens that end a level. Analytics logs the member's name.</summary>
public enum PlacementName { win_normal, win_progress, win_complete, lose }

/// <summary>Reports how long its screen stayed open, leaving out any time without focus.</summary>
public sealed class CompleteTime : Component
{
    float totalTime;
    long startTime;

    public PlacementName placement { get; set; }

    static long Now => TimeController.Instance.SecondsCounted;

    protected override void WhenEnabled() => (totalTime, startTime) = (0, Now);

    protected override void WhenDisabled()
    {
        AddElapsed();
        EventTracking.LogCompleteTime(totalTime, placement.ToString());
    }

    protected override void WhenFocusChanged(bool focused)
    {
        if (focused)
            startTime = Now;
        else
            AddElapsed();
    }

    void AddElapsed()
    {
        var seconds = Now - startTime;
        totalTime += seconds;
        startTime = Now;
        Log.Info($"{seconds}");
    }
}
