/*
 * Assembles the teaching overlays of the board: the hints, the moves lesson, the booster lesson
 * and the story. The builders make the nodes, hide what must wait, and pass them to the component
 * that plays them. The moves counter and the booster buttons are not built here but handed in, so
 * the lessons act on the ones in play.
 */
namespace Perchly;

/// <summary>Everything that teaches on the board screen.</summary>
static class TutorialsLayout
{
    /// <summary>Heights above the foot of the screen.</summary>
    const float HandY = 222, BoardY = 430;

    /// <summary>Keeps the story's button below the top bar.</summary>
    const float SkipDrop = 150;

    /// <summary>
    /// A booster needs an entry here for its button to be raised and for the arrow and hand to find
    /// it; the order does not matter, since entries are looked up by name.
    /// </summary>
    static readonly EBoosterName[] Presented =
        [EBoosterName.undo, EBoosterName.extra_branch, EBoosterName.move, EBoosterName.shuffle, EBoosterName.freeze];

    public static Node Build(Node movesCounter, BoosterBar boosters, out GameHint hint) =>
        Group(GameHintLayout.Build(boosters).As(out hint), MovesLesson(movesCounter), BoosterLesson(boosters), Story())
            .Named("Tutorials");

    /// <summary>
    /// The gift is a child of the dimmer, so switching the dimmer on or off does the same for the
    /// gift.
    /// </summary>
    static TutLevel2 MovesLesson(Node counter) =>
        Depth.LevelBanners.Canvas("MovesLesson",
                Dimmer().Holding(TutClockLayout.MovesGift(out var icon, out var text).As(out var gift))
                    .With(new BlockIngameControlOnVisibled()).Hidden().As(out var dimmer))
            .Into(new TutLevel2 { panel = dimmer, boardTime = gift, skelMove = icon, txtTut = text, boardMovesIngame = counter });

    static TutorialBoosterController BoosterLesson(BoosterBar boosters)
    {
        var dimmer = Dimmer().Hidden();
        // The controller fades the dimmer from whatever alpha it has, so the first showing needs
        // this zero to start from clear.
        dimmer.Alpha = 0;
        // The tail is a child of the board, so it grows and shrinks with it, while the controller
        // shifts it sideways to the button.
        var board = GameHintLayout.Guide("").Named("BoosterAdvice").At(Anchor.Bottom, y: BoardY - Space.Huge).Hidden()
            .Holding(Image(Art.Ui.BubbleTailLeaning).At(Anchor.Bottom, y: -42.5f).As(out var tail));
        var hand = Make(new RigView(Rigs.Hand)).With(new TutHandAnimator()).CenteredOn(Anchor.Bottom, y: HandY).Hidden();
        // The negative Y scale turns the hand upside down.
        hand.Node.Scale = new Vector2(1, -1);

        // The dimmer has a canvas of its own, apart from the board and hand, so that a button's
        // canvas can be ranked against it by layer.
        return Group(Depth.Tutorial.Canvas("Dimmed", dimmer), GameHintLayout.Pointers.Canvas("Advice", board, hand))
            .Named("BoosterLesson")
            .Into(new TutorialBoosterController
            {
                panelTutBooster = dimmer,
                boardTut = board,
                arrowTut = tail,
                txtTut = board.Label,
                skeHand = hand,
                boosterTuts = [.. Presented.Select(booster => new BoosterTut(booster, boosters.ButtonOf(booster).Canvas))],
            });
    }

    /// <summary>
    /// The panel starts hidden and GameStory.Initialize shows it. In the bubble, the inset of 224
    /// leaves room for the cat, which is centred 108 in from the left corner.
    /// </summary>
    static GameStory Story() =>
        GameHintLayout.Pointers.Canvas("Story",
                Group(
                        Make(new HitArea()).Stretched(),
                        Column(Space.Small,
                                Typed(TextStyle.Strong.Sized(40)).As(out var first),
                                Typed(TextStyle.Body).Grow().As(out var second))
                            .Padded(new Insets(224, Space.Large, Space.Large, Space.Huge)).Backed(Art.Ui.Bubble)
                            .Holding(
                                Make(new RigView(Rigs.Cat, "c1_1") { BlendTime = 0.1f }).Scaled(1.7f)
                                    .CenteredOn(Anchor.BottomLeft, 108, Space.Huge).As(out var cat))
                            .Sized(DialogWidth, 260).At(Anchor.Bottom, y: HandY),
                        Button(Terms.Skip_intro, ButtonStyle.Plain, ButtonSize.Small).Named("SkipStory")
                            .At(Anchor.TopRight, -Space.Medium, -SkipDrop).As(out var skip))
                    .Stretched().Hidden().As(out var panel))
            .Into(new GameStory { storyPanel = panel, storyCat = cat, storyText1 = first, storyText2 = second, btnSkip = skip });

    /// <summary>
    /// The label starts empty, because GameStory supplies the words when it plays them.
    /// </summary>
    static TMPTypingText Typed(TextStyle style) => Label("", style, TextAlign.Left).Fill().Into(new TMPTypingText());
}
