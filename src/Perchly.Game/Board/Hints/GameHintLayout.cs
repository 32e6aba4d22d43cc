namespace Perchly;

/// <summary>The looks of <see cref="GameHint"/>.</summary>
static class GameHintLayout
{
    const float GuideY = -270, MarkSize = 70;

    /// <summary>Above whatever a tutorial lifts, the booster buttons included.</summary>
    public static readonly Depth Pointers = Depth.Tutorial + 1200;

    /// <summary>In the world: a hop from the tip of level 1's first branch to the free seats of its second.</summary>
    static readonly Vector2[] Hop = [new(-0.25f, 2.95f), new(0.5f, 3.2f), new(1.25f, 3.05f), new(1.85f, 2.55f), new(2.2f, 1.85f)];

    public static GameHint Build(BoosterBar boosters) =>
        Group(
                Group(Each(Hop.Index(), step => PawPrint(step.Index))).Named("Lesson1").Hidden().As(out var trail),
                Group(Mark(Art.Icons.Check, x: 2.3f).As(out var tick), Mark(Art.Icons.Cross, x: -1.1f).As(out var cross))
                    .Named("Lesson2").Hidden().As(out var marks),
                Depth.Tutorial.Canvas("ModeLessons", Each(ModeLessonLayout.Lessons, ModeLessonLayout.Build, out var panels)),
                Pointers.Canvas("Pointers",
                    Guide(Terms.tut_lv1_click_left).Named("Instruction").CenteredOn(Anchor.Center, y: GuideY).Hidden()
                        .As(out var instruction),
                    Make(new RigView(Rigs.Hand)).Named("Hand").Hidden().As(out var hand)))
            .Named("Hints")
            .Into(new GameHint
            {
                hand = hand,
                txtInstruction = instruction,
                btnItemBooster = boosters.Item,
                btnBranchBooster = boosters.ExtraBranch,
                btnUndoBooster = boosters.Undo,
                btnFreezeBooster = boosters.Freeze,
                btnMoveBooster = boosters.MoreMoves,
                btnShuffleBooster = boosters.Shuffle,
                panelTut1 = trail,
                panelTut2 = marks,
                tickTut2 = tick,
                xTut2 = cross,
                panelTutItems = panels,
            });

    /// <summary>A bubble of advice, with the cat that gives it waving from the corner.</summary>
    public static TextPart Guide(Wording text) =>
        Stack(
                Label(text, TextStyle.Strong).As(out var label),
                Make(new RigView(Rigs.Cat, "c1_1") { StartingClip = "wave" }).Scaled(1.35f)
                    .CenteredOn(Anchor.BottomLeft, x: 84, y: 34))
            .Padded(new Insets(160, Space.Large, Space.Large, Space.Huge)).Backed(Art.Ui.Bubble).Width(DialogWidth)
            .Into(new TextPart { Label = label });

    static Node PawPrint(int step)
    {
        var heading = Hop[Math.Min(step + 1, Hop.Length - 1)] - Hop[Math.Max(step - 1, 0)];
        var print = Make(new Sprite(Art.Ui.PawPrint) { Color = Palette.Orange }.Drawn(Pointers))
            .Scaled(0.62f).Rotated(float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X)) - 90)
            .With(new ZoomInOnEnabled { duration = 0.3f, delay = 0.09f * step });
        print.Node.LocalPosition = Hop[step];
        return print;
    }

    /// <summary>Stands on the free seat at this x, once its node has been moved to a branch's height.</summary>
    static Node Mark(Picture picture, float x)
    {
        var mark = Make(new Sprite(picture).Drawn(Pointers + -1)).Scaled(MarkSize / picture.Size.X).With(new ZoomInOnEnabled());
        mark.Node.LocalPosition = new Vector2(x, 0.75f);
        return Group(mark);
    }
}
