namespace Perchly.Engine;

// Every node has a rectangle anchored in its parent's. In the world those are all of size zero, so the anchored
// position is simply the local one; that is how one tree serves both the board and the UI.
public sealed partial class Node
{
    static readonly Vector2 Middle = new(0.5f);

    bool transformIsStale = true;
    Vector2 size;
    Vector2 anchorPoint;
    Matrix3x2 worldMatrix;

    /// <summary>The lower left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => ChangeFrame(ref field, value); } = Middle;

    /// <summary>The upper right anchor. Where the two differ, the node stretches with its parent.</summary>
    public Vector2 AnchorMax { get; set => ChangeFrame(ref field, value); } = Middle;

    /// <summary>The point of its own rectangle that the node is placed, turned and scaled by.</summary>
    public Vector2 Pivot { get; set => ChangeFrame(ref field, value); } = Middle;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>The size beyond the span of the anchors: the whole size when they coincide.</summary>
    public Vector2 SizeOffset
    {
        get;
        set
        {
            NoteSizeSet(field, value);
            Change(ref field, value);
        }
    }

    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    /// <summary>Depth, which settles the draw order within one layer and order. Smaller is in front.</summary>
    public float Z { get; set; }

    public Vector2 Size
    {
        get => Fresh.size;
        set => SizeOffset = value - ParentRect.Size * (AnchorMax - AnchorMin);
    }

    /// <summary>The node's rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect => new(-Pivot * Size, Size);

    public Rect WorldRect => Rect.Transformed(WorldMatrix);

    public Vector2 LocalPosition
    {
        get => Fresh.anchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - Fresh.anchorPoint;
    }

    /// <summary>The pivot's place in the world.</summary>
    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Matrix3x2 WorldMatrix => Fresh.worldMatrix;

    public Vector2 WorldScale
    {
        get => Scale * ParentScale;
        set => Scale = ParentScale is { X: not 0, Y: not 0 } outer ? value / outer : Scale;
    }

    public float WorldRotation
    {
        get => (Parent?.WorldRotation ?? 0) + Rotation * ParentHandedness;
        set => Rotation = (value - (Parent?.WorldRotation ?? 0)) * ParentHandedness;
    }

    public float WorldZ
    {
        get => Z + (Parent?.WorldZ ?? 0);
        set => Z = value - (Parent?.WorldZ ?? 0);
    }

    Rect ParentRect => Parent?.Rect ?? default;

    Vector2 ParentScale => Parent?.WorldScale ?? Vector2.One;

    float ParentHandedness => ParentScale.X * ParentScale.Y < 0 ? -1 : 1;

    Node Fresh
    {
        get
        {
            if (transformIsStale)
                RefreshTransform();
            return this;
        }
    }

    public void SetScale(float scale) => Scale = new Vector2(scale);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A node scaled to nothing maps every point to its origin.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        InvalidateTransform();
    }

    void ChangeFrame(ref Vector2 field, Vector2 value)
    {
        if (field != value)
            InvalidateLayout();
        Change(ref field, value);
    }

    void InvalidateTransform()
    {
        // A node is never fresher than its parent, so a stale one has only stale descendants.
        if (transformIsStale)
            return;
        transformIsStale = true;
        foreach (var child in Children)
            child.InvalidateTransform();
    }

    void RefreshTransform()
    {
        var outer = ParentRect;
        size = outer.Size * (AnchorMax - AnchorMin) + SizeOffset;
        anchorPoint = outer.Min + outer.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);

        var local = Matrix3x2.CreateScale(Scale);
        if (Rotation != 0)
            local *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        local.Translation = anchorPoint + AnchoredPosition;
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        transformIsStale = false;
    }
}
