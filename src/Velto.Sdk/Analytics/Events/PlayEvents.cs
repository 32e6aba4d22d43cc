using Key = Velto.ParameterEnum;

namespace Velto;

/// <summary>The player reached a level.</summary>
public sealed class VeltoLogLevelUp() : VeltoLogBasic(nameof(EventNameEnum.level_up))
{
    public string? character;

    protected override LogParameter?[] OwnLogs() => [WhenSet(Key.character, character)];
}

/// <summary>A booster was used.</summary>
public sealed class VeltoLogUseBooster() : VeltoLogBasicMode(nameof(EventNameEnum.use_booster))
{
    public string? name, placement;

    protected override LogParameter?[] OwnLogs() => [new(Key.name, name), new(Key.placement, placement), .. Whereabouts];
}

/// <summary>A step of a tutorial.</summary>
public abstract class VeltoLogTutorial(string name, string placement, int step) : VeltoLogBasic(name)
{
    protected override LogParameter?[] OwnLogs() => [new(Key.placement, placement), new(Key.step, step), .. Whereabouts];
}

/// <summary>A tutorial step began.</summary>
public sealed class VeltoLogTutorialBegin(string placement, int step)
    : VeltoLogTutorial(nameof(EventNameEnum.tutorial_begin), placement, step);

/// <summary>A tutorial step was done.</summary>
public sealed class VeltoLogTutorialComplete(string placement, int step)
    : VeltoLogTutorial(nameof(EventNameEnum.tutorial_complete), placement, step);

/// <summary>A score. Level and mode go out twice, the level once as text and once as a number.</summary>
public sealed class VeltoLogPostScore() : VeltoLogBasicMode(nameof(EventNameEnum.post_score))
{
    public int score;

    protected override LogParameter?[] OwnLogs() => [new(Key.score, score), new(Key.level, level), WhenSet(Key.mode, mode)];
}

/// <summary>A level of a side feature began.</summary>
public sealed class VeltoLogStartFeature() : VeltoLogBasicMode(nameof(EventNameEnum.level_start_feature))
{
    public int start_count;

    protected override LogParameter?[] OwnLogs() => [new(Key.level, level), new(Key.start_count, start_count)];
}

/// <summary>A level of a side feature ended. Alone among the events, it capitalises its flag.</summary>
public sealed class VeltoLogEndFeature() : VeltoLogBasicMode(nameof(EventNameEnum.level_end_feature))
{
    public int start_count;
    public bool success;

    protected override LogParameter?[] OwnLogs() =>
        [new(Key.level, level), new(Key.start_count, start_count), new(Key.success, success.ToString())];
}

/// <summary>A phase of downloading a set of levels.</summary>
public sealed class VeltoLogDownloadLevelData() : BaseVeltoAnalyticLog(nameof(EventNameEnum.download_level_data))
{
    public string? phase, map_id;

    protected override LogParameter?[] OwnLogs() => [new(Key.phase, phase), new(Key.map_id, map_id)];
}

/// <summary>A stretch of time spent somewhere.</summary>
public abstract class VeltoLogDuration(string name) : VeltoLogBasicMode(name)
{
    public string? placement;
    public int millisecond;

    protected override LogParameter?[] OwnLogs() =>
        [new(Key.placement, placement), new(Key.millisecond, millisecond), .. Whereabouts];
}

/// <summary>How long a scene took.</summary>
public sealed class VeltoCompleteSceneTime() : VeltoLogDuration("complete_scene_time");

/// <summary>How long the player stayed in the game.</summary>
public sealed class VeltoAppSpentTime() : VeltoLogDuration("app_spent_time");

/// <summary>How long the player spent on one named thing.</summary>
public sealed class VeltoLogSpentTime() : VeltoLogBasic(nameof(EventNameEnum.app_spent_time))
{
    public string? type, name, placement;
    public long time_msec;

    protected override LogParameter?[] OwnLogs() =>
        [new(Key.type, type), new(Key.name, name), new(Key.placement, placement), new(Key.time_msec, time_msec), .. Whereabouts];
}
