using System.Globalization;
using Key = Velto.ParameterEnum;

namespace Velto;

/// <summary>An event that says at which level it happened.</summary>
public abstract class VeltoLogBasic(string name) : BaseVeltoAnalyticLog(name)
{
    public const int Unset = int.MinValue;

    public int level = Unset;
    public int phase = Unset;

    /// <summary>Sent by the events that end with <see cref="Whereabouts"/>.</summary>
    public string? location, screen;

    protected LogParameter[] Whereabouts => [new(Key.location, location), new(Key.screen, screen)];

    protected string LevelText => level.ToString(CultureInfo.InvariantCulture);

    protected static void SetUserProperty(UserPropertyName property, string? value) =>
        OutsideServices.Current.Analytics.SetUserProperty(property.ToString(), value);

    protected override LogParameter?[] BaseLogs() =>
        [When(level >= 0, new(Key.level, LevelText)), When(phase >= 0, new(Key.phase, phase))];
}

/// <summary>An event that also says in which game mode it happened.</summary>
public abstract class VeltoLogBasicMode(string name) : VeltoLogBasic(name)
{
    public const string Classic = "classic";

    public string? mode = Classic;

    protected override LogParameter?[] BaseLogs() => [.. base.BaseLogs(), WhenSet(Key.mode, mode)];
}
