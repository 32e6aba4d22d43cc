using static Perchly.Engine.Layouts;

namespace Perchly.Engine;

/// <summary>Shows one of several options, and on a click unfolds the list of them over everything else.</summary>
public sealed class Dropdown : Control
{
    int selected;
    Node? unfolded;

    public required Label Caption { get; init; }

    /// <summary>Builds the row for an option, given its text and whether it is the selected one.</summary>
    public required Func<string, bool, Button> OptionTemplate { get; init; }

    /// <summary>Builds what lies behind the rows.</summary>
    public Func<Node>? BackgroundTemplate { get; init; }

    /// <summary>A longer list scrolls.</summary>
    public float MaxListHeight { get; init; } = 480;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            ShowCaption();
        }
    } = [];

    /// <summary>The index of the selected option, always brought within the options there are.</summary>
    public int Value
    {
        get => Math.Clamp(selected, 0, Math.Max(0, Options.Count - 1));
        set
        {
            var previous = Value;
            selected = value;
            ShowCaption();
            if (Value != previous)
                ValueChanged?.Invoke(Value);
        }
    }

    /// <summary>The selected option's text; empty without options.</summary>
    public string SelectedText => Options.Count > 0 ? Options[Value] : "";

    public bool IsOpen => unfolded is not null;

    public event Action<int>? ValueChanged;

    public override void WhenClicked()
    {
        Close();
        var rows = Column(0, Each(Enumerable.Range(0, Options.Count), OptionRow, out var options)).Filled();
        var scroll = VerticalScroll(rows).Stretched();
        var list = Group(BackgroundTemplate?.Invoke().Stretched() ?? Group(), scroll).Named("Options");
        var outside = Make(new Button()).Named("Outside").Stretched().OnClick(Close);
        unfolded = Overlay.NewCanvas("DropdownList").Holding(outside, list);

        var own = Rect.Between(unfolded.ToLocal(Node.WorldRect.Min), unfolded.ToLocal(Node.WorldRect.Max));
        var (below, above) = (own.Min.Y - unfolded.Rect.Min.Y, unfolded.Rect.Max.Y - own.Max.Y);
        var height = Math.Min(rows.Node.MeasureHeight(own.Width), Math.Min(MaxListHeight, Math.Max(below, above)));
        var middle = height <= below ? own.Min.Y - height / 2 : own.Max.Y + height / 2;
        list.Sized(own.Width, height).At(Anchor.Center, own.Center.X, middle);
        if (options.Length > 0)
            scroll.Reveal(options[Value]);
    }

    public void Close()
    {
        unfolded?.Destroy();
        unfolded = null;
    }

    protected internal override void WhenEnabled() => ShowCaption();

    protected internal override void WhenDisabled()
    {
        base.WhenDisabled();
        Close();
    }

    Button OptionRow(int index) =>
        OptionTemplate(Options[index], index == Value).OnClick(() =>
        {
            Close();
            Value = index;
        });

    // An object initialiser may set the options before the caption.
    void ShowCaption() => Caption?.Text = SelectedText;
}
