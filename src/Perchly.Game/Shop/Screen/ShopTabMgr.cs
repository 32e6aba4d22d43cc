namespace Perchly;

/// <summary>The shop's tabs, in the order of the bar. Analytics logs a member's name.</summary>
public enum EShopTabName { tab_pack, tab_cat, tab_branch, tab_theme }

/// <summary>The shop's tab bar.</summary>
public sealed class ShopTabMgr : Singleton<ShopTabMgr>
{
    public required IReadOnlyList<ShopTab> tabs { get; init; }
    public required Label titleTab { get; init; }

    /// <summary>What the three skin tabs share: the preview, and the switch to the inventory.</summary>
    public required Node skinSide { get; init; }

    /// <summary>-1 until the first tab opens.</summary>
    public int CurrentIndex { get; private set; } = -1;

    public void OpenContent(int idx, bool isTicket, bool isForce)
    {
        if (!isForce && idx == CurrentIndex)
            return;

        SDKManager.Instance.LogClickShop($"shop_{tabs[idx].eShopTabName}");
        if (idx == 0 && CurrentIndex != 0)
            EventTracking.LogEventAppflyer("click_shop_tab_pack");
        if (CurrentIndex >= 0)
            tabs[CurrentIndex].Deselect();
        CurrentIndex = idx;
        SkinWarmUp.For(tabs[idx].eShopTabName);
        SelectTab(tabs[idx]);
        tabs[idx].Select(isTicket);
        // The page's pictures are painted side by side, rather than one after another as the frame comes to them.
        if (skinSide.IsActive)
            _ = Renderer.PaintAhead(skinSide);
    }

    public void OpenDealShortcut(bool isTicket) => OpenContent(0, isTicket, isForce: true);

    public void OpenContentPack(bool isTicket) => OpenContent(0, isTicket, isForce: false);

    public void OpenDealPanel() => OpenContentPack(isTicket: true);

    protected override void ClaimInstance()
    {
        base.ClaimInstance();
        foreach (var (index, tab) in tabs.Index())
            tab.TabButton.Clicked += () => OpenContent(index, isTicket: true, isForce: false);
    }

    void SelectTab(ShopTab tab)
    {
        titleTab.Term = tab.GetTitle();
        skinSide.IsActive = tab.eShopTabName != EShopTabName.tab_pack;
    }
}

/// <summary>A button of the shop's tab bar, and the page that it opens.</summary>
public sealed class ShopTab : Component
{
    /// <summary>How far down the packs the coins begin, as a share of their height.</summary>
    const float CoinPart = 0.55f;

    public required EShopTabName eShopTabName { get; init; }
    public required Node tabContent { get; init; }

    /// <summary>The pack tab's list.</summary>
    public ScrollView? contentSinglePack { get; init; }

    public Button TabButton => Node.Get<Button>();

    public void Select(bool isTicket)
    {
        tabContent.IsActive = true;
        TabButton.Look.Face?.Picture = Art.Ui.TabOn;
        if (contentSinglePack is not { } packs)
            return;
        packs.Node.SettleLayout();
        packs.JumpTo(isTicket ? 0 : packs.Content.Size.Y * CoinPart);
    }

    public void Deselect()
    {
        tabContent.IsActive = false;
        TabButton.Look.Face?.Picture = Art.Ui.TabOff;
    }

    public Term GetTitle() => eShopTabName switch
    {
        EShopTabName.tab_cat => Terms.Cat,
        EShopTabName.tab_branch => Terms.Branch,
        EShopTabName.tab_theme => Terms.Theme,
        _ => Terms.Shop_Packs,
    };
}
