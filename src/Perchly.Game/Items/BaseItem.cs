namespace Perchly;

/// <summary>A special item. It belongs to a cat or a branch by being a child of its node.</summary>
public abstract class BaseItem : Component, IBoardObject, ITutorialElement
{
    public static readonly Signal OnItemTriggered = new();

    /// <summary>A <see cref="GameDefine.ItemType"/> value.</summary>
    public int Type { get; init; }

    public virtual void AddToParent(Node parent, float scaleModifier)
    {
        Node.SetParent(parent);
        Node.LocalPosition = Vector2.Zero;
        Node.SetScale(scaleModifier / Math.Abs(parent.Scale.X));
        SetActive(true);
    }

    public virtual void TriggerEffect() => OnItemTriggered.Raise();

    public virtual void Hide() => ItemMgr.Instance.Return(this);

    public void OnTutorialStart() => Node.FindBelow<Graphic>()?.Layer = GameDefine.SortingLayer.Tutorial;

    public void OnTurorialEnd() => Node.FindBelow<Graphic>()?.Layer = GameDefine.SortingLayer.Game;
}
