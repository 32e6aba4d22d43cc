namespace Perchly;

// The popups about boosters.
public sealed partial class PopupMgr
{
    public required Node popupBooster;
    public required Node popupOutOfMove;

    /// <summary>Offers a booster that is out of stock, unless the board is busy or the popup does not sell it.</summary>
    public void ShowBooster(BoosterPackSO data, ButtonBooster button)
    {
        if (GameMgr.Instance.IsAnimating || PopupBooster.GetBoosterName(data.Name) == EBoosterName.none)
            return;
        ShowPopup(popupBooster);
        popupBooster.Get<PopupBooster>().UpdateData(data, button);
    }
}
