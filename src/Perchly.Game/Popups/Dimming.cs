namespace Perchly;

/// <summary>For popups that bring their own dimmer, and are switched on and off with it.</summary>
public static class Dimming
{
    /// <summary>
    /// A dimmer that holds a popup and keeps the board still. It starts hidden. Such a popup shows now and then, so its
    /// pictures leave the caches as it closes.
    /// </summary>
    public static Image Panel(string name, params Node[] content) =>
        Dimmer().Named(name).Holding(content).With(new BlockIngameControlOnVisibled()).With(new ForgetPixelsWhenHidden()).Hidden();

    /// <summary>Shows the dimmer clear, and darkens it. What it holds is not faded.</summary>
    public static void DimIn(this Image panel, float alpha, float seconds, float delay = 0)
    {
        panel.KillTweens();
        panel.Alpha = 0;
        panel.SetActive(true);
        panel.FadeTo(alpha, seconds).Delayed(delay);
    }
}
