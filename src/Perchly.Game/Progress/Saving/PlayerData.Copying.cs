/*
 * Copies progress between this stored record and the live state, in both directions. LoadData
 * takes a snapshot of the live values, and UnloadData writes them back, passing counts through
 * Counted so that a damaged number can't enter play. Boosters and skins are matched by their
 * position in the live lists, sales by asset name. Writing back has an order to keep: skin
 * statuses go first, because restoring them resets each inventory together with its discounts, and
 * the sales follow.
 */
namespace Perchly;

public sealed partial class PlayerData
{
    /// <summary>A billion: more coins or levels than anyone gathers, with room to add to them.</summary>
    public const int MostCounted = 1_000_000_000;

    /// <summary>Fills this record from the live state.</summary>
    public void LoadData(PlayerDataSO live)
    {
        Spin = live.CurrentSpin;
        Coin = live.CurrentCoin;
        Ticket = live.CurrentTicket;
        CurrentLevel = live.CurrentLevel;
        ChallengeLevel = live.ChallengeLevel;
        ChallengeRewardIndex = live.ChallengeRewardIndex;
        UnlockedLevel = live.UnlockedLevel;
        SkinUnlockingIndex = live.UnlockedIndex;
        CurrentDay = live.CurrentDay;
        AdWatched = live.AdWatched;
        DateTimeInfiniteLives = live.DateTimeInfiniteLives;
        DateTimeStartLives = live.DateTimeStartLives;
        BaseLivesSeconds = live.BaseLivesSeconds;
        EndDateFreeLives = live.EndDateFreeLives;

        // The numbers are stored by position alone, so reordering the live boosters would hand old
        // saves' counts to the wrong ones.
        BoosterItemUsages = [.. live.BoosterItemDatas.Select(booster => booster.UsageNumber)];
        BoosterBranchUsage = live.BoosterBranchData.UsageNumber;
        BoosterUndoUsage = live.BoosterUndoData.UsageNumber;
        BoosterSkipUsage = live.BoosterSkipData.UsageNumber;
        BoosterFreezeUsage = live.BoosterFreezeData.UsageNumber;
        BoosterMoveUsage = live.BoosterMoveData.UsageNumber;
        BoosterShuffleUsage = live.BoosterShuffleData.UsageNumber;
        BoosterLivesUsage = live.BoosterLivesData.UsageNumber;

        BranchInventory = Statuses(live.BranchInventory.inventory);
        CatInventory = Statuses(live.CatInventory.inventory);
        ThemeInventory = Statuses(live.ThemeInventory.inventory);
        (SaleBranches, SaleCats, SaleThemes) = ([], [], []);
    }

    /// <summary>Writes this record into the live state.</summary>
    public void UnloadData(PlayerDataSO live)
    {
        live.CurrentSpin = Counted(Spin, nameof(Spin));
        live.CurrentCoin = Counted(Coin, nameof(Coin));
        live.CurrentTicket = Counted(Ticket, nameof(Ticket));
        // A negative level restarts from 1, where the other counts restart from 0.
        live.CurrentLevel = Counted(CurrentLevel, nameof(CurrentLevel), least: 1);
        live.ChallengeLevel = Counted(ChallengeLevel, nameof(ChallengeLevel));
        live.ChallengeRewardIndex = Counted(ChallengeRewardIndex, nameof(ChallengeRewardIndex));
        live.UnlockedLevel = Counted(UnlockedLevel, nameof(UnlockedLevel));
        live.UnlockedIndex = Counted(SkinUnlockingIndex, nameof(SkinUnlockingIndex));
        live.CurrentDay = CurrentDay;
        live.AdWatched = Counted(AdWatched, nameof(AdWatched));
        live.DateTimeInfiniteLives = DateTimeInfiniteLives;
        live.DateTimeStartLives = DateTimeStartLives;
        live.BaseLivesSeconds = Counted(BaseLivesSeconds, nameof(BaseLivesSeconds));
        live.EndDateFreeLives = EndDateFreeLives;

        // Walking the live boosters, not the stored array, copes with any stored length: with [3,
        // 5] stored and three boosters, the third gets 0, surplus numbers are ignored, and a null
        // array gives 0 throughout.
        foreach (var (position, booster) in live.BoosterItemDatas.Index())
            booster.UsageNumber = Counted(BoosterItemUsages?.ElementAtOrDefault(position) ?? 0, nameof(BoosterItemUsages));
        live.BoosterBranchData.UsageNumber = Counted(BoosterBranchUsage, nameof(BoosterBranchUsage));
        live.BoosterUndoData.UsageNumber = Counted(BoosterUndoUsage, nameof(BoosterUndoUsage));
        live.BoosterSkipData.UsageNumber = Counted(BoosterSkipUsage, nameof(BoosterSkipUsage));
        live.BoosterFreezeData.UsageNumber = Counted(BoosterFreezeUsage, nameof(BoosterFreezeUsage));
        live.BoosterMoveData.UsageNumber = Counted(BoosterMoveUsage, nameof(BoosterMoveUsage));
        live.BoosterShuffleData.UsageNumber = Counted(BoosterShuffleUsage, nameof(BoosterShuffleUsage));
        live.BoosterLivesData.UsageNumber = Counted(BoosterLivesUsage, nameof(BoosterLivesUsage));

        // These must come before the sales below, since each call resets its skins' sale status
        // too.
        RestoreStatuses(BranchInventory, live.BranchInventory);
        RestoreStatuses(ThemeInventory, live.ThemeInventory);
        RestoreStatuses(CatInventory, live.CatInventory);
        live.UpdateData();

        live.SaleBranches = RestoreSales(SaleBranches, live.BranchInventory);
        live.SaleCats = RestoreSales(SaleCats, live.CatInventory);
        live.SaleThemes = RestoreSales(SaleThemes, live.ThemeInventory);
    }

