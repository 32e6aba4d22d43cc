/*
 * Assembles the extra game's nodes and hands each component the parts it works on, which the out
 * variables collect as the tree is built. Build stacks the room, the effects and the area view's
 * background on one canvas, with the two popups after it. HomeButton and TopBar are separate
 * trees, for use outside that canvas. Rooms themselves are passed to ExtraGameController as
 * functions, so none is built along with the screen.
 */
namespace Perchly;

/// <summary>The extra game's screen, its top bar, and its button at home.</summary>
public static class ExtraGameLayout
{
    const float ButtonWidth = 140, ButtonHeight = 128, RollerSide = 84;
    const float StepSide = 46, BarHeight = 60, ChestWidth = 108, ChestHeight = 90;

    /// <param name="homeScenery">What the room covers while it shows.</param>
    public static Node Build(Node homeScenery) =>
        Group(
            Make(new ExtraGameData()),
            Depth.ExtraGame.Canvas("Rooms",
                Group(
                    Make(new HitArea()).Stretched(),
                    Background().As(out var before),
                    Background().As(out var after),
                    Group().Named("Map").Stretched().As(out var map))
                .Named("Room").Stretched().Faded(0).Hidden().As(out var room),
                EffectsLayout.Build(),
                Background().As(out var viewed))
            .With(
                new RoomStage { Room = room, HomeScenery = homeScenery },
                new BackgroundExtraGame { backgroundBefore = before, backgroundAfter = after, backgroundCollectArea = viewed },
                new ExtraGameController { parentMap = map, _areaMgrs = [.. Room.All.Select(Template)] }),
            PopupEnoughCoinsLayout.Build(),
            PopupExtraGameRewardLayout.Build())
        .Named("Extra game");

    public static Button HomeButton()
    {
        // Kept in a variable because it is used twice: as the background of the body, and as the
        // Face that ButtonLook refers to.
        var face = new Image(ButtonStyle.Offer.Wide);
        var body = Stack(
                Icon(Art.Extra.PaintRoller, RollerSide).CenteredOn(Anchor.Top, -Space.Tiny, -28).As(out var icon),
                Label("", TextStyle.Number.Sized(28)).Fill().As(out var label))
            .Padded(new Insets(Space.Small, 58, Space.Small, Space.Medium)).With(face);
        var look = new ButtonLook { Body = body, Face = face, Icon = icon, Label = label, Style = ButtonStyle.Offer };
        var button = StyledButton(look).Sized(ButtonWidth, ButtonHeight)
            .Holding(
                Bar(HomeLayout.ShortcutWidth).CenteredOn(Anchor.Bottom, y: -Space.Tiny).As(out var bar),
                AlertDot().With(new BtnPulse { scale = 1.15f }).Hidden().As(out var dot),
                Make(new RigView(Rigs.Hand) { StartingClip = "Idle" }).Named("BuildHand")
                    .CenteredOn(Anchor.Center, Space.Huge, -Space.Small).Hidden().As(out var hand));
        return button.With(new UIBuildButton { btnBuild = button, txtBuild = label, top = bar, iconNoti = dot, handAnim = hand });
    }

    public static Node TopBar()
    {
        // There are as many steps as the largest room has items, since one bar serves all rooms.
        // With rooms of 5 and 7 items it gets 7, and UIProgress receives them all.
        var steps = Enumerable.Range(1, Room.All.Max(room => room.Items.Length));
        return Column(Space.None,
            Row(Space.Medium,
                Line("", TextStyle.Heading, TextAlign.Left).Grow().Named("RoomName").As(out var name),
                CurrencyBarLayout.Coins().Named("RoomCoins").Receiving(TargetType.extra_build_board_coin))
            .Fill(),
            Row(Space.None,
                Stack(
                    Bar(filling: Art.Ui.BarOrange).As(out var bar),
                    Row(Space.None, Each(steps, Step, out var hands)).Stretched())
                .Grow().Height(BarHeight),
                Group(Make(new RigView(Rigs.Chest, "coin")).Sized(ChestWidth, ChestHeight).As(out var chest))
                    .Sized(ChestWidth - Space.Medium, BarHeight + Space.Small)
                    .With(new FlightTarget(TargetType.extra_build_icon_chest)))
            .Fill())
        .Width(DialogWidth).Named("RoomProgress")
        .With(new UIProgress
        {
            txtName = name,
            fill = bar,
            chest = chest,
            hands = hands,
            sprites = [Art.Ui.RoundGrey, Art.Ui.RoundCream],
        });
    }

    /// <summary>
    /// The outer call only remembers the room; RoomLayout.Build runs when the returned function is
    /// called, and makes a new AreaMgr each time. Select keeps the functions in the order of
    /// Room.All.
    /// </summary>
    static Func<AreaMgr> Template(Room room) => () => RoomLayout.Build(room);

    /// <summary>
    /// Starts hidden, as BackgroundExtraGame switches each background on when it fades it in. While
    /// shown it blocks input, so that presses don't reach what it covers.
    /// </summary>
    static Image Background() => Make(new Image { Fit = ImageFit.Cover, BlocksInput = true }).Stretched().Hidden();

    /// <summary>
    /// Each step grows to an equal share of the row and has its marker at the right end, so with 5
    /// steps the third stands about three fifths along the bar. Half of StepSide, 23, pulls the
    /// marker inside its share, and Space.Tiny lets it stick out a little. Number and tick lie on
    /// the same spot, and HandProgress is given both.
    /// </summary>
    static HandProgress Step(int number) =>
        Group(
            Image(Art.Ui.RoundGrey, StepSide).CenteredOn(Anchor.Right, -StepSide / 2 + Space.Tiny).As(out var marker)
                .Holding(
                    Line($"{number}", TextStyle.Tag).CenteredOn(Anchor.Center, y: 3).As(out var text),
                    Icon(Art.Icons.Check, IconSize.Tiny).CenteredOn(Anchor.Center, y: 3).As(out var tick)))
        .Grow().Fill().Into(new HandProgress { sprite = marker, text = text, greenTick = tick });
}
