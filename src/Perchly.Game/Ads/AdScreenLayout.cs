/*
 * Builds the node tree of a full-screen ad and hands the parts that change to an AdScreen, which
 * updates them from the playback. A rewarded video gets a progress bar with a gift and a caption;
 * any other format, a tapped banner's included, gets only the countdown. The parts for videos are
 * built either way, because AdScreen requires them all.
 */
namespace Perchly;

/// <summary>A full-screen ad: a tip acted out in the tree, with its words on a panel below.</summary>
public static class AdScreenLayout
{
    /// <summary>
    /// AdScene is about 500 by 400, so at this scale it takes up about 800 by 640.
    /// </summary>
    const float SceneScale = 1.6f, TimerSize = 88;

    public static AdScreen Build(AdSpot spot, IAdPlayback playback)
    {
        var isVideo = playback.Format == AdFormat.Rewarded;
        // There is one timer, and it goes to one of two places: onto the left end of the progress
        // bar for a video, or else into the corner of the close button. An empty group fills the
        // other place.
        var timer = Stack(Line("", TextStyle.Title).Named("AdSeconds").As(out var seconds))
            .Padded(new Insets(Bottom: Space.Small)).Backed(Art.Ui.RoundBlue).Sized(TimerSize).Named("AdTimer");
        var reward = Column(Space.Small,
                Stack(
                    Bar(filling: Art.Ui.BarBlue).As(out var progress),
                    (isVideo ? timer.Node : Group()).CenteredOn(Anchor.Left, Space.Medium),
                    Icon(Art.Icons.Gift, TimerSize).CenteredOn(Anchor.Right, -Space.Medium, Space.Tiny).As(out var prize))
                .Width(DialogContentWidth),
                Line(Terms.ad_watch, TextStyle.Number).MaxWidth(DialogContentWidth - 2 * Space.Huge).As(out var caption))
            .Hidden(!isVideo);

        // The close button starts hidden, and AdScreen shows it once the playback can be closed.
        return Depth.Ads.Canvas("AdScreen",
                Backdrop(Art.Themes.Theme0Default),
                AdScene.Build(spot).Scaled(SceneScale).CenteredOn(Anchor.Center, y: isVideo ? 95 : 65),
                Column(Space.Large, Dialog(spot.Title, Label(spot.Tip)).WithHeader(Art.Ui.RibbonBlue), reward)
                    .At(Anchor.Bottom, y: isVideo ? Space.Large : 2 * Space.Huge),
                Mark().At(Anchor.TopLeft, Space.Large, -Space.Large),
                Make(new RigView(Rigs.Logo, "1") { UsesRealTime = true, StartingClip = "idle" })
                    .Sized(300, 170).At(Anchor.Top, y: -Space.Medium),
                Stack(isVideo ? Group() : timer, CloseButton().Named("CloseAd").Hidden().As(out var close))
                    .Sized(TimerSize).At(Anchor.TopRight, -Space.Medium, -Space.Medium))
            .Into(new AdScreen
            {
                Playback = playback,
                CloseButton = close,
                Timer = timer,
                Seconds = seconds,
                Progress = progress,
                Caption = caption,
                Prize = prize,
            });
    }

    /// <summary>The label that every ad carries.</summary>
    public static TextPart Mark() => Badge(Terms.ad_mark, Art.Ui.BadgeOrange).Named("AdMark");
}