    /// <summary>
    /// A count or a balance that a damaged record made negative starts again from <paramref name="least"/>, and one beyond
    /// anyone's reach is held at <see cref="MostCounted"/>, so that what is added to it never wraps around.
    /// </summary>
    static int Counted(int value, string name, int least = 0)
    {
        // Two amounts at the upper bound add up to 2,000,000,000, which still fits below int's
        // limit of 2,147,483,647.
        if (value is >= 0 and <= MostCounted)
            return value;
        // Only values outside the range get here, so the sign tells which bound was crossed: -5
        // becomes the least value, 2,000,000,000 becomes 1,000,000,000.
        var counted = value < 0 ? least : MostCounted;
        Log.Warning($"The stored {DataMgr.SaveKey}.{name} is out of bounds ({value}): counting it as {counted}.");
        return counted;
    }

    /// <summary>Lists the skins that are on sale in the debug log.</summary>
    public static void LogSaleSkins(PlayerDataSO live)
    {
        foreach (var skin in live.SaleCats.Concat<BaseSkinSO>(live.SaleBranches).Concat(live.SaleThemes))
            Log.Info("Sale skin check: " + skin.AssetName);
    }

    /// <summary>
    /// The empty "with" clones each status, so that later play, which changes the skin's own status
    /// in place, leaves the record as it was taken.
    /// </summary>
    static List<SkinStatus?> Statuses(IEnumerable<BaseSkinSO> skins) => [.. skins.Select(skin => skin.Status with { })];

    static void RestoreStatuses<T>(List<SkinStatus?>? stored, SkinInventory<T> skins) where T : BaseSkinSO
    {
        // The reset leaves the default skins owned and worn, and that is the state a null list
        // ends with.
        skins.ResetData();
        if (stored is null)
            return;
        // Once there is a list, it decides for each skin, defaults included. A position that is
        // null or past its end, as for a skin added since the save, gets a blank status.
        foreach (var (position, skin) in skins.inventory.Index())
            skin.Status.CopyFrom(stored.ElementAtOrDefault(position) ?? new SkinStatus());
    }

    static List<T> RestoreSales<T>(List<SaleSkin?>? stored, SkinInventory<T> skins) where T : BaseSkinSO
    {
        List<T> sales = [];
        // The limit is applied before nulls are dropped, so a null entry still uses up one of the
        // places.
        foreach (var sale in (stored ?? []).Take(PlayerDataSO.SalesPerInventory).OfType<SaleSkin>())
        {
            // A sale whose name matches no skin in this inventory is passed over.
            if (skins.inventory.FirstOrDefault(skin => skin.AssetName == sale.Name) is not { } skin)
                continue;
            sales.Add(skin);
            // SaleOff picks a percentage of its own, so the stored one has to be set after it. The
            // clamp keeps the price between nothing and the list price: a stored 150 counts as
            // 100.
            skin.SaleOff(true, skin.eventType);
            skin.SaleStatus.SalePercentage = Math.Clamp(sale.Percentage, 0, 100);
        }
        return sales;
    }
}
