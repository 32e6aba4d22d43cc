/*
 * Checks the jump to the next level with items, and that an announced event is closed a single
 * time once it is over.
 */
using Perchly.Tools;
using static Perchly.GameDefine;

namespace Perchly.Tests;

public sealed class LevelHookTests : BoardTest
{
    /// <summary>
    /// The results end in 2 or 7: 1007 passes over 1008 to 1011 and lands on 1012.
    /// </summary>
    [Theory]
    [InlineData(1001, 1002)]
    [InlineData(1004, 1007)]
    [InlineData(1007, 1012)]
    public void Past_the_authored_levels_the_next_with_items_is_found_by_its_number(int level, int next)
    {
        GoHome(level);
        Manager.NextLevelWithItem();
        Assert.Equal(next, Player.CurrentLevel);
    }

    [Fact]
    public void An_event_that_was_announced_is_closed_once_when_its_dates_are_over()
    {
        Launch(new DriveOptions { Profile = new Profile { Level = 20 }, Now = new DateTime(2026, 6, 1) }).WaitFor("Play");
        var closed = new List<EventType>();
        GameMgr.OnEventClosed.Add(closed.Add);
        GameMgr.IsShowPopupEventXmas = true;

        // Only the Xmas flag was set, so the Halloween check must close nothing. The second Xmas
        // check finds the event already closed.
        GameMgr.CheckShowPopupEventHalloween();
        GameMgr.CheckShowPopupEventXmas();
        GameMgr.CheckShowPopupEventXmas();
        Assert.Equal([EventType.xmas], closed);
    }
}
