namespace Perchly;

/// <summary>The board's shortcuts to the passes, of which the next one on the ladder shows.</summary>
public sealed class VipPassSwitch : Component
{
    /// <summary>In <see cref="EVipPassType"/> order.</summary>
    public required IReadOnlyList<Button> buttons { get; init; }

    public static void ClickShortcutVipPass(EVipPassType type)
    {
        PopupVipPass.instance.ShowVipPass(type);
        EventTracking.LogEventClickIconShortcut($"{type}", "ingame");
    }

    public void CheckShowVipPass()
    {
        var next = PopupVipPass.vipPassTypes.FirstOrDefault(EVipPassType.none);
        foreach (var (index, button) in buttons.Index())
            button.SetActive(index == (int)next);
    }

    protected override void WhenStarted()
    {
        foreach (var (index, button) in buttons.Index())
            button.Clicked += () => ClickShortcutVipPass((EVipPassType)index);
        After(0, CheckShowVipPass);
    }
}
