namespace Perchly;

/// <summary>The ways off a level that the popups share. None of them costs a life by itself.</summary>
static class LevelExit
{
    const float FreeLivesDelay = 0.5f;

    /// <summary>Builds the level after a won one, which may have earned a chest.</summary>
    public static void Advance()
    {
        if ((DataMgr.Instance.PlayerData.CurrentLevel - 1) % PopupLevelChest.LevelsPerChest == 0)
            HomeController.Instance.ShowHomeAfterCompleteLevel();
        GameMgr.Instance.ForceRestart();
    }

    public static void Replay() => GameMgr.Instance.RestartLevel(isForce: true, isLogLevelEnd: true, isCreateLevel: true);

    public static void ReplayLost()
    {
        PopupMgr.Instance.HidePopup();
        (GameMgr.Instance.is_lose, GameMgr.Instance.continue_with) = (false, "");
        Replay();
    }

    public static void Clear() => GameMgr.Instance.RestartLevel(isForce: true, isLogLevelEnd: false, isCreateLevel: false);

    /// <summary>Goes home, where a new player who has run out of lives is offered free ones.</summary>
    public static void GoHome()
    {
        var home = HomeController.Instance;
        home.ShowHome();
        Clear();
        PopupMgr.Instance.HidePopup();
        home.After(FreeLivesDelay, () => PopupNoMoreLives.ShowFreeLives());
    }
}
