/*
 * Builds the hidden screen that TutClock plays on, with the gift, the cat and the banner stacked
 * over one dimmer, and hands their nodes to the component. MovesGift is built apart because the
 * lesson of level 2 uses the same card.
 */
namespace Perchly;

/// <summary>The looks of <see cref="TutClock"/>.</summary>
public static class TutClockLayout
{
    const float CatHeight = 230, CatScale = 1.8f;

    /// <summary>
    /// The given icon is where the gift flies to, and it is shown when the gift has landed.
    /// </summary>
    public static TutClock Build(Node movesIcon)
    {
        var banner = Make(new RigView(Rigs.LevelBanner), Line("", TextStyle.Title.Sized(76)).Sized(620, 110).As(out var words));
        banner.Follow(words, "words");
        // CatScale sits on a group around the cat, because TutClock animates the cat's own scale:
        // 0.7 inside 1.8 shows it at 1.26.
        return Group(
                Dimmer().As(out var dimmer),
                Group(
                    MovesGift(out var icon, out var text).As(out var gift),
                    Group(Make(new RigView(Rigs.Difficulty)).As(out var cat)).Scaled(CatScale)
                        .CenteredOn(Anchor.Center, y: CatHeight),
                    banner.Named("DifficultyBanner"))
                .Stretched().As(out var boards))
            .Named("TutClock").Stretched().Hidden().With(new BlockIngameControlOnVisibled())
            .Into(new TutClock
            {
                dimmer = dimmer,
                canvasGroup = boards,
                boardTime = gift,
                skelClock = icon,
                txtTime = text,
                clockIngame = movesIcon,
                hardLevelAnim = banner,
                catLevelAnim = cat,
                txtDifficulty = words,
            });
    }

    /// <summary>
    /// The text starts blank; whoever plays the card writes the amount.
    /// </summary>
    public static Node MovesGift(out Image icon, out Label text) =>
        Row(Space.Small, Icon(Art.Icons.MoreMoves, IconSize.Large).As(out icon), Line("", TextStyle.Title).As(out text))
            .Padded(new Insets(Space.Large, Space.Medium, Space.Huge, Space.Large)).Backed(Art.Ui.CardGold).Named("MovesGift");
}
