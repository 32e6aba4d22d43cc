using System.Collections.Immutable;

namespace Perchly.Engine;

/// <summary>
/// Draws and animates a rig, in the world or in the UI. On a node without a size the rig's origin sits on the node; on
/// one with a size, the rig's box is fitted into it. A pose is only worked out when something looks at it.
/// </summary>
public sealed partial class RigView(Rig rig, string skin = "") : Graphic
{
    /// <summary>Finer than any frame rate, so that a clip looked at ahead passes every size that it is drawn at.</summary>
    const float SamplesPerSecond = 240;

    readonly List<(Node Node, string Bone)> followers = [];
    Skeleton? skeleton;
    BonePose[] pose = [];
    BonePose[] earlierPose = [];
    Placement[] placements = [];
    bool poseIsStale = true;
    long posedFrame = -1;
    float blendLeft;

    public Rig Rig { get; private set; } = rig;

    /// <summary>The empty name is the bare rig. Clips carry on across a change.</summary>
    public string Skin
    {
        get;
        set => (field, skeleton) = (Checked(Rig, value), null);
    } = Checked(rig, skin);

    public bool FlipX { get; set; }

    public bool Grey { get; set; }

    /// <summary>Seconds over which one clip melts into the next.</summary>
    public float BlendTime { get; init; }

    public Skeleton Skeleton => skeleton ?? Dress();

    public override Rect Bounds => new Rect(Vector2.Zero, Skeleton.Size).Transformed(PictureToNode);

    /// <summary>From the picture's coordinates to those of drawing: art units about the node, y down.</summary>
    Matrix3x2 PictureToArt
    {
        get
        {
            var flip = new Vector2(FlipX ? -1 : 1, 1);
            if (Node.Rect is not { IsEmpty: false } box)
                return Matrix3x2.CreateTranslation(-Skeleton.Origin) * Matrix3x2.CreateScale(flip);
            var fit = box.Size / ArtScale / Skeleton.Size;
            return Matrix3x2.CreateTranslation(-Skeleton.Size / 2)
                * Matrix3x2.CreateScale(flip * Math.Min(fit.X, fit.Y))
                * Matrix3x2.CreateTranslation(box.Center * new Vector2(1, -1) / ArtScale);
        }
    }

    Matrix3x2 PictureToNode => PictureToArt * Matrix3x2.CreateScale(ArtScale, -ArtScale);

    /// <summary>Changes to another rig, and resets.</summary>
    public void Show(Rig other, string skin = "")
    {
        Rig = other;
        Skin = skin;
        Reset();
    }

    /// <summary>Where a bone's pivot now is in the world.</summary>
    public Vector2 PositionOf(string bone)
    {
        var index = Skeleton.IndexOf(bone);
        if (index < 0)
            throw new InvalidDataException($"The rig \"{Rig}\" has no bone \"{bone}\".");
        RefreshPose();
        return Node.ToWorld(Vector2.Transform(Skeleton.Bones[index].Pivot, placements[index].Matrix * PictureToNode));
    }

    /// <summary>
    /// Paints each part, off the main thread, at every size that a clip shows it at on this node as it now stands, so
    /// that first playing the clip neither stutters nor makes garbage. Only where something has been drawn.
    /// </summary>
    public void PaintAhead(string clip)
    {
        if (Renderer.PixelScale is not { } pixelScale)
            return;

        var played = Find(clip);
        var bones = Skeleton.Bones;
        var (posed, placed) = (new BonePose[bones.Length], new Placement[bones.Length]);
        // As drawing measures it: pixels of the raster to a pixel of the screen, whatever the screen's size.
        var toUnits = PictureToNode * Node.WorldMatrix * Matrix3x2.CreateScale(1 / Canvas.WorldUnitsPerUnit);
        var wanted = new HashSet<(Artwork Artwork, float Scale)>();
        for (var sample = 0; sample <= played.Length * SamplesPerSecond; sample++)
        {
            Rest(bones, posed);
            played.Apply(sample / SamplesPerSecond, Skeleton, posed);
            Place(bones, posed, placed);
            foreach (var part in Skeleton.Parts)
            {
                var (matrix, alpha) = placed[part.Bone];
                var shown = Skeleton.Placing(part) * matrix * toUnits;
                var zoom = Math.Max(float.Hypot(shown.M11, shown.M12), float.Hypot(shown.M21, shown.M22));
                if (alpha > 0 && zoom > 0)
                    wanted.Add((part.Artwork, pixelScale * RasterCache.Quantise(zoom)));
            }
        }

        Background.Run(
            () =>
            {
                foreach (var (artwork, scale) in wanted)
                {
                    if (!RasterCache.Shared.Holds(artwork, scale))
                        RasterCache.Shared.Borrow(artwork, scale).Dispose();
                }
                return wanted.Count;
            },
            static _ => { });
    }

