/*
 * Tests the popups around challenge mode: the win popup with its progress bar and video reward,
 * and the announcement that the mode is unlocked. Win sets the player's challenge and reward index
 * and opens the win popup, and WatchVideo plays its ad through until the popup has closed.
 */
using Perchly.Tools;

namespace Perchly.Tests;

public sealed class ChallengePopupTests : HomeFeatureTest
{
    [Fact]
    public void A_win_fills_a_fifth_of_the_bar_and_only_its_own_video_pays()
    {
        Win(challenge: 3);
        // The index starts at 2, so the bar opens at 2/5 and fills to 3/5.
        Assert.Equal("40%", Game.TextOf("ChallengeProgress"));
        Game.Wait(1);
        Assert.Equal(("60%", true), (Game.TextOf("ChallengeProgress"), Game.Shows("ChallengeNext")));

        // A 500-coin reward meant for the other popup must be ignored, so the balance ends at this
        // popup's own amount.
        Game.Find<PopupChallengeWin>().ReceiveReward(new(500, PopupChallengeReward.RewardType));
        WatchVideo();
        Assert.Equal(PopupChallengeWin.VideoCoins, Player.CurrentCoin);
    }

    [Fact]
    public void The_fifth_win_hands_over_its_package()
    {
        Win(challenge: 5);
        Game.Wait(2);
        Assert.False(Game.Shows("ChallengeNext"));

        WatchVideo();
        // Coming back after a crash shows that the package was already saved.
        CrashAndReturn();
        Assert.Equal((250, 1, 2), (Player.CurrentCoin, Player.BoosterBranchData.UsageNumber, Player.BoosterUndoData.UsageNumber));
    }

    [Fact]
    public void The_announcement_ends_by_itself()
    {
        Arrive(new Profile());
        var announced = 0;
        PopupChallengeUnlocked.OnChallengeModeUnlocked.Add(() => announced++);
        Game.Find<PopupChallengeUnlocked>().Show();
        // No tap is made: the popup has to close and raise its event unaided, and just once.
        Game.Wait(6);
        Assert.Equal((1, false), (announced, Game.Shows("PopupChallengeUnlocked")));
    }

    void Win(int challenge)
    {
        Arrive(new Profile { Boosters = 0 });
        Game.StartLevel();
        (Player.ChallengeLevel, Player.ChallengeRewardIndex) = (challenge, 2);
        PopupMgr.Instance.ShowWinChallenge();
        Game.Wait(0.2);
    }

    void WatchVideo()
    {
        Game.WaitForVideo();
        Press("ChallengeVideo", thenWait: 0);
        Game.WatchVideo();
        Game.WaitUntil(() => PopupMgr.Instance.CurShowing is null);
    }
}
