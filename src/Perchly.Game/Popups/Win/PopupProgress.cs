namespace Perchly;

/// <summary>The scene around the win popup's capsule machine: two cats on a branch, in front of a theme.</summary>
public sealed class PopupProgress : Component
{
    public required Image theme;
    public required Image branch;
    public required RigView cat;
    public required RigView cat2;

    float? _catScale;

    /// <summary>Previews a set of skins.</summary>
    public void ChangeSkin(SpriteSkinSO themeSkin, SpriteSkinSO branchSkin, CatSkinSO catSkin)
    {
        theme.Picture = themeSkin.Thumbnail;
        branch.Picture = branchSkin.Thumbnail;
        _catScale ??= cat.Node.Scale.X;
        foreach (var view in (RigView[])[cat, cat2])
        {
            view.Show(catSkin.Skin, catSkin.RigSkin);
            view.Node.SetScale(_catScale.Value * catSkin.SizeRatio);
            view.Play(catSkin.CompleteAnimName, loop: true);
        }
    }
}
