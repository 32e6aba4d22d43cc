/*
 * Tests the challenge manager, which decides when the board is paused, shows the difficulty banner
 * and runs the challenge clock. Most tests go home at a given level, start it and raise the
 * manager's static events as the game would, then read its state or what is on screen. The draw of
 * reward packages by weight is tested alone, without a launch.
 */
using Perchly.Tools;

namespace Perchly.Tests;

public sealed class ChallengeTests : GameTest
{
    static ChallengeManager Manager => ChallengeManager.instance;

    [Fact]
    public void The_board_is_paused_at_home_under_a_block_layer_and_while_frozen()
    {
        GoHome(level: 12);
        // Play time raised at home must not start the board.
        ChallengeManager.OnPlayTime.Raise();
        Assert.True(Manager.IsPause);

        Game.Tap("Play");
        Game.Wait(3);
        Assert.False(Manager.IsPause);
        Assert.False(Game.Shows("ChallengeClock"));

        BlockIngameControlOnVisibled.OnBlockLayerEnabled.Raise();
        Assert.True(Manager.IsPause);
        BlockIngameControlOnVisibled.OnBlockLayerDisabled.Raise();
        Assert.False(Manager.IsPause);

        Manager.FreezeController.SetFreeze(true);
        // Freezing outranks play time: the event that would resume play leaves the board paused.
        ChallengeManager.OnPlayTime.Raise();
        Assert.True(Manager.IsPause);
    }

    [Fact]
    public void Level_two_presents_its_moves_once()
    {
        GoHome(level: 2);
        Game.Tap("Play");
        Game.Wait(1);
        Assert.Equal("+50 Moves", Game.TextOf("MovesGift"));

        Game.Wait(1.5);
        // Play time comes round again after the gift has gone; it must neither bring up a clock
        // banner nor hold the board.
        ChallengeManager.OnPlayTime.Raise();
        Assert.Empty(Game.FindAll<TutClock>());
        Assert.False(Manager.IsPause);
    }

    /// <summary>
    /// Japanese has a skin of its own, while Korean falls back to the US one.
    /// </summary>
    [Theory]
    [InlineData(GameDefine.EDifficulty.Hard, "ja", "Hard_JP")]
    [InlineData(GameDefine.EDifficulty.Super_Hard, "ko", "Extreme_US")]
    public void A_banner_calls_back_when_it_has_gone_even_if_play_resumes_under_it(
        GameDefine.EDifficulty difficulty, string language, string skin)
    {
        GoHome(level: 12, language);
        Game.Tap("Play");
        var calls = 0;
        ChallengeManager.OnShowTutChallenge.Raise(() => calls++, difficulty);
        // Play resumes at once, but the callback belongs to the banner: none after 2 seconds, one
        // after 3, when the banner has gone.
        ChallengeManager.OnPlayTime.Raise();

        Game.Wait(2);
        Assert.Equal((0, skin), (calls, Game.Find<TutClock>().hardLevelAnim.Skin));
        Game.Wait(1);
        Assert.Equal(1, calls);
        Assert.Empty(Game.FindAll<TutClock>());
    }

    /// <summary>
    /// A time of 0 isn't shown as such but becomes a full minute.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "1:00")]
    [InlineData(29, 0, "0:29")]
    [InlineData(3, 0, "0:03")]
    [InlineData(0, 5, "6:05")]
    public void A_challenge_shows_its_time(float seconds, int passBonus, string shown)
    {
        GoHome(level: 12);
        Game.Tap("Play");
        Game.Wait(1.5);
        GameMgr.Instance.VipPassMoreMoves = passBonus;
        Manager.StartLevel(2);
        Manager.SetTime(seconds);
        // Pausing keeps the clock from running during the wait, so the text is still the time that
        // was set.
        Manager.Pause();
        Game.Wait(1);

        Assert.Equal((shown, ChallengeState.PAUSE), (Game.TextOf("ChallengeClock"), Manager.State));
        // Of these times just 3 seconds brings up the warning; 29 is too early for it.
        Assert.Equal(seconds == 3, Manager.txtTimeWarning.Node.IsActive);
    }

    [Fact]
    public void Packages_are_drawn_by_weight()
    {
        using var run = new Runtime();
        var table = new ChallengeRewardSO([new() { RatioWeight = 1 }, new() { RatioWeight = 0 }, new() { RatioWeight = 3 }]);
        var draws = Enumerable.Range(0, 2000).CountBy(_ => table.RandomNextRewardIndex()).ToDictionary();

        Assert.Equal([0, 2], draws.Keys.Order());
        // A weight of 1 in 4 makes 500 of 2000 draws likely. The margin of 70 is over three
        // standard deviations (about 19 each), so chance rarely fails it, and the weight of 0 is
        // never drawn.
        Assert.InRange(draws[0], 430, 570);
        Assert.All(ChallengeRewardSO.Load().RewardPackages, package => Assert.True(Picture.Exists(package.PackSprite ?? "")));
    }

    void GoHome(int level, string language = "en")
    {
        Launch(new DriveOptions { Profile = new Profile { Level = level }, Language = language })
            .WaitUntil(() => HomeController.Existing is not null);
        Game.Wait(1);
    }
}
