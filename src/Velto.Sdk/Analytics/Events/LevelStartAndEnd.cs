using Key = Velto.ParameterEnum;

namespace Velto;

/// <summary>Why a level starts. Only a new start is counted.</summary>
public enum StartLevelType
{
    New,
    Revive,
    NextPhase,
}

/// <summary>What the start and the end of a level have in common.</summary>
public abstract class VeltoLogLevelStartEndBase(string name) : VeltoLogBasicMode(name)
{
    static readonly PerRun<IntegerSerializableDictionary2> StartCounts =
        new(() => IntegerSerializableDictionary2.Load("dict_log_level"));

    public string? continue_with, map_id;
    public int continue_times;

    /// <summary>Fresh starts by level. Never saved, so each run counts from the beginning.</summary>
    protected static IntegerSerializableDictionary2 logDict => StartCounts.Value;

    protected override LogParameter?[] BaseLogs() =>
    [
        .. base.BaseLogs(), WhenSet(Key.continue_with, continue_with),
        When(continue_times > 0, new(Key.continue_times, continue_times)), WhenSet(Key.map_id, map_id),
    ];
}

/// <summary>A level began. Also keeps the player's level and mode up to date for everything else in the SDK.</summary>
public sealed class VeltoLogLevelStart() : VeltoLogLevelStartEndBase(nameof(EventNameEnum.level_start))
{
    /// <summary>The levels that report the player's lifetime value, once each.</summary>
    static readonly int[] LevelLog = [4, 6, 10, 15, 20, 30, 40, 50];

    public bool is_first_play;
    public bool setUserProperty = true;
    public StartLevelType start_level_type;

    string SetUserPropertyLevel => phase > 1 ? $"{LevelText}.{phase}" : LevelText;

    public override void Post(bool logAf = false, int debugLog = 0)
    {
        base.Post(logAf, debugLog);
        VeltoLogRecursive.Log(this);
    }

    public override List<LogParameter> GetParameters()
    {
        if (setUserProperty)
        {
            phase = Math.Max(phase, 1);
            SetUserProperty(UserPropertyName.level, SetUserPropertyLevel);
            SetUserProperty(UserPropertyName.mode, mode);
            FireBaseController.UserPropertyLevel = level;
            FireBaseController.UserPropertyMode = mode ?? "";
        }

        if (start_level_type == StartLevelType.New)
            logDict[level]++;
        return base.GetParameters();
    }

    protected override LogParameter?[] OwnLogs() =>
        [new(Key.is_first_play, is_first_play), new(Key.start_count, logDict[level]), .. TakeLifetimeValues()];

    LogParameter[] TakeLifetimeValues()
    {
        var reported = new PlayerPrefInt("log_iaa_iap_level_" + LevelText);
        if (mode != Classic || !LevelLog.Contains(level) || reported.BoolValue)
            return [];
        reported.BoolValue = true;
        return [new(Key.vl_ltv_iaa, VeltoAnalyticTracker.vl_ltv_iaa), new(Key.vl_ltv_iap, Prefs.GetFloat("vl_ltv_iap"))];
    }
}

/// <summary>A level was won or lost.</summary>
public sealed class VeltoLogLevelEnd() : VeltoLogLevelStartEndBase(nameof(EventNameEnum.level_end))
{
    /// <summary>The boosters of a lost attempt, for the attempt that continues it to report.</summary>
    static readonly PerRun<int> prevUseBoosterCount = new(0);

    public int use_booster_count, play_time, move_count;
    public int score = Unset, highest_score = Unset;
    public bool is_first_play, success;
    public string? lose_cause;

    public VeltoLogLevelEnd(int level, int phase, int play_time, bool success, bool is_first_play, string mode) : this()
    {
        (this.level, this.phase, this.mode) = (level, phase, mode);
        (this.play_time, this.success, this.is_first_play) = (play_time, success, is_first_play);
    }

    public override List<LogParameter> GetParameters()
    {
        var list = base.GetParameters();
        if (!string.IsNullOrEmpty(continue_with) && prevUseBoosterCount.Value is > 0 and var carried)
        {
            Log.Info($"prev_use_booster_count {carried}");
            list.Add(new(Key.prev_use_booster_count, carried));
        }

        prevUseBoosterCount.Value = success ? 0 : use_booster_count;
        return list;
    }

    protected override LogParameter?[] OwnLogs() =>
    [
        new(Key.start_count, logDict[level]), new(Key.use_booster_count, use_booster_count), new(Key.play_time, play_time),
        new(Key.move_count, move_count), When(score != Unset, new(Key.score, score)),
        When(highest_score != Unset, new(Key.highest_score, highest_score)), new(Key.success, success),
        new(Key.is_first_play, is_first_play), When(!success, new(Key.lose_cause, lose_cause)),
    ];
}
