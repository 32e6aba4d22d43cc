/*
 * Holds the steps that tests of the building rooms share, from launching with stored progress to
 * entering, buying, taking the reward and leaving. GoHome comes first, since Data and Player read
 * from the running game. The steps end with fixed waits for the animations and check no outcome
 * themselves.
 */
using Perchly.Tools;

namespace Perchly.Tests;

/// <summary>The base of the extra game's tests.</summary>
public abstract class RoomTest : GameTest
{
    protected static ExtraGameData Data => ExtraGameData.instance;

    protected static PlayerDataSO Player => DataMgr.Instance.PlayerData;

    protected void GoHome(int coins, int map = 0, int built = 0) => GoHome(coins, () => RoomProgress.Store(map, built));

    /// <summary>
    /// The callback runs while the profile is stored, before the game loads its progress.
    /// </summary>
    protected void GoHome(int coins, Action store)
    {
        Launch(new DriveOptions { Profile = new Profile { Level = 3, Coins = coins, Also = _ => store() } });
        WaitForHome();
    }

    protected void WaitForHome()
    {
        Game.WaitUntil(() => HomeController.Existing is not null);
        Game.Wait(2);
    }

    protected void Enter()
    {
        Game.Tap("ExtraGame");
        Game.Wait(1.3);
    }

    protected void Leave()
    {
        Game.TapWhenReady("QuitExtraGame");
        Game.Wait(1);
    }

    protected void Buy(AreaType item) => Game.Tap($"Build_{item}");

    /// <summary>
    /// The result follows the values of the enum and not the screen, so tests that compare it must
    /// list items in that order.
    /// </summary>
    protected AreaType[] OnSale() => [.. Enum.GetValues<AreaType>().Where(item => Game.CanTap($"Build_{item}"))];

    protected void TakeReward()
    {
        Game.TapWhenReady("RoomContinue");
        Game.Wait(2);
    }
}
