namespace Velto;

public partial class Kernel
{
    const int DefaultCheckGapSeconds = 30;

    public static readonly Signal OnInternetDisconnected = new();

    /// <summary>True when the missing connection should pause the game, false when it may go on.</summary>
    public static readonly Signal<bool> NeedPauseGame = new();

    Routine? waitCheckInternet;

    /// <summary>Whether the connection is watched from the moment the kernel is ready.</summary>
    public bool autoCheckInternet { get; init; }

    public static bool IsInternetConnection() => OutsideServices.Current.Device.Reachability != NetworkReachability.None;

    public static void StartCheckConnectInternet() => kernel?.CheckConnectInternet();

    public void CheckConnectInternet()
    {
        if (IsInternetConnection())
        {
            WaitCheckInternet();
            return;
        }

        waitCheckInternet?.Stop();
        waitCheckInternet = null;
        OnInternetDisconnected.Raise();
    }

    /// <summary>Schedules the next check, unless one is pending or the remote gap turns checking off.</summary>
    public void WaitCheckInternet()
    {
        if (waitCheckInternet is not null)
            return;
        var gap = RemoteConfigHelper.GetValueInt(RemoteConfigKey.check_internet_time_gap, DefaultCheckGapSeconds);
        if (gap > 0)
            waitCheckInternet = Run(CheckInternetAfter(gap));
    }

    IEnumerable<Wait> CheckInternetAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        waitCheckInternet = null;
        CheckConnectInternet();
    }
}
