namespace Perchly;

// On a hidden level a cat is squashed flat, and a box or its branch's curtain stands in its place.
public sealed partial class Cat
{
    /// <summary>How long before the end of the box's opening the cat pops out.</summary>
    const float PopOutLead = 0.2f;

    /// <summary>The box's clips, by name.</summary>
    public enum StateHiddenBox { Appear, Box_open, Idle, Idle2 }

    /// <summary>Raised when it comes out of its box, or from behind its curtain.</summary>
    public event Action? OnRevealed;

    public bool IsHidden
    {
        get;
        set
        {
            var isRevealed = field && !value;
            field = value;
            if (isRevealed)
                OnRevealed?.Invoke();
        }
    }

    public void SetHiddenCurtain(bool isHidden)
    {
        IsHidden = isHidden;
        Skeleton.Node.KillTweens();
        Skeleton.Node.Scale = new Vector2(1, isHidden ? 0 : 1);
    }

    public void SetHiddenBox(bool isHidden, bool isInit)
    {
        if (isHidden || isInit)
        {
            SetHiddenCurtain(isHidden);
            ForceHiddenMode(isHidden);
            return;
        }

        var wasHidden = IsHidden;
        IsHidden = false;
        if (wasHidden && hiddenBox.Node.IsActive)
            OpenBox();
    }

    public void ForceHiddenMode(bool isHidden)
    {
        hiddenBox.KillTweens();
        hiddenBox.Play(nameof(StateHiddenBox.Idle)).StartAt(Chance.Value);
        hiddenBox.SetActive(isHidden);
    }

    /// <summary>Keeps the box's question mark the right way round on a cat that is drawn mirrored.</summary>
    public void SetFlipBox(bool isLeft) => hiddenBox.FlipX = isLeft;

    /// <summary>Returns the clip's length.</summary>
    public float SetAnimationHiddenBox(StateHiddenBox stateHidden, bool isLoop) =>
        hiddenBox.Play(stateHidden.ToString(), isLoop).Length;

    void OpenBox()
    {
        var length = SetAnimationHiddenBox(StateHiddenBox.Box_open, isLoop: false);
        Tween.Sequence(hiddenBox)
            .At(length - PopOutLead, PopOut)
            .At(length, () => ForceHiddenMode(false));
    }

    void PopOut() => Skeleton.Node.ScaleTo(1, PopOutLead).From(new Vector2(0.5f)).Eased(Ease.OutBack);
}
