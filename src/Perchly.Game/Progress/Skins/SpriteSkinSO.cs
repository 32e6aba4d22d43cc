using static Perchly.GameDefine;

namespace Perchly;

/// <summary>A skin that is one picture: a branch if it has a branch id, else a theme.</summary>
public sealed class SpriteSkinSO : BaseSkinSO
{
    public BranhcId branhcId { get; init; } = BranhcId.none;

    public ThemeId themeId { get; init; } = ThemeId.none;

    public override SkinType Type => IsBranch ? SkinType.branch : SkinType.Theme;

    public override string AssetName => IsBranch ? branhcId.ToString().ToLowerInvariant() : themeId.ToString();

    public Picture Skin => Picture.At($"{(IsBranch ? "branches" : "themes")}/{AssetName}");

    /// <summary>The art is vector, so a card shows the picture itself.</summary>
    public Picture Thumbnail => Skin;

    bool IsBranch => branhcId != BranhcId.none;

    public static string BranchIdTracking(int id) => $"br{id}";

    public static string ThemeIdTracking(int id) => $"thm{id}";

    public string GetTextItemName() => NameTerm;

    public string GetTextItemStory() => StoryTerm;

    public override string SkinID() => IsBranch ? BranchIdTracking((int)branhcId) : ThemeIdTracking((int)themeId);

    internal override void EquipOn(PlayerDataSO player) => player.EquipSkin(this);
}
