using System.Globalization;
using System.Text.Json;

namespace Perchly;

/// <summary>
/// The date and time that lives, offers and daily resets trust: the web's where it can be had, else the device's.
/// It is read at launch, when focus returns and after an ad, and counts whole seconds of game time in between.
/// </summary>
public sealed class TimeController : Singleton<TimeController>
{
    const int LaunchTries = 5;
    const int LargestAnswer = 64 << 10;
    const int LatestYear = 9000;

    bool hasFetchedTime;
    bool isFirst = true;
    bool wasSuspended;
    int count;
    double time;

    public DateTime CurrentTime { get; private set; } = Clock.Now;

    public DateTime DateTimeNow => CurrentTime;

    /// <summary>The seconds that the clock has counted itself. Unlike the time, this doesn't jump when a fetch ends.</summary>
    public long SecondsCounted { get; private set; }

    /// <summary>The service's address; one that names only a host gets the usual path.</summary>
    static Uri? apiUrl => OutsideServices.Current.Addresses.WebTime switch
    {
        { PathAndQuery: "/" } host => new Uri(host, "/api/ip"),
        var address => address,
    };

    /// <summary>Reads the time anew. While an answer is awaited, the clock runs on as it was.</summary>
    public void FetchTime()
    {
        if (DataMgr.isTestLevel)
            UpdateTime(Clock.Now);
        else if (apiUrl is { } address)
            Http.Get(address.AbsoluteUri, TakeAnswer, maxBytes: LargestAnswer);
        else
            DoWithoutTheWeb();
    }

    internal void Tick()
    {
        if (!hasFetchedTime && count < LaunchTries)
        {
            count++;
            FetchTime();
            return;
        }

        time += Clock.Delta;
        if (time < 1)
            return;
        time = 0;
        SecondsCounted++;
        CurrentTime = CurrentTime.AddSeconds(1);
    }

    protected override void ClaimInstance()
    {
        base.ClaimInstance();
        if (!IsDestroyed)
            Scenes.Keep(Node);
    }

    protected override void EachFrame()
    {
        // An ad holds game time for as long as it is left open, and no change of focus tells of its end.
        if (wasSuspended && !Clock.IsSuspended)
            OnFocusRegained();
        wasSuspended = Clock.IsSuspended;
        Tick();
    }

    protected override void WhenFocusChanged(bool focused)
    {
        if (focused)
            OnFocusRegained();
    }

    /// <summary>The answer's "datetime" in the device's time zone, or null.</summary>
    static DateTime? ReadTime(string body)
    {
        string? text;
        try
        {
            text = JsonSerializer.Deserialize<TimeData>(body)?.datetime;
        }
        catch (JsonException)
        {
            return null;
        }

        if (!DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var read)
            || read.Year is 1 or > LatestYear)
            return null;
        var offset = read.Kind == DateTimeKind.Utc ? Runtime.Current.Options.WallClock().Offset : TimeSpan.Zero;
        return DateTime.SpecifyKind(read + offset, DateTimeKind.Unspecified);
    }

    void OnFocusRegained()
    {
        if (!isFirst)
            FetchTime();
    }

    void TakeAnswer(HttpResponse response)
    {
        if (!response.Ok)
        {
            FallBack("Khong the ket noi den API: " + response.Error);
        }
        else if (ReadTime(response.Text) is { } webTime)
        {
            hasFetchedTime = true;
            UpdateTime(webTime);
        }
        else
        {
            FallBack("get time default...");
        }
    }

    /// <summary>The game ships without an address, so this is no error, and trying again would change nothing.</summary>
    void DoWithoutTheWeb()
    {
        count = LaunchTries;
        Log.Info("Khong the ket noi den API: no address is set");
        UpdateTime(Clock.Now);
    }

    void FallBack(string reason)
    {
        Log.Error(reason);
        UpdateTime(Clock.Now);
    }

    void UpdateTime(DateTime now)
    {
        CurrentTime = now;
        isFirst = false;
        Log.Info("Thoi gian hien tai la: " + StoredDate.Write(now));
    }

    sealed record TimeData(string? datetime);
}
