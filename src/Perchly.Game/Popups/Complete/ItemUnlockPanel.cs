/*
 * Shows a skin and carries out its purchase. Enabling resets the buttons and starts the entrance,
 * then SetData fills in the skin and decides whether the buttons show; called before enabling,
 * that decision would be overwritten. Coins and video both end in Take, which buys and equips. The
 * tick comes separately, from the signal that a skin was bought.
 */
namespace Perchly;

/// <summary>Presents one skin. While it is not owned, the panel can sell it for coins or for a video.</summary>
public sealed class ItemUnlockPanel : Component
{
    const float CatScale = 0.7f;

    public required Node itemInfoPanel;
    public required Label txtName;

    /// <summary>What zooms in: the cat, or the image with its frame.</summary>
    public required Node picture;

    /// <summary>
    /// A panel may lack either view, and updates to a missing one are skipped. Having a rig also
    /// selects the cat's zoom size.
    /// </summary>
    public Image? itemImage;
    public RigView? itemSpine;
    public required Button btnBuy;
    public required Button btnWatchAds;
    public required Label txtPrice;
    public required Node icoTicked;
    public required Node icoNew;
    public float delayShowItem = 2.2f;
    public float delayShowButtonBuy = 2.65f;

    /// <summary>
    /// Null until SetData; clicks do nothing until then.
    /// </summary>
    BaseSkinSO? skin;

    static PlayerDataSO Player => DataMgr.Instance.PlayerData;

    public void SetData(BaseSkinSO data)
    {
        skin = data;
        txtName.Term = data.NameTerm;
        txtPrice.Text = RewardPictures.Grouped(data.Price);
        btnBuy.Node.IsActive = btnWatchAds.Node.IsActive = !data.Status.IsOwned;
        if (data is CatSkinSO cat)
            UpdateSpineData(cat);
        else if (data is SpriteSkinSO sprite)
            UpdateImageData(sprite);
    }

    public void UnlockItem(bool isUse)
    {
        // Without isUse the equipped skin stays as it was, but the cat's animation stops either
        // way.
        if (isUse && skin is not null)
            Player.EquipSkin(skin);
        PauseAnimation();
    }

    public void HideInfo()
    {
        // Ends a pop-in that may still be running or waiting, which would otherwise compete with
        // the shrinking.
        icoNew.KillTweens();
        icoNew.ScaleTo(0, 0.2f).From(Vector2.One).Eased(Ease.InBack).OnComplete(() => itemInfoPanel.IsActive = false);
    }

    public void ClickBuy()
    {
        if (skin is null)
            return;
        // A balance equal to the price is enough: 500 coins buy a skin for 500.
        if (Player.CurrentCoin < skin.Price)
        {
            IngameNotify.OnThrowNotEnoughCoin.Raise();
            return;
        }
        BuyWithPrice(skin.Price);
        Take(skin);
    }

    public void ClickWatchAds()
    {
        // Holds on to the skin shown at the press, so the video buys that one even if SetData
        // changes the field meanwhile.
        if (skin is { } wanted && IngameNotify.instance.CheckVideoLoaded())
            SDKManager.Instance.ShowVideo(() => Take(wanted), "progress", $"{wanted.Type}".ToLowerInvariant(), wanted.SkinID());
    }

    protected override void WhenCreated()
    {
        btnBuy.Clicked += ClickBuy;
        btnWatchAds.Clicked += ClickWatchAds;
        Listen(BaseSkinSO.OnJustBought, OnJustBought);
        Listen(PopupCongrats.OnBuySkinSuccessPopupOpened, PauseAnimation);
        Listen(PopupCongrats.OnBuySkinSuccessPopupHidden, ContinueAnimation);
    }

    protected override void WhenEnabled()
    {
        // Undoes what an earlier showing left behind: HideInfo switches the info off, and a
        // purchase disables the buttons.
        itemInfoPanel.IsActive = btnBuy.Interactable = btnWatchAds.Interactable = true;
        btnBuy.Node.IsActive = btnWatchAds.Node.IsActive = icoTicked.IsActive = false;
        picture.KillTweens();
        // With the default delays the zoom runs from 2.2 to 2.6 seconds, just before the info and
        // buttons start at 2.65.
        picture.ScaleTo(itemSpine is null ? 1 : CatScale, 0.4f).From(Vector2.Zero).Eased(Ease.OutBack).Delayed(delayShowItem);
        foreach (var node in (Node[])[itemInfoPanel, icoNew, btnBuy, btnWatchAds])
            node.PopIn(from: 0, seconds: 0.5f, Ease.OutBack).Delayed(delayShowButtonBuy);
    }

    static void BuyWithPrice(int amount)
    {
        Player.AddCoinImmediately(-amount);
        Player.MatchCoin();
    }

    void UpdateImageData(SpriteSkinSO data) => itemImage?.Picture = data.Skin;

    void UpdateSpineData(CatSkinSO data)
    {
        itemSpine?.Show(data.Skin, data.RigSkin);
        itemSpine?.Node.SetScale(data.SizeRatio);
        itemSpine?.Play(data.CompleteAnimName, loop: true);
    }

    /// <summary>
    /// Checks no payment, so callers must have settled it first.
    /// </summary>
    void Take(BaseSkinSO bought)
    {
        bought.Buy(isOnJustBought: true);
        UnlockItem(isUse: true);
    }

    void OnJustBought(BaseSkinSO bought)
    {
        // Purchases made elsewhere arrive here too, so only a panel showing the same asset reacts.
        // Without a skin nothing matches.
        if (bought.AssetName != skin?.AssetName)
            return;
        btnBuy.Interactable = btnWatchAds.Interactable = false;
        icoTicked.IsActive = true;
    }

    void PauseAnimation() => itemSpine?.Clear(track: 0);

    void ContinueAnimation()
    {
        // A cat bought in the meantime cheers instead of resuming its earlier clip.
        if (skin is CatSkinSO cat)
            itemSpine?.Play(cat.Status.IsOwned ? "Cheer" : cat.CompleteAnimName, loop: true);
    }
}
