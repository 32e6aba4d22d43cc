using static Perchly.GameDefine;

namespace Perchly;

/// <summary>Tries the chosen skin on a small scene, beside its name, its story and the one button that applies to it.</summary>
public sealed class UIPreviewShop : Singleton<UIPreviewShop>
{
    BaseSkinSO? _data;
    bool _isShop;

    public required PreviewScene scene { get; init; }
    public required Label title { get; init; }
    public required Label description { get; init; }

    /// <summary>The list price, struck out over the button while the skin is on sale.</summary>
    public required TextPart price { get; init; }

    public required Button buyButton { get; init; }
    public required Button useButton { get; init; }
    public required Node ownButton { get; init; }
    public required Node lockedButton { get; init; }
    public required Node usedButton { get; init; }

    public void SetData(BaseSkinSO data, bool isShop, bool isForce)
    {
        var isSame = data == _data && isShop == _isShop;

        // A sale may begin or end while its skin is shown.
        _data?.OnSaleOff -= ReAssignListenerButton;
        data.OnSaleOff += ReAssignListenerButton;
        (_data, _isShop) = (data, isShop);
        if (isForce || !isSame)
            UpdateView(data);
        ReAssignListenerButton();
    }

    public void Buy()
    {
        if (_data is not { } skin)
            return;
        if (!SkinPurchase.TryBuy(skin))
        {
            ShopTabMgr.Instance.OpenContentPack(isTicket: false);
            return;
        }
        UIShopItemController.Instance.curShopItem?.Node.FindAbove<ShopPanel>()?.UpdateItems();
        PlayEAnimCatPublic();
    }

    public void Use()
    {
        if (_data is not { } skin)
            return;
        SkinPurchase.Use(skin);
        UIShopItemController.Instance.curInventoryItem?.Node.FindAbove<InventoryPanel>()?.UpdateItems();
        PlayEAnimCatPublic();
        ReAssignListenerButton();
    }

    /// <summary>A cat that has just been bought or put on cheers; a branch or a theme has no cat of its own to.</summary>
    public void PlayEAnimCatPublic()
    {
        if (_data is CatSkinSO)
            scene.Cheer();
    }

    protected override void ClaimInstance()
    {
        base.ClaimInstance();
        buyButton.Clicked += Buy;
        useButton.Clicked += Use;
        Listen(BaseSkinSO.OnJustBought, _ => ReAssignListenerButton());
    }

    protected override void WhenDestroyed() => _data?.OnSaleOff -= ReAssignListenerButton;

    void UpdateView(BaseSkinSO skin)
    {
        scene.Show(skin);
        EventTracking.LogViewShopItem($"{skin.Type}", skin.SkinID());
        title.Term = skin.NameTerm;
        description.Term = skin.StoryTerm;
    }

    void ReAssignListenerButton()
    {
        if (_data is not { Status: var status } skin)
            return;

        // The skin of a pack is owned without ever having been unlocked.
        Node shown = (_isShop, status) switch
        {
            (true, { IsOwned: true }) => ownButton,
            (true, { IsUnlocked: false }) => lockedButton,
            (true, _) => buyButton.Node,
            (false, { IsUsing: true }) => usedButton,
            (false, _) => useButton.Node,
        };
        foreach (var button in (Node[])[ownButton, lockedButton, buyButton, usedButton, useButton])
            button.IsActive = button == shown;
        buyButton.Label.Text = RewardPictures.Grouped(skin.RealPrice);
        price.Label.Text = RewardPictures.Grouped(skin.Price);
        price.SetActive(skin.RealPrice < skin.Price);
    }
}

/// <summary>A corner of the board as the player has dressed it, with one skin swapped in.</summary>
public sealed class PreviewScene : Component
{
    const float CloseUp = 1.55f, WideShot = 0.85f;

    public required Image themeView { get; init; }
    public required Image branchView { get; init; }

    /// <summary>Holds the branch and the cats, with the middle cat's paws at its origin.</summary>
    public required Node perch { get; init; }

    public required RigView catView { get; init; }
    public required IReadOnlyList<RigView> neighbours { get; init; }

    public void Show(BaseSkinSO skin)
    {
        var player = DataMgr.Instance.PlayerData;
        var (cat, picture) = (skin as CatSkinSO, (skin as SpriteSkinSO)?.Thumbnail);
        themeView.Picture = skin.Type == SkinType.Theme ? picture : player.EquipingThemeSkin;
        branchView.Picture = skin.Type == SkinType.branch ? picture : player.EquipingBranchSkin;
        perch.SetScale(cat is null ? WideShot : CloseUp * cat.SizeRatio);

        Dress(catView, cat ?? player.GetEquippedCat((int)CatType.c1));
        foreach (var (neighbour, kind) in neighbours.Zip([CatType.c5, CatType.c7]))
        {
            neighbour.SetActive(cat is null);
            Dress(neighbour, player.GetEquippedCat((int)kind));
        }
    }

    public void Cheer()
    {
        catView.Play("Cheer");
        catView.Queue("Idle", loop: true);
    }

    static void Dress(RigView view, CatSkinSO skin)
    {
        view.Skin = skin.RigSkin;
        view.Play("Idle", loop: true);
    }
}
