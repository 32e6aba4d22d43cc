namespace Perchly.Tools;

/// <summary>The board screen.</summary>
sealed class BoardPages : IGalleryArea
{
    public IEnumerable<GalleryPage> Pages =>
    [
        Page("board-picked", level => level.level == 6, game => game.TapBranch(2)),
        Page("board-largest", level => level.numberOfBranches >= 12 && level.difficulty != GameDefine.EDifficulty.None),
        Page("board-costumes", level => level.numberOfBranches >= 12 && !level.isHidden, DressUp),
        Page("board-hidden", level => level.isHidden),
        Page("board-frozen", level => level.level == 8, _ => FreezeController.OnShowFreeze.Raise(true)),
        Page("board-won", level => level.level == 6, game => game.Solve()),
    ];

    /// <summary>Puts every kind in its premium or else its dearest costume, and waits for the trails.</summary>
    static void DressUp(GameDriver game)
    {
        var player = DataMgr.Instance.PlayerData;
        var costumes = player.AllSkins.OfType<CatSkinSO>();
        foreach (var costume in costumes.OrderBy(skin => (skin.Category == GameDefine.ECategory.Premium, skin.Price)))
            player.EquipSkin(costume);
        game.Wait(2);
    }

    static GalleryPage Page(string name, Func<LevelData, bool> choose, Action<GameDriver>? play = null) => new(name, game =>
    {
        game.WaitFor("Play");

        // Home greets the player first, or the later level would bring the free spin with it.
        game.Wait(0.5);
        DataMgr.Instance.PlayerData.CurrentLevel = DataMgr.Instance.GameLevels.maps.First(choose).level;
        game.StartLevel();
        game.Wait(1);
        play?.Invoke(game);
        game.Wait(0.6);
    })
    {
        Device = device => device with { Profile = new Profile { Coins = 1240, Tickets = 3 } },
    };
}
