/*
 * Builds each request into a burst with a start, an end and a landing action, and hands it to the
 * inherited Fly. In the shop, popup, win and complete bursts, which go through Spawn, num counts
 * icons; in SpawnWheel it counts coins and only chooses how many icons fly.
 */
namespace Perchly;

/// <summary>Flies coins into the coin bars.</summary>
public sealed class UICoinMgr : RewardIconPool<UICoin>
{
    public const int CoinsPerIcon = 10;

    /// <summary>
    /// A wheel prize of 250 coins flies 10 icons and one of 251 flies 15.
    /// </summary>
    const int LargestSmallPrize = 250, SmallPrizeIcons = 10, LargePrizeIcons = 15;
    const float WheelRest = 1;

    public static new UICoinMgr Instance => (UICoinMgr)ObjectPool<UICoin>.Instance;

    public Node? shopCoinFishPos { get; set; }

    public Node? shopCoinBarPos { get; set; }

    public Node? popupCoinFishPos { get; set; }

    public Node? coinPosWheel { get; set; }

    public void SpawnShop(int num) => Spawn(num, Point(shopCoinFishPos), Point(shopCoinBarPos));

    public void SpawnPopup(int num) => Spawn(num, Point(spawnPosPopup), Point(popupCoinFishPos));

    /// <summary>Flies a prize of <paramref name="num"/> coins, and calls back a moment after it has landed.</summary>
    public void SpawnWheel(int num, Action? callback) =>
        Fly(num <= LargestSmallPrize ? SmallPrizeIcons : LargePrizeIcons,
            new Burst(Point(spawnPosWheel), Point(coinPosWheel), Player.MatchCoin)
            {
                Finished = () => After(WheelRest, () => callback?.Invoke()),
            });

    /// <summary>
    /// Each icon adds CoinsPerIcon, so a num of 3 adds 30.
    /// </summary>
    private protected override void Spawn(int num, Node from, Node to, Action? finished = null) =>
        Fly(num, new Burst(from, to, () => Player.AddCoin(CoinsPerIcon)) { Finished = finished });
}
