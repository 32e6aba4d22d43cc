/*
 * Takes the game from home into a level, opens the win popup there and checks what it shows, pays
 * and leads to. Open calls ShowWin without a board being solved; the last test alone wins by
 * solving. The popup moves on in timed steps, so the waits are part of what is checked, and
 * shortening one can change which stage a test sees. Where money is paid, the game is also killed
 * and relaunched to see that the coins were saved.
 */
using Perchly.Tools;

namespace Perchly.Tests;

public sealed class PopupWinTests : GameTest
{
    const int Coins = 100;

    readonly List<string> happened = [];

    static PlayerDataSO Player => DataMgr.Instance.PlayerData;

    static bool IsOpen => PopupMgr.Instance.CurShowing is not null;

    /// <summary>
    /// Before the win the meter stands at (level - 7) % 10 tenths, and after it one tenth higher:
    /// 14 gives 70% then 80%, and 17 starts again at 0%. Level 16 would fill the machine and has
    /// its own test. Level 337 would begin another round by that sum, but lies past the range and
    /// shows no meter, like 6 and 346.
    /// </summary>
    [Theory]
    [InlineData(6, null, null, null)]
    [InlineData(7, "0%", "10%", "progress1")]
    [InlineData(14, "70%", "80%", "progress4")]
    [InlineData(15, "80%", "90%", "progress5")]
    [InlineData(17, "0%", "10%", "progress1")]
    [InlineData(337, null, null, null)]
    [InlineData(346, null, null, null)]
    public void Each_win_in_the_machines_range_fills_it_by_a_tenth(int level, string? before, string? after, string? clip)
    {
        Open(level);
        Game.Wait(0.3);
        Assert.Equal(before, Percentage());
        Game.Wait(1.5);

        Assert.Equal(after, Percentage());
        Assert.Equal(clip, Game.FindAll<RigView>().SingleOrDefault(view => view.Rig == Rigs.Gacha)?.Playing()?.Clip.Name);
        Assert.Equal((level, Coins, true), (Player.UnlockedLevel, Player.CurrentCoin, Game.CanTap("Next")));

        // Null stands for a hidden meter, which keeps a level outside the range apart from one at
        // 0%.
        string? Percentage() => Game.Shows("Meter") ? Game.Find<PopupWin>().txtProgress.Text : null;
    }

    [Theory]
    [InlineData(7, false)]
    [InlineData(8, true)]
    public void Next_waits_only_beside_the_video_offer(int level, bool offersVideo)
    {
        Open(level);
        Game.Wait(0.8);
        // At 0.8 seconds just one of the two buttons takes a tap; by 1.6 Next does in both cases.
        Assert.Equal((offersVideo, !offersVideo), (Game.CanTap("ClaimX2"), Game.CanTap("Next")));
        Game.Wait(0.8);
        Assert.True(Game.CanTap("Next"));
    }

    [Theory]
    [InlineData(4, "level 4")]
    [InlineData(11, "chest 10, level 11")]
    public void Next_builds_the_next_level_after_any_chest(int level, string expected)
    {
        Open(level);
        Game.Wait(2);
        Game.Tap("Next");
        Assert.False(IsOpen);
        Game.Wait(4);

        Assert.Equal(expected, string.Join(", ", happened));
        Assert.False(GameMgr.Instance.IsShowingPopup);
    }

    [Fact]
    public void After_an_interstitial_the_popup_closes_a_moment_later()
    {
        Open(13);
        Game.Wait(2);
        Game.Tap("Next");
        Game.Wait(1.1);
        // Without an interstitial the popup closes on the tap itself. Here it must still stand 1.1
        // seconds later and then close with no further tap.
        Assert.True(IsOpen);
        Game.WaitUntil(() => !IsOpen);
    }

    [Fact]
    public void A_second_press_of_next_closes_at_once_and_spares_the_popup_that_follows()
    {
        Open(13);
        Game.Wait(2);
        Game.Tap("Next");
        Assert.True(IsOpen);
        Game.Tap("Next");
        Assert.False(IsOpen);

        // A delayed close left over from the first press would now hit this new popup, and the two
        // seconds give it time to do so.
        PopupMgr.Instance.ShowWin();
        Game.Wait(2);
        Assert.True(IsOpen);
    }

    [Fact]
    public void Without_a_video_the_offer_says_so_pays_nothing_and_stays()
    {
        Files.SetSettings(new { ads = new { failLoads = true } });
        Open(8);
        Game.Wait(1);
        Game.Tap("ClaimX2");
        Game.Wait(0.3);

        Assert.True(Game.Shows(Terms.noti_no_video));
        Assert.Equal((Coins, true), (Player.CurrentCoin, Game.CanTap("ClaimX2")));
    }

