namespace Perchly;

/// <summary>A skin's name and story in the player's language, by its identity; empty when there is no such skin.</summary>
public static class LocalizeController
{
    static PlayerDataSO Player => DataMgr.Instance.PlayerData;

    public static string GetCatName(GameDefine.CatType catIndex, string name) => FindCat(catIndex, name)?.GetTextCatName() ?? "";

    public static string GetCatStory(GameDefine.CatType catIndex, string name) =>
        FindCat(catIndex, name)?.GetTextCatStory() ?? "";

    /// <summary>The branch's, or the theme's when the branch id is <see cref="BranhcId.none"/>.</summary>
    public static string GetItemName(BranhcId branhcId, ThemeId themeId) => FindItem(branhcId, themeId)?.GetTextItemName() ?? "";

    /// <inheritdoc cref="GetItemName"/>
    public static string GetItemStory(BranhcId branhcId, ThemeId themeId) =>
        FindItem(branhcId, themeId)?.GetTextItemStory() ?? "";

    static CatSkinSO? FindCat(GameDefine.CatType kind, string name) =>
        Player.CatInventory.inventory.FirstOrDefault(skin => skin.CatIndex == kind && skin.Name == name);

    static SpriteSkinSO? FindItem(BranhcId branch, ThemeId theme) => branch == BranhcId.none
        ? Player.ThemeInventory.inventory.FirstOrDefault(skin => skin.themeId == theme)
        : Player.BranchInventory.inventory.FirstOrDefault(skin => skin.branhcId == branch);
}
