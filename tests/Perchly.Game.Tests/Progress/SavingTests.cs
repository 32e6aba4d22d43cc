/*
 * Checks the player's record as it travels between the preferences and memory: its exact text, its
 * reading back, the move from the legacy file, and the repair of damaged or out-of-range content.
 * Most tests place a stored text first, then load, then compare the player or the text under
 * DataMgr.SaveKey. That order matters, since loading is what reads the record. The last two tests
 * leave the record alone and exercise JsonDataService, which keeps values in files.
 */
using System.Text.Json.Nodes;
using Perchly.Tools;

namespace Perchly.Tests;

public sealed class SavingTests : ProgressTest
{
    const string Worn =
        """{"IsUnlocked":true,"IsJustUnlocked":false,"IsOwned":true,"IsJustOwned":false,"IsUsing":true,"IsSaleable":false}""";

    static string Stored => Prefs.GetString(DataMgr.SaveKey);

    [Fact]
    public void A_new_player_is_stored_at_once_in_the_agreed_form()
    {
        Load();

        // The line breaks serve only the reader and are stripped before the comparison, so member
        // names, their order and the starting values must all match. Renaming or moving a member
        // fails here, and that includes the key spelled "diffculty".
        Assert.StartsWith(
            """
            {"SaveModes":null,"diffculty":0,"Spin":0,"Coin":0,"Ticket":0,"CurrentLevel":1,"ChallengeLevel":0,
            "ChallengeRewardIndex":0,"UnlockedLevel":0,"SkinUnlockingIndex":0,"CurrentDay":3,"AdWatched":0,
            "DateTimeInfiniteLives":"","DateTimeStartLives":"","BaseLivesSeconds":0,"EndDateFreeLives":"",
            "BoosterItemUsages":[0,0,0,0,0,0],"BoosterBranchUsage":3,"BoosterUndoUsage":3,"BoosterSkipUsage":0,
            "BoosterFreezeUsage":3,"BoosterMoveUsage":3,"BoosterShuffleUsage":3,"BoosterLivesUsage":5,"BranchInventory":[
            """.ReplaceLineEndings("") + Worn,
            Stored);
        Assert.EndsWith("""],"SaleBranches":[],"SaleCats":[],"SaleThemes":[]}""", Stored);
    }

    [Fact]
    public void Every_number_of_a_record_comes_back_as_it_went_in()
    {
        // The member names come from a new record rather than from a list in the test, so a number
        // added to PlayerData is covered without a change here.
        var record = JsonNode.Parse(new PlayerData().ToJson())!.AsObject();
        var numbers = record.Where(member => member.Value is JsonValue && member.Key != "diffculty")
            .Select(member => member.Key).ToList();
        // Each number gets a value of its own, counting up from 100, so two members that were
        // swapped on the way would be noticed.
        foreach (var (index, key) in numbers.Index())
            record[key] = 100 + index;
        // Seven stocks are stored where the record holds six; the seventh must be dropped without
        // harm to the others.
        record["BoosterItemUsages"] = new JsonArray(1, 2, 3, 4, 5, 6, 7);
        Files.SetPreferences((DataMgr.SaveKey, record.ToJsonString()));

        Load();

        var saved = JsonNode.Parse(Stored)!;
        Assert.Equal(Enumerable.Range(100, numbers.Count), numbers.Select(key => (int)saved[key]!));
        Assert.Equal("[1,2,3,4,5,6]", saved["BoosterItemUsages"]!.ToJsonString());
        // Spin, Coin and Ticket come first among the numbers and so hold 100, 101 and 102. The
        // displayed amounts have to start level with the stored ones.
        Assert.Equal((101, 102), (Player.DisplayCoin, Player.DisplayTicket));
    }

    [Fact]
    public void Closing_the_game_saves_and_a_profile_is_seeded_only_once()
    {
        Load(new DriveOptions { Profile = new() { Level = 20, Coins = 300 } });
        // The coins go from 300 to 0 with no call to SaveGame, so only the save on closing can
        // keep the change. Seeding the profile a second time would bring the 300 back.
        Player.AddCoinImmediately(-300);

        Game.Relaunch();

        Assert.Equal((20, 0), (Player.CurrentLevel, Player.CurrentCoin));
    }

