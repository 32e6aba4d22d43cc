/*
 * Checks the log lines that the SDK holds and the on-screen consoles that show them. Lines are
 * written through UIDebugLog or by posting events, and consoles are worked by tapping their
 * buttons. Labels searches the whole running scene afresh at each use, so it also shows which
 * texts a tap has added or taken away.
 */
namespace Velto.Tests;

public sealed class ConsoleTests : SdkTest
{
    static IEnumerable<Label> Labels => Runtime.Current.Root.FindAllBelow<Label>();

    [Fact]
    public void WithoutAConsoleOnlyTheLastFiftyForcedServiceLinesAreHeld()
    {
        Boot();
        // This writes 51 lines, 0 to 50, so the first one has to make room.
        for (var line = 0; line <= 50; line++)
            UIDebugLog.LogError($"{line}", force: true);
        UIDebugLog.Log("unforced");
        UIDebugLog.Log("ad", force: true, LogType.Ads);

        Assert.Equal(Enumerable.Range(1, 50).Select(line => $"{line}"), UIDebugLog.GetLogs());
        Assert.Equal(["Service:Velto unforced", "Ads:Velto ad"], Logged);
    }

    [Fact]
    public void TheTextConsoleColoursTrimsAndFiltersItsLines()
    {
        Boot();
        var orange = new Color(1, 0.5f, 0);
        // Only two lines are kept, so "old" goes. The Bypass line is of no accepted type and must
        // not push "ad" out.
        var console = new UIDebugLog { maxLog = 2, acceptedLogs = [(LogType.Ads, orange), (LogType.Service, Color.White)] };
        Scenes.Show(() => new Node { console });
        UIDebugLog.Log("old");
        UIDebugLog.Log("ad", logType: LogType.Ads);
        UIDebugLog.Log("service");
        UIDebugLog.Log("other", logType: LogType.Bypass);

        // The first tap hides the Service lines and the second brings them back. Orange's 0.5
        // green is 127.5 of 255 and is cut to 7F.
        Tap("Service");
        Assert.Contains(Labels, label => label.Text == "<color=#FF7F00>Ads</color>: ad");
        Tap("Service");
        Assert.Contains(Labels, label => label.PlainText == "Ads: ad \nService: service");
        Tap("Delete");
        Assert.Empty(UIDebugLog.GetLogs());
    }

    [Fact]
    public void TheEventConsoleShowsTheNewestThirtyOneAndFoldsAway()
    {
        Launch();
        Kernel.kernel?.AddOnScreenDebugLog();
        // Asking twice must not add a second console, or the Single below would throw.
        Kernel.kernel?.AddOnScreenDebugLog();
        for (var level = 0; level < 40; level++)
            new VeltoLogLevelUp { level = level }.Post();
        Tap("Check");

        var text = Labels.Single(label => label.Text.Contains("level_up"));
        var lines = text.Text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(31, lines.Length);
        Assert.Equal("FireBaseController.FireBaseRemoteReadyTrue", lines[0]);
        // Level 39 was posted last and stands above the older events.
        Assert.Equal("LogEvent: level_up\t level:39-network_connect_type:wifi", lines[1]);

        Tap("Size +");
        Tap("Color");
        Assert.Equal((29, new Color(0, 1, 0)), (text.Style.Size, text.Color));
        Tap("Close");
        Assert.Equal(["Show"], Labels.Select(label => label.Text));
        Tap("Show");
        Tap("Clear");
        Assert.Equal("", text.Text);
    }

    [Fact]
    public void TheLogConsoleFollowsTheHeldLines()
    {
        Launch();
        Kernel.kernel?.AddOnScreenDebugLog2();
        UIDebugLog.Log("news", force: true);

        Assert.Contains(Labels, label => label.Text == "news");
        Tap("Clear");
        Assert.DoesNotContain(Labels, label => label.Text == "news");
    }

    /// <summary>
    /// Finds a button by its exact text, which must occur once on screen. The step before lets new
    /// labels be laid out, and the one after lets the tap take effect.
    /// </summary>
    static void Tap(string text)
    {
        Step(0.1);
        var point = Labels.Single(label => label.Text == text).Node.WorldRect.Center;
        Input.Current.PointerDown(point);
        Input.Current.PointerUp(point);
        Step(0.1);
    }
}
