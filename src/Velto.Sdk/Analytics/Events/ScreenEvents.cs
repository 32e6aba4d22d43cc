using Key = Velto.ParameterEnum;

namespace Velto;

/// <summary>A screen came into view.</summary>
public sealed class VeltoLogScreenView() : VeltoLogBasic(nameof(EventNameEnum.screen_view))
{
    internal const string LastScreenKey = "last_screen", LastScreenClassKey = "last_screen_class";

    public string? screen_name, screen_class;

    /// <summary>Off for a screen that only interrupts, such as an ad, so that the one beneath can be reported again.</summary>
    public bool saveLastScreen = true;

    internal static LogParameter?[] Report(string? name, string? screenClass)
    {
        SetUserProperty(UserPropertyName.last_screen, name);
        return [new(Key.screen_name, name), WhenSet(Key.screen_class, screenClass)];
    }

    protected override LogParameter?[] OwnLogs()
    {
        if (saveLastScreen)
        {
            Prefs.SetString(LastScreenKey, screen_name ?? "");
            Prefs.SetString(LastScreenClassKey, screen_class ?? "");
        }

        return Report(screen_name, screen_class);
    }
}

/// <summary>The last saved screen is in view again.</summary>
public sealed class VeltoLogLastScreenView() : VeltoLogBasic(nameof(EventNameEnum.screen_view))
{
    protected override LogParameter?[] OwnLogs() => VeltoLogScreenView.Report(
        Prefs.GetString(VeltoLogScreenView.LastScreenKey), Prefs.GetString(VeltoLogScreenView.LastScreenClassKey));
}

/// <summary>A popup or panel was shown or acted on.</summary>
public sealed class VeltoLogShowUi() : VeltoLogBasicMode(nameof(EventNameEnum.show_ui))
{
    public string? placement, action, open_by, name;

    protected override LogParameter?[] OwnLogs() =>
        [new(Key.placement, placement), new(Key.action, action), new(Key.open_by, open_by), new(Key.name, name), .. Whereabouts];
}

/// <summary>A shortcut icon was tapped.</summary>
public sealed class VeltoLogClickIconShortcut(string? shortcut = null)
    : VeltoLogBasicMode(nameof(EventNameEnum.click_icon_shortcut))
{
    public string? shortcut = shortcut, placement;

    protected override LogParameter?[] OwnLogs() => [new(Key.shortcut, shortcut), new(Key.placement, placement), .. Whereabouts];
}

/// <summary>Another game was promoted.</summary>
public sealed class VeltoLogCrossPromotion() : VeltoLogBasicMode(nameof(EventNameEnum.cross_pro));

/// <summary>Who opened the rating prompt.</summary>
public enum ShowRateOpenBy
{
    user,
    auto,
}

/// <summary>What happened in the rating prompt.</summary>
public enum ShowRateAction
{
    open,
    star_0,
    rate_now,
    other_star,
    star_5,
    star_4,
    close,
}

/// <summary>The rating prompt was shown or answered.</summary>
public sealed class VeltoLogShowRate() : VeltoLogBasicMode(nameof(EventNameEnum.show_rate))
{
    public ShowRateOpenBy open_by;
    public ShowRateAction action;

    string ActionText => action switch
    {
        ShowRateAction.star_0 => "0_star",
        ShowRateAction.star_4 => "4_star",
        ShowRateAction.star_5 => "5_star",
        _ => action.ToString(),
    };

    protected override LogParameter?[] OwnLogs() => [new(Key.open_by, open_by.ToString()), new(Key.action, ActionText)];
}
