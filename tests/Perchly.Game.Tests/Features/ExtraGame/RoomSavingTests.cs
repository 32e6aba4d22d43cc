/*
 * Checks how stored room progress is read, repaired and written back, and when an owed reward is
 * paid. Each test puts its state in place before the game data is created, because loading happens
 * then. The tests of odd save texts mostly build just the room data through Show, while those
 * about rewards and resets launch the whole game with GoHome. Log levels are part of the contract:
 * lost progress is an error, a skipped piece a warning, and a first start is silent.
 */
using System.Text.Json;
using Perchly.Tools;

namespace Perchly.Tests;

public sealed class RoomSavingTests : RoomTest
{
    /// <summary>
    /// The cases are broken JSON, a literal null, a current map just above and just below the valid
    /// 0 to 4, and a missing list of maps.
    /// </summary>
    [Theory]
    [InlineData("{ broken")]
    [InlineData("null")]
    [InlineData("""{"currentMapType":5,"areaMaps":[]}""")]
    [InlineData("""{"currentMapType":-1,"areaMaps":[]}""")]
    [InlineData("""{"currentMapType":1,"areaMaps":null}""")]
    public void Unreadable_progress_starts_afresh_and_pays_nothing(string text)
    {
        // The reward flag is set as well, to prove that it is dropped along with progress that
        // cannot be read.
        Files.SetPreferences((ExtraGameData.SaveKey, text), (ExtraGameData.RewardKey, 1));
        Show(() => Layouts.Make(new ExtraGameData()));

        Assert.Equal((MapType.area_1, 0), (Data.CurrentLevel, Data.CurrentMapData.AreaBuiled));
        Assert.False(ExtraGameData.IsRewardPending);
        Assert.Contains(Game.Logged, entry => entry.Level == LogLevel.Error);
        // The fresh progress must be written back at once, in place of the bad text.
        Assert.StartsWith("""{"currentMapType":0,"areaMaps":[{"mapType":0,"areaName":""", Prefs.GetString(ExtraGameData.SaveKey));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void No_progress_starts_afresh_quietly(string? text)
    {
        // Null leaves the key unset, as on a first start.
        if (text is not null)
            Files.SetPreferences((ExtraGameData.SaveKey, text));
        Show(() => Layouts.Make(new ExtraGameData()));

        Assert.Equal((MapType.area_1, 0), (Data.CurrentLevel, Data.CurrentMapData.AreaBuiled));
        Assert.DoesNotContain(Game.Logged, entry => entry.Level >= LogLevel.Warning);
        Assert.StartsWith("""{"currentMapType":0,"areaMaps":[{"mapType":0,"areaName":""", Prefs.GetString(ExtraGameData.SaveKey));
    }

    [Fact]
    public void A_map_stored_without_its_items_is_skipped_and_the_others_are_kept()
    {
        // The first map holds two good items around an empty one, the second has no items, then
        // comes an empty map, and the third has one good item. That gives the counts 2, 0, 1, 0,
        // 0.
        Files.SetPreferences((ExtraGameData.SaveKey, """
            {"currentMapType":2,"areaMaps":[
              {"mapType":0,"areaItems":[{"areaType":4,"isBuyed":true},null,{"areaType":8,"isBuyed":true}]},
              {"mapType":1},
              null,
              {"mapType":2,"areaItems":[{"areaType":8,"isBuyed":true}]}]}
            """));
        Show(() => Layouts.Make(new ExtraGameData()));

        Assert.Equal(MapType.area_3, Data.CurrentLevel);
        Assert.Equal([2, 0, 1, 0, 0], Data.ExtraMapData.areaMaps.Select(map => map.AreaBuiled));
        // One warning is for the map without items and one for the empty map; the empty item
        // inside the first map has its own warning below.
        Assert.Equal(2, Game.Logged.Count(entry => entry.Level == LogLevel.Warning && entry.Message.Contains("no items")));
        Assert.Single(Game.Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("empty items"));
        Assert.DoesNotContain(Game.Logged, entry => entry.Level >= LogLevel.Error);
    }

    /// <summary>
    /// -1 stores no progress at all, 8 leaves the first map one item short and 9 finishes it.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(8)]
    [InlineData(9)]
    public void A_pending_reward_is_paid_once_and_only_for_a_finished_map(int built)
    {
        var finished = built == Room.All[0].Items.Length;
        GoHome(coins: 0, () =>
        {
            if (built >= 0)
                RoomProgress.Store(0, built);
            // The flag goes in with the progress before launch, so the game has to judge on
            // loading whether the reward is really owed.
            Prefs.SetInt(ExtraGameData.RewardKey, 1);
        });
        var reward = Data.CurrentMapData.itemRewards.Single(item => item.rewardType == ItemRewardType.coin).amount;
        Assert.Equal(finished, Game.Shows("Get Reward"));
        Assert.Equal(!finished, Game.Logged.Any(entry => entry.Level == LogLevel.Warning && entry.Message.Contains("reward")));

        Enter();
        if (finished)
            TakeReward();
        Leave();
        Game.Relaunch();
        WaitForHome();
        // A second visit after a restart: a reward paid twice would double the coins checked
        // below.
        Enter();
        Game.Wait(3);

        Assert.Equal((finished ? reward : 0, false), (Player.CurrentCoin, ExtraGameData.IsRewardPending));
        Assert.False(Game.Shows("RoomContinue"));
    }

    [Fact]
    public void Only_the_progress_of_maps_that_were_reached_is_read_back()
    {
        // The current map is number 1, so its cleaning counts, while map 2 has not been reached
        // and is ignored. Map type 9 and item type 99 do not exist and must be passed over.
        Files.SetPreferences((ExtraGameData.SaveKey, """
            {"currentMapType":1,"areaMaps":[
              {"mapType":1,"bgAfter":{"id":7},
               "areaItems":[{"areaType":8,"isBuyed":true,"price":1},{"areaType":99,"isBuyed":true}]},
              {"mapType":2,"areaItems":[{"areaType":8,"isBuyed":true}]},
              {"mapType":9,"areaItems":[]}]}
            """));
        Show(() => Layouts.Make(new ExtraGameData()));

        Assert.Equal([0, 1, 0, 0, 0], Data.ExtraMapData.areaMaps.Select(map => map.AreaBuiled));
        // The raw text is compared, so the stored price of 1 must have given way to the one from
        // the price table, and no other field may appear.
        var stored = JsonSerializer.Deserialize<JsonElement>(Prefs.GetString(ExtraGameData.SaveKey));
        var price = RoomPrices.Of(Room.All[1]).Items[AreaType.clean].Price;
        Assert.Equal(
            $$"""{"areaType":8,"isBuyed":true,"price":{{price}}}""",
            stored.GetProperty("areaMaps")[1].GetProperty("areaItems")[0].GetRawText());
    }

    [Fact]
    public void A_reset_in_mid_build_calls_the_build_and_its_reward_off()
    {
        GoHome(coins: 500, built: 8);
        Enter();
        Buy(Data.CurrentMapData.areaItems[^1].areaType);
        // Read after the purchase, so the check below means that a reset neither returns the price
        // nor pays the reward.
        var coins = Player.CurrentCoin;
        Data.ResetData();
        // Long enough for the build to have ended and paid if the reset had not called it off.
        Game.Wait(6);

        Assert.Equal((0, coins, false), (ExtraGameController.OnBuilding, Player.CurrentCoin, ExtraGameData.IsRewardPending));
        Assert.Contains(AreaType.clean, OnSale());
    }
}
