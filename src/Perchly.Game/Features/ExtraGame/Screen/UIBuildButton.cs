/*
 * Keeps the home button, its label, the progress bar and the notification icon in step with the
 * current map. OnUpdateButtonBuild runs at the start and on the controller's events, picks one of
 * four offers and binds the button's click to it through Offer. Taking the next map raises the
 * progress event, which leads back to the same refresh.
 */
using static Perchly.ExtraGameController;

namespace Perchly;

/// <summary>Home's way into the extra game: to the current map, to its reward, or on to the next.</summary>
public sealed class UIBuildButton : Component
{
    const float HandDelay = 0.5f;

    bool isShowTut;

    public required Button btnBuild { get; init; }
    public required Label txtBuild { get; init; }

    /// <summary>The map's progress, above the button.</summary>
    public required ProgressBar top { get; init; }

    public required Node iconNoti { get; init; }
    public required Node handAnim { get; init; }

    static ExtraGameData Data => ExtraGameData.instance;

    protected override void WhenCreated()
    {
        Listen(OnUpdateProgress, OnUpdateButtonBuild);
        Listen(OnHideExtraGame, OnUpdateButtonBuild);
        Listen(OnUpdateNotiProgress, OnUpdateNoti);
        Listen(OnShowTutBuild, CheckShowTut);
    }

    protected override void WhenStarted() => OnUpdateButtonBuild();

    // A level's coins reach the balance without a word.
    protected override void WhenEnabled() => OnUpdateNoti();

    void OnUpdateButtonBuild()
    {
        var map = Data.CurrentMapData;
        top.SetActive(!map.IsComplete);
        (top.Value, top.Label.Text) = (map.Progress, $"{map.AreaBuiled}/{map.AreaCount}");
        OnUpdateNoti();

        // The order decides: a complete map whose reward is pending offers the reward, even when a
        // next map exists.
        if (!map.IsComplete)
            Offer(Terms.Build, ClickBuid);
        else if (ExtraGameData.IsRewardPending)
            Offer(Terms.Get_Reward, ClickBuid);
        else if (Data.HasNextMap)
            Offer(Terms.Next_Build, NextBuild);
        else
            Offer(Terms.COMING_SOON, null);
    }

    void Offer(Term label, Action? action)
    {
        txtBuild.Term = label;
        btnBuild.Interactable = action is not null;
        // Each refresh binds anew, so earlier handlers must go first, or one click would run them
        // all. Adding a null action leaves the button without a handler.
        btnBuild.ClearClicked();
        btnBuild.Clicked += action;
    }

    void OnUpdateNoti() => iconNoti.IsActive = Data.CanBuild();

    void CheckShowTut()
    {
        if (isShowTut)
            return;

        isShowTut = true;
        // The count is read after the delay, so the hand stays away if an area has been built by
        // then.
        this.Later(HandDelay, () => handAnim.IsActive = Data.CurrentMapData.AreaBuiled == 0);
    }

    void ClickBuid()
    {
        HomeController.Instance.ClickExtraGame();
        handAnim.IsActive = false;
    }

    void NextBuild()
    {
        Data.OnLevelUp();
        ClickBuid();
        OnUpdateProgress.Raise();
    }
}
