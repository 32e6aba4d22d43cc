/*
 * Plays a looping scene in which cats pop up on two branches and the outermost of the upper ones
 * hop down until the lower branch holds four. Build makes the node tree, and enabling the
 * component runs Act, which repeats Round. Round seats the cats, hands out props, times the hops
 * and the cheer, then clears the shared cats group, which the next round needs empty.
 */
using static Perchly.AudioManager;

namespace Perchly;

/// <summary>Acts out an <see cref="AdSpot"/> again and again, in real time: game time stands still under an ad.</summary>
public sealed class AdScene(AdSpot spot) : Component
{
    const float SeatGap = 80, FirstSeatX = -165, BranchY = 85, BranchX = -132, BranchDrop = 15;
    const float HopSeconds = 0.55f, HopHeight = 90, PopSeconds = 0.3f, PropSize = 54, PropY = 18;

    readonly Node cats = Group().Named("Cats");
    bool isFirstRound = true;

    /// <summary>About 500 by 400, centred on its node.</summary>
    public static AdScene Build(AdSpot spot)
    {
        var scene = new AdScene(spot);
        // Each branch is centred BranchDrop below its row of seats: the upper at 70 for seats at
        // 85, the lower at -100 for seats at -85.
        return Make(scene,
            Image(Art.Branches.Branch0Default).CenteredOn(Anchor.Center, BranchX, BranchY - BranchDrop),
            Image(Art.Branches.Branch0Default).CenteredOn(Anchor.Center, -BranchX, -BranchY - BranchDrop).Mirrored(),
            scene.cats).Named("AdScene");
    }

    protected override void WhenEnabled() => Run(Act());

    /// <summary>
    /// Indexes 0 to 3 give x -165, -85, -5 and 75.
    /// </summary>
    static Vector2 UpperSeat(int index) => new(FirstSeatX + index * SeatGap, BranchY);

    /// <summary>
    /// Negating both coordinates turns the upper row half round, so the lower seats run the other
    /// way: x 165, 85, 5 and -75, at y -85.
    /// </summary>
    static Vector2 LowerSeat(int index) => -UpperSeat(index);

    static void PopUp(Node node) => node.ScaleTo(1, PopSeconds).From(Vector2.Zero).Eased(Ease.OutBack).OnRealTime();

    /// <summary>
    /// The node is destroyed only when its tween ends, so a caller can start this on each child
    /// while looping over them.
    /// </summary>
    static void PopAway(Node node) => node.ScaleTo(0, PopSeconds).Eased(Ease.InBack).OnRealTime().OnComplete(node.Destroy);

    static void Hop(RigView cat, Vector2 seat)
    {
        cat.Play("jump", loop: true);
        cat.Node.MoveToFront();
        cat.Node.JumpLocalTo(seat, HopHeight, 1, HopSeconds).OnRealTime().OnComplete(() =>
        {
            // Seat flips the cats of the lower row from the start; one that hops down is turned to
            // match them on landing.
            cat.FlipX = true;
            cat.Play("land");
            cat.Queue("idle", loop: true);
        });
    }

    IEnumerable<Wait> Act()
    {
        while (true)
        {
            yield return Wait.For(Round());
            isFirstRound = false;
        }
    }

    IEnumerable<Wait> Round()
    {
        var upper = spot.From.Select((kind, index) => Seat(kind, UpperSeat(index))).ToArray();
        var lower = spot.To.Select((kind, index) => Seat(kind, LowerSeat(index))).ToArray();
        // Only as many cats hop as the lower branch lacks. With "4111" above and "1" below, three
        // hop, outermost first, from upper seats 3, 2 and 1 to lower seats 1, 2 and 3, and the 4
        // stays behind.
        var hoppers = upper.TakeLast(AdSpot.Seats - lower.Length).Reverse().ToArray();
        var others = upper[..^hoppers.Length];
        if (spot.Prop is { } picture)
            hoppers[0].Holding(Icon(picture, PropSize).CenteredOn(Anchor.Center, y: PropY));
        // Needs a cat that stays: "374" over "444" leaves 3 and 7, and the 7 gets the cage.
        if (spot.IsOneCaged)
            others[^1].Holding(Make(new RigView(Rigs.Cage, "golden"))).Play("sad", loop: true);
        if (spot.OthersSleep)
            PlayAll(others, "sleep");
        yield return Wait.RealSeconds(0.9f);

        PlayAll(hoppers, "select");
        // The cat sounds are taken to follow one another in order of kind, so '5' plays the fourth
        // after SFX_CAT1. Later rounds are silent here.
        if (isFirstRound)
            Play(SoundID.SFX_CAT1 + (spot.To[0] - '1'));
        yield return Wait.RealSeconds(0.7f);

        foreach (var (index, cat) in hoppers.Index())
        {
            Hop(cat, LowerSeat(lower.Length + index));
            yield return Wait.RealSeconds(0.15f);
        }
        // Counted from 0.15 seconds after the last take-off, so that cat has been down for 0.45
        // seconds when the cheer starts.
        yield return Wait.RealSeconds(HopSeconds + 0.3f);

        PlayAll([.. lower, .. hoppers], "Cheer");
        PlayAll(others, "wave");
        Sparkle();
        foreach (var prop in upper.SelectMany(cat => cat.Node.Children))
            PopAway(prop);
        yield return Wait.RealSeconds(3.6f);

        foreach (var cat in cats.Children)
            PopAway(cat);
        // Twice the time of the pop, so the old nodes are gone before Round seats new cats.
        yield return Wait.RealSeconds(2 * PopSeconds);

        static void PlayAll(RigView[] cast, string clip) => Array.ForEach(cast, cat => cat.Play(clip, loop: true));
    }

    RigView Seat(char kind, Vector2 seat)
    {
        var cat = Make(new RigView(Rigs.Cat, AdSpot.SkinOf(kind)) { UsesRealTime = true, BlendTime = 0.1f, FlipX = seat.Y < 0 })
            .CenteredOn(Anchor.Center, seat.X, seat.Y);
        cats.Add(cat.Node);
        // The count includes the cat just added, so the first plays "idle2", the second "idle",
        // and neighbours don't move in step.
        cat.Play(cats.Children.Length % 2 == 0 ? "idle" : "idle2", loop: true);
        PopUp(cat);
        return cat;
    }

    void Sparkle()
    {
        for (var index = 0; index < AdSpot.Seats; index++)
        {
            // Half a gap to the left of each lower seat and 80 above it: the first spark starts at
            // (125, -5). Being in the cats group, the sparks are cleared with the cats.
            var start = LowerSeat(index) + new Vector2(-SeatGap / 2, 80);
            var picture = index % 2 == 0 ? Art.Ui.ConfettiHeart : Art.Ui.ConfettiStar;
            var spark = Image(picture, 24, tint: index % 2 == 0 ? Palette.Red : Palette.Gold)
                .CenteredOn(Anchor.Center, start.X, start.Y).Node;
            cats.Add(spark);
            PopUp(spark);
            spark.MoveAnchoredYTo(start.Y + 30 + 12 * (index % 2), 1.5f).OnRealTime();
        }
    }
}
