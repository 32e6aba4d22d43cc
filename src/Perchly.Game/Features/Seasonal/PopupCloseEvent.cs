/*
 * Opens when GameMgr.OnEventClosed names its own event type, so each event needs a popup of its
 * own, and stays open until OnHide is called.
 */
namespace Perchly;

/// <summary>Tells the player that a seasonal event is over.</summary>
public sealed class PopupCloseEvent : Component
{
    public required GameDefine.EventType eventType { get; init; }
    public required Node panel { get; init; }
    public RigView? skeletonAnimation_center { get; init; }

    public void OnShow()
    {
        panel.IsActive = true;
        skeletonAnimation_center?.Reset();
        skeletonAnimation_center?.Play("End");
        // Queued, not played, so that the loop follows End instead of replacing it.
        skeletonAnimation_center?.Queue("End_Idle", loop: true);
    }

    public void OnHide() => panel.IsActive = false;

    protected override void WhenStarted() => Listen(GameMgr.OnEventClosed, closed =>
    {
        if (closed == eventType)
            OnShow();
    });
}
