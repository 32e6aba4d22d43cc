/*
 * Assembles the node tree of the board screen and wires its controllers to the nodes they drive.
 * Build makes the bars first, because their out parameters supply what the rest needs: the coin
 * icon goes to the pools, the level text to the manager, and the moves plate and boosters to the
 * tutorials. The smaller methods each build one part and hand back, through out parameters, the
 * pieces that another part must reach. Nothing is kept between calls except the shared icon list
 * and snow settings.
 */
namespace Perchly;

/// <summary>The board screen: its manager, the pools of its pieces, its effects and the bars above and below it.</summary>
public static class BoardLayout
{
    const float MovesWidth = 216, MovesHeight = 96, CounterWidth = 190;
    const float SlideDistance = 300;

    /// <summary>Keeps a combo word clear of the faces that cheer below it.</summary>
    const float WordLift = 64;

    static readonly Picture[] MoveIcons = [Art.Home.MovesPlain, Art.Home.MovesHard, Art.Home.MovesExtreme];

    /// <summary>
    /// Speed times life gives a flake a path of 40 × 2.5 = 100 to 110 × 4 = 440 units, so none
    /// crosses the full 1280 height of the area. The direction varies by 20 to either side of 270.
    /// </summary>
    static readonly ParticleEffect Snow = new()
    {
        Pictures = [Art.Board.Snowflake],
        Burst = 14,
        Rate = 8,
        Life = (2.5f, 4),
        Area = new Vector2(960, 1280),
        Direction = (250, 290),
        Speed = (40, 110),
        Size = (20, 46),
        Spin = (-60, 60),
        Fade = (0.25f, 0.4f),
    };

    public static Node Build(out InLevelBars bars)
    {
        // The two sheets get slide distances of opposite sign, 300 and -300, so the top and bottom
        // bars move in opposite directions.
        var screen = Depth.InLevelBars.Canvas("InLevelBars",
            UIBoard.Sheet(out var top, 0, SlideDistance,
                TopBar(out var coinIcon, out var ticketIcon, out var level, out var moves)),
            UIBoard.Sheet(out var bottom, 0, -SlideDistance, BottomBar(out var boosters)));
        var frost = Frost();
        bars = new InLevelBars(top, bottom, moves.icon, ticketIcon, frost);
        // Must come before the manager is made, since the hint that GameMgr holds comes out of
        // this call.
        var tutorials = TutorialsLayout.Build(moves.Plate, boosters, out var hint);

        return Group(PiecesLayout.Pools(coinIcon), ItemsLayout.Build(), Manager(level, hint), frost, screen, Combos(), tutorials)
            .Named("Board");
    }

    /// <summary>
    /// The chain runs from left to right, so the controller, cache and shuffle effect have been
    /// captured by the time the last step passes them to GameMgr.
    /// </summary>
    static Node Manager(TxtLevel level, GameHint hint) =>
        new Node(nameof(GameMgr))
            .With(new GameController().As(out var controller), new GameCache().As(out var cache))
            .Holding(BoosterBarLayout.ShuffleEffect().As(out var whirl))
            .With(new GameMgr { Controller = controller, Cache = cache, Hint = hint, levelText = level, skeShuffle = whirl });

    static Node TopBar(out Node coinIcon, out Node ticketIcon, out TxtLevel level, out MovesController moves)
    {
        // Coins and tickets are each a flight target with their own fade under popups; their icons
        // go out separately for the pools and the bars.
        var coins = CurrencyBarLayout.Coins(CounterWidth).With(new IngameCoinBar());
        coinIcon = coins.Receiving(TargetType.ingame_board_coin).Icon;
        var tickets = CurrencyBarLayout.Tickets(CounterWidth).Receiving(TargetType.ingame_board_ticket);
        ticketIcon = tickets.Icon;
        return Group(
                Column(Space.Small, coins.With(new FadeUnderPopups()), tickets.With(new FadeUnderPopups()))
                    .At(Anchor.TopLeft, Space.Large, -Space.Medium),
                Moves(out level, out moves).With(new FadeUnderPopups()).At(Anchor.Top, y: -Space.Small),
                BoardSlots.SettingsButton().With(new FlightTarget(TargetType.ingame_btn_setting), new FadeUnderPopups())
                    .At(Anchor.TopRight, -Space.Medium, -Space.Medium))
            .Named("TopBar").Stretched();
    }

