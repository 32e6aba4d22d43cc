namespace Perchly;

/// <summary>Runs a level: builds the board, counts moves and coins, and decides when it is won or lost.</summary>
public sealed partial class GameMgr : Singleton<GameMgr>
{
    /// <summary>How a level was lost. Analytics logs the member's name.</summary>
    public enum LoseBy { none, lose_by_bomb, out_of_time, out_of_move }

    /// <summary>What the failure popup's button goes on to do.</summary>
    public enum FailedState { go_home, settings_retry, lose_retry }

    public LoseBy IsLoseBy { get; set; }
    public FailedState ButtonFailedState { get; set; }
    public GameDefine.EDifficulty CurrentDifficulty { get; private set; }
    public bool is_lose { get; set; }
    public string continue_with { get; set; } = "";
    public int continue_times { get; private set; }
    public bool IsMoreTime { get; set; }
    public int VipPassMoreMoves { get; set; }
    public int MoveCount { get; private set; }
    public int LastSecond { get; private set; }
    public bool IsAnimating { get; private set; }
    public bool IsShowingPopup { get; private set; }
    public bool IsWinTransitioning { get; private set; }
    public bool IsChallengeMode { get; private set; }

    public void ForceRestart() { }
    public void RestartLevel(bool isForce, bool isLogLevelEnd, bool isCreateLevel) { }
    public void ClearLevel() { }
    public void LogEndLevel(bool isWin, string loseCause) { }
    public void ContinueAfterAd(int amount, LoseBy loseBy) { }
    public void ContinueAfterUseTicket(int amount, LoseBy loseBy) { }
    public void ContinueLevelWithUseBooster(string continueWith, string loseCause = "") { }
    public void NextLevelAfterAd() { }
}
