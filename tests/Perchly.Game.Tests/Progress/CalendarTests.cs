/*
 * Checks how dates and limits from remote config, the saved player and a table of move counts
 * become event days, free lives and moves per level. The tests load the game with a prepared
 * config, clock or profile, then read the resulting data. Time moves by a new launch or by a spell
 * away, so what was stored earlier is judged against a later clock.
 */
using System.Globalization;
using Perchly.Tools;

namespace Perchly.Tests;

public sealed class CalendarTests : ProgressTest
{
    /// <summary>
    /// The window ends on 1-1-2025 and includes that whole day: 23:59 still runs, midnight after it
    /// does not. Dashes, slashes, dots and trailing words are accepted, while 31 November, a
    /// doubled dash or plain words give no event.
    /// </summary>
    [Theory]
    [InlineData("25-12-2024", "2024-12-24T23:59:00", false)]
    [InlineData("25/12/2024 noon", "2024-12-25T00:00:00", true)]
    [InlineData("25.12.2024", "2025-01-01T23:59:00", true)]
    [InlineData("25-12-2024", "2025-01-02T00:00:00", false)]
    [InlineData("31-11-2024", "2024-12-26T12:00:00", false)]
    [InlineData("25--12-2024", "2024-12-26T12:00:00", false)]
    [InlineData("soon", "2024-12-26T12:00:00", false)]
    public void An_event_runs_on_the_days_of_its_window_and_never_with_a_bad_date(string start, string now, bool runs)
    {
        Files.SetRemoteConfig(new { start_date_xmas_event = start, end_date_xmas_event = "1-1-2025", add_move = 8 });
        Load();

        // The dates are read before the fetch ends, so they apply from the next launch.
        Load(new DriveOptions { Now = DateTime.Parse(now, CultureInfo.InvariantCulture) });

        Assert.Equal(runs, Data.StartEventXmas());
        // Served beside the dates, so a bad date must not cost the other values.
        Assert.Equal(8, GameDefine.ADD_MOVE);
    }

    [Theory]
    [InlineData("")]
    [InlineData("the day after tomorrow")]
    public void Free_lives_begin_once_and_end_on_their_day(string stored)
    {
        Load(new DriveOptions { Profile = new() { Also = player => player.EndDateFreeLives = stored } });
        Assert.Equal("2026-03-25", Player.EndDateFreeLives);

        Game.Relaunch(TimeSpan.FromDays(6));
        Game.Wait(1);
        Assert.True(Data.IsFreeLives());

        Game.Away(TimeSpan.FromHours(12).TotalSeconds);
        // Being over half a day later also shows that the relaunch did not grant a new period.
        Assert.False(Data.IsFreeLives());
    }

    [Fact]
    public void Stored_dates_mean_the_same_in_every_region_and_older_ones_are_still_read()
    {
        var moment = new DateTime(2026, 3, 4, 17, 5, 9);
        // A culture made with new can be altered, unlike the read-only
        // CultureInfo.InvariantCulture.
        var (usual, dayFirst) = (CultureInfo.CurrentCulture, new CultureInfo(""));
        dayFirst.DateTimeFormat.ShortDatePattern = "dd/MM/yyyy";
        CultureInfo.CurrentCulture = dayFirst;
        try
        {
            Assert.Equal("2026-03-04T17:05:09", StoredDate.Write(moment));
            Assert.Equal(moment, StoredDate.Read("2026-03-04T17:05:09"));
            // Older text follows the region's order, so 04/03 has to be 4 March here and not 3
            // April.
            Assert.Equal(moment, StoredDate.Read("04/03/2026 17:05:09"));
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Fact]
    public void A_level_takes_the_first_move_limit_that_names_it_or_keeps_its_own()
    {
        Load();
        var levels = new MapData { maps = [new() { level = 6, move = 1 }, new() { level = 7, move = 2 }] };

        // Level 6 takes 30 from the first of its two entries, level 7 has none and keeps 2 with a
        // log line, and the entry for 9 matches no level.
        DataMgr.SetMoveCount(levels, [new(6, 30), new(6, 40), new(9, 50)]);

        Assert.Equal([30, 2], levels.maps.Select(level => level.move));
        Assert.True(HasLogged("Do not find level 7 "));
    }
}
