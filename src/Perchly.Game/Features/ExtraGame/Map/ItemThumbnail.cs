namespace Perchly;

/// <summary>Centres and shrinks a rig at rest so that what is drawn of it, rather than its box, fills a square.</summary>
public sealed class ItemThumbnail : Component
{
    public required float Side { get; init; }

    protected override void WhenCreated()
    {
        var skeleton = Node.Get<RigView>().Skeleton;
        var drawn = skeleton.Parts.Where(part => IsSeen(part.Bone)).Select(skeleton.BoundsOf)
            .Where(bounds => !bounds.IsEmpty).Aggregate(SkiaSharp.SKRect.Union);
        var scale = Side / Math.Max(drawn.Width, drawn.Height);
        Node.SetScale(scale);
        Node.AnchoredPosition = new Vector2(skeleton.Origin.X - drawn.MidX, drawn.MidY - skeleton.Origin.Y) * scale;

        bool IsSeen(int bone) => bone < 0 || (skeleton.Bones[bone].RestAlpha > 0 && IsSeen(skeleton.Bones[bone].Parent));
    }
}
