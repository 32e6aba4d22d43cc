/*
 * Checks which clock the game believes: the web's time when a usable answer comes, and otherwise
 * the device's. A local server plays the web service, and Serve must run before the game loads,
 * since it writes the address into the settings. Comparisons allow 1.5 s, because loading and
 * frames take game time.
 */
using Perchly.Tools;

namespace Perchly.Tests;

public sealed class TimeControllerTests : ProgressTest
{
    static DateTime Trusted => TimeController.Instance.CurrentTime;

    /// <summary>
    /// The device is at UTC+9. 07:00 at +00:00 becomes 16:00, 07:00 at -03:00 is 10:00 UTC and
    /// becomes 19:00, and a time without an offset is kept as 07:00.
    /// </summary>
    [Theory]
    [InlineData("2030-05-06T07:00:00.123+00:00", 16)]
    [InlineData("2030-05-06T07:00:00-03:00", 19)]
    [InlineData("2030-05-06T07:00:00", 7)]
    public void The_webs_time_is_taken_in_the_devices_zone(string answer, int hour)
    {
        using var server = Serve($$"""{"datetime":"{{answer}}","unixtime":1}""");

        Load(new DriveOptions { UtcOffset = TimeSpan.FromHours(9) });
        Game.Wait(60);

        AssertNear(new DateTime(2030, 5, 6, hour, 1, 2), Trusted);
    }

    /// <summary>
    /// The year 9999 is a well-formed date and still counts as a bad answer. The 503 carries a good
    /// body, but its status rules it out and leads to a different log message.
    /// </summary>
    [Theory]
    [InlineData("""{"datetime":"teatime"}""", 200)]
    [InlineData("""{"datetime":"9999-12-31T23:59:59"}""", 200)]
    [InlineData("""{"datetime":5}""", 200)]
    [InlineData("null", 200)]
    [InlineData("<html>", 200)]
    [InlineData("""{"datetime":"2030-05-06T07:00:00"}""", 503)]
    public void Five_bad_answers_leave_the_devices_time(string body, int status)
    {
        using var server = Serve(body, status);

        Load();

        AssertNear(Game.Now, Trusted);
        var complaint = status == 200 ? "get time default" : "Khong the ket noi";
        Assert.Equal(5, Game.Logged.Count(entry => entry.Message.StartsWith(complaint)));
    }

    [Fact]
    public void While_an_answer_is_awaited_the_clock_neither_reads_year_one_nor_leaps()
    {
        using var server = Serve("{}");
        Show(() => new Node { new TimeController() });
        AssertNear(Game.Now, Trusted);
        Game.Wait(100);

        // Ticked by hand: a frame of the driver would wait for the answer.
        Game.Runtime.SetFocus(false);
        // Coming back into focus makes the controller ask again, so the ticks below run while that
        // answer is outstanding.
        Game.Runtime.SetFocus(true);
        for (var frame = 0; frame < 90; frame++)
            TimeController.Instance.Tick();

        // The ticks move the controller's clock on but not Game.Now, hence the extra second.
        // Adding the 100 s already waited a second time would land far outside the tolerance.
        AssertNear(Game.Now.AddSeconds(1), Trusted);
    }

    [Fact]
    public void Test_mode_trusts_the_device()
    {
        using var server = Serve("""{"datetime":"2030-05-06T07:00:00"}""");
        Files.SetPreferences(("IsTest", 1));

        Load();

        AssertNear(Game.Now, Trusted);
    }

    [Fact]
    public void A_screens_time_leaves_out_the_time_away()
    {
        Load(extra: () => new Node { new CompleteTime { placement = PlacementName.lose } });
        var screen = Game.Find<CompleteTime>();
        // Hiding and showing the screen starts its measurement here, so loading is not counted.
        // The total is then 70 + 5 = 75 s without the 3600 s away, and it is reported in seconds
        // despite the key's name.
        screen.SetActive(false);
        screen.SetActive(true);

        Game.Wait(70);
        Game.Away(3600);
        Game.Wait(5);
        screen.SetActive(false);

        Assert.Equal(75L, Files.Events("complete_scene_time")[^1]["millisecond"]);
    }

    static void AssertNear(DateTime expected, DateTime actual) => Assert.Equal(expected, actual, TimeSpan.FromSeconds(1.5));

    /// <summary>
    /// The caller owns the returned server and must keep it open for as long as the game may ask
    /// for the time.
    /// </summary>
    LoopbackServer Serve(string body, int status = 200)
    {
        var server = LoopbackServer.Answering(body, status);
        Files.SetSettings(new { addresses = new { webTime = server.Url } });
        return server;
    }
}
