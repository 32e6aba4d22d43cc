using static Perchly.GameDefine;

namespace Perchly;

/// <summary>A costume for one kind of cat.</summary>
public sealed class CatSkinSO : BaseSkinSO
{
    public required CatType CatIndex { get; init; }

    /// <summary>Its number among its kind's costumes, from "1".</summary>
    public required string Name { get; init; }

    /// <summary>Its scale in previews.</summary>
    public float SizeRatio { get; init; } = 1;

    /// <summary>The clip that it greets its new owner with.</summary>
    public string CompleteAnimName { get; init; } = "Cheer";

    public override SkinType Type => SkinType.cat;

    public override string AssetName => RigSkin;

    public Rig Skin => Rigs.Cat;

    /// <summary>Its name among the skins of <see cref="Skin"/>.</summary>
    public string RigSkin => RigSkinOf((int)CatIndex, Name);

    public CatThumbnail ThumbnailChoose => new(Skin, RigSkin, CompleteAnimName);

    public CatThumbnail ThumbnailUnChoose => new(Skin, RigSkin, "Idle");

    public static string RigSkinOf(int type, string name) => $"{(CatType)type}_{name}";

    public string GetTextCatName() => NameTerm;

    public string GetTextCatStory() => StoryTerm;

    public override string SkinID() => $"{CatIndex}_r{Name}{(eventType == EventType.none ? "" : eventType)}";

    internal override void EquipOn(PlayerDataSO player) => player.EquipSkin(this);
}

/// <summary>A cat on a card is the rig itself, in a pose, so a costume is drawn only once.</summary>
public readonly record struct CatThumbnail(Rig Rig, string Skin, string Clip);
