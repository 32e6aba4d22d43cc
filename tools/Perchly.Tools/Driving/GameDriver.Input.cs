namespace Perchly.Tools;

// What a player does. All of it goes through the same hit testing as the window's input.
public sealed partial class GameDriver
{
    Input Input
    {
        get
        {
            Runtime.MakeCurrent();
            return Input.Current;
        }
    }

    /// <summary>Whether a tap would reach something of this name or text, and it is switched on.</summary>
    public bool CanTap(string nameOrText) => Look().TapPoint(nameOrText, out _) != null;

    /// <summary>Whether a field has the keyboard.</summary>
    public bool WantsText => Input.WantsText;

    /// <summary>The names of the switched-on controls that a tap reaches and a script can name, top to bottom.</summary>
    public IReadOnlyList<string> TappableNames()
    {
        var view = Look();
        return [.. view.Controls.Where(control => control.Interactable).Select(control => control.Node.Name).Distinct()
            .Where(name => IsNameable(name) && view.TapPoint(name, out _) != null)];
    }

    /// <summary>The names of the lists in view that the wheel turns.</summary>
    public IReadOnlyList<string> ScrollableNames()
    {
        var view = Look();
        return [.. FindAll<Scroller>().Select(scroller => scroller.Node.Name).Distinct()
            .Where(name => IsNameable(name) && view.ScrollPoint(name, out _) != null)];
    }

    /// <summary>Taps by visible text, by node name, or by "Outer/Inner" for a name or text below a named node.</summary>
    public void Tap(string nameOrText) =>
        TapAt(Look().TapPoint(nameOrText, out var obstacle) ?? throw Failure($"Cannot tap \"{nameOrText}\": {obstacle}."));

    public void Tap(Node node) =>
        TapAt(Look().TapPoint(node, out var obstacle) ?? throw Failure($"Cannot tap {node.Path}: {obstacle}."));

    public void TapWhenReady(string nameOrText, double withinSeconds = 30)
    {
        WaitUntil(() => CanTap(nameOrText), withinSeconds, $"a chance to tap \"{nameOrText}\"");
        Tap(nameOrText);
    }

    /// <summary>Taps a point of the picture, in its pixels from the top left, whatever is there.</summary>
    public void TapAtPixel(float x, float y) =>
        TapAt(Camera.ScreenToWorld(new Vector2(x / options.Size.Width, y / options.Size.Height)));

    /// <summary>Presses and releases at a point of the world, whatever is there. It takes two frames.</summary>
    public void TapAt(Vector2 point) => Drag(point, point, frames: 0);

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Input.PointerMove(from);
        Input.PointerDown(from);
        Step();
        for (var frame = 1; frame <= frames && IsRunning; frame++)
        {
            Input.PointerMove(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }
        if (!IsRunning)
            return;
        Input.PointerUp(to);
        Step();
    }

    public void Type(string text)
    {
        if (!Input.WantsText)
            throw Failure("No field has the keyboard: tap one first.");
        Input.Type(text);
        Step();
    }

    public void Press(EditKey key)
    {
        Input.PressKey(key);
        Step();
    }

    /// <summary>Turns the wheel over something, and lets it come to rest. Positive notches go towards the end.</summary>
    public void Scroll(string nameOrText, float notches)
    {
        var point = Look().ScrollPoint(nameOrText, out var obstacle)
            ?? throw Failure($"Cannot scroll \"{nameOrText}\": {obstacle}.");
        Input.PointerMove(point);
        Input.Wheel(new Vector2(0, -notches));
        Wait(1);
    }

    // A step takes the rest of its line, a slash looks below a node, and a line that starts with # is a comment.
    static bool IsNameable(string name) =>
        name.Trim() == name && name is not ("" or ['#', ..]) && !name.Contains('/') && !name.Contains('\n');
}
