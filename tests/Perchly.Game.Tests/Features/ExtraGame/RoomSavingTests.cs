using System.Text.Json;

namespace Perchly.Tests;

public sealed class RoomSavingTests : RoomTest
{
    [Theory]
    [InlineData("{ broken")]
    [InlineData("null")]
    [InlineData("""{"currentMapType":5,"areaMaps":[]}""")]
    [InlineData("""{"currentMapType":-1,"areaMaps":[]}""")]
    [InlineData("""{"currentMapType":1,"areaMaps":null}""")]
    [InlineData("""{"currentMapType":1,"areaMaps":[{"mapType":0,"areaItems":[{"areaType":4,"isBuyed":true}]},{"mapType":1}]}""")]
    public void Unreadable_progress_starts_afresh_and_pays_nothing(string text)
    {
        Files.SetPreferences((ExtraGameData.SaveKey, text), (ExtraGameData.RewardKey, 1));
        Show(() => Layouts.Make(new ExtraGameData()));

        Assert.Equal((MapType.area_1, 0), (Data.CurrentLevel, Data.CurrentMapData.AreaBuiled));
        Assert.False(ExtraGameData.IsRewardPending);
        Assert.Contains(Game.Logged, entry => entry.Level == LogLevel.Error);
        Assert.StartsWith("""{"currentMapType":0,"areaMaps":[{"mapType":0,"areaName":""", Prefs.GetString(ExtraGameData.SaveKey));
    }

    [Fact]
    public void Only_the_progress_of_maps_that_were_reached_is_read_back()
    {
        Files.SetPreferences((ExtraGameData.SaveKey, """
            {"currentMapType":1,"areaMaps":[
              {"mapType":1,"bgAfter":{"id":7},
               "areaItems":[{"areaType":8,"isBuyed":true,"price":1},{"areaType":99,"isBuyed":true}]},
              {"mapType":2,"areaItems":[{"areaType":8,"isBuyed":true}]},
              {"mapType":9,"areaItems":[]}]}
            """));
        Show(() => Layouts.Make(new ExtraGameData()));

        Assert.Equal([0, 1, 0, 0, 0], Data.ExtraMapData.areaMaps.Select(map => map.AreaBuiled));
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
        var coins = Player.CurrentCoin;
        Data.ResetData();
        Game.Wait(6);

        Assert.Equal((0, coins, false), (ExtraGameController.OnBuilding, Player.CurrentCoin, ExtraGameData.IsRewardPending));
        Assert.Contains(AreaType.clean, OnSale());
    }
}
