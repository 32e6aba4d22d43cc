/*
 * Shows a smoothed frame time with the current display settings, and lets two optional buttons
 * cycle the frame-rate target and the vertical sync count. WhenStarted connects the buttons,
 * writes their first captions and places the line, which EachFrame then rewrites. The captions and
 * the line read the settings back from the runtime and the display.
 */
using static System.FormattableString;

namespace Velto;

/// <summary>A line over the screen with the frame time, and buttons that cycle the frame-rate target and the sync.</summary>
public sealed class FpsDebugController : Component
{
    const int NoTarget = -1, Steps = 4, FramesPerStep = 30;
    const float Smoothing = 0.1f, Margin = 20;

    public int fps = 2;
    public int vSync;

    readonly OverlayLabel line = new();
    float _deltaTime;

    public Button? changeFpsButton { get; init; }

    public Button? changeVSyncButton { get; init; }

    public bool setOnRootWhenEnable { get; init; }

    /// <summary>
    /// Built on first use and then kept, so a later change of UI size does not alter the font size.
    /// </summary>
    public TextStyle Style => field ??=
        new TextStyle((int)(Display.UiSize.Y * 1.5f / 100), new Color(0, 1, 0.5f), FontWeight.Heavy).Outlined(Color.Black, 4);

    static int Target { get => Runtime.Current.TargetFrameRate; set => Runtime.Current.TargetFrameRate = value; }

    public void ChangeFps()
    {
        if (++fps == Steps + 1)
        {
            fps = -1;
            Target = NoTarget;
            return;
        }

        // From the initial 2, presses give 120 (3 % 4 + 1 = 4, times 30), then 30, then no target,
        // then 30, 60 and 90.
        Target = (fps % Steps + 1) * FramesPerStep;
        LabelFps();
    }

    public void ChangeVsync()
    {
        // The field keeps growing; only the remainder, 0 to 3, reaches the display.
        Display.Current.VSyncCount = ++vSync % Steps;
        LabelVsync();
    }

    protected override void WhenEnabled()
    {
        if (setOnRootWhenEnable)
            Node.SetParent(Scenes.Current, keepWorld: true);
    }

    protected override void WhenStarted()
    {
        changeFpsButton?.Clicked += ChangeFps;
        changeVSyncButton?.Clicked += ChangeVsync;
        LabelFps();
        LabelVsync();
        line.Label.Style = Style;
        line.Area = new Rect(new(Margin, 100), new(Display.UiSize.X - 2 * Margin, Display.UiSize.Y * 0.02f));
        Node.Add(line);
    }

    protected override void EachFrame()
    {
        // Moves a tenth of the way towards the newest frame: from 0, frames of 20 ms give 2 ms,
        // then 3.8 ms, so the first readings are low.
        _deltaTime += (Clock.RealDelta - _deltaTime) * Smoothing;
        var display = Display.Current;
        line.Label.Text = Invariant($"{_deltaTime * 1000:0.0} ms ({1 / _deltaTime:0.} fps)/")
            + Invariant($"targetFR={Target}/vSyncCount={display.VSyncCount}/refresh-rate={display.RefreshRate}");
    }

    void LabelFps() => changeFpsButton?.Node.FindBelow<Label>()?.Text = Invariant($"fps ({Target})");

    void LabelVsync() => changeVSyncButton?.Node.FindBelow<Label>()?.Text = $"vsync ({Display.Current.VSyncCount})";
}
