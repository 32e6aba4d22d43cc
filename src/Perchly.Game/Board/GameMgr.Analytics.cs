namespace Perchly;

// What analytics is told about a level's start and end.
public sealed partial class GameMgr
{
    /// <summary>The level last won or restarted.</summary>
    /// <summary>The level last won or restarted.</summary>
    int lastLevel
    {
        get;
        set
        {
            field = value;
            Log.Info($"lastLevel = {value}");
        }
    } = -1;

    /// <summary>Why the level last ended, as logged; empty once it is being played again.</summary>
    string lastLoseCause = "";

    float _playTime;

    /// <summary>How the player continued after the last loss.</summary>
    public string continue_with { get; set; } = "";

    /// <summary>Counts over the whole run, not for each level.</summary>
    public int continue_times { get; private set; }

    public int BoostersUsed { get; private set; }

    static int CurrentLevelLogFirebase
    {
        get => Prefs.GetInt("LogLevelFirebase");
        set => Prefs.SetInt("LogLevelFirebase", value);
    }

    bool IsFirstPlay => lastLevel != Level;

    public void ContinueLevelWithUseBooster(string continueWith, string loseCause = "")
    {
        (is_lose, continue_with, lastLoseCause) = (false, continueWith, "");
        continue_times++;
        EventTracking.LogEventGameStart(continueWith, IsFirstPlay, continue_times);
    }

    public void LogEndLevel(bool isWin, string loseCause)
    {
        var isRetryAfterLoss = lastLoseCause == nameof(LoseBy.out_of_move) && loseCause == "retry";
        if (Level == StoryLevel || isRetryAfterLoss)
            return;

        var seconds = (int)_playTime;
        if (isWin)
        {
            EventTracking.LogEventGameWin(Level, BoostersUsed, _moveCount, seconds, IsFirstPlay, continue_with, continue_times);
            EventTracking.LogEventLevelUp(Level);
            EventTracking.LogLevelComplete(Level);
        }
        else
        {
            EventTracking.LogEventGameLose(
                BoostersUsed, loseCause, _moveCount, seconds, IsFirstPlay, continue_with, continue_times);
        }
        lastLoseCause = loseCause;
    }

    void LogLevelStart()
    {
        EventTracking.LogEventGameStart("", IsFirstPlay, continue_times);
        if (CurrentLevelLogFirebase == Level)
            return;
        CurrentLevelLogFirebase = Level;
        EventTracking.LogLevelFirebase(Level);
        EventTracking.LogLevelAppFlyer(Level);
    }
}
