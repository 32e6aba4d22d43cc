/*
 * Shows the lives counter on one of two boards, finite or infinite, with SwitchBoard turning one
 * on as it turns the other off. The component hands itself to LifeSystem on creation; counts and
 * time texts are then passed in ready-made, since no timer runs here.
 */
namespace Perchly;

/// <summary>Which face the lives counter shows.</summary>
public enum LivesType { lives_base, lives_infinite }

/// <summary>The lives counter of the home screen. <see cref="LifeSystem"/> tells it what to show.</summary>
public sealed class LivesUI : Component
{
    public required Button buttonAdd;
    public required Node boardLivesBase;
    public required Node boardLivesInfinite;
    public required Node iconMoreLives;
    public required Label textAmount;
    public required Label textTime;
    public required Label textTimeFull;

    /// <summary>Where hearts fly to.</summary>
    public required Node heart;

    public LivesType livesType { get; private set; }

    public void UpdateLife(int usageNumber)
    {
        textAmount.Text = $"{usageNumber}";
        // From MAX_LIVES up the FULL term replaces the countdown; below it the old text stays
        // until SetTextTime sets another.
        if (usageNumber >= GameDefine.MAX_LIVES)
            textTime.Term = Terms.FULL;
    }

    public void SwitchBoard(LivesType type)
    {
        livesType = type;
        boardLivesBase.IsActive = iconMoreLives.IsActive = type == LivesType.lives_base;
        boardLivesInfinite.IsActive = type == LivesType.lives_infinite;
    }

    public void SetTextTime(string text) => textTime.Text = text;

    public void SetTextTimeInfinite(string text) => textTimeFull.Text = text;

    protected override void WhenCreated() => LifeSystem.instance.LivesUI = this;
}