    /// <summary>Keeps a node at a bone's pivot, without turning or scaling it.</summary>
    public void Follow(Node follower, string bone)
    {
        followers.RemoveAll(known => known.Node == follower || known.Node.IsDestroyed);
        followers.Add((follower, bone));
    }

    protected internal override void Draw(DrawContext context)
    {
        RefreshPose();
        var toArt = PictureToArt;
        foreach (var part in Skeleton.Parts)
        {
            var (matrix, alpha) = placements[part.Bone];
            if (alpha > 0 && matrix.GetDeterminant() != 0)
            {
                var placed = Skeleton.Placing(part) * matrix * toArt;
                context.Draw(part.Artwork, placed, Color.WithAlpha(Color.A * Math.Min(alpha, 1)), Grey);
            }
        }
    }

    static string Checked(Rig rig, string skin)
    {
        if (rig.HasSkin(skin))
            return skin;
        Runtime.Report(new InvalidDataException($"The rig \"{rig}\" has no skin \"{skin}\"."));
        return "";
    }

    Skeleton Dress()
    {
        skeleton = Rig.Dressed(Skin);
        var count = skeleton.Bones.Length;
        (pose, earlierPose, placements) = (new BonePose[count], new BonePose[count], new Placement[count]);
        (poseIsStale, posedFrame, blendLeft) = (true, -1, 0);
        return skeleton;
    }

    void BeginBlend()
    {
        // Only a pose that was just on screen is worth melting from.
        blendLeft = skeleton is not null && posedFrame >= 0 && posedFrame >= Clock.Frame - 1 ? BlendTime : 0;
        pose.CopyTo(earlierPose, 0);
        poseIsStale = true;
    }

    void RefreshPose()
    {
        var bones = Skeleton.Bones;
        posedFrame = Clock.Frame;
        if (!poseIsStale)
            return;
        poseIsStale = false;

        Rest(bones, pose);
        foreach (var play in tracks)
            play?.Clip.Apply(play.Time, Skeleton, pose);
        if (blendLeft > 0)
        {
            for (var i = 0; i < bones.Length; i++)
                pose[i].BlendFrom(earlierPose[i], 1 - blendLeft / BlendTime);
        }
        Place(bones, pose, placements);
    }

    static void Rest(ImmutableArray<Bone> bones, BonePose[] pose)
    {
        for (var i = 0; i < bones.Length; i++)
            pose[i] = new BonePose(bones[i].RestAlpha);
    }

    /// <summary>Puts each bone where its pose takes it from its parent's place.</summary>
    static void Place(ImmutableArray<Bone> bones, BonePose[] pose, Placement[] placements)
    {
        for (var i = 0; i < bones.Length; i++)
        {
            var parent = bones[i].Parent < 0 ? new Placement(Matrix3x2.Identity, 1) : placements[bones[i].Parent];
            placements[i] = new Placement(pose[i].About(bones[i].Pivot) * parent.Matrix, pose[i].Alpha * parent.Alpha);
        }
    }

    void MoveFollowers()
    {
        foreach (var (node, bone) in followers)
            node.Position = PositionOf(bone);
    }

    readonly record struct Placement(Matrix3x2 Matrix, float Alpha);
}
