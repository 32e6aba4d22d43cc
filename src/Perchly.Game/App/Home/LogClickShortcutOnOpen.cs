namespace Perchly;

/// <summary>Reports a click on a shortcut each time its node is switched on.</summary>
public sealed class LogClickShortcutOnOpen : Component
{
    public required string shortcutString { get; init; }
    public required EPlacment placement { get; init; }

    protected override void WhenEnabled()
    {
        if (shortcutString != "")
            EventTracking.LogEventClickIconShortcut(shortcutString, $"{placement}", false);
    }
}
