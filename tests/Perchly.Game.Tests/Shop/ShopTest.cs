/*
 * Gives shop tests their launch, their way through the tabs and their look-ups in the player's
 * data. Player and Skin go through DataMgr at each call, so they stay right after a relaunch.
 */
using Perchly.Tools;

namespace Perchly.Tests;

/// <summary>The base of a test that starts at home and goes shopping.</summary>
public abstract class ShopTest : GameTest
{
    protected static PlayerDataSO Player => DataMgr.Instance.PlayerData;

    /// <summary>
    /// Throws unless exactly one skin has the name.
    /// </summary>
    protected static BaseSkinSO Skin(string name) => Player.AllSkins.Single(skin => skin.ItemName == name);

    protected static void Take(ProductId offer) => ShopController.Instance.BuyPack(offer, "shop", "pack", 1);

    protected void LaunchAtHome(int coins = 0, Action<PlayerDataSO>? also = null)
    {
        Launch(new DriveOptions { Profile = new() { Level = 2, Coins = coins, Also = also } });
        WaitForHome();
    }

    /// <summary>Loses whatever was not saved by then.</summary>
    protected void CrashAndRelaunch()
    {
        // One last frame is all the game gets before it is killed.
        Game.Step();
        Game.Kill();
        Launch();
        WaitForHome();
    }

    /// <summary>
    /// Taps ShopTab first and then the names in order, giving each a second to settle.
    /// </summary>
    protected void OpenShop(params string[] taps)
    {
        foreach (var name in taps.Prepend("ShopTab"))
        {
            Game.TapWhenReady(name);
            Game.Wait(1);
        }
    }

    void WaitForHome()
    {
        Game.WaitUntil(() => Game.CanTap("ShopTab"));
        Game.Wait(1);
    }
}
