/*
 * Builds the out-of-move popup and gives its cards and buttons to PopupOutOfMove. Each booster in
 * Offered becomes one card through Slot, and the resulting components form the list that the popup
 * loops over.
 */
namespace Perchly;

/// <summary>The popup of a board with no move: sad cats, and a card for each booster that could help them.</summary>
public static class PopupOutOfMoveLayout
{
    const float CardIcon = 88;

    /// <summary>
    /// Sets which cards exist and their order in the row. Each entry needs a button that
    /// BoosterBar.ButtonOf can find, since FillData reads it on every opening.
    /// </summary>
    static readonly EBoosterName[] Offered =
        [EBoosterName.remove_bomb, EBoosterName.undo, EBoosterName.extra_branch, EBoosterName.shuffle];

    public static Node Build() =>
        Group(
            Dialog(Terms.No_moves_available,
                CatWindow.Rainy(
                    CatWindow.Cat("c5_1", "sad", x: -176, size: 1.2f),
                    CatWindow.Cat("c1_1", "sad", x: 176, size: 1.2f),
                    CatWindow.Cat("c7_1", "sad", x: 0, size: 1.5f)),
                Label(Terms.booster_pick).Fill(),
                Row(Space.Small, Each(Offered, Slot, out var slots)),
                Button(Terms.Use).Named("UseBooster").As(out var ok))
            .WithClose(out var close).CenteredOn(Anchor.Center))
        .Named(nameof(PopupOutOfMove)).Stretched()
        .With(new PopupOutOfMove { boosterInOutOfMoves = slots, btnOk = ok, btnClose = close });

    /// <summary>
    /// Ties the card to its booster by name alone; the button is looked up when needed.
    /// UpdateContent later sets the picture, the stock number and whether the card shows.
    /// </summary>
    static BoosterInOutOfMove Slot(EBoosterName booster) =>
        Tappable(Card(Icon(Art.Icons.Gift, CardIcon).As(out var icon), Selection().As(out var outline)))
            .Named($"Pick_{booster}").As(out var button).Holding(Badge("").OnCorner().As(out var stock))
            .Into(new BoosterInOutOfMove
            {
                boosterName = booster,
                SlotText = stock,
                txtValue = stock.Label,
                icon = icon,
                button = button,
                outline = outline,
            });
}
