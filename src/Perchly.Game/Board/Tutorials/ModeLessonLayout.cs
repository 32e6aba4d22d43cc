/*
 * Builds the full-screen lesson of an item mode: a title ribbon near the top, and at the foot a
 * panel with a cause, an arrow, an effect and the rule in words. Lessons holds the contents, and
 * Build turns one entry into a hidden overlay that TurnOffTutorialOnClick fades in when enabled
 * and closes on a press. The small helpers compose the pictures: Prop makes a rig, Place offsets
 * it, and Scene scales the parts and gives them a fixed size in the row.
 */
namespace Perchly;

/// <summary>What the first level of an item mode says, and the picture of cause and effect that goes with it.</summary>
sealed record ModeLesson(Term Title, Term Rule, Func<Node> Cause, Func<Node> Effect);

/// <summary>The overlays of the item modes. They keep to the top and the foot, and leave the lifted items in view.</summary>
static class ModeLessonLayout
{
    const float TitleY = 470, FigureHeight = 172, FigureWidth = 130, FigureScale = 1.15f, Paws = 16, TailRoom = 40;

    /// <summary>By <see cref="GameDefine.GameMode"/>.</summary>
    public static readonly IReadOnlyList<ModeLesson> Lessons =
    [
        new(Terms.tut_bomb_title, Terms.tut_bomb, () => Cat("c7", Bomb()), () => Cheering("c7")),
        new(Terms.tut_cage_title, Terms.tut_cage, () => Cat("c5", Key("silver")), () => Cat("c1", Prop(Rigs.Cage, "silver"))),
        new(Terms.tut_prison_title, Terms.tut_prison, TwoKeys, Prison),
        new(Terms.tut_ice_title, Terms.tut_ice, () => Cat("c8", Prop(Rigs.Hammer, "c5", Paws)), () => Cat("c5", Prop(Rigs.Ice))),
        new(Terms.tut_clock_title, Terms.tut_clock, () => Cat("c7", Prop(Rigs.AlarmClock, "c1", Paws, "alarm")), Sleeper),
        new(Terms.tut_timer_title, Terms.tut_timer, () => Icon(Art.Icons.Clock, FigureWidth), () => Cheering("c1")),
    ];

    /// <summary>
    /// The overlay starts hidden, so the ribbon and the panel zoom in when it is first shown, the
    /// panel 0.15 seconds behind the ribbon.
    /// </summary>
    public static TurnOffTutorialOnClick Build(ModeLesson lesson) =>
        Group(
                Dimmer(),
                Group(Ribbon(lesson.Title, Art.Ui.RibbonPurple).With(new ZoomInOnEnabled()))
                    .CenteredOn(Anchor.Center, y: TitleY),
                GameHintLayout.Pointers.Canvas("Rule",
                    Stack(Rule(lesson).With(new ZoomInOnEnabled { delay = 0.15f })).At(Anchor.Bottom, y: Space.Tiny)).Stretched())
            .Named("ModeLesson").Stretched().Hidden().Into(new TurnOffTutorialOnClick());

    /// <summary>
    /// Cause and Effect are functions, so the figures are made anew for each overlay and no node is
    /// shared between two parents.
    /// </summary>
    static Node Rule(ModeLesson lesson) =>
        Panel(
                Row(Space.Large, lesson.Cause(), Icon(Art.Icons.ArrowRight), lesson.Effect()),
                Label(lesson.Rule).Fill(),
                Line(Terms.tut_tap_to_continue, TextStyle.Note).With(new TxtFlashOnVisibled()))
            .Width(DialogWidth);

    static Node Cat(string kind, params Node[] props) => Scene(FigureWidth, FigureScale, [Sitter(kind), .. props]);

    /// <summary>
    /// Four cats need more room than one: 2.4 * 130 gives a width of 312, at a scale of 1.
    /// </summary>
    static Node Cheering(string kind) => Scene(2.4f * FigureWidth, 1, Four(_ => kind, "Cheer"));

    static Node Sleeper() => Scene(FigureWidth, FigureScale, Sitter("c1", "sleep"), Prop(Rigs.Sleep, clip: "idle"));

    static Node TwoKeys() =>
        Scene(170, 0.95f, Place(-45, 0, Sitter("c5"), Key("silver")), Place(45, 0, Sitter("c7"), Key("golden")));

    /// <summary>
    /// Even seats hold c1 and odd ones c8, so the row reads c1, c8, c1, c8.
    /// </summary>
    static Node Prison() => Scene(290, 0.85f, [.. Four(seat => seat % 2 == 0 ? "c1" : "c8", "sad"), Prop(Rigs.Prison)]);

    /// <summary>
    /// Bomb and number share one Place, so the raise of 16 moves them together.
    /// </summary>
    static Node Bomb() => Place(0, Paws, Prop(Rigs.Bomb, clip: "idle"), Line("3", TextStyle.Number));

    static Node Key(string metal) => Prop(Rigs.Key, metal, Paws, "idle");

    /// <summary>
    /// Seats are 80 apart and centred on zero: 0 to 3 give x = -120, -40, 40 and 120.
    /// </summary>
    static Node[] Four(Func<int, string> kindAt, string clip) =>
        Each(Enumerable.Range(0, 4), seat => Place(80 * seat - 120, 0, Sitter(kindAt(seat), clip)));

    /// <summary>
    /// The kind becomes a skin name by adding "_1", so "c7" wears "c7_1".
    /// </summary>
    static Node Sitter(string kind, string clip = "Idle") => Prop(Rigs.Cat, $"{kind}_1", clip: clip);

    static Node Prop(Rig rig, string skin = "", float y = 0, string? clip = null) =>
        Place(0, y, Make(new RigView(rig, skin) { StartingClip = clip }));

    static Node Place(float x, float y, params Node[] parts) => Group(parts).CenteredOn(Anchor.Center, x, y);

    /// <summary>
    /// Only the inner group is scaled. The outer one keeps the plain width and height, so the scale
    /// does not change the room that a figure takes in the row.
    /// </summary>
    static Node Scene(float width, float scale, params Node[] parts) =>
        Group(Group(parts).Scaled(scale).CenteredOn(Anchor.Bottom, y: TailRoom)).Sized(width, FigureHeight);
}
