/*
 * Keeps one selected card for the shop and one for the inventory, and moves the border whenever
 * either property is set. It also maps a category to its colour and card background, with wood and
 * cream for any category not listed.
 */
using static Perchly.GameDefine;

namespace Perchly;

/// <summary>What the skin cards share: which of them is chosen on each side, and the look of each category.</summary>
public sealed class UIShopItemController : Singleton<UIShopItemController>
{
    public ShopItem? curShopItem { get; set => field = MoveSelection(field, value); }

    public InventoryItem? curInventoryItem { get; set => field = MoveSelection(field, value); }

    public static (Color Color, Picture Background) GetSpriteCategory(ECategory category) => category switch
    {
        ECategory.Basic => (Palette.Green, Art.Ui.CardGreen),
        ECategory.Deluxe => (Palette.Blue, Art.Ui.CardBlue),
        ECategory.Premium => (Palette.Purple, Art.Ui.CardPurple),
        ECategory.Special => (Palette.Red, Art.Ui.CardPink),
        _ => (Palette.Wood, Art.Ui.CardCream),
    };

    public static Picture GetBackgroundCategory(ECategory category) => GetSpriteCategory(category).Background;

    /// <summary>
    /// Unselecting comes first, so choosing the same card again leaves its border on. Null clears
    /// the selection.
    /// </summary>
    static T? MoveSelection<T>(T? from, T? to) where T : SkinCard
    {
        from?.UnSelect();
        to?.Select();
        return to;
    }
}
