/*
 * Shows one dialog as either the coin shop or the ticket shop, by refilling the same cards. The
 * Show methods lead to InitData, which activates the panel, fills the cards and dresses the dialog
 * for the kind. It closes through Hide, or through HideOnPurchase once an offer is credited.
 */
namespace Perchly;

/// <summary>The small shop of coins or tickets that opens over any screen.</summary>
public sealed class PopupShopCoinAndTicket : Component
{
    public static readonly Signal OnShowMiniTicket = new();

    static readonly PerRun<PopupShopCoinAndTicket?> Current = new(() => null);

    EItem currentItemType = EItem.none;

    public static PopupShopCoinAndTicket instance =>
        Current.Value ?? throw new InvalidOperationException("The scene has no shop.");

    public required Node panel { get; init; }
    public required DialogFrame board { get; init; }
    public required Button btnClose { get; init; }
    public required IReadOnlyList<CardItemTicket> uiCardItems { get; init; }

    /// <summary>
    /// Throws when the name is not an EItem. A kind other than coin gets the ticket rows.
    /// </summary>
    public void Show(string kindName) => InitData(Enum.Parse<EItem>(kindName));

    public void ShowShopCoin() => InitData(EItem.coin);

    public void ShowShopMiniTicket() => InitData(EItem.ticket);

    public void InitData(EItem kind)
    {
        // A repeated request for the kind on show must not replay the animation or log another
        // view. The kind outlives closing, so the panel's state is checked too.
        if (panel.IsActive && kind == currentItemType)
            return;
        panel.IsActive = true;
        FillData(kind);
        board.Node.PopIn();
        board.Title.Term = kind == EItem.coin ? Terms.Golden_Coin : Terms.Magic_Tickets;
        board.WithHeader(kind == EItem.coin ? Art.Ui.RibbonOrange : Art.Ui.RibbonPurple);
        SDKManager.Instance.LogScreenView($"popup_shop_{kind}");
    }

    public void FillData(EItem kind)
    {
        currentItemType = kind;
        var rows = kind == EItem.coin ? UICardPackController.Coins : UICardPackController.Tickets;
        // Cards and rows pair up by position, and the shorter list ends the filling.
        foreach (var (card, row) in uiCardItems.Zip(rows))
            card.FillData(row, kind);
    }

    public void Hide()
    {
        panel.IsActive = false;
        DataMgr.Instance.SaveGame();
        if (PopupMgr.Instance.CurShowing is not null)
            ChallengeManager.OnPauseTime.Raise();
        WheelFortune.OnCheckShowPopup.Raise();
        LogScreenBehind();
    }

    protected override void WhenCreated()
    {
        Current.Value = this;
        btnClose.Clicked += Hide;
        Listen(OnShowMiniTicket, ShowShopMiniTicket);
        Listen(ShopController.OnPurchaseComplete, HideOnPurchase);
    }

    static void LogScreenBehind() => SDKManager.Instance.LogScreenView(SDKManager.Instance.SaveLastScreen);

    /// <summary>
    /// The signal comes from offers taken anywhere, so a closed shop ignores it. Unlike Hide, this
    /// does not save, since ShopController saves after raising the signal.
    /// </summary>
    void HideOnPurchase()
    {
        if (!panel.IsActive)
            return;
        LogScreenBehind();
        panel.IsActive = false;
        WheelFortune.OnCheckShowPopup.Raise();
    }
}
