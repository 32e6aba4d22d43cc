/*
 * Builds the nodes of the timed mode and hands them to ChallengeManager, which runs them. The
 * clock, the back button and the played time share one canvas, and the introductions have another.
 * The clock starts both inactive and inside a transparent holder, so the manager has to activate
 * the one and fade in the other before it can be seen.
 */
namespace Perchly;

/// <summary>The timed mode's clock and back button, and the boards that introduce a level.</summary>
public static class ChallengeLayout
{
    /// <summary>
    /// Offsets from a top anchor; being negative, they lead downwards.
    /// </summary>
    const float BelowLevelSign = -76, BelowSettings = -132, BelowTopBar = -232;

    /// <summary>
    /// Since isTutTime starts as true, PlayTimer passes over its own introduction of the clock
    /// unless something sets it to false first.
    /// </summary>
    public static Node Build(InLevelBars level) =>
        Group(
            Depth.InLevelBars.Canvas("Challenge",
                Stack(Clock(out var normal, out var warning).As(out var clock))
                    .At(Anchor.Top, y: BelowLevelSign).Faded(0).As(out var holder),
                IconButton(Art.Icons.ArrowLeft).Named("ChallengeBack")
                    .At(Anchor.TopRight, -Space.Medium, BelowSettings).Hidden().As(out var back),
                Line("", TextStyle.Tag).At(Anchor.TopRight, -Space.Medium, BelowTopBar).Hidden().As(out var playedTime)),
            Depth.LevelBanners.Canvas("Level banners", TutClockLayout.Build(level.Clock).As(out var tutorial)))
        .Named("Challenge")
        .With(new ChallengeManager
        {
            tutorialClock = tutorial,
            isTutTime = true,
            FreezeController = level.Freeze,
            clockSke = clock,
            clockHolder = holder,
            txtTimeNormal = normal,
            txtTimeWarning = warning,
            txtDebugPlayedTime = playedTime,
            btnBack = back,
        });

    /// <summary>
    /// The two labels take turns in one row: ShowWarning activates one and hides the other.
    /// </summary>
    static Node Clock(out Label normal, out Label warning) =>
        Row(Space.Small,
            Icon(Art.Icons.Clock, IconSize.Small),
            Line("", TextStyle.Heading).As(out normal),
            Line("", TextStyle.Heading.Colored(Palette.Red)).Hidden().As(out warning))
        .Padded(Space.Medium, Space.Tiny).Backed(Art.Ui.PillDark).Named("ChallengeClock").Hidden();
}
