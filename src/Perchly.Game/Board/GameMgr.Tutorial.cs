namespace Perchly;

/// <summary>The step of the guided first move of level 1 or 2.</summary>
public enum GameState { NONE, TUT1_1, TUT1_2, TUT2_1, TUT2_2 }

// Levels 1 and 2 take only one first move: from branch 0 to branch 1.
public sealed partial class GameMgr
{
    const string FirstLesson = "start_tut_gameplay_001", FirstLessonDone = "complete_tut_gameplay_1";
    const string SecondLesson = "start_tut_gameplay_002", SecondLessonDone = "complete_tut_gameplay_2";

    GameState _state;

    /// <summary>The only branch that takes a tap, while a tutorial step waits for one.</summary>
    public int? ExpectedBranch => _state switch
    {
        GameState.TUT1_1 or GameState.TUT2_1 => 0,
        GameState.TUT1_2 or GameState.TUT2_2 => 1,
        _ => null,
    };

    public static void LogTutorialBegin(string name, int step) => EventTracking.LogEventTutorialStart(name, step);

    public static void LogTutorialEnd(string name, int step) => EventTracking.LogEventTutorialFinish(name, step);

    void SetState(GameState state)
    {
        _state = state;
        switch (state)
        {
            case GameState.TUT1_1:
                PointAtExpectedBranch(x: -1.5f, delay: 1);
                Hint.ShowInstruction(0);
                LogTutorialBegin(FirstLesson, 1);
                break;
            case GameState.TUT1_2:
                PointAtExpectedBranch(x: 1, delay: 0);
                Hint.ShowInstruction(1);
                Hint.ShowTut1(true);
                LogTutorialBegin(FirstLesson, 2);
                break;
            case GameState.TUT2_1:
                DuringLevel(0.5f, BeginSecondLesson);
                break;
            case GameState.TUT2_2:
                PointAtExpectedBranch(x: 0.75f, delay: 0);
                Hint.ShowTut2(true);
                LogTutorialBegin(SecondLesson, 2);
                break;
        }
    }

    void BeginSecondLesson()
    {
        PointAtExpectedBranch(x: -1, delay: 1);
        Hint.ShowInstruction(2);
        LogTutorialBegin(SecondLesson, 1);
    }

    void PointAtExpectedBranch(float x, float delay) =>
        Hint.ShowHandAt(new Vector2(x, GameSpawner.Branches[ExpectedBranch ?? 0].Node.Position.Y + 0.5f), delay);

    /// <summary>Returns whether the tap may go on to the move rule.</summary>
    bool AdvanceTutorial(Branch tapped)
    {
        if (ExpectedBranch is not { } expected)
            return true;

        // A branch that is still sliding in picks up nothing, and the lesson would run on without its move.
        if (tapped.Index != expected || !tapped.IsIdle)
            return false;

        switch (_state)
        {
            case GameState.TUT1_1:
                SetState(GameState.TUT1_2);
                LogTutorialEnd(FirstLessonDone, 1);
                break;
            case GameState.TUT2_1:
                LogTutorialEnd(SecondLessonDone, 1);
                SetState(GameState.TUT2_2);
                break;
            default:
                LogTutorialEnd(_state == GameState.TUT1_2 ? FirstLessonDone : SecondLessonDone, 2);
                SetState(GameState.NONE);
                Hint.HideTutorial();
                break;
        }
        return true;
    }
}
