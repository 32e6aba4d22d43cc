/*
 * Builds the name and the sentence of use that PopupBooster and PopupUnlockBooster show for a
 * booster, filling the number of extra moves into the texts that have a place for it.
 */
using System.Globalization;

namespace Perchly;

/// <summary>What the popups say about a booster.</summary>
public static class BoosterTexts
{
    /// <summary>
    /// Compares ShopName, not Name. The other shop names serve as keys for the localized text.
    /// </summary>
    public static string NameOf(BoosterPackSO data) =>
        data.ShopName == "More Moves" ? WithMoves(Terms.More_5_Moves) : DataMgr.GetTextLocalize(data.ShopName);

    /// <summary>A sentence on what it is good for.</summary>
    public static string UseOf(EBoosterName booster) => booster switch
    {
        EBoosterName.undo => Terms.Undo_your_previos_move,
        EBoosterName.extra_branch => Terms.Add_Branch,
        EBoosterName.move => WithMoves(Terms.add_moves),
        EBoosterName.shuffle => Terms.booster_use_shuffle,
        EBoosterName.freeze => Terms.booster_use_freeze,
        EBoosterName.remove_bomb => Terms.booster_use_bomb,
        EBoosterName.remove_clock => Terms.booster_use_clock,
        _ => Terms.booster_use_locks,
    };

    /// <summary>
    /// Takes the number from GameDefine.ADD_MOVE, so the text follows that constant.
    /// </summary>
    static string WithMoves(string format) => string.Format(CultureInfo.CurrentCulture, format, GameDefine.ADD_MOVE);
}
