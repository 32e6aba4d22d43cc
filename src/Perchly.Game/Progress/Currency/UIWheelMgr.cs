namespace Perchly;

/// <summary>Flies icons that pay as they land: unlike the others, they raise the real balance.</summary>
public sealed class UIWheelMgr : FlyingIconPool<UICurrency>
{
    public static new UIWheelMgr Instance => (UIWheelMgr)ObjectPool<UICurrency>.Instance;

    public Node? spawnPos { get; set; }

    public Node? coinBarPos { get; set; }

    public void SpawnShop(int num) =>
        Fly(num, new Burst(Point(spawnPos), Point(coinBarPos), () => Player.AddCoinImmediately(UICoinMgr.CoinsPerIcon)));
}
