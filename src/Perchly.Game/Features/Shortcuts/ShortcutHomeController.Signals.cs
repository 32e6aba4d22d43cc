namespace Perchly;

/// <summary>The buttons at the sides of the home screen, which lead to the features.</summary>
public sealed partial class ShortcutHomeController : Component
{
    public static readonly Signal OnUpdateShortcut = new();

    /// <summary>Asks for the VIP pass, as a click on its shortcut does.</summary>
    public static readonly Signal OnVipPassRequested = new();
}
