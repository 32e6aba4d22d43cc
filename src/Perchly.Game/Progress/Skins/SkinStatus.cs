/*
 * Holds the two states that a skin carries: the flags that are copied to and from a save, and the
 * discount. A skin keeps the same instance of each throughout, so both are changed in place by
 * resetting, activating or copying, not by being replaced.
 */
using static Perchly.GameDefine;

namespace Perchly;

/// <summary>Where the player stands with a skin. The members' names and order are the stored form.</summary>
public sealed record SkinStatus
{
    /// <summary>The shop offers it.</summary>
    public bool IsUnlocked { get; set; }

    public bool IsJustUnlocked { get; set; }

    public bool IsOwned { get; set; }

    public bool IsJustOwned { get; set; }

    public bool IsUsing { get; set; }

    public bool IsSaleable => IsUnlocked && !IsOwned;

    public void ResetData() => IsUnlocked = IsJustUnlocked = IsOwned = IsJustOwned = IsUsing = false;

    /// <summary>
    /// Leaves both "just" flags alone, so activating a skin doesn't by itself mark it as new.
    /// </summary>
    public void Activate(bool isUse) => (IsUnlocked, IsOwned, IsUsing) = (true, true, isUse);

    /// <summary>
    /// A flag added to this record must also be added here and in ResetData, or it is lost on
    /// loading or outlives a reset.
    /// </summary>
    public void CopyFrom(SkinStatus other) =>
        (IsUnlocked, IsJustUnlocked, IsOwned, IsJustOwned, IsUsing) =
            (other.IsUnlocked, other.IsJustUnlocked, other.IsOwned, other.IsJustOwned, other.IsUsing);
}

/// <summary>A skin's discount. It lasts for the run only.</summary>
public sealed class SkinSaleStatus
{
    const float UsualDiscount = 30, LuckyDiscount = 50, SeasonalDiscount = 75;
    const float UsualChance = 0.7f;

    public bool IsOnSale { get; private set; }

    public float SalePercentage { get; set; }

    public void ResetData() => (IsOnSale, SalePercentage) = (false, 0);

    /// <summary>
    /// A running event decides before chance does: it gives 75. Otherwise a draw of 0.65 gives 30
    /// and one of 0.7 gives 50.
    /// </summary>
    public void SaleOff(bool flag, EventType eventType)
    {
        IsOnSale = flag;
        if (!flag)
            SalePercentage = 0;
        else if (DataMgr.Instance.IsEventRunning(eventType))
            SalePercentage = SeasonalDiscount;
        else
            SalePercentage = Chance.Value < UsualChance ? UsualDiscount : LuckyDiscount;
    }
}
