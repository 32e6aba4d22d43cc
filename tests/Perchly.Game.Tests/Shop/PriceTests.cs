/*
 * Checks skin prices against what levels pay, and the catalogue's booster prices against the
 * remote defaults. Both tests launch at home through ShopTest and then read the data directly,
 * with no tap in the shop.
 */
namespace Perchly.Tests;

public sealed class PriceTests : ShopTest
{
    [Fact]
    public void The_first_skin_takes_about_ten_levels_and_the_dearest_some_hundreds()
    {
        LaunchAtHome();
        var levels = DataMgr.Instance.GameLevels.maps.Skip(1);
        // Leaves out the map at index 0 and adds 1 to the difficulty, so a map of value 0 still
        // pays: 4 cats there give 4, and at value 2 they give 12.
        int PaidBy(int level) => levels.Take(level).Sum(map => map.catCount * ((int)map.difficulty + 1));
        var forSale = Player.AllSkins.Where(skin => skin.Price > 0 && !skin.IsProgress).ToList();

        Assert.Contains(forSale, skin => skin.LevelUnlock <= 10 && skin.Price <= PaidBy(10));
        Assert.InRange(forSale.Max(skin => skin.Price), PaidBy(250), PaidBy(500));
    }

    [Fact]
    public void The_remote_default_prices_the_boosters_as_the_catalogue_does()
    {
        LaunchAtHome();
        Game.WaitUntil(() => FirebaseRemoteConfig.IsDataFetched);
        var player = new PlayerDataSO();

        // The last of the items has no remote price.
        BoosterPackSO[] boosters =
            [.. player.StarterBoosters, player.BoosterSkipData, player.BoosterLivesData, .. player.BoosterItemDatas.SkipLast(1)];
        var catalogue = Prices(boosters);
        // Zeroed so that the prices compared below can come only from CheckRemoteConfig; one it
        // missed would stay 0 and fail.
        foreach (var booster in boosters)
            booster.PriceSingle = booster.PricePack = booster.AdMax = 0;

        player.CheckRemoteConfig();

        Assert.Equal(catalogue, Prices(boosters));
    }

    static (string, int, int, int)[] Prices(BoosterPackSO[] boosters) =>
        [.. boosters.Select(booster => (booster.Name, booster.PriceSingle, booster.PricePack, booster.AdMax))];
}
