/*
 * Holds the popup's state and display, while the other half of the class handles payment.
 * PopupMgr.ShowBooster opens the popup and then calls UpdateData, which sets _sale, the record
 * that the purchase methods read. BoosterStates remembers per booster whether a video or a ticket
 * purchase was made, across openings, until a level-up signal clears it. Hide cancels whatever
 * tweens target the popup, including the delayed close and use.
 */
namespace Perchly;

/// <summary>Sells a booster that is out of stock, for tickets or a video, and then uses it.</summary>
public sealed partial class PopupBooster : Component, IPopupAnimator
{
    /// <summary>Boosters were granted: which, where their icons start, and how many.</summary>
    public static readonly Signal<BoosterPackSO, Vector2, int> OnBoosterBought = new();

    /// <summary>
    /// Raised for each rewarded video before it is counted, so also for one that grants nothing
    /// yet.
    /// </summary>
    public static readonly Signal OnRewardBoosterForAds = new();

    public required Node board;
    public required CoinBarPopup coinBar;
    public required Image imgThumb;

    /// <summary>Above the video button.</summary>
    public required Image imgSingle1;

    /// <summary>Above the ticket button.</summary>
    public required Image imgSingle2;

    public required Image imgPack;
    public required Label txtName;
    public required Label txtUse;
    public required Label txtAds;

    /// <summary>The card that holds <see cref="btnAd"/>.</summary>
    public required Node adOffer;

    public required Button btnAd;
    public required Button btnSingle;
    public required Button btnPack;
    public required Button btnClose;

    /// <summary>
    /// Filled on demand by UpdateData, one entry per booster, and kept when the popup hides, so
    /// reopening it does not restore the first price.
    /// </summary>
    readonly Dictionary<EBoosterName, BoosterState> BoosterStates = [];
    /// <summary>
    /// Null until the first UpdateData, and kept after Hide. The purchase methods return early
    /// while it is null.
    /// </summary>
    Sale? _sale;

    static PlayerDataSO Player => DataMgr.Instance.PlayerData;

    /// <summary>
    /// Matches the Name in the booster's data exactly, case included. A name missing here gives
    /// none, and ShowBooster then refuses to open the popup, so a new booster needs its line here
    /// to be sold.
    /// </summary>
    public static EBoosterName GetBoosterName(string name) => name switch
    {
        "Extra Branch" => EBoosterName.extra_branch,
        "Undo" => EBoosterName.undo,
        "Freeze" => EBoosterName.freeze,
        "Shuffle" => EBoosterName.shuffle,
        "Remove Boom" => EBoosterName.remove_bomb,
        "Remove Cage" => EBoosterName.remove_cage,
        "Remove Ice" => EBoosterName.remove_ice,
        "Wake Up" => EBoosterName.remove_clock,
        "Remove Prison" => EBoosterName.remove_prison,
        "More Moves" => EBoosterName.move,
        _ => EBoosterName.none,
    };

    /// <summary>
    /// Turns the buttons back on, because a purchase leaves them off when the popup closes. The
    /// challenge clock paused here is started again by Hide.
    /// </summary>
    public void Show()
    {
        SetActive(true);
        SDKManager.Instance.LogScreenView(nameof(PopupBooster));
        board.PopIn();
        coinBar.Play();
        EnableAllButton();
        ChallengeManager.OnPauseTime.Raise();
    }

    public void Hide()
    {
        // Drops a pending CloseAndUse call if the popup is hidden early, so it cannot close a
        // later popup or use the booster then.
        Tween.KillAll(this);
        SetActive(false);
        coinBar.Hide();
        DataMgr.Instance.SaveGame();
        ChallengeManager.OnPlayTime.Raise();
    }

    public void UpdateData(BoosterPackSO data, ButtonBooster buttonBooster)
    {
        var name = GetBoosterName(data.Name);
        // TryAdd leaves an existing state alone. A booster bought with tickets earlier in the
        // level therefore reopens at the raised price and not at 1.
        BoosterStates.TryAdd(name, new BoosterState(name));
        _sale = new Sale(data, buttonBooster, BoosterStates[name]);

        Log.Info($"tivan: txtName = {data.ShopName}");
        imgThumb.Picture = imgSingle1.Picture = imgSingle2.Picture = data.Single;
        imgPack.Picture = data.Pack;
        txtName.Text = BoosterTexts.NameOf(data);
        txtUse.Text = BoosterTexts.UseOf(name);
        UpdateUI(_sale);
    }

    /// <summary>Only a win does this, so a retry brings back neither the video nor the first price.</summary>
    public void ResetAllBoosterState(int level) => BoosterStates.Clear();

    public void EnableAllButton() => SetButtons(true);

    public void DisableAllButton() => SetButtons(false);

    protected override void WhenCreated()
    {
        btnAd.Clicked += WatchAd;
        btnSingle.Clicked += () => BuyBooster(isSingle: true);
        btnPack.Clicked += () => BuyBooster(isSingle: false);
        btnClose.Clicked += () => PopupMgr.Instance.HidePopup();
        // Normal and challenge levels announce a win by separate signals, so both must clear the
        // states.
        Listen(GameMgr.OnLevelUp, ResetAllBoosterState);
        Listen(GameMgr.OnChallengeLevelUp, ResetAllBoosterState);
    }

    /// <summary>
    /// Copies the state into the labels without any binding, so it has to run again after each
    /// change to the prices, the video count or isWatchAds.
    /// </summary>
    void UpdateUI(Sale sale)
    {
        btnSingle.Label.Text = $"x{sale.State.TicketPrice}";
        btnPack.Label.Text = $"x{sale.Data.TicketsPack}";
        txtAds.Text = $"{sale.Data.AdWatched}/{sale.Data.AdMax}";
        adOffer.IsActive = !sale.State.isWatchAds;
    }

    /// <summary>
    /// Includes the close button, so after a purchase the player waits for the delayed close.
    /// </summary>
    void SetButtons(bool areLive) =>
        btnAd.Interactable = btnSingle.Interactable = btnPack.Interactable = btnClose.Interactable = areLive;

    /// <summary>The booster and the button that the popup was opened for.</summary>
    sealed record Sale(BoosterPackSO Data, ButtonBooster Button, BoosterState State);
}

/// <summary>How one booster has been got since the last win.</summary>
public sealed class BoosterState(EBoosterName name)
{
    public EBoosterName boosterName => name;

    /// <summary>
    /// Has no way back to false. A reset discards the whole object, and the next UpdateData makes a
    /// new one.
    /// </summary>
    public bool isWatchAds { get; private set; }

    public bool isBuyTicket { get; private set; }

    /// <summary>
    /// Costs 1 ticket until the first ticket purchase, then BOOSTER_PRICE_BY_TICKET. Buying a pack
    /// raises it too, though the pack's own price comes from TicketsPack.
    /// </summary>
    public int TicketPrice => isBuyTicket ? GameDefine.BOOSTER_PRICE_BY_TICKET : 1;

    public void OnWatchAds() => isWatchAds = true;

    public void OnBuyTickit() => isBuyTicket = true;
}
