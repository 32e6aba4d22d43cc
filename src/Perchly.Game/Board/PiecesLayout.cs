namespace Perchly;

/// <summary>The templates of what stands on the board, and the pools that are filled from them.</summary>
static class PiecesLayout
{
    public const float CatSize = 0.9f;
    const float CoinSize = 60;

    /// <summary>Orders within the board's layer. Seated cats are at 1 to 4, and jumping ones from 10 up.</summary>
    const int BoughOrder = -10, GlowOrder = -11, TrailOrder = -4, CurtainOrder = 8;

    /// <summary>From the screen's edge to its middle, and from just under the paws to the ears, so that rows tile.</summary>
    static readonly Rect Perch = Rect.Between(new(0, -0.3f), new(GameDefine.GAME_HALF_WIDTH_UNIT, 1.7f));

    /// <summary>Catches near misses wherever no other branch claims them.</summary>
    static readonly Rect Surroundings = Rect.Around(Perch.Center, Perch.Size + new Vector2(0.8f, 1.2f));

    static readonly ParticleEffect Puff = new()
    {
        Pictures = [Art.Ui.Puff],
        Burst = 8,
        Life = (0.3f, 0.5f),
        Area = new Vector2(46, 70),
        Speed = (70, 170),
        Drag = 5,
        Gravity = -160,
        Size = (56, 84),
        EndScale = 0.35f,
        Spin = (-90, 90),
        Fade = (0, 0.5f),
    };

    /// <param name="coinBar">The icon that dropped coins fly to.</param>
    public static Node Pools(Node coinBar) =>
        Group(
            Make(new BranchMgr { memberTemplate = Branch, poolSize = 8 }),
            Group(Each(Enum.GetValues<GameDefine.CatType>(), CatPool, out var pools))
                .Named("Cats").With(new CatMgr { pools = pools }),
            Make(new CoinMgr { memberTemplate = Coin, poolSize = 12, uiPos = coinBar }),
            Make(new SmokePool { memberTemplate = Smoke, poolSize = 5 }))
        .Named("Pools");

    /// <summary>Gives a graphic in the world its place in the draw order.</summary>
    public static T Drawn<T>(this T graphic, Depth depth)
        where T : Graphic
    {
        (graphic.Layer, graphic.Order) = (depth.Layer, depth.Order);
        return graphic;
    }

    static Branch Branch()
    {
        var tap = new TapArea { Area = Perch }.Drawn(Depth.Board);
        var branch = Group(
                Make(new Sprite().Drawn(Depth.Board + BoughOrder)).With(new BranchHandler()).Named("Bough").As(out var bough),
                Make(new RigView(Rigs.Curtain).Drawn(Depth.Board + CurtainOrder)).Named("Curtain").Hidden().As(out var curtain))
            .Named("Branch").With(tap, new HitArea { Area = Surroundings }.Drawn(Depth.Board + -1))
            .Into(new Branch { spriteRenderer = bough, animHiddenJapanes = curtain });
        tap.Pressed += branch.HandleTap;
        return branch;
    }

    static CatPool CatPool(GameDefine.CatType kind) => Make(new CatPool { memberTemplate = () => Cat(kind) }).Named($"{kind}");

    static Cat Cat(GameDefine.CatType kind)
    {
        var chest = new Vector2(0, 0.85f);
        var figure = Group(
            Make(new Sprite(Art.Board.PickedGlow).Drawn(Depth.Board + GlowOrder)).Named("Glow").As(out var glow),
            Make(new RigView(Rigs.Cat) { BlendTime = 0.07f }).Named("Skeleton").As(out var skeleton));
        var trails = CatTrails.Build(kind, Depth.Board + TrailOrder);
        var wake = Group([.. trails.Select(premium => premium.trail.Node)]).Named("Trails");
        glow.Node.LocalPosition = wake.LocalPosition = chest;

        var box = Make(new RigView(Rigs.HiddenBox, "Right")).Named("Box").Hidden();
        var cat = Group(figure.Named("Figure"), wake, box)
            .Named($"Cat {kind}").Scaled(CatSize)
            .With(new CatAnimation { Skeleton = skeleton, Figure = figure, Glow = glow }.As(out var animation))
            .Into(new Cat { Type = (int)kind, Skeleton = skeleton, hiddenBox = box, Animation = animation });
        return cat.With(new CatSkinHandler { Cat = cat, psPremiums = [.. trails] });
    }

    static Coin Coin()
    {
        var face = Group(Make(new Sprite(Art.Icons.Coin).Drawn(Depth.BoardEffects + 1)).Scaled(CoinSize / Art.Icons.Coin.Size.X));
        return Group(face).Named("Coin").Into(new Coin { Face = face });
    }

    static Smoke Smoke() =>
        Make(new Particles(Puff) { PlaysWhenEnabled = false }.Drawn(Depth.BoardEffects + -1)).Named("Smoke").As(out var puff)
            .Into(new Smoke { psSmoke = puff });
}