    /// <summary>
    /// Stacks the level sign over the moves plate in one group. The group is taller than
    /// MovesHeight by Space.Huge, while the plate sits at its bottom edge and the sign at its top
    /// edge.
    /// </summary>
    static Node Moves(out TxtLevel level, out MovesController moves)
    {
        var sign = Stack(Line("", TextStyle.Number.Sized(28)).Named("Level").Fill().Into(new TxtLevel()).As(out level))
            .Padded(new Insets(Space.Medium, 0, Space.Medium, Space.Tiny)).Backed(Art.Board.LevelSign)
            .Sized(MovesWidth, Art.Board.LevelSign.Size.Y);
        // The small icon is centred in a medium box, and the box, not the icon, is the flight
        // target. The count grows to fill the rest of the row.
        var plate = Row(Space.Tiny,
                Stack(Icon(MoveIcons[0], IconSize.Small).CenteredOn(Anchor.Center).As(out var icon)).Sized(IconSize.Medium)
                    .With(new FlightTarget(TargetType.ingame_icon_clock)),
                Line("", TextStyle.Title.Sized(52)).Named("MovesLeft").Grow().As(out var count))
            .Padded(new Insets(Space.Small, Space.Medium, Space.Medium, Space.Small)).Backed(Art.Ui.CardCream)
            .Sized(MovesWidth - Space.Large, MovesHeight + Space.Small);

        moves = Group(
                plate.At(Anchor.Bottom),
                sign.At(Anchor.Top),
                Badge("", Art.Ui.BadgeOrange).Named("VipMoves").CenteredOn(Anchor.BottomRight).As(out var vip))
            .Named("Moves").Sized(MovesWidth, MovesHeight + Space.Huge)
            .Into(new MovesController { icon = icon, moveCountText = count, txtVipPassMore = vip, Icons = MoveIcons });
        // The caller gets the same piece twice: as a node to place in the bar, and as the
        // controller that Build takes the icon and plate from.
        return moves;
    }

    static Node BottomBar(out BoosterBar boosters) =>
        Column(Space.Tiny, BoardSlots.Boosters().With(new FadeUnderPopups()).As(out boosters), BoardSlots.Banner().Fill())
            .Named("BottomBar").Docked(Anchor.Bottom);

    /// <summary>
    /// One step below the depth of the bars, so the frost and snow lie behind them. Both start
    /// hidden and are handed to the controller.
    /// </summary>
    static FreezeController Frost() =>
        (Depth.InLevelBars + -1).Canvas("Freeze",
                Make(new Image(Art.Board.Frost) { Fit = ImageFit.Stretch }).Stretched().Hidden().As(out var frost),
                Make(new Particles(Snow)).Hidden().As(out var snow))
            .Into(new FreezeController { bg = frost, iceParticle = snow });

    /// <summary>
    /// The win banner is a single hidden rig, built once. ComboWord is passed as a method, so the
    /// controller can make words when it needs them. The scale turns canvas units into world units,
    /// as the banner is not on a canvas.
    /// </summary>
    static Node Combos() =>
        Group(
                Make(new RigView(Rigs.ComboWin).Drawn(Depth.BoardEffects)).Scaled(Canvas.WorldUnitsPerUnit / Camera.ArtScale)
                    .Named("WinBanner").Hidden().As(out var banner))
            .Named("Combos").With(new ComboController { skelComboPrefab = ComboWord, skelComboWin = banner });

    /// <summary>
    /// Each word brings its own canvas, which does not fit itself to the camera and takes its layer
    /// and order from the board effects.
    /// </summary>
    static ComboWord ComboWord() =>
        Make(new Canvas { FitsCamera = false, Layer = Depth.BoardEffects.Layer, Order = Depth.BoardEffects.Order },
                Make(new RigView(Rigs.Combo)).Scaled(0.9f).CenteredOn(Anchor.Center, y: WordLift).As(out var splash),
                Line("", TextStyle.Title.Sized(44)).Sized(210, 70).As(out var word))
            .Named("ComboWord").Into(new ComboWord { Splash = splash, Word = word });
}
