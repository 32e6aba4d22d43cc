/*
 * Builds the leaderboard's two separate node trees: the manager's own node, and the tab with its
 * list and pinned row. Build gives PopupLeaderboard the Entry method itself, to make list rows
 * with as they are needed, and also calls it once for the player's pinned row. Entry hands its
 * nodes to a UIPlayerLeaderboard, which fills them by rank.
 */
namespace Perchly;

/// <summary>The leaderboard's tab and its rows.</summary>
public static class LeaderboardLayout
{
    const float Width = 700, PortraitSide = 90, RankWidth = 100, LevelWidth = 96;

    /// <summary>Stays in the scene, so that the cats climb whether or not the tab is ever opened.</summary>
    public static Node Manager() => Group(Make(new LeaderboardManager())).Named("Leaderboard");

    /// <summary>
    /// The pinned row stands outside the list, so it stays in view while the ranks scroll. It takes
    /// its height from PopupLeaderboard.RowHeight, as the list's cells do, and its width is the
    /// list's less a small space on either side.
    /// </summary>
    public static Node Build() =>
        Column(Space.None,
            Ribbon(Terms.Tab_Leaderboard, Art.Ui.RibbonOrange),
            Gap(Space.Small),
            RecycledColumn(padding: Insets.Symmetric(Space.Small, Space.Tiny))
                .Named("Ranks").Width(Width).Grow().As(out var list),
            Stack(Entry().Named("MyRank").Sized(Width - 2 * Space.Small, PopupLeaderboard.RowHeight).As(out var mine))
                .Padded(new Insets(Space.Small, Space.Small, Space.Small, Space.Tiny)).Backed(Art.Ui.WellDark))
        .Padded(new Insets(Top: Space.Medium, Bottom: Space.Large))
        .With(new PopupLeaderboard { scroller = list, levelItemCellView = Entry, myRank = mine });

    /// <summary>
    /// Each call makes a fresh set of nodes, since a row's component keeps references to its own.
    /// The medal and the rank number share one stack, because a row shows one or the other.
    /// </summary>
    static UIPlayerLeaderboard Entry() =>
        Group(
            Row(Space.Small,
                Stack(Image(Art.Leaderboard.MedalGold).As(out var medal), Line("", TextStyle.Title).As(out var rank))
                    .Width(RankWidth),
                Image(Art.Leaderboard.AvatarFan).Holding(Portrait(out var portrait)).As(out var avatar),
                Column(Space.None,
                    Line("", TextStyle.Strong.Sized(36), TextAlign.Left).Fill().As(out var name),
                    Line("", TextStyle.Tag.Colored(Palette.Gold), TextAlign.Left).Fill().As(out var title))
                .Grow(),
                Image(Art.Leaderboard.PlateFan).As(out var plate).Holding(
                    Line(Terms.LEVEL, TextStyle.Tag.Sized(20)).Width(LevelWidth).CenteredOn(Anchor.Bottom, y: Space.Tiny),
                    Line("", TextStyle.Strong.Sized(38)).Width(LevelWidth).CenteredOn(Anchor.Center, y: -4).As(out var level)),
                Selection().As(out var frame))
            .Padded(new Insets(Space.Medium, 0, Space.Large, Space.Small)).Into(new Image(Art.Ui.CardCream))
            .Stretched(Insets.Symmetric(0, 3)).As(out var card))
        .Into(new UIPlayerLeaderboard
        {
            tab = card,
            medal = medal,
            logo = avatar,
            portrait = portrait,
            levelBackground = plate,
            rank = rank,
            username = name,
            levelText = level,
            label = title,
            frame = frame,
        });

    /// <summary>
    /// A corner radius of half the side, 45 of 90, turns the mask into a circle. The cat is placed
    /// 62 below its centre, and what falls outside the circle is cut off.
    /// </summary>
    static Node Portrait(out RigView cat) =>
        Make(new Mask { CornerRadius = PortraitSide / 2 },
                Make(new RigView(Rigs.Cat)).CenteredOn(Anchor.Center, y: -62).As(out cat))
            .Sized(PortraitSide);
}
