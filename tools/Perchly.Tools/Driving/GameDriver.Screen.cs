using SkiaSharp;

namespace Perchly.Tools;

// What a player sees.
public sealed partial class GameDriver
{
    /// <summary>The texts in view that no popup or dimmer covers, top to bottom, without tags and on one line each.</summary>
    public IReadOnlyList<string> Texts => [.. Look().Labels.Select(ScreenView.TextOf)];

    /// <summary>Whether an uncovered text is exactly this, or something of this name is in view and uncovered.</summary>
    public bool Shows(string nameOrText) => Look().Shows(nameOrText);

    public void WaitFor(string nameOrText, double withinSeconds = 30) =>
        WaitUntil(() => Shows(nameOrText), withinSeconds, $"\"{nameOrText}\"");

    /// <summary>The texts on and below the named node, even behind a popup, joined by spaces.</summary>
    public string TextOf(string name) => Look().TextBelow(name) ?? throw Failure($"No text is shown by \"{name}\".");

    /// <summary>The live buttons in view that can't be pressed, or that the picture's edge cuts, a line each.</summary>
    public IReadOnlyList<string> ButtonsOutOfReach
    {
        get
        {
            var view = Look();
            return [.. view.OutOfReach.Select(entry =>
                $"{Describe(entry.Control.GetType().Name.ToLowerInvariant(), entry.Control, view.TextBelow(entry.Control.Node))}: {entry.Why}")];
        }
    }

    /// <summary>The switched-on controls in view that a tap would reach, in reading order.</summary>
    public IReadOnlyList<Control> LiveControls
    {
        get
        {
            var view = Look();
            return [.. view.Controls.Where(control => control.Interactable && view.TapPoint(control.Node, out _) != null)];
        }
    }

    /// <summary>The active components of a type, in tree order.</summary>
    public IReadOnlyList<T> FindAll<T>() where T : Component => Runtime.Root.FindAllBelow<T>();

    /// <summary>The one active component of a type.</summary>
    public T Find<T>() where T : Component
    {
        var found = FindAll<T>();
        return found is [var only] ? only : throw Failure($"Expected one active {typeof(T).Name}, but there are {found.Count}.");
    }

    /// <summary>The visible buttons and texts, a line each, with their places in the picture's pixels; then the board.</summary>
    public string Dump()
    {
        var view = Look();
        var controls = view.Controls.Select(control =>
            Describe(control.GetType().Name.ToLowerInvariant(), control, view.TextBelow(control.Node))
            + (control.Interactable ? "" : " (disabled)"));
        var texts = view.Labels.Where(label => label.Node.FindAbove<Control>() == null)
            .Select(label => Describe("text", label, ScreenView.TextOf(label)));
        var lines = controls.Concat(texts).Concat(DescribeBoard());
        return string.Join('\n', lines.DefaultIfEmpty("(no buttons or texts are visible)"));
    }

    public void Shot(string path)
    {
        var runtime = Runtime;
        using var picture = Renderer.Snapshot(options.Size.Width, options.Size.Height);
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        File.WriteAllBytes(path, png.AsSpan());
        runtime.ThrowIfFaulted();
    }

    ScreenView Look() => new(Runtime.Root);

    string Describe(string kind, Node node, string? text)
    {
        var place = Camera.WorldToScreen(node.WorldRect.Center) * new Vector2(options.Size.Width, options.Size.Height);
        string[] parts = [kind, node.Name, text == null ? "" : $"\"{text}\"", $"at {(int)place.X},{(int)place.Y}"];
        return string.Join(' ', parts.Where(part => part != ""));
    }
}
