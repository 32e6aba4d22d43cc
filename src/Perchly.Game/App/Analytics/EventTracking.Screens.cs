/*
 * Reports the screens, icons and panels that the player opens, and how long a screen stayed open.
 * Each method asks Sends first and does nothing more if that returns false. Most then post a typed
 * event; the claim progress and the mini game go to the analytics as a named event with an action.
 */
namespace Perchly;

public static partial class EventTracking
{
    public static void SetCurrentScreenName(string screenName, string? screenClass = null)
    {
        // Without a class of its own, the screen reports its name as its class.
        if (Sends($"SetCurrentScreenName {screenName}"))
            new VeltoLogScreenView { screen_name = screenName, screen_class = screenClass ?? screenName }.Post();
    }

    public static void LogEventClickIconShortcut(string icon_shortcut, string placement, bool isLogAppflyer = false)
    {
        if (Sends($"LogEventClickIconShortcut: {icon_shortcut}, placement:{placement}"))
            Post(new VeltoLogClickIconShortcut(icon_shortcut) { placement = placement, PostAf = isLogAppflyer });
    }

    public static void LogEventEquipItem(string skin_id, string placement, bool isLogAppflyer = false)
    {
        if (Sends($"LogEventEquipItem: {skin_id}, placement:{placement}"))
            Post(new VeltoLogClickIconShortcut(skin_id) { placement = placement, PostAf = isLogAppflyer });
    }

    /// <summary>
    /// For panels of the shop: LogShowUI with the placement fixed to "shop" and an empty action.
    /// </summary>
    public static void LogShowSlideUI(string open_by, string name)
    {
        if (Sends($"show_ui {open_by} - name:{name}"))
            Post(new VeltoLogShowUi { placement = "shop", action = "", open_by = open_by, name = name });
    }

    public static void LogShowUI(string open_by, string name, string action, string placement)
    {
        if (Sends($"show_ui {open_by} - name:{name} action: {action} placement:{placement}"))
            Post(new VeltoLogShowUi { placement = placement, action = action, open_by = open_by, name = name });
    }

    /// <summary>The event's parameter is called "millisecond", but its readers expect whole seconds.</summary>
    public static void LogCompleteTime(float time, string placement)
    {
        // The cast drops the fraction, so 12.9 is sent as 12, while the line for Sends shows the
        // time uncut.
        if (Sends($"complete_scene_time: {time} - placement:{placement}"))
            Post(new VeltoCompleteSceneTime { placement = placement, millisecond = (int)time });
    }

    public static void LogEventShowClaimProgress(string action)
    {
        // No text is passed to Sends here, unlike in the methods above.
        if (Sends())
            ToAnalytics("show_claim_progress", action);
    }

    public static void LogEventShowMiniGame(string action)
    {
        if (Sends())
            ToAnalytics("show_mini_game", action);
    }
}
