/*
 * Times a full-screen ad from its showing to its dismissal, less the time spent outside the app,
 * and counts clicks. Showing an ad resets every figure, so it must come first; a dismissal with no
 * ad shown gives zeros and nulls.
 */
namespace Velto;

/// <summary>Measures one full-screen ad at a time, on the wall clock.</summary>
public sealed class AdDurationTracker
{
    static readonly PerRun<AdDurationTracker> Shared = new(() => new());

    double leaveDuration;
    int numberOfClicks;
    int? adClickedTime, adBounceBackTime;
    DateTime? adShowedTime, userLeaveTime;

    public static AdDurationTracker Instance => Shared.Value;

    public void OnAdShowedFullScreenContent()
    {
        (leaveDuration, numberOfClicks, adShowedTime) = (0, 0, Clock.UtcNow);
        (adClickedTime, adBounceBackTime, userLeaveTime) = (null, null, null);
    }

    public void OnUserClickedAd()
    {
        numberOfClicks++;
        // Only the first click is timed, rounded up: 4.2 seconds gives 5.
        if (adClickedTime is not > 0 && adShowedTime is { } shown)
            adClickedTime = (int)Math.Ceiling(SecondsSince(shown));
    }

    public void OnUserLeavesApp() => userLeaveTime = Clock.UtcNow;

    public void OnUserReturnsToApp()
    {
        if (userLeaveTime is not { } left)
            return;
        var away = SecondsSince(left);
        // Absences add up, but the bounce-back time is the latest one, cut to whole seconds.
        // Absences of 3.9 and 5.5 seconds in a 30-second ad give 5, and a duration of 21.
        leaveDuration += away;
        adBounceBackTime = (int)away;
    }

    /// <summary>The figures so far. Taking them does not end the measurement.</summary>
    public AdMetrics OnAdDismissedFullScreenContent() => adShowedTime is { } shown
        ? new((int)Math.Round(SecondsSince(shown) - leaveDuration), numberOfClicks, adClickedTime, adBounceBackTime)
        : new(0, 0, null, null);

    static double SecondsSince(DateTime moment) => (Clock.UtcNow - moment).TotalSeconds;
}
