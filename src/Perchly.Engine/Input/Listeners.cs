namespace Perchly.Engine;

/// <summary>
/// A component that hears the pointer on its node and on whatever is drawn below it in the tree. Only the nearest node
/// that has listeners is told. Points are in the world.
/// </summary>
public interface IPointerListener
{
    /// <summary>False while a press would do nothing. The press is then still kept from whatever lies behind.</summary>
    bool AcceptsPointer => true;

    /// <summary>Whether a press keeps the pointer when it is dragged, even inside a scroll view.</summary>
    bool KeepsPointer => false;

    void WhenPressed(Vector2 point) { }

    void WhenDragged(Vector2 point) { }

    /// <summary>The held pointer left the node, or came back to it.</summary>
    void WhenPointerCrossed(bool inside) { }

    /// <summary>The press is over, however it ended.</summary>
    void WhenReleased() { }

    /// <summary>The press ended on the node where it began, without having become a scroll.</summary>
    void WhenClicked() { }
}

/// <summary>A component that takes the keyboard while it is <see cref="Input.TextTarget"/>.</summary>
public interface ITextTarget : INodeHandle
{
    void WhenTyped(string text);

    void WhenKeyPressed(EditKey key);

    void WhenEditingEnded();
}

/// <summary>The keys that edit a line of text.</summary>
public enum EditKey { Backspace, Delete, Left, Right, Home, End, Enter, Escape }
