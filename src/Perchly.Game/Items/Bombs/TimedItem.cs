namespace Perchly;

/// <summary>An item that counts the player's moves down, and is put away when its cat leaves.</summary>
public abstract class TimedItem : BaseItem
{
    const int WarningTime = 3;

    /// <summary>The moves left.</summary>
    public int Time { get; set; }

    protected override bool ShrinksWithCat => false;

    public override void TriggerEffect()
    {
        base.TriggerEffect();
        Hide();
    }

    public virtual void CountDown()
    {
        if (--Time == 0)
            TriggerExplode();
        else if (Time == WarningTime)
            TriggerWarning();
    }

    public void AddTime()
    {
        if (++Time > WarningTime)
            TriggerIdle();
    }

    protected abstract void TriggerIdle();

    protected abstract void TriggerExplode();

    protected abstract void TriggerWarning();

    protected override void WhenEnabled()
    {
        ListenWhileEnabled(GameController.OnMoveMade, CountDown);
        ListenWhileEnabled(GameCache.OnUndoUsed, AddTime);
    }
}
