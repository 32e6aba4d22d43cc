/*
 * Grants skins for levels passed and puts others on sale by day and by season. NextLevel raises
 * CurrentLevel and then calls UnlockCurrentSkins, which looks for skins due at the new level;
 * CheckDailyReset calls ResetSaleSkins on a new weekday. The three Sale lists hold the current
 * draw, and RecheckSaleSkins prunes them between draws. CheckShopCatOwneds handles the seasons,
 * after putting the worn skins back in force.
 */
using static Perchly.GameDefine;

namespace Perchly;

// How skins come the player's way: by progress, in the daily sales and in their season.
public sealed partial class PlayerDataSO
{
    public const int SalesPerInventory = 3;

    public static readonly Signal OnSkinUnlocked = new();
    public static readonly Signal OnDailyResetSkins = new();

    public List<CatSkinSO> SaleCats { get; set; } = [];

    public List<SpriteSkinSO> SaleBranches { get; set; } = [];

    public List<SpriteSkinSO> SaleThemes { get; set; } = [];

    // Skins unlock by their own level, so the order of unlocking needs no list of its own.
    public CatInventorySO CatUnlockOrder => CatInventory;

    public InventorySO BranchUnlockOrder => BranchInventory;

    public InventorySO ThemeUnlockOrder => ThemeInventory;

    /// <summary>The progress skin granted last in this run.</summary>
    public BaseSkinSO? LastProgressSkin { get; private set; }

    /// <summary>The <see cref="SkinType"/> value of <see cref="LastProgressSkin"/>, or -1.</summary>
    public int random => (int?)LastProgressSkin?.Type ?? -1;

    /// <summary>
    /// A grant sets just one of these three, so the other two still hold skins from earlier grants,
    /// or null.
    /// </summary>
    public CatSkinSO? catSkin { get; private set; }

    public SpriteSkinSO? branchSkin { get; private set; }

    public SpriteSkinSO? themeSkin { get; private set; }

    /// <summary>
    /// Measured against the number of cats alone, and by the index that NextSkin brings up to
    /// UnlockedIndex: with 20 cats it turns true once that index is 20.
    /// </summary>
    public bool IsUnlockedAll => _curUnlockedIndex >= CatUnlockOrder.inventory.Count;

    /// <summary>Grants the current level's progress skin; one at random if several inventories have one.</summary>
    public void UnlockCurrentSkins()
    {
        BaseSkinSO?[] matches =
        [
            GetItemProgress(CatInventory.inventory),
            GetItemProgress(BranchInventory.inventory),
            GetItemProgress(ThemeInventory.inventory),
        ];
        // With nothing due, LastProgressSkin keeps the previous grant and no signal is raised.
        if (matches.OfType<BaseSkinSO>().ToList() is not { Count: > 0 } due)
            return;

        LastProgressSkin = Chance.Pick(due);
        if (LastProgressSkin is CatSkinSO cat)
            catSkin = cat;
        else if (LastProgressSkin is SpriteSkinSO { Type: SkinType.branch } branch)
            branchSkin = branch;
        else if (LastProgressSkin is SpriteSkinSO theme)
            themeSkin = theme;
        LastProgressSkin.Buy(isOnJustBought: false);
        OnSkinUnlocked.Raise();
    }

    public void UnlockAllSkins()
    {
        // Both indexes move together, so IsUnlockedAll holds at once without a call to NextSkin.
        UnlockedIndex = _curUnlockedIndex = CatUnlockOrder.inventory.Count;
        foreach (var skin in AllSkins)
            skin.Status.IsUnlocked = true;
        OnSkinUnlocked.Raise();
    }

    /// <summary>Ends every sale and draws the day's new ones.</summary>
    public void ResetSaleSkins()
    {
        foreach (var skin in AllSkins)
            skin.SaleOff(false, EventType.none);
        SaleBranches = BranchInventory.SaleSkins(SalesPerInventory, EventType.none);
        SaleCats = CatInventory.SaleSkins(SalesPerInventory, EventType.none);
        SaleThemes = ThemeInventory.SaleSkins(SalesPerInventory, EventType.none);
        OnDailyResetSkins.Raise();
    }

    public void RecheckSaleSkins()
    {
        SaleCats.RemoveAll(IsOver);
        SaleBranches.RemoveAll(IsOver);
        SaleThemes.RemoveAll(IsOver);

        // A skin stays listed only while it is both unlocked and on sale.
        static bool IsOver(BaseSkinSO skin) => !skin.Status.IsUnlocked || !skin.SaleStatus.IsOnSale;
    }

    /// <summary>Puts the season's priced skins on sale, and saves.</summary>
    public void CheckShopCatOwneds()
    {
        // Where is lazy and Wear clears the mark of the skin it replaces, so if two cats of one
        // kind are marked, a single one is left worn at the end.
        foreach (var cat in CatInventory.inventory.Where(skin => skin.Status.IsUsing))
            EquipSkin(cat);
        if (!ThemeInventory.Default.Status.IsUnlocked)
            EquippedTheme.Status.Activate(isUse: true);
        if (!BranchInventory.Default.Status.IsUnlocked)
            EquippedBranch.Status.Activate(isUse: true);

        // The month alone is not enough: in December with StartEventXmas false, the first arm
        // fails and the season is none.
        var season = TimeController.Instance.CurrentTime.Month switch
        {
            12 when DataMgr.Instance.StartEventXmas() => EventType.xmas,
            11 when DataMgr.Instance.StartEventHlw() => EventType.halloween,
            _ => EventType.none,
        };
        if (season != EventType.none && CurrentLevel >= RemoteConfigHelper.GetValueInt("level_show_popup_event"))
        {
            if (CatInventory.HasUnowned(season))
                CatInventory.ActiveItemEvent(season);
            if (ThemeInventory.HasUnowned(season))
                ThemeInventory.ActiveItemEvent(season);
            if (BranchInventory.HasUnowned(season))
                BranchInventory.ActiveItemEvent(season);
        }
        DataMgr.Instance.SaveGame();
    }

    BaseSkinSO? GetItemProgress(IEnumerable<BaseSkinSO> skins)
    {
        // The first match in inventory order is returned, so a second skin with the same
        // LevelUnlock is passed over. The position serves the log only.
        foreach (var (position, skin) in skins.Index())
        {
            if (!skin.IsProgress || skin.LevelUnlock != CurrentLevel)
                continue;
            Log.Info($"tivan: GetItemProgress {skin.Type} {position}");
            return skin;
        }
        return null;
    }
}
