/*
 * Builds the row of booster buttons from the player's stock and hands the same buttons to
 * BoosterBar, which finds them by kind and scales the row to the screen. A click goes to
 * ButtonBooster.Use, which calls the operation given here only while there is stock. Five buttons
 * share a place with a padlock; skip and remove-item stand in the row directly, since other
 * components show and hide them.
 */
using static Perchly.GameDefine;

namespace Perchly;

/// <summary>The booster buttons, each behind a padlock until the level that presents it, and the shuffle's effect.</summary>
public static class BoosterBarLayout
{
    const float Side = 104, BadgeSide = 42;

    /// <summary>Freeze has no tutorial, and opens once the others have had theirs.</summary>
    const int FreezeLevel = LEVEL_SHOW_TUT_BOOSTER_SHUFFLE + 1;

    /// <summary>
    /// Translucent, so that the icon stays visible under the freeze mask while it drains.
    /// </summary>
    static readonly Color Ice = Palette.Blue.WithAlpha(0.6f);

    static PlayerDataSO Player => DataMgr.Instance.PlayerData;

    static GameMgr Game => GameMgr.Instance;

    public static BoosterBar Build()
    {
        // Made before the row, because both the padlocked place and the BoosterBar need the same
        // button. Its controller switches it off on creation, until there is a move to take back.
        var undo = Booster("Undo", Player.BoosterUndoData, button => Game.UndoMove(button))
            .With(new BoosterUndoController(), new FlightTarget(TargetType.ingame_booster_undo));
        var branch = Booster("Branch", Player.BoosterBranchData, button => Game.AddBranch(button))
            .With(new BoosterBranch(), new FlightTarget(TargetType.ingame_booster_branch));
        var moves = Booster("Moves", Player.BoosterMoveData, button => Game.MoreMoves(button))
            .With(new FlightTarget(TargetType.ingame_booster_move));
        var shuffle = Booster("Shuffle", Player.BoosterShuffleData, button => Game.Shuffle(button))
            .With(new FlightTarget(TargetType.ingame_booster_shuffle));
        var freeze = Booster("Freeze", Player.BoosterFreezeData, button => Game.Freeze(button))
            .With(new FlightTarget(TargetType.ingame_booster_freeze));

        // BoosterBar sums the active direct children of this row. A padlocked place therefore
        // keeps its width, while skip and remove-item give theirs up when hidden; wrapping those
        // two would leave a gap.
        return Row(Space.Small,
                From(LEVEL_SHOW_TUT_BOOSTER_UNDO, undo),
                From(LEVEL_SHOW_TUT_BOOSTER_MORE_BRANCH, branch),
                From(LEVEL_SHOW_TUT_BOOSTER_MOVE, moves),
                From(LEVEL_SHOW_TUT_BOOSTER_SHUFFLE, shuffle),
                From(FreezeLevel, freeze),
                Booster("Skip", Player.BoosterSkipData, button => Game.NextLevel(button)).As(out var skip),
                RemoveItem().As(out var item))
            .Named("Boosters")
            .Into(new BoosterBar
            {
                Undo = undo,
                ExtraBranch = branch,
                MoreMoves = moves,
                Shuffle = shuffle,
                Freeze = freeze,
                Skip = skip,
                Item = item,
            });
    }

    public static RigView ShuffleEffect() =>
        Make(new RigView(Rigs.Shuffle).Drawn(Depth.BoardEffects)).Named("Shuffling").Hidden();

    /// <summary>
    /// The one button serves several items: on each loaded game mode, one handler swaps the pack
    /// that pays and the other swaps the picture.
    /// </summary>
    static ButtonBooster RemoveItem()
    {
        // Indexed by game mode, so the order matters. Pack 0 only fills the button until a mode is
        // loaded, and the list must not be empty.
        var packs = Player.BoosterItemDatas;
        var item = Booster("Item", packs[0], button => Game.TriggerItem(button));
        return item.Holding(Icon(Art.Icons.RemoveItem, IconSize.Small).Named("Wand").OnCorner(Anchor.BottomLeft))
            .With(
                new BoosterItemHandler { boosterPacks = packs },
                new BoosterImageHandler
                {
                    itemBooster = item.Booster.Icon,
                    itemSprites = [.. packs.Select(pack => pack.Single)],
                });
    }

    /// <summary>
    /// The stock badge and the plus share a corner, as ButtonBooster shows only one of them at a
    /// time. The badge starts blank and gets its number on the button's first frame. The mask stays
    /// hidden until a freeze fills it.
    /// </summary>
    static ButtonBooster Booster(string name, BoosterPackSO data, Action<ButtonBooster> operation) =>
        IconButton(data.Single, ButtonStyle.Plain, Side).Named($"Booster{name}")
            .With(new Canvas { Layer = Depth.InLevelBars.Layer, Order = Depth.InLevelBars.Order + 1 })
            .Holding(
                Make(new Image { Color = Ice, CornerRadius = Space.Medium, FillMethod = FillMethod.Vertical })
                    .Stretched(new Insets(Space.Tiny, Space.Tiny, Space.Tiny, Space.Small)).Hidden().As(out var mask),
                Badge("").Named("Stock").OnCorner().As(out var stock),
                Stack(Icon(Art.Icons.PlusWhite, BadgeSide * 0.6f)).Backed(Art.Ui.BadgeGreen).Sized(BadgeSide)
                    .Named("Add").OnCorner().As(out var add),
                FlightsLayout.Stars(burst: 14).CenteredOn(Anchor.Center).As(out var stars))
            .Into(new ButtonBooster
            {
                boosterData = data,
                onClick = operation,
                icoAdd = add,
                icoSlot = stock,
                txtNum = stock.Label,
                mask = mask,
                PsBooster = stars,
            });

    /// <summary>
    /// Stacks padlock and button in one square, so that opening the booster does not shift its
    /// neighbours. The label and the component take the same level: 7 reads "Lv 7".
    /// </summary>
    static Node From(int level, ButtonBooster button) =>
        Stack(
            Column(-Space.Tiny, Icon(Art.Icons.Lock, IconSize.Small), Line($"Lv {level}", TextStyle.Tag))
                .Padded(new Insets(Bottom: Space.Small)).Backed(Art.Ui.ButtonGrey).Sized(Side).Named("Locked").As(out var locked),
            button.With(new EnabledAfterLevel { visibleLevel = level, btnFake = locked }))
        .Sized(Side);
}
