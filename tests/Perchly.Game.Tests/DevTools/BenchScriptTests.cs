/*
 * Runs benchmark scripts against the launched game and checks the answer to each step. Play queues
 * the lines, ends the script, then alternates the script's turn with one game frame until the
 * script is over. The answers collect in a field, as pairs of the line and its failure, where null
 * means that the step was done.
 */
using Perchly.Tools;

namespace Perchly.Tests;

public sealed class BenchScriptTests : GameTest
{
    /// <summary>
    /// Five minutes at 60 frames a second, 18,000 frames, so a stuck script fails with a dump
    /// instead of hanging.
    /// </summary>
    const int FrameLimit = 60 * 60 * 5;

    readonly List<(string Line, string? Failure)> answers = [];

    [Fact]
    public void A_benchmark_reaches_a_board_goes_home_scrolls_the_shop_and_wins_on()
    {
        var script = Play(new Profile { Level = 40 }, giveUpSeconds: 60,
            "board", "# the board at rest", "wait 1", "tap LevelSettings", "tap GoHome", "home", "tap ShopTab", "scroll Shop area 3",
            "tap HomeTab", "board", "level 60", "win", "win");

        Assert.All(answers, answer => Assert.Null(answer.Failure));
        // Thirteen lines were given, and the remark counts as one of them.
        Assert.Equal(13, script.LineNumber);
        // Two wins from level 60 lead to 62.
        Assert.Equal(62, Player.CurrentLevel);
        Assert.True(Game.Branches.Count > 0);
    }

    [Fact]
    public void The_fortune_wheel_that_opens_at_home_with_a_free_spin_is_closed_on_the_way()
    {
        // Unlocking the wheel at level 10 makes it open for this level 40 player. No line of the
        // script closes it, so the home step has to get past it alone.
        var script = Play(new Profile { Level = 40, Also = _ => Prefs.SetInt("LevelUnlockFortuneWheel", 10) }, giveUpSeconds: 60,
            "board", "tap LevelSettings", "tap GoHome", "home", "tap ShopTab");

        Assert.All(answers, answer => Assert.Null(answer.Failure));
        Assert.Equal(5, script.LineNumber);
    }

    [Theory]
    [InlineData("jump", "There is no such step")]
    [InlineData("wait", "Write it as: wait SECONDS")]
    [InlineData("wait -1", "Seconds cannot be negative")]
    [InlineData("scroll 3", "A name and some seconds are needed")]
    [InlineData("level 1", "There is no level 1")]
    [InlineData("tap Nothing-of-this-name", "Waited 5 seconds in vain")]
    public void A_step_that_cannot_be_done_is_answered_with_why_and_the_next_one_is_played(string line, string why)
    {
        // Giving up after five seconds takes the same path as after the benchmark's minute.
        Play(new Profile { Level = 40 }, giveUpSeconds: 5, "board", line, "wait 0.1");

        // Each failure is cut to the length of the expected text, so just its beginning is
        // compared. The nulls on either side show that the steps before and after were done.
        Assert.Equal([null, why, null], answers.Select(answer => answer.Failure?[..Math.Min(why.Length, answer.Failure.Length)]));
    }

    static PlayerDataSO Player => DataMgr.Instance.PlayerData;

    BenchScript Play(Profile profile, double giveUpSeconds, params string[] lines)
    {
        Launch(new DriveOptions { Profile = profile, ShowsOffers = true });
        var script = new BenchScript((line, failure) => answers.Add((line, failure))) { GiveUpSeconds = giveUpSeconds };
        foreach (var line in lines)
            script.Add(line);
        script.End();
        for (var frame = 0; !script.IsOver; frame++)
        {
            Assert.True(frame < FrameLimit, $"The script is stuck after {string.Join(", ", answers)}.\n{Game.Dump()}");
            // The script acts first, so that what it taps is handled in the frame that follows.
            script.BeforeFrame();
            Game.Step();
        }
        return script;
    }
}
