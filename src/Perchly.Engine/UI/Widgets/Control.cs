namespace Perchly.Engine;

/// <summary>Something worked with the pointer. It has no looks of its own, and reacts all over its rectangle.</summary>
public abstract class Control : Component, IPointerListener
{
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            IsPressed &= value;
            InteractableChanged?.Invoke(value);
        }
    } = true;

    /// <summary>Whether the pointer is held down on it.</summary>
    public bool IsPressed
    {
        get;
        private set
        {
            if (field == value)
                return;
            field = value;
            PressedChanged?.Invoke(value);
        }
    }

    public event Action<bool>? InteractableChanged;

    public event Action<bool>? PressedChanged;

    bool IPointerListener.AcceptsPointer => Interactable;

    public virtual bool KeepsPointer => false;

    public virtual void WhenPressed(Vector2 point) => IsPressed = true;

    public virtual void WhenDragged(Vector2 point) { }

    public virtual void WhenClicked() { }

    public void WhenPointerCrossed(bool inside) => IsPressed = inside || KeepsPointer;

    public void WhenReleased() => IsPressed = false;

    protected internal override void WhenCreated() => HitArea.Cover(Node);

    protected internal override void WhenDisabled() => IsPressed = false;
}
