/*
 * Reports level starts and ends, level-ups, boosters, tutorials and milestones. Each report first
 * passes a line of text to Sends and goes out only if that returns true. Starts, ends and the like
 * are posted as typed events, while milestones are bare names with the level written into them.
 * Wins and losses meet in LogLevelEnd, which tells them apart by the cause of the loss.
 */
namespace Perchly;

public static partial class EventTracking
{
    // The levels whose start is reported by name, to the analytics and the attribution service.
    static readonly int[] LOG_LEVELS_FB = [1, 4, 6, 8, 10, 20, 30, 40, 50, 60, 70, 80, 90, 100];
    /// <summary>
    /// All of these are in the list above too: level 4 is in both, level 8 only in that of the
    /// analytics. Each list has its own method, so a caller has to call both.
    /// </summary>
    static readonly int[] LOG_LEVELS_AF = [4, 6, 10, 20];

    public static void LogEventGameStart(string continue_with, bool is_first_play, int continue_times)
    {
        if (!Sends($"level_start: {currentLevel}, continue_with: {continue_with}, is_first_play: {is_first_play}"
            + $", continue_times:{continue_times}"))
            return;
        // Phase 0 marks the start of a level; LogLevelEnd sends 1.
        Post(new VeltoLogLevelStart
        {
            phase = 0,
            continue_with = continue_with,
            continue_times = continue_times,
            is_first_play = is_first_play,
        });
    }

    /// <summary>The event carries the player's current level; <paramref name="level"/> is for the test mode's line.</summary>
    public static void LogEventGameWin(
        int level, int use_booster_count, int move_count, int play_time, bool is_first_play, string continue_with,
        int continue_times) =>
        LogLevelEnd(level, use_booster_count, null, move_count, play_time, is_first_play, continue_with, continue_times);

    /// <summary>
    /// The cause must not be null, even if it is unknown, because LogLevelEnd takes null for a win.
    /// An empty text still counts as a loss.
    /// </summary>
    public static void LogEventGameLose(
        int use_booster_count, string lose_cause, int move_count, int play_time, bool is_first_play, string continue_with,
        int continue_times) =>
        LogLevelEnd(
            currentLevel, use_booster_count, lose_cause, move_count, play_time, is_first_play, continue_with, continue_times);

    public static void LogEventLevelUp(int level)
    {
        if (Sends($"level_up: {level}"))
            new VeltoLogLevelUp { level = level, character = "user" }.Post();
    }

    /// <summary>
    /// The level goes to Post beside the event and is not set on the event here.
    /// </summary>
    public static void LogEventUseBooster(int level, string name, bool logAF)
    {
        if (Sends($"use booster: {name} level {level}"))
            Post(new VeltoLogUseBooster { name = name }, level, logAF);
    }

    public static void LogEventTutorialStart(string phase, int step)
    {
        if (Sends($"LogEventTutorialStart {phase}"))
            new VeltoLogTutorialBegin(phase, step).Post(logAf: true);
    }

    public static void LogEventTutorialFinish(string phase, int step)
    {
        if (Sends($"LogEventTutorialFinish {phase}"))
            new VeltoLogTutorialComplete(phase, step).Post(logAf: true);
    }

    /// <summary>Reports each of the first thirty levels, then every tenth up to the hundredth.</summary>
    public static void LogLevelComplete(int level)
    {
        // Level 7 goes out as complete_level_007 and level 40 as complete_level_040, while 35 and
        // 110 are not reported.
        var isMilestone = level <= 30 || (level <= 100 && level % 10 == 0);
        if (!isMilestone || !Sends($"complete_level_ {level:000}"))
            return;
        ToAnalytics($"complete_level_{level:000}");
        ToAttribution($"complete_level_{level:000}");
    }

    public static void LogLevelFirebase(int level)
    {
        // The list is checked first, so other levels never reach Sends. Level 8 goes out as
        // start_level_008.
        if (LOG_LEVELS_FB.Contains(level) && Sends($"LogLevelFirebase {level}"))
            ToAnalytics($"start_level_{level:000}");
    }

    public static void LogLevelAppFlyer(int level)
    {
        if (LOG_LEVELS_AF.Contains(level) && Sends($"LogLevelAppFlyer {level}"))
            ToAttribution($"start_level_{level:000}");
    }

    static void LogLevelEnd(
        int level, int boosters, string? loseCause, int moves, int playTime, bool isFirstPlay, string continueWith,
        int continueTimes)
    {
        // A level that took less than a second counts as one second. This comes before the line
        // for Sends, so the line and the event agree.
        playTime = playTime == 0 ? 1 : playTime;
        var cause = loseCause is null ? "" : $", lose_cause {loseCause}";
        if (!Sends($"level_end:{level}, use_booster_count {boosters}{cause}, move_count {moves}, play_time {playTime}"
            + $", is_first_play {isFirstPlay}, continue_with {continueWith}, continue_times {continueTimes}"))
            return;
        // The level appears only in the line above; this initializer doesn't set it.
        Post(new VeltoLogLevelEnd
        {
            phase = 1,
            success = loseCause is null,
            lose_cause = loseCause,
            use_booster_count = boosters,
            move_count = moves,
            play_time = playTime,
            is_first_play = isFirstPlay,
            continue_with = continueWith,
            continue_times = continueTimes,
        });
    }
}