    /// <summary>
    /// The profile starts at level 12 and is then set to 11. With IsTest at 0 the stored level
    /// stays 12; with 1 the drop to 11 is written.
    /// </summary>
    [Theory]
    [InlineData(0, 12)]
    [InlineData(1, 11)]
    public void A_lower_level_is_saved_only_in_test_mode(int isTest, int storedLevel)
    {
        Files.SetPreferences(("IsTest", isTest));
        Load(new DriveOptions { Profile = new() { Level = 12 } });

        Player.CurrentLevel = 11;
        Data.SaveGame();

        Assert.Equal(storedLevel, PlayerData.FromJson(Stored)?.CurrentLevel);
    }

    [Fact]
    public void The_legacy_file_is_migrated_once_even_if_the_first_run_ended_before_the_load()
    {
        const string legacy = """{"CurrentLevel":42,"Coin":900,"Unknown":1}""";
        File.WriteAllText(Files.PathOf("user.data"), legacy);
        // This run creates the DataMgr but does not load the player, so the legacy file must still
        // be waiting for the next run.
        Show(() => new Node { new DataMgr() });

        Load();
        Assert.Equal((42, 900), (Player.CurrentLevel, Player.CurrentCoin));
        // 900 - 400 leaves 500. A second migration after the relaunch would overwrite that with
        // 900 again.
        Player.AddCoinImmediately(-400);
        Game.Relaunch();

        Assert.Equal(500, Player.CurrentCoin);
        Assert.Equal(legacy, File.ReadAllText(Files.PathOf("user.data")));
    }

    /// <summary>
    /// The first text is valid JSON that yields no record, the second breaks off in the middle;
    /// both must end in a stored record at level 1.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("{\"Coin\":")]
    public void An_unreadable_legacy_file_gives_a_new_player(string text)
    {
        File.WriteAllText(Files.PathOf("user.data"), text);
        Load();
        Assert.Equal(1, PlayerData.FromJson(Stored)?.CurrentLevel);
    }

    [Theory]
    [InlineData("{\"CurrentLevel\":50,\"Co")]
    [InlineData("\"many\"")]
    [InlineData("[]")]
    [InlineData("")]
    public void A_damaged_record_is_set_aside_beside_any_earlier_one_and_saving_works_again(string text)
    {
        // The key for damaged records is already taken, so the new text has to go under the same
        // key with "_2" added and leave "earlier" as it was.
        Files.SetPreferences((DataMgr.SaveKey, text), (DataMgr.DamagedSaveKey, "earlier"));
        Load();
        Player.NextLevel();

        Game.Relaunch();

        Assert.Equal(2, Player.CurrentLevel);
        Assert.Equal("earlier", Prefs.GetString(DataMgr.DamagedSaveKey));
        // The fallback "absent" tells a record set aside as empty text from one that was not set
        // aside, which matters for the last case.
        Assert.Equal(text, Prefs.GetString(DataMgr.DamagedSaveKey + "_2", "absent"));
    }

    [Fact]
    public void A_bad_member_is_told_of_once_and_costs_only_itself()
    {
        Files.SetPreferences((DataMgr.SaveKey, """{"CurrentLevel":30,"Coin":"many","Ticket":4}"""));
        Load();
        Data.SaveGame();

        Assert.Equal((30, 0, 4), (Player.CurrentLevel, Player.CurrentCoin, Player.CurrentTicket));
        // The load and the explicit save both pass before the log is counted, so repeating the
        // message at the save would fail.
        Assert.Single(Game.Logged, entry => entry.Message.Contains("SavePlayerData.Coin"));
    }

    [Fact]
    public void Counts_out_of_bounds_are_told_of_and_brought_within_them_so_that_a_win_cannot_wrap_around()
    {
        // All three numbers break a bound and each is logged. The level is cut to MostCounted
        // before NextLevel adds one, giving most + 1; from int.MaxValue that step would wrap to a
        // negative level. The coins rise from -5 to 0.
        Files.SetPreferences((DataMgr.SaveKey, $$"""{"CurrentLevel":{{int.MaxValue}},"Coin":-5,"Ticket":{{int.MaxValue}}}"""));
        Load();
        Player.NextLevel();

        const int most = PlayerData.MostCounted;
        Assert.Equal((most + 1, 0, most), (Player.CurrentLevel, Player.CurrentCoin, Player.CurrentTicket));
        Assert.Equal(3, Game.Logged.Count(entry => entry.Message.Contains("is out of bounds")));
    }

