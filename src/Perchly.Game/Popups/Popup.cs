namespace Perchly;

/// <summary>An in-level popup that switches itself on and off, so that it can animate both.</summary>
public interface IPopupAnimator
{
    void Show();

    void Hide();
}

/// <summary>A dialog that a manager opens and closes.</summary>
public abstract class Popup : Component
{
    public abstract void Show();

    public abstract void Hide();
}

/// <summary>A dialog that is simply switched on and off.</summary>
public class StaticPopup : Popup
{
    public override void Show() => SetActive(true);

    public override void Hide() => SetActive(false);
}

/// <summary>A dialog that opens with a small bounce.</summary>
public class PulsePopup : StaticPopup
{
    public override void Show()
    {
        base.Show();
        Node.PopIn();
    }
}

/// <summary>The entrance that popups share.</summary>
public static class PopupMotion
{
    /// <summary>Springs from just under full size to it, taking over from whatever moved the node before.</summary>
    public static Tween PopIn(this Node node, float from = 0.98f, float seconds = 0.4f, Ease? ease = null)
    {
        node.KillTweens();
        return node.ScaleTo(1, seconds).From(new Vector2(from)).Eased(ease ?? Ease.OutElastic);
    }
}
