namespace Perchly;

/// <summary>Scales an artwork in the world, once, to cover the screen or to span it one way.</summary>
public sealed class ScaleToFitScreen : Component
{
    public float scaleFactor = 1.052f;
    public ETypeFit eType;

    /// <summary>What the artwork has to span.</summary>
    public enum ETypeFit { Full, Width, Height }

    protected override void WhenCreated()
    {
        if (CalculateBounds() is not { IsEmpty: false } bounds)
            return;
        var fit = Camera.View.Size / bounds.Size;
        Node.SetScale(scaleFactor * eType switch
        {
            ETypeFit.Width => fit.X,
            ETypeFit.Height => fit.Y,
            _ => Math.Max(fit.X, fit.Y),
        });
    }

    static Rect WorldBounds(Graphic graphic) => graphic.Bounds.Transformed(graphic.Node.WorldMatrix);

    Rect CalculateBounds() =>
        Node.Find<Graphic>() is { } own
            ? WorldBounds(own)
            : Node.FindAllBelow<Graphic>().Select(WorldBounds).Aggregate(
                new Rect(Node.Position, Vector2.Zero),
                (all, each) => Rect.Between(Vector2.Min(all.Min, each.Min), Vector2.Max(all.Max, each.Max)));
}
