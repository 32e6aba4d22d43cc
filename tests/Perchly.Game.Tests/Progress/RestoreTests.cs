/*
 * Checks how a device named in the remote config gets progress back. The constructor writes the
 * device file, each test sets the remote list before it calls Arrive with the same poor profile,
 * and the asserts read both the player and the list kept in the preferences.
 */
using Perchly.Tools;

namespace Perchly.Tests;

public sealed class RestoreTests : LivesTest
{
    const string Key = "SaveAdvertisingInfos";
    const string Listed = """
        [{"userName":"Mia","advertisingId":"abcd","restoreDone":true,"level":50,"coin":500,"ticket":3},
         {"advertisingId":"other","level":99}]
        """;

    static readonly Profile Poor = new() { Coins = 200, Tickets = 1 };

    /// <summary>
    /// The id holds spaces where the list says "abcd", so the match has to ignore them.
    /// </summary>
    public RestoreTests() =>
        File.WriteAllText(Files.PathOf("device.json"), """{"deviceId":"d","advertisingId":" ab cd","installationId":"i"}""");

    [Fact]
    public void A_listed_device_gets_its_progress_back_once()
    {
        Files.SetRemoteConfig(new { user_advertising_ids = Listed });
        Arrive(Poor);
        // The level is replaced, while coins and tickets are added: 200 + 500 = 700 and 1 + 3 = 4.
        Assert.Equal((50, 700, 4), (Player.CurrentLevel, Player.CurrentCoin, Player.CurrentTicket));
        Assert.StartsWith("""[{"userName":"Mia","advertisingId":"abcd","restoreDone":true,"level":50,""", Prefs.GetString(Key));

        // The remote list is unchanged at the relaunch, so a second grant would show as 510 coins.
        Player.CurrentCoin = 10;
        Game.Relaunch();
        Game.Wait(15);
        Assert.Equal((50, 10), (Player.CurrentLevel, Player.CurrentCoin));
    }

    [Theory]
    [InlineData("[{", """[{"advertisingId":"abcd","restoreDone":true}]""")]
    [InlineData("[null]", "[]")]
    [InlineData(Listed, "{\"level\":")]
    public void A_bad_list_is_logged_and_changes_nothing(string remote, string stored)
    {
        Files.SetRemoteConfig(new { user_advertising_ids = remote });
        Files.SetPreferences((Key, stored));
        Arrive(Poor);

        Assert.Equal((2, 200, stored), (Player.CurrentLevel, Player.CurrentCoin, Prefs.GetString(Key)));
        Assert.Contains(Game.Logged, entry => entry.Message.Contains("progress restores"));
    }
}
