/*
 * Drives the cheat board through its buttons and fields and checks the game state that each cheat
 * changes. Every test but the export's first half launches through the inherited OpenBoard, which
 * turns on the IsTest preference and waits at home until the board is up. Cheats are then tapped
 * by node name, and their effect is read from the player data, the preferences or the text on the
 * button itself.
 */
using Velto;

namespace Perchly.Tests;

public sealed class CheatTests : DevToolsTest
{
    [Fact]
    public void The_level_cheats_work_in_a_level_only_and_stop_at_the_first()
    {
        // At home the level stays at 6 through all three cheats, and the refused 25 is left
        // standing in its field.
        OpenBoard(level: 6);
        Game.Tap("CheatWin");
        Game.Tap("CheatNext1");
        Enter("CheatLevel", "25");
        Assert.Equal((6, "25"), (Player.CurrentLevel, Game.TextOf("CheatLevel")));

        // The board is folded away while the level is started, then opened again for the cheats.
        Game.Tap("CheatToggle");
        Game.StartLevel();
        Game.Tap("CheatToggle");
        // The calls build on one another: 6 + 10 = 16, "ten" is no number and leaves 16, 8 is
        // taken as typed, 8 - 10 stops at 1, 1 - 1 stays at 1, and a win leads to 2.
        Assert.Equal(16, LevelAfter(() => Game.Tap("CheatNext10")));
        Assert.Equal(16, LevelAfter(() => Enter("CheatLevel", "ten")));
        Assert.Equal(8, LevelAfter(() => Enter("CheatLevel", "8")));
        Assert.Equal(1, LevelAfter(() => Game.Tap("CheatBack10")));
        Assert.Equal(1, LevelAfter(() => Game.Tap("CheatBack1")));
        Assert.Equal(2, LevelAfter(() => Game.Tap("CheatWin")));
        Assert.NotNull(Game.Find<PopupWin>());

        int LevelAfter(Action cheat)
        {
            cheat();
            Game.Wait(5);
            return Player.CurrentLevel;
        }
    }

    [Fact]
    public void The_pace_is_a_positive_number()
    {
        OpenBoard();
        // The order matters, as the pace carries over: "fast" keeps the 2.5 before it, while "-2"
        // and "NaN" put it back to 1. The 3 in between shows that NaN's 1 is a reset and not a
        // leftover.
        foreach (var (typed, pace) in new[] { ("2.5", 2.5f), ("fast", 2.5f), ("-2", 1), ("3", 3), ("NaN", 1) })
        {
            Enter("CheatPace", typed);
            Assert.Equal(pace, GameDefine.pace_ingame);
        }
    }

    [Fact]
    public void The_player_cheats_do_what_they_say()
    {
        Files.SetPreferences(("IsShowPopupEvent", 1), ("IsShowPopupEventXmas", 1));
        OpenBoard();

        Game.Tap("CheatAds");
        Assert.Equal((true, "remove ads = True"), (AdsManager.NoAds, Game.TextOf("CheatAds")));
        Game.Tap("CheatAds");
        Assert.Equal((false, "remove ads = False"), (AdsManager.NoAds, Game.TextOf("CheatAds")));

        Game.Tap("CheatEvents");
        Assert.False(GameMgr.IsShowPopupEventHlw || GameMgr.IsShowPopupEventXmas);

        // A spin count and a bought area are stored first, so that the reset has something to
        // clear.
        Prefs.SetInt("SaveSpinCount", 3);
        var rooms = ExtraGameData.Instance;
        rooms.SaveBuildArea(AreaType.clean);
        Game.Tap("CheatRooms");
        Assert.DoesNotContain(rooms.CurrentMapData.areaItems, item => item.isBuyed);
        Assert.Equal(0, Prefs.GetInt("SaveSpinCount"));

        Game.Tap("CheatLives");
        Assert.Equal(1, LifeSystem.instance.GetCurrentLives());

        Game.Tap("CheatLanguage");
        Game.Tap("Korean");
        // The relaunch shows that the chosen language was saved and not just applied.
        Game.Relaunch();
        Game.WaitFor("CheatBoard");
        Assert.Equal(("ko", "Korean"), (Localization.Code, Game.TextOf("CheatLanguage")));

        Game.Tap("CheatTracking");
        Assert.True(Game.Find<OnScreenDebugLog>().IsShow);
        Assert.False(CheatController.IsTest || Game.Shows("CheatToggle"));
    }

    [Fact]
    public void The_export_has_a_row_for_each_level_and_none_without_a_table()
    {
        // A bare node stands in for the game here, so there is no level table and the export is an
        // empty array.
        Show(() => new Node());
        DataMgr.Instance.ExportData();
        Assert.Equal("[]\n", File.ReadAllText(Files.PathOf("export_data1.txt")));
        Game.Quit();

        OpenBoard();
        Game.Tap("CheatExport");
        var (text, levels) = (File.ReadAllText(Files.PathOf("export_data1.txt")), DataMgr.Instance.GameLevels.maps);
        Assert.Contains($$"""{"level":1,"branch_count":{{levels[1].numberOfBranches}},"cat_count":8}""", text);
        // Rows are flat objects, so counting opening braces counts rows.
        Assert.Equal(levels.Count, text.Count('{'));
    }
}
