namespace Perchly.Tools;

/// <summary>A player who has played before, to launch as. Whatever is not set is as a new player has it.</summary>
public sealed record Profile
{
    /// <summary>The level to play next.</summary>
    public int Level { get; init; } = 2;

    public int Coins { get; init; }

    public int Tickets { get; init; }

    public int Lives { get; init; } = GameDefine.LIVES_DEFAULT_NUMBER;

    /// <summary>The stock of each booster that a new player is given.</summary>
    public int Boosters { get; init; } = GameDefine.BOOSTER_DEFAULT_NUMBER;

    /// <summary>The stock of each booster that removes special items.</summary>
    public int ItemBoosters { get; init; }

    /// <summary>Whether the free lives of a new player still last. Otherwise lives count from the launch.</summary>
    public bool HasFreeLives { get; init; }

    /// <summary>Whether the letter to players of level 10 or more is still to be read.</summary>
    public bool HasLetter { get; init; }

    /// <summary>Anything else, such as skins owned or worn. It may use <see cref="Prefs"/> too.</summary>
    public Action<PlayerDataSO>? Also { get; init; }

    /// <summary>Stores the profile in the current run's preferences, before the game has read them.</summary>
    internal void Store()
    {
        var player = new PlayerDataSO { CurrentCoin = Coins, CurrentTicket = Tickets, CurrentLevel = Math.Min(Level, 1) };

        // Level by level, so that the progress skins on the way are owned.
        while (player.CurrentLevel < Level)
            player.NextLevel();
        foreach (var skin in player.AllSkins)
            skin.MarkAsBought();

        player.BoosterLivesData.UsageNumber = Lives;
        player.DateTimeStartLives = StoredDate.Write(Clock.Now);
        player.BaseLivesSeconds = GameDefine.lives_recovery_interval_seconds;
        foreach (var booster in player.StarterBoosters)
            booster.UsageNumber = Boosters;
        foreach (var booster in player.BoosterItemDatas)
            booster.UsageNumber = ItemBoosters;
        player.EndDateFreeLives = StoredDate.WriteDay(Clock.Now.AddDays(HasFreeLives ? GameDefine.day_number_free_lives : -1));
        Prefs.SetInt("isFirst", 1);
        if (!HasLetter)
            PopupMailHandler.IsRemoveLimitedTime = true;
        Also?.Invoke(player);

        var record = new PlayerData();
        record.LoadData(player);
        Prefs.SetString(DataMgr.SaveKey, record.ToJson());
    }
}
