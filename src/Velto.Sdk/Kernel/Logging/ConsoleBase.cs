using static Perchly.Engine.Layouts;
using static Velto.ConsoleLook;

namespace Velto;

/// <summary>A developer's console over half of the screen: rows of buttons above a text, or folded to one button.</summary>
public abstract class ConsoleBase : Component
{
    /// <summary>The design screen's density over the 100 dots per inch that the sizes below are meant for.</summary>
    const float ScaleFactor = 1.5f;
    const float FontScaleStep = 0.2f, SmallestFontScale = 0.4f, LargestFontScale = 3;

    static readonly Color[] fontColor = [Color.White, new(0, 1, 0), Color.Hex(0xFFEB04), new(1, 0, 0), new(0, 1, 1)];

    readonly Label text = new();
    Node? window, showButton;
    int color;

    public bool IsShow
    {
        get;
        set
        {
            field = value;
            DrawConsole();
        }
    }

    /// <summary>Whether a folded console leaves a button to unfold it.</summary>
    public bool ShowButton { get; init; } = true;

    public bool autoHideOnDevice { get; init; }

    public float FontScale { get; private set; } = 1;

    public int FontSize => (int)MathF.Round(ScaleFactor * 16 * FontScale);

    /// <summary>The top or the bottom, so that two consoles can be open together.</summary>
    protected abstract Anchor Edge { get; }

    protected abstract IEnumerable<string> Lines { get; }

    static float ButtonHeight => Canvas.DesignSize.Y / 40 * ScaleFactor;

    protected static Node Button(string label, Action clicked) => KeyButton(label, ButtonHeight, clicked).Grow();

    protected abstract void ClearLines();

    protected abstract void RegisterInstance();

    protected virtual IEnumerable<Node> OwnRows() => [];

    /// <summary>Brings what is shown up to date.</summary>
    protected void DrawConsole()
    {
        window?.IsActive = IsShow;
        showButton?.IsActive = !IsShow && ShowButton;
        if (!IsShow)
            return;
        text.Style = new(FontSize, fontColor[color]);
        text.Text = string.Join('\n', Lines);
    }

    protected sealed override void WhenCreated()
    {
        RegisterInstance();
        window = Column(Spacing,
            [
                Sheet(),
                Row(Spacing, Button("Clear", ClearLines), Button("Close", () => IsShow = false)),
                .. OwnRows(),
                Row(Spacing,
                    Button("Size +", () => Resize(FontScaleStep)),
                    Button("Size -", () => Resize(-FontScaleStep)),
                    Button("Color", Nextcolor)),
                TextArea(text),
            ])
            .Filled().Padded(Spacing).Height(Canvas.DesignSize.Y / 2 - 1.5f * Spacing).Docked(Edge, Spacing);
        showButton = KeyButton("Show", ButtonHeight, () => IsShow = true)
            .At(Edge == Anchor.Top ? Anchor.TopLeft : Anchor.BottomLeft, Spacing, Edge == Anchor.Top ? -Spacing : Spacing);
        Node.Add(Overlay(window, showButton));
        DrawConsole();
        if (autoHideOnDevice)
            SetActive(false);
    }

    void Resize(float step)
    {
        FontScale = Math.Clamp(FontScale + step, SmallestFontScale, LargestFontScale);
        DrawConsole();
    }

    void Nextcolor()
    {
        color = (color + 1) % fontColor.Length;
        DrawConsole();
    }
}