    /// <summary>
    /// The first delay falls while Next is still held back beside the video offer, the second after
    /// it has come up, so the reward is tried against both states of the buttons.
    /// </summary>
    [Theory]
    [InlineData(0.5)]
    [InlineData(2)]
    public void A_video_pays_closes_the_popup_and_leaves_both_buttons_usable_for_the_next_win(double rewardedAfter)
    {
        Open(8);
        Game.Wait(rewardedAfter);
        // Calls the reward handler directly, so no video has to play. The 60 coins are in the
        // balance at once, while the popup stays a while with both buttons dead and the displayed
        // count catches up later.
        Game.Find<PopupWin>().OnX2VideoRewarded();
        Assert.Equal(Coins + 60, Player.CurrentCoin);
        Game.Wait(0.9);
        Assert.Equal((true, false, false), (IsOpen, Game.CanTap("ClaimX2"), Game.CanTap("Next")));
        Game.Wait(3);
        Assert.Equal((false, Coins + 60), (IsOpen, Player.DisplayCoin));
        Assert.Equal(["level 8"], happened);

        PopupMgr.Instance.ShowWin();
        Game.Wait(2);
        var popup = Game.Find<PopupWin>();
        // Alpha and scale are checked besides the tap, since a button left faded or shrunk by the
        // previous closing might still be tappable.
        Assert.All([popup.btnReward.Node, popup.btnCollect.Node], button =>
            Assert.Equal((true, 1, Vector2.One), (Game.CanTap(button.Name), button.Alpha, button.Scale)));
        Assert.Equal(Coins + 60, CoinsAfterACrash());
    }

    [Fact]
    public void A_full_machine_pays_at_once_offers_no_buttons_and_the_game_goes_on()
    {
        // This win takes the meter from 90% to full, as (16 - 7) % 10 is 9. The 50 coins are due
        // before any time has passed.
        Open(16);
        Assert.Equal(Coins + 50, Player.CurrentCoin);
        Game.Wait(2.5);
        Assert.Equal((false, false), (Game.Shows("Next"), Game.Shows("ClaimX2")));
        Assert.Empty(happened);

        Game.Wait(2);
        Assert.False(Game.Shows("PopupWin"));
        // Either way of going on will do: another popup has followed this one, or the level has
        // begun.
        Assert.True(IsOpen || happened is ["level 16"]);
        Assert.Equal(Coins + 50, CoinsAfterACrash());
    }

    [Fact]
    public void The_win_and_the_completion_popup_each_report_how_long_they_stayed_open()
    {
        Open(16);
        Game.WaitFor("UseSkin");
        Game.Wait(10);
        Game.Tap("UseSkin");
        Game.WaitUntil(() => happened is ["level 16"] && !Game.Shows("PopupComplete"));

        Assert.Equal(["win_progress", "win_complete"],
            Files.Events("complete_scene_time").Select(shown => $"{shown["placement"]}"));
        // The last event belongs to the completion popup, and its value counts seconds despite the
        // key: the ten waited above, with up to four more for the steps around them.
        Assert.InRange(Convert.ToInt64(Files.Events("complete_scene_time")[^1]["millisecond"]), 10, 14);
    }

    [Fact]
    public void A_level_won_by_taps_leads_through_the_popup_to_a_board_that_can_be_won_too()
    {
        EnterLevel(6);
        for (var level = 7; level <= 8; level++)
        {
            Game.Solve();
            Game.WaitFor("Next");
            Game.Wait(0.5);
            Game.Tap("Next");
            Game.Wait(4);
            Assert.Equal(level, Player.CurrentLevel);
        }
        Assert.Equal(["level 7", "level 8"], happened);
    }

    /// <summary>
    /// The number is the level that Next will start. ShowWin alone does not advance the player, so
    /// Open(8) leads to "level 8", whereas solving level 6 leads to "level 7".
    /// </summary>
    void Open(int nextLevel)
    {
        EnterLevel(nextLevel);
        PopupMgr.Instance.ShowWin();
    }

    void EnterLevel(int number)
    {
        Launch(new DriveOptions { Profile = new Profile { Level = number, Coins = Coins } });
        Game.WaitFor("Play");
        Game.Wait(1);
        Game.Tap("Play");
        Game.Wait(4);
        // Added once the level is already running, so its own start stays out of the list and the
        // first entry is what follows the win.
        GameMgr.OnLevelStarted.Add(level => happened.Add($"level {level}"));
        GameMgr.OnCheckLevelChest.Add(level => happened.Add($"chest {level}"));
    }

    /// <summary>
    /// Kills the game instead of quitting it, because quitting would save on the way out. The
    /// balance that comes back is therefore what had been stored during play, for which the two
    /// seconds leave time.
    /// </summary>
    int CoinsAfterACrash()
    {
        Game.Wait(2);
        Game.Kill();
        Game.Relaunch();
        Game.WaitFor("Play");
        return Player.CurrentCoin;
    }
}
