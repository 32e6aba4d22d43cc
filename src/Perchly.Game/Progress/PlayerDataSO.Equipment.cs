/*
 * Keeps the worn skins in slots, one per kind of cat and one each for branch and theme, next to
 * the inventories they come from. The typed EquipSkin overloads change a slot through Wear, which
 * keeps IsUsing in step with it, and then signal the new look to listeners. UpdateData calls
 * EquipDefaults to refill the slots from the IsUsing marks once saved values have been replaced.
 */
using System.Diagnostics.CodeAnalysis;
using static Perchly.GameDefine;

namespace Perchly;

// The skins that the player owns, and those being worn.
public sealed partial class PlayerDataSO
{
    public static readonly Signal<Picture> OnBranchEquipped = new();
    public static readonly Signal<Picture> OnThemeEquipped = new();

    /// <summary>Carries the kind of cat and the skin's <see cref="CatSkinSO.Name"/>.</summary>
    public static readonly Signal<int, string> OnSkinEquipped = new();

    /// <summary>
    /// Indexed by CatIndex, so CatInventory.Defaults, which fills it, must hold one skin per kind
    /// in that order.
    /// </summary>
    CatSkinSO[] _catSkins = [];
    SpriteSkinSO? _branchSkin;
    SpriteSkinSO? _themeSkin;

    public CatInventorySO CatInventory { get; } = new(Content.ReadTable<CatSkinSO[]>("catalogue/cats.json"));

    public InventorySO BranchInventory { get; } = new(Content.ReadTable<SpriteSkinSO[]>("catalogue/branches.json"));

    public InventorySO ThemeInventory { get; } = new(Content.ReadTable<SpriteSkinSO[]>("catalogue/themes.json"));

    public IEnumerable<BaseSkinSO> AllSkins =>
        [.. BranchInventory.inventory, .. CatInventory.inventory, .. ThemeInventory.inventory];

    public Picture EquipingBranchSkin => EquippedBranch.Skin;

    public Picture EquipingThemeSkin => EquippedTheme.Skin;

    SpriteSkinSO EquippedBranch => _branchSkin ?? BranchInventory.Default;

    SpriteSkinSO EquippedTheme => _themeSkin ?? ThemeInventory.Default;

    public CatSkinSO GetEquippedCat(int type) => _catSkins[type];

    public string GetEquippingCatSkin(int type) => _catSkins[type].Name;

    public void EquipSkin(CatSkinSO data)
    {
        // The slot changes before the signal, so a listener that calls GetEquippedCat gets the new
        // skin.
        Wear(ref _catSkins[(int)data.CatIndex], data);
        OnSkinEquipped.Raise((int)data.CatIndex, data.Name);
    }

    public void EquipSkin(SpriteSkinSO data)
    {
        // Any type other than branch goes to the theme slot.
        var isBranch = data.Type == SkinType.branch;
        Wear(ref isBranch ? ref _branchSkin : ref _themeSkin, data);

        // Asking for the picture looks it up on the disk.
        if ((isBranch ? OnBranchEquipped : OnThemeEquipped) is { HasListeners: true } equipped)
            equipped.Raise(data.Skin);
    }

    /// <summary>Equips a skin of any type, and clears its mark of a new purchase.</summary>
    public void EquipSkin(BaseSkinSO data)
    {
        // The argument's static type is BaseSkinSO, so calling EquipSkin with it here would only
        // call this overload again; the skin is asked instead.
        data.EquipOn(this);
        data.MarkAsBought();
    }

    /// <summary>Equips the skins that are marked as in use, and the default wherever none is.</summary>
    public void EquipDefaults()
    {
        EquipSkin(InUse(BranchInventory.inventory, BranchInventory.Default));
        EquipSkin(InUse(ThemeInventory.inventory, ThemeInventory.Default));
        foreach (var fallback in CatInventory.Defaults)
            EquipSkin(InUse(CatInventory.inventory.Where(skin => skin.CatIndex == fallback.CatIndex), fallback));

        static T InUse<T>(IEnumerable<T> skins, T fallback) where T : BaseSkinSO
        {
            if (skins.FirstOrDefault(skin => skin.Status.IsUsing) is { } worn)
                return worn;
            fallback.Status.Activate(isUse: true);
            return fallback;
        }
    }

    static void Wear<T>([NotNull] ref T? slot, T skin) where T : BaseSkinSO
    {
        // Cleared before the new mark is set: when the slot already holds this skin, the other
        // order would leave it unmarked.
        slot?.Status.IsUsing = false;
        slot = skin;
        skin.Status.IsUsing = true;
    }

    /// <summary>
    /// Fills the slots directly, without Wear or a signal, so listeners do not hear of a reset from
    /// here.
    /// </summary>
    void ResetSkins()
    {
        BranchInventory.ResetData();
        CatInventory.ResetData();
        ThemeInventory.ResetData();
        (SaleCats, SaleBranches, SaleThemes) = ([], [], []);
        _catSkins = [.. CatInventory.Defaults];
        _branchSkin = BranchInventory.Default;
        _themeSkin = ThemeInventory.Default;
    }
}
