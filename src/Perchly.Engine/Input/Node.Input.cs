namespace Perchly.Engine;

public sealed partial class Node
{
    /// <summary>When false, nothing at or below this node reacts, though it still shields what is behind.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through everything at and below this node.</summary>
    public bool BlocksInput { get; set; } = true;

    internal bool IsInteractableInTree => Interactable && (Parent?.IsInteractableInTree ?? true);

    internal bool BlocksInputInTree => BlocksInput && (Parent?.BlocksInputInTree ?? true);
}
