namespace Perchly;

/// <summary>A special item. It belongs to a cat or a branch by being a child of its node.</summary>
public abstract class BaseItem : Component, IBoardObject, ITutorialElement
{
    /// <summary>Shapes of screen, as width by height, below which items shrink.</summary>
    protected const float NarrowestAspect = 1080 / 2172f, UsualAspect = 9 / 16f;

    public static readonly Signal OnItemTriggered = new();

    /// <summary>A <see cref="GameDefine.ItemType"/> value.</summary>
    public int Type => (int)Kind;

    protected abstract GameDefine.ItemType Kind { get; }

    /// <summary>Whether it is smaller on the smaller cats of a longer branch.</summary>
    protected virtual bool ShrinksWithCat => true;

    /// <summary>Shows it on a cat or a branch, at a size that does not depend on the parent's scale.</summary>
    public virtual void AddToParent(Node parent, float scaleModifier)
    {
        var scale = scaleModifier * (Camera.Aspect < NarrowestAspect ? 0.9f : Camera.Aspect < UsualAspect ? 0.95f : 1);
        if (ShrinksWithCat && parent.Find<Cat>() is { } cat)
            scale *= cat.CatScale;

        Node.SetParent(parent);
        (Node.LocalPosition, Node.Rotation) = (Vector2.Zero, 0);
        Node.SetScale(scale / Math.Abs(parent.Scale.X));
        SetActive(true);
        OnTurorialEnd();
    }

    public virtual void TriggerEffect() => OnItemTriggered.Raise();

    public virtual void Hide() => ItemMgr.Instance.Return(this);

    public virtual void OnTutorialStart() => DrawOn(GameDefine.SortingLayer.Tutorial);

    public virtual void OnTurorialEnd() => DrawOn(GameDefine.SortingLayer.Game);

    /// <summary>Takes it off its carrier, and leaves it where it is seen.</summary>
    protected void Park() => Node.SetParent(ItemMgr.Instance.Node, keepWorld: true);

    void DrawOn(SortingLayer layer) => Node.FindAllBelow<Graphic>(includeInactive: true).ForEach(part => part.Layer = layer);
}
