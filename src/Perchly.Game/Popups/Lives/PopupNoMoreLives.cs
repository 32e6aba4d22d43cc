using static Perchly.NoMoreLivesState;

namespace Perchly;

/// <summary>Why the popup that offers lives is opened.</summary>
public enum NoMoreLivesState { popup_free_lives, popup_no_more_move, popup_more_lives }

/// <summary>Offers lives: one at home, a spell of infinite ones after a lost level, or a free spell to a new player.</summary>
public sealed partial class PopupNoMoreLives : Component
{
    /// <summary>Raised once the popup is open, so that it can fill itself.</summary>
    public static readonly Signal<NoMoreLivesState> OnShowPopup = new();

    public required Label textNoMoreLives;
    public required Label textCurrentLives;
    public required Label textTime;
    public required Label textContent;
    public required Button btnWatchAds;
    public required Button btnTicket;
    public required Button btnTicketInHome;
    public required Button btnClaim;
    public required Button btnClose;
    public required Node heart;
    public required Node heardFull;

    /// <summary>The cat's eyes, which smile, or upside down droop.</summary>
    public required Image iconTopEye;

    NoMoreLivesState popupState;

    /// <summary>Opens the free spell if the player is due one, and tells whether it did.</summary>
    public static bool ShowFreeLives()
    {
        var isDue = LifeSystem.instance.CheckFreeLives();
        if (isDue)
            PopupMgr.Instance.ShowNoMoreLives(popup_free_lives);
        return isDue;
    }

    /// <summary>Answers a retry that there is no life for.</summary>
    public static void ShowForRetry()
    {
        if (!ShowFreeLives())
            PopupMgr.Instance.ShowNoMoreLives(popup_no_more_move);
    }

    public void ShowPopup(NoMoreLivesState state)
    {
        popupState = state;
        SetOffersInteractable(true);
        SwitchPopup(state);
    }

    public void HidePopup()
    {
        SDKManager.Instance.LogScreenView(HomeController.Instance.IsShowing ? "home" : "ingame");
        PopupMgr.Instance.HidePopup();
    }

    public void ClickClose()
    {
        HidePopup();
        HomeController.Instance.ShowHomeAfterLose();
        if (popupState != popup_more_lives)
            LevelExit.Clear();
    }

    protected override void WhenCreated()
    {
        BindShowEvent();
        BindButtons();
    }

    protected override void WhenDisabled() => StopRefresh();

    void BindShowEvent() => Listen(OnShowPopup, ShowPopup);

    void BindButtons()
    {
        btnWatchAds.Clicked += ClickButtonWatchAds;
        btnTicket.Clicked += ClickButtonIntiniteLives;
        btnTicketInHome.Clicked += ClickButtonTicketInHome;
        btnClaim.Clicked += ClickButtonClaim;
        btnClose.Clicked += ClickClose;
    }

    void StopRefresh() => StopRoutines();

    void SwitchPopup(NoMoreLivesState state)
    {
        var (isFree, isAtHome, isAfterLevel) = (state == popup_free_lives, state == popup_more_lives, state == popup_no_more_move);
        SDKManager.Instance.LogScreenView(isFree ? "PopupFreeLives" : isAtHome ? "PopupMoreLives" : "NoMoreLives");
        iconTopEye.Node.Scale = new(1, isAfterLevel ? -1 : 1);
        textNoMoreLives.Term = isAtHome ? Terms.Lives : Terms.No_more_lives;
        textContent.Term = isFree ? Terms.Full_lives_for_ : Terms.Time_to_next_lives_;
        heart.IsActive = btnClose.Node.IsActive = !isFree;
        heardFull.IsActive = btnClaim.Node.IsActive = isFree;
        btnWatchAds.Node.IsActive = btnTicketInHome.Node.IsActive = isAtHome;
        btnTicket.SetActive(isAfterLevel);

        StopRefresh();
        if (isFree)
            textTime.Text = LifeSystem.ClockText(FreeSeconds);
        else
            Run(BoardLifeUI.UpdateLives(textCurrentLives, textTime));
    }

    void SetOffersInteractable(bool value) =>
        btnWatchAds.Interactable = btnTicket.Interactable = btnTicketInHome.Interactable = btnClaim.Interactable = value;
}
