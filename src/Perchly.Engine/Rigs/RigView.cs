namespace Perchly.Engine;

/// <summary>
/// Draws and animates a rig, in the world or in the UI. On a node without a size the rig's origin sits on the node; on
/// one with a size, the rig's box is fitted into it. A pose is only worked out when something looks at it.
/// </summary>
public sealed partial class RigView(Rig rig, string skin = "") : Graphic
{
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
                context.Draw(part.Artwork, matrix * toArt, Color.WithAlpha(Color.A * Math.Min(alpha, 1)), Grey);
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

        for (var i = 0; i < bones.Length; i++)
            pose[i] = new BonePose(bones[i].RestAlpha);
        foreach (var play in tracks)
            play?.Clip.Apply(play.Time, Skeleton, pose);
        for (var i = 0; i < bones.Length; i++)
        {
            if (blendLeft > 0)
                pose[i].BlendFrom(earlierPose[i], 1 - blendLeft / BlendTime);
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
