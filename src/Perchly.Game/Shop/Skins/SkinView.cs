namespace Perchly;

/// <summary>Any skin as a thumbnail: a live cat, the end of a branch against the sky, or a theme in a frame.</summary>
public sealed class SkinView : Component
{
    const float FrameWidth = 4, BranchTilt = 22, CatSize = 1.25f;

    /// <summary>The length of a branch, as a multiple of the view's width. Its bare root is cropped away.</summary>
    public const float BranchLength = 2.3f;

    public required RigView Cat { get; init; }
    public required Node Frame { get; init; }
    public required Image Branch { get; init; }
    public required Image Theme { get; init; }

    public static SkinView Build(float width, float height) =>
        Group(
            // This mask crops nothing; it spares a list the drawing of cats that are out of view.
            Make(new Mask(), Make(new RigView(Rigs.Cat) { BlendTime = 0.1f })
                    .Sized(height * CatSize).CenteredOn(Anchor.Center, y: -height / 10).Hidden().As(out var cat))
                .Stretched(new Insets(0, -height / 2, 0, -height / 2)),
            Window(
                // The middle of a theme is empty sky, so it is the ground that shows.
                Image(Art.Themes.Theme0Default, width).At(Anchor.Bottom, y: -height / 16).Hidden().As(out var theme),
                Group(Image(Art.Branches.Branch0Default, width * BranchLength).At(Anchor.Right, width * 0.54f).As(out var branch))
                    .Rotated(BranchTilt))
            .Stretched().Hidden().As(out var frame))
        .Sized(width, height).Named("Skin").Into(new SkinView { Cat = cat, Frame = frame, Branch = branch, Theme = theme });

    /// <summary>An outlined patch of sky that crops what it holds.</summary>
    public static Node Window(params Node[] view) =>
        Make(new Image { Color = Palette.Cocoa, CornerRadius = Space.Medium },
            Make(new Mask { CornerRadius = Space.Medium - FrameWidth }, view)
                .With(new Image { Color = Palette.Sky, CornerRadius = Space.Medium - FrameWidth }).Stretched(FrameWidth));

    public void Show(BaseSkinSO skin, bool isCheering = false)
    {
        Cat.SetActive(skin is CatSkinSO);
        Frame.IsActive = skin is SpriteSkinSO;
        if (skin is CatSkinSO cat)
        {
            var pose = isCheering ? cat.ThumbnailChoose : cat.ThumbnailUnChoose;
            Cat.Skin = pose.Skin;
            if (Cat.Playing()?.Clip != pose.Rig.Clips[pose.Clip])
                Cat.Play(pose.Clip, loop: true);
        }
        else if (skin is SpriteSkinSO sprite)
        {
            var (shown, hidden) = skin.Type == GameDefine.SkinType.branch ? (Branch, Theme) : (Theme, Branch);
            shown.Picture = sprite.Thumbnail;
            shown.SetActive(true);
            hidden.SetActive(false);
        }
    }
}

/// <summary>
/// Paints a skin tab's thumbnails off the main thread as the tab opens, so that its list does not stutter over them as it
/// scrolls. Only the tabs that the player opens are painted: the three lists come to some 7 MB of pixels.
/// </summary>
public static class SkinWarmUp
{
    public static void For(EShopTabName tab)
    {
        if (Renderer.PixelScale is not { } scale)
            return;

        var player = DataMgr.Instance.PlayerData;
        switch (tab)
        {
            case EShopTabName.tab_cat:
                var costumes = player.CatInventory.inventory.Select(cat => cat.RigSkin).ToList();
                var parts = costumes.SelectMany(skin => Rigs.Cat.Dressed(skin).Parts);
                _ = RasterCache.Shared.WarmUp(parts.Select(part => part.Artwork), scale);
                break;
            case EShopTabName.tab_branch:
                Paint(player.BranchInventory, SkinCardLayout.Thumbnail.X * SkinView.BranchLength, scale);
                break;
            case EShopTabName.tab_theme:
                Paint(player.ThemeInventory, SkinCardLayout.Thumbnail.X, scale);
                break;
        }
    }

    static void Paint(InventorySO skins, float width, float scale)
    {
        var pictures = skins.inventory.Select(skin => skin.Thumbnail).ToList();
        var zoom = RasterCache.Quantise(width / pictures[0].Size.X);
        _ = RasterCache.Shared.WarmUp(pictures.Select(picture => picture.Artwork), scale * zoom);
    }
}
