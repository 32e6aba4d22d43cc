/*
 * Handles the three buttons of the lose popup. The video and the ticket both add Gain moves or
 * seconds and let the level go on. Giving up depends on loseState and on the lives left: it
 * replays at once, warns first, opens the fail popup or offers lives.
 */
using static Perchly.GameMgr;

namespace Perchly;

// Playing on for a video or for tickets, and giving up.
public sealed partial class PopupLose
{
    const string Placement = "popup_lose";

    static string ContinueName => IsOutOfMoves ? "more_move_lose" : "more_time_lose";

    public void ClickWatchAds()
    {
        // Copied at the click, because the reward callback runs after the video and has to log the
        // loss that the player paid for.
        var (cause, name, gain) = (Game.IsLoseBy, ContinueName, Gain);
        Game.ContinueAfterAd(gain, cause, rewarded: () =>
        {
            Game.ContinueLevelWithUseBooster(name, $"{cause}");
            SDKManager.Instance.LogEarnVirtualCurrency("booster", name, gain, Placement, "video_rewarded", "rwd");
        });
    }

    public void ClickTicket()
    {
        var player = DataMgr.Instance.PlayerData;
        if (player.CurrentTicket < Price)
        {
            PopupShopCoinAndTicket.OnShowMiniTicket.Raise();
            return;
        }

        // Read first: playing on clears the cause.
        var (cause, name, gain) = (Game.IsLoseBy, ContinueName, Gain);
        Game.ContinueLevelWithUseBooster(name, $"{cause}");
        Game.ContinueAfterUseTicket(gain, cause);
        player.AddTicketImmediately(-Price);
        player.MatchTicket();
        DataMgr.Instance.SaveGame();
        // While this is set, the next loss makes ShowOffers hide the video and take the ticket
        // price from GameDefine instead of 1.
        Game.IsMoreTime = true;
        EventTracking.LogEventUseBooster(player.CurrentLevel, name, logAF: false);
        SDKManager.Instance.LogSpendVirtualCurrency("ticket", "ticket", Price, Placement, "booster", name);
        SDKManager.Instance.LogEarnVirtualCurrency("booster", name, gain, Placement, "ticket", "ticket");
    }

    public void ClickReplay()
    {
        // The order of these tests matters. With one life left and the state out_of_time_1, the
        // first press shows the warning and moves to replay; the second press falls through to
        // CanPlay and opens the fail popup. From out_of_time_2 the warning is skipped.
        var lives = LifeSystem.instance;
        if (lives.IsInfiniteLives())
        {
            OnReplay();
        }
        else if (loseState == LoseState.out_of_time_1)
        {
            loseState = LoseState.replay;
            ShowWarning(true);
        }
        else if (loseState == LoseState.try_again)
        {
            lives.UseLife();
            ShowFail();
        }
        else if (lives.CanPlay())
        {
            ShowFail();
        }
        else
        {
            PopupNoMoreLives.ShowForRetry();
        }
    }

    static void OnReplay()
    {
        var cause = Game.IsLoseBy;
        LevelExit.ReplayLost();
        EventTracking.LogEventClickIconShortcut("replay", $"{cause}");
    }

    static void ShowFail()
    {
        // Set before the popup opens, since PopupFail reads it as soon as it is enabled.
        Game.ButtonFailedState = LifeSystem.instance.CanPlay() ? FailedState.lose_retry : FailedState.go_home;
        PopupMgr.Instance.ShowFail();
    }
}
