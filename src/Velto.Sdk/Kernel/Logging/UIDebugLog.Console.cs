/*
 * Builds the log's console and turns incoming lines into coloured, filterable text. Once
 * SetUpConsole has set Placed, Hold passes new lines to ShowLog, which files them under an index
 * into acceptedLogs. AddLog then raises LogsChanged, and that redraws the text. The same index
 * links a line, its filter button and its entry in filteredOut, so the order of acceptedLogs must
 * not change after creation.
 */
using static Perchly.Engine.Layouts;
using static Velto.ConsoleLook;

namespace Velto;

// The console: a strip along the bottom of the screen, with a filter button for each accepted type.
public sealed partial class UIDebugLog
{
    const float ButtonHeight = 44, StripHeight = 320;

    readonly Label txt = new("", TextStyle.Default.Sized(22));
    readonly HashSet<int> filteredOut = [];
    readonly List<Image> filterImgs = [];

    public bool deactivateOnStart { get; init; }

    public int maxLog { get; init; } = 5;

    /// <summary>The types shown, in order, each with its colour. Lines from before the console count as the second.</summary>
    public IReadOnlyList<(LogType Type, Color Color)> acceptedLogs { get; init; } =
        [(LogType.Ads, Color.Hex(0xE8890C)), (LogType.Service, Color.Hex(0x2F9BEA))];

    /// <summary>The held lines that are not filtered out, oldest first.</summary>
    public IEnumerable<string> GetLog() => Logs.Where(line => !filteredOut.Contains(line.TypeIndex)).Select(line => line.Mess);

    public void ToggleTypeFilter(int index)
    {
        // Remove returns false if the type was not filtered out, and only then is it added, so
        // each call flips the state. Hidden lines stay held and return with the next flip.
        if (!filteredOut.Remove(index))
            filteredOut.Add(index);
        UpdateToggle();
    }

    protected override void WhenCreated() => SetUpConsole();

    void SetUpConsole()
    {
        Placed.Value = this;
        Node.Add(Overlay(
            Column(Spacing,
                Sheet(),
                Row(Spacing,
                [
                    .. acceptedLogs.Select((accepted, index) => FilterButton(accepted.Type, index)),
                    Spacer(),
                    KeyButton("Delete", ButtonHeight, Clear),
                    KeyButton("Close", ButtonHeight, CloseConsole),
                ]),
                TextArea(txt))
            .Filled().Padded(Spacing).Height(StripHeight).Docked(Anchor.Bottom, Spacing)));
        Listen(LogsChanged, UpdateTextLog);
        // Colours the buttons and also draws the text, so lines held from before the console
        // appear without waiting for a change.
        UpdateToggle();
        if (deactivateOnStart)
            CloseConsole();
    }

    Node FilterButton(LogType type, int index)
    {
        var face = Make(new Image { CornerRadius = ButtonHeight / 2 }).Stretched();
        // The buttons are made in the order of acceptedLogs, which keeps this list parallel to it
        // for UpdateToggle.
        filterImgs.Add(face);
        return Stack(face, Make(new Label(type.ToString(), txt.Style)))
            .Padded(2 * Spacing, 0).Height(ButtonHeight).Named(type.ToString())
            .With(new Button().OnClick(() => ToggleTypeFilter(index)));
    }

    /// <summary>
    /// Only deactivates the console. It still counts as placed, so new lines keep going through
    /// ShowLog.
    /// </summary>
    void CloseConsole() => SetActive(false);

    void ShowLog(string log, LogType logType)
    {
        foreach (var (index, (type, color)) in acceptedLogs.Index())
        {
            // A line whose type is not accepted is not held at all. With the default types an Ads
            // line gets index 0 and a Service line index 1.
            if (type == logType)
                AddLog(new(index, $"<color={ToRgbHex(color)}>{type}</color>: {log}"), maxLog);
        }
    }

    void UpdateToggle()
    {
        // A filtered type's colour is multiplied by one half, which darkens its button; white
        // leaves it unchanged.
        foreach (var (index, image) in filterImgs.Index())
            image.Color = acceptedLogs[index].Color * (filteredOut.Contains(index) ? new(0.5f, 0.5f, 0.5f) : Color.White);
        UpdateTextLog();
    }

    void UpdateTextLog() => txt.Text = string.Join(" \n", GetLog());
}
