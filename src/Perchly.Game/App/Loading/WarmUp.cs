namespace Perchly;

/// <summary>Does slow things ahead of time and off the main thread, so that no frame has to wait for it.</summary>
public static class WarmUp
{
    /// <summary>
    /// For a host to call before it opens its window. Most of a start is code running for the first time, so the first
    /// frame's work is rehearsed meanwhile, in runs that are thrown away and touch no file of the player's.
    /// </summary>
    public static void ForFirstFrame()
    {
        // Skia's first paint asks for the system's default font, which means reading every font installed.
        Rehearse(() => _ = SkiaSharp.SKTypeface.Default);
        // Which of their looks shows depends on the date and the language.
        Rehearse(() => _ = new[] { Rigs.Logo, Rigs.Paws }.SelectMany(rig => rig.Skins.SelectMany(skin => Parts(rig, skin)))
            .Select(part => part.Bounds).ToList());
        Rehearse(() => _ = Picture.All.Where(picture => picture.Name.StartsWith("loading/", StringComparison.Ordinal))
            .Select(picture => picture.Artwork.Vector).ToList());
        Rehearse(() => _ = (Rigs.Logo.Clips, Rigs.Paws.Clips, AssetReferences.Clips));
        Rehearse(() => RemoteDefaults.CreateController());
        Rehearse(() =>
        {
            Scenes.Show(PreloadLayout.Build);
            Renderer.Snapshot(width: 9, height: 16).Dispose();
        });
        Rehearse(() =>
        {
            var record = new PlayerData();
            record.LoadData(new PlayerDataSO());
            _ = PlayerData.FromJson(record.ToJson());
        });
        Rehearse(() => Content.ReadTable<MapData>("levels/levels.json"));
    }

    /// <summary>Chooses the art now, and returns the work to do off the main thread.</summary>
    public static Action ForMainScene(bool withIntro)
    {
        // A run that draws nothing has nothing to gain.
        if (Renderer.PixelScale is not { } scale)
            return () => { };

        var player = DataMgr.Instance.PlayerData;
        var cats = Enum.GetValues<GameDefine.CatType>()
            .Select(kind => Parts(Rigs.Cat, player.GetEquippedCat((int)kind).RigSkin)).ToList();
        var intro = withIntro ? Parts(Rigs.IntroBox) : [];
        Picture[] backdrops = [Art.Home.Background, player.EquipingThemeSkin];
        var backdropScale = scale * RasterCache.Quantise(CoverScale);

        // The collection's backdrop is painted as its tab is chosen, behind the curtain.
        var kit = Picture.All.Where(picture => picture.Name.Split('/')[0] is "ui" or "icons" or "home" or "extra")
            .Where(picture => picture != Art.Home.CollectionBackground);
        // Icons also stand small in rows of goods and beside counts.
        var icons = Picture.All.Where(picture => picture.Name.StartsWith("icons/", StringComparison.Ordinal));
        var greeting = OffersAtHome(scale);
        var shop = Picture.All.Where(picture => picture.Name.Split('/')[0] is "shop" or "packs").Append(Art.Home.TabBackground);
        // The cats that offers and rooms show may wear what the player has not put on.
        var otherRigs = Rig.All.SelectMany(rig => rig.Skins.DefaultIfEmpty("").SelectMany(skin => Parts(rig, skin)));
        return () =>
        {
            Task.WaitAll([
                Task.Run(ReadTables),
                RasterCache.Shared.WarmUp(intro.Concat(kit.Select(picture => picture.Artwork)), scale),
                RasterCache.Shared.WarmUp(backdrops.Select(picture => picture.Artwork), backdropScale),
                RasterCache.Shared.WarmUp(cats.SelectMany(parts => parts), scale),
                RasterCache.Shared.WarmUp(icons.Select(picture => picture.Artwork), scale / 2),
                .. greeting.Select(sized => RasterCache.Shared.WarmUp(sized.Artworks, sized.Scale)),
            ]);

            // The rest is wanted later, and not worth the player's wait.
            _ = RasterCache.Shared.WarmUp(otherRigs);
            _ = RasterCache.Shared.WarmUp(shop.Select(picture => picture.Artwork), scale);
            _ = Renderer.WarmUp();
        };
    }

    /// <summary>
    /// The offers that may greet the player as home opens. Each zooms in from small to past its size, a step of the cache
    /// a frame, so its pieces are painted at each step they pass through, up to the largest that each is shown at. Text
    /// is left out: what it says and how it wraps is only known once the screen is built.
    /// </summary>
    static IEnumerable<(IEnumerable<Artwork> Artworks, float Scale)> OffersAtHome(float scale)
    {
        // The no-ads offer and the first VIP pass, which open at home in turn.
        var (noAds, vip, pass) = (OffersLayout.NoAdsWindow, VipPassLayout.Scenery, VipPassLayout.Passes[0]);
        string[] cast = [.. noAds.Cast, pass.catSkin];
        var prizes = new[] { noAds.Prize, pass.boardPopup }.Select(picture => picture.Artwork);
        Picture[] themes = [noAds.Theme, vip.Theme];
        Picture[] props = [noAds.Branch, vip.Branch, Art.Ui.Rays];
        // Through the cache's own rounding, so that each step is the very number that drawing asks for.
        var steps = new[] { 0.25f, 0.5f, 1, 1.4f, 2 }.Select(RasterCache.Quantise);
        foreach (var step in steps)
        {
            yield return (cast.SelectMany(skin => Parts(Rigs.Cat, skin)).Concat(prizes), scale * step);
            // Scenery is shown at most at its own size, and being large, it would cost most above it.
            if (step <= 1)
                yield return (themes.Select(picture => picture.Artwork), scale * step);
            if (step < 2)
                yield return (props.Select(picture => picture.Artwork), scale * step);
        }
    }

    /// <summary>
    /// What the main scene reads as it is built. The first read of each kind of record makes a reader for it, which
    /// takes far longer than the reading.
    /// </summary>
    static void ReadTables()
    {
        _ = RoomPrices.Of(Room.All[0]);
        _ = Content.ReadTable<CatProduct[]>("catalogue/offers.json");
        _ = Content.ReadTable<WheelPiece[]>("catalogue/wheel.json");
        _ = Content.ReadTable<LevelChest[]>("catalogue/level_chests.json");
    }

    // A failure goes unreported here: the real run is about to meet the same one.
    static void Rehearse(Action work) =>
        Task.Factory.StartNew(
            () =>
            {
                using var scratch = new Runtime();
                work();
            },
            TaskCreationOptions.LongRunning);

    /// <summary>Lazy, so that the rig is read by whichever thread walks it.</summary>
    static IEnumerable<Artwork> Parts(Rig rig, string skin = "")
    {
        foreach (var part in rig.Dressed(skin).Parts)
            yield return part.Artwork;
    }
}
