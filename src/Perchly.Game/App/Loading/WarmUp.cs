namespace Perchly;

/// <summary>Readies the art of the first minute while the loading screen shows, so that no frame has to wait for it.</summary>
public static class WarmUp
{
    /// <summary>Chooses the art now, and returns the work to do off the main thread.</summary>
    public static Action ForMainScene(bool withIntro)
    {
        // A run that draws nothing has nothing to gain.
        if (Renderer.PixelScale is not { } scale)
            return () => { };

        var player = DataMgr.Instance.PlayerData;
        var cats = Enum.GetValues<GameDefine.CatType>().Select(kind => Parts(Rigs.Cat, player.GetEquippedCat((int)kind).RigSkin)).ToList();
        var intro = withIntro ? Parts(Rigs.IntroBox) : [];
        Picture[] backdrops = [Art.Home.Background, player.EquipingThemeSkin];
        var backdropScale = scale * RasterCache.Quantise(CoverScale);

        var kit = Picture.All.Where(picture => picture.Name.StartsWith("ui/", StringComparison.Ordinal));
        var everyRig = Rig.All.SelectMany(rig => (rig == Rigs.Cat ? [] : rig.Skins).DefaultIfEmpty("").SelectMany(skin => Parts(rig, skin)));
        return () =>
        {
            Task.WaitAll(
                RasterCache.Shared.WarmUp(intro.Concat(kit.Select(picture => picture.Artwork)), scale),
                RasterCache.Shared.WarmUp(backdrops.Select(picture => picture.Artwork), backdropScale),
                RasterCache.Shared.WarmUp(cats.SelectMany(parts => parts), scale));

            // The rest is wanted later, and not worth the player's wait.
            _ = RasterCache.Shared.WarmUp(everyRig);
        };
    }

    /// <summary>Lazy, so that the rig is read by whichever thread walks it.</summary>
    static IEnumerable<Artwork> Parts(Rig rig, string skin = "")
    {
        foreach (var part in rig.Dressed(skin).Parts)
            yield return part.Artwork;
    }
}
