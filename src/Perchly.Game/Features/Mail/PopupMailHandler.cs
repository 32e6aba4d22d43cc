/*
 * Offers one move and one ticket until the player answers, and keeps that answer in Prefs.
 * IsCheckShowPopup opens the panel itself and returns whether it did, so the caller knows if the
 * screen is taken. Both buttons lead to ClickCollect, so closing pays as well; it sets the flag,
 * pays and saves at once, and leaves the signal to home and the ticket count until the items have
 * had time to fly.
 */
namespace Perchly;

/// <summary>A letter with a small gift, sent once to those who were playing before the levels lost their time limit.</summary>
public sealed class PopupMailHandler : Component
{
    public const string CollectedKey = "IsRemoveLimitedTime";

    const int FirstLevelWithMail = 10;
    const float FlightSeconds = 0.75f;

    public static readonly Signal OnRewardReceived = new();

    public required Image panel;
    public required Button btnCollect;
    public required Button btnClose;

    public static bool IsRemoveLimitedTime
    {
        get => Prefs.GetInt(CollectedKey) == 1;
        set => Prefs.SetInt(CollectedKey, value ? 1 : 0);
    }

    public bool IsCheckShowPopup()
    {
        if (IsRemoveLimitedTime)
            return false;
        panel.DimIn(Palette.Dim.A, seconds: 0.25f);
        AudioManager.Play(AudioManager.SoundID.SFX_CLICK);
        SDKManager.Instance.LogScreenView("PopupRemoveLimitedTime");
        return true;
    }

    public void ClickCollect()
    {
        panel.SetActive(false);
        IsRemoveLimitedTime = true;
        Give(EItem.move, TargetType.home_btn_play);
        Give(EItem.ticket, TargetType.home_board_ticket);
        DataMgr.Instance.SaveGame();
        After(FlightSeconds, () =>
        {
            HomeController.OnShowPopupOnStartHome.Raise();
            DataMgr.Instance.PlayerData.MatchTicket();
        });
    }

    protected override void WhenCreated() => InitMail();

    static void Give(EItem kind, TargetType target)
    {
        Prizes.Give(kind, 1);
        GameMgr.OnItemBought.Raise(RewardPictures.Of(kind), target, Vector2.Zero, 1);
    }

    static void CheckHasKey()
    {
        // A player at level 3 without the key is marked as done here, so reaching level 10 later
        // brings no letter. At level 10 or above the flag stays unset, and the letter can show.
        if (!Prefs.Has(CollectedKey) && HomeController.CurrentLevel < FirstLevelWithMail)
            IsRemoveLimitedTime = true;
    }

    void InitMail()
    {
        btnCollect.Clicked += ClickCollect;
        btnClose.Clicked += ClickCollect;
        CheckHasKey();
    }
}
