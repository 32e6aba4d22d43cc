/*
 * Turns what happens to a cat into clips on its Animation, and keeps two flags in step with some
 * of them. Jump and Cheer set IsJumping and IsFinished, Land and Idle clear them; the other moods
 * leave both alone.
 */
namespace Perchly;

// What a cat is seen to do.
public sealed partial class Cat
{
    public void Select() => Animation.PlaySelectAnim();

    public void Deselect() => Animation.PlayIdleAnim();

    public void Jump()
    {
        IsJumping = true;
        Animation.PlayJumpAnim();
    }

    public void Land()
    {
        IsJumping = false;
        ChangeFaceDirection(leftSide: true);
        Animation.PlayLandAnim();
    }

    public void JumpAndIdle(float timeJump)
    {
        Jump();
        // The delayed landing belongs to the node, so killing the node's tweens first also cancels
        // it and leaves IsJumping set.
        Tween.DelayedCall(timeJump, Land).Targeting(Node);
    }

    public void Cheer()
    {
        IsFinished = true;
        Animation.PlayCheerAnim();
    }

    public void Idle()
    {
        IsFinished = false;
        Animation.PlayIdleAnim();
    }

    public void Sleep() => Animation.PlaySleepAnim();

    public void WakeUp() => Animation.PlayIdleAnim();

    public void Freeze() => Animation.StopAnim(true);

    public void Unfreeze() => Animation.StopAnim(false);

    /// <summary>Rocks upright once its branch has come to a stop.</summary>
    public void Shake()
    {
        OnSpawnFinished?.Invoke();
        Node.RotateTo(0, 1).Eased(Ease.OutElastic);
    }
}
