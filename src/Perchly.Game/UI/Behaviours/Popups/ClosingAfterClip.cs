namespace Perchly;

/// <summary>Plays a clip of the rig on its node whenever the node is shown, and then closes something.</summary>
public abstract class ClosingAfterClip : Component
{
    public required string animName;

    protected override void WhenEnabled() => Run(PlayAndClose());

    protected abstract void Close();

    IEnumerable<Wait> PlayAndClose()
    {
        yield return Wait.For(Node.Get<RigView>().Play(animName));
        Close();
    }
}

/// <summary>Closes the dialog that it is in once its clip has played.</summary>
public sealed class ClosePopupAfterAnimDone : ClosingAfterClip
{
    protected override void Close() => Node.FindAbove<IPopupManager>()?.HidePopup();
}

/// <summary>Switches its parent, an overlay, off once its clip has played.</summary>
public sealed class CloseParentAfterAnimDone : ClosingAfterClip
{
    public static readonly Signal OnOverlayShowed = new();
    public static readonly Signal OnOverlayHidden = new();

    protected override void WhenEnabled()
    {
        OnOverlayShowed.Raise();
        base.WhenEnabled();
    }

    protected override void Close()
    {
        OnOverlayHidden.Raise();
        Node.Parent?.IsActive = false;
    }
}
