namespace Perchly;

/// <summary>The bursts that coins and tickets have in common. The caller has added the real amount already.</summary>
public abstract class RewardIconPool<T> : FlyingIconPool<T> where T : FlyingIcon
{
    /// <summary>Raised as a win's burst begins. Each currency has its own.</summary>
    public static readonly Signal OnAdRewardClicked = new();

    /// <summary>Raised shortly after a win's burst has landed.</summary>
    public static readonly Signal OnAdRewardReceived = new();

    const float ReceiveDelay = 0.5f;

    public Node? spawnPosWin { get; set; }

    public Node? spawnPosComplete { get; set; }

    public Node? spawnPosPopup { get; set; }

    public Node? spawnPosWheel { get; set; }

    /// <summary>Where the bursts of a win land.</summary>
    public Node? targetPos { get; set; }

    public void SpawnWin(int num)
    {
        OnAdRewardClicked.Raise();
        Spawn(num, Point(spawnPosWin), Point(targetPos), () => After(ReceiveDelay, TriggerReceiveReward));
    }

    public void SpawnComplete(int num) => Spawn(num, Point(spawnPosComplete), Point(targetPos));

    public void TriggerReceiveReward() => OnAdRewardReceived.Raise();

    /// <summary>Flies icons that each add their worth to the displayed count.</summary>
    private protected abstract void Spawn(int num, Node from, Node to, Action? finished = null);
}