    [Fact]
    public void A_bad_member_costs_only_itself_even_before_any_record_was_written()
    {
        // These options have not been used by any earlier read or write, so the lenient reading
        // cannot lean on what a previous call prepared.
        var fresh = new System.Text.Json.JsonSerializerOptions { IncludeFields = true };
        const string text = """{"Coin":"many","CurrentLevel":50,"BoosterItemUsages":[1,"x",3]}""";
        var record = LenientJson.Read<PlayerData>(text, fresh, DataMgr.SaveKey);

        // The unreadable "x" turns into 0 in its own place, so the stock after it keeps its
        // position: 1 0 3.
        Assert.Equal((0, 50, "1 0 3"), (record?.Coin, record?.CurrentLevel, string.Join(' ', record?.BoosterItemUsages ?? [])));
    }

    /// <summary>
    /// Missing stocks count as zero: null gives six zeros, and [4] gives 4 followed by five zeros.
    /// </summary>
    [Theory]
    [InlineData("null", 0)]
    [InlineData("[4]", 4)]
    public void Null_and_short_lists_cost_nothing_else(string stocks, int bombs)
    {
        Files.SetPreferences((DataMgr.SaveKey, $$"""
            {"CurrentLevel":30,"BoosterItemUsages":{{stocks}},"CatInventory":null,"BranchInventory":[null,{{Worn}}],
             "ThemeInventory":[],"SaleCats":null,"SaleThemes":[null]}
            """));

        Load();

        Assert.Equal(30, Player.CurrentLevel);
        Assert.Equal([bombs, 0, 0, 0, 0, 0], Player.BoosterItemDatas.Select(booster => booster.UsageNumber));
        Assert.Equal(Player.CatInventory.Defaults, Player.CatInventory.inventory.Where(skin => skin.Status.IsOwned));
        Assert.True(Skin("Fur Branch").Status.IsUsing);
        Assert.True(Skin("Theme Default").Status is { IsOwned: true, IsUsing: true });
    }

    [Fact]
    public void The_first_three_stored_sales_last_for_one_run()
    {
        // Only the first three entries are considered, before unknown names are dropped: "gone"
        // uses up a place, c1_2 and c1_3 stay, and c2_2 is cut although only two sales remain.
        Files.SetPreferences((DataMgr.SaveKey, """
            {"CurrentLevel":5,"SaleCats":[{"Name":"gone"},{"Name":"c1_2","Percentage":40},{"Name":"c1_3"},{"Name":"c2_2"}]}
            """));

        Load();
        Assert.Equal(["c1_2", "c1_3"], Player.SaleCats.Select(skin => skin.AssetName));
        Assert.Equal(40, Player.SaleCats[0].SaleStatus.SalePercentage);

        Game.Relaunch();
        Assert.Empty(Player.SaleCats);
    }

    [Fact]
    public void Files_are_replaced_whole_and_their_decrypted_text_stays_out_of_the_log()
    {
        Load();
        var keyless = new JsonDataService();
        var zeros = Convert.ToBase64String(new byte[16]);
        var service = new JsonDataService { KEY = zeros, IV = zeros };

        Assert.True(service.SaveData("/note", "sardines à gogo", isEncrypted: true));
        // Without a key the save reports false, and the note written just before must survive it,
        // as the next load shows.
        Assert.False(keyless.SaveData("/note", "lost", isEncrypted: true));

        // The encrypted path keeps only ASCII, so "à" comes back as "?". The unencrypted path in
        // the next test preserves it.
        Assert.Equal("sardines ? gogo", service.LoadData<string>("/note", isEncrypted: true));
        Assert.DoesNotContain("sardines", File.ReadAllText(Files.PathOf("note")));
        Assert.False(HasLogged("sardines"));
        Assert.Throws<FileNotFoundException>(() => service.LoadData<string>("/absent", isEncrypted: false));
    }

    [Fact]
    public async Task Files_can_be_written_and_read_in_the_background()
    {
        Load();
        var service = new JsonDataService();

        // The save gets its step before the loads begin, because they read the same note.
        var saving = service.SaveDataAsync("/note", "à", isEncrypted: false);
        Game.Step();
        var loading = service.LoadDataAsync<string>("/note", isEncrypted: false);
        // The note holds a string, so reading it as an int must fault the task and log the
        // failure. Checking IsFaulted instead of awaiting keeps the exception from ending the
        // test.
        var failing = service.LoadDataAsync<int>("/note", isEncrypted: false);
        Game.Step();

        Assert.True(saving.IsCompleted && failing.IsFaulted && HasLogged("Failed to load data due to: "));
        Assert.Equal("à", await loading);
    }
}
