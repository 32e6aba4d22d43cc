/*
 * Switches between the tabs of the home screen. SelectTab records the choice and then shows the
 * panel at once or, on a first visit, lets EOpenAnim change panels behind a closed curtain. Both
 * ways end in ShowCurrentTab, which reads _currentETab and brings panels, shop, collection and
 * area bars into line with it.
 */
using static Perchly.AudioManager;

namespace Perchly;

/// <summary>The tabs of the home screen. Analytics logs a member's name as the screen's.</summary>
public enum ETabInHome { none = -1, shop, home, cat_collection, leaderboard, area, extra_build = 10 }

public sealed partial class HomeController
{
    /// <summary>
    /// Tabs that still get the curtain on opening. Home is not among them, so it shows at once. The
    /// set lives in memory, so a new controller starts with it full.
    /// </summary>
    readonly HashSet<ETabInHome> unvisited =
        [ETabInHome.shop, ETabInHome.cat_collection, ETabInHome.leaderboard, ETabInHome.area];

    /// <summary>
    /// SetHomeVisible puts this back to none. Otherwise a return from a level to the tab that was
    /// last open would stop at the first check in SelectTab, and its panel would not be refreshed.
    /// </summary>
    ETabInHome _currentETab = ETabInHome.none;

    public required IReadOnlyList<ButtonTabInShop> buttonTabs { get; init; }

    /// <summary>A panel for each tab, in <see cref="ETabInHome"/> order.</summary>
    public required IReadOnlyList<Node> panelTabs { get; init; }

    public required Node backgroundCollection { get; init; }
    public required Node MaskInteractable { get; init; }
    public required RigView curtainAnim { get; init; }
    public bool isTicketShortcut { get; set; } = true;

    public void SelectTab(ETabInHome selectTab, bool isFirst)
    {
        if (selectTab == _currentETab)
            return;

        // This has to be set before the curtain starts, because ShowCurrentTab reads the field,
        // not an argument, once the curtain has closed.
        _currentETab = selectTab;
        SDKManager.Instance.LogScreenView($"{selectTab}");
        // Remove returns true only if the tab was still in the set, so one call both tests for a
        // first visit and marks it as made.
        if (unvisited.Remove(selectTab))
            Run(EOpenAnim(selectTab));
        else
            ShowCurrentTab();

        ShowBoardTop(selectTab == ETabInHome.home);
        foreach (var tab in buttonTabs)
            tab.OnSelect(tab.TabName == selectTab);
        // Selections made by code pass isFirst as true and stop here, so that only the player's
        // own taps are logged as clicks.
        if (isFirst)
            return;

        LogClick($"{selectTab}");
        if (selectTab == ETabInHome.shop)
            EventTracking.LogOpenShop("home");
    }

    public void OpenShopByShortcut(bool isTicket)
    {
        LogClick(isTicket ? "ticket" : "coins");
        ClickMoreCoinOrTicket(isTicket ? "ticket" : "coin");
    }

    public void ClickMoreCoinOrTicket(string name) => PopupShopCoinAndTicket.instance.Show(name);

    public void ShowShop() => SelectTab(ETabInHome.shop, isFirst: true);

    public void ComingSoon() => IngameNotify.OnThrowComingSoonInHome.Raise();

    public void ShowBGCollection(bool isShow) => backgroundCollection.IsActive = isShow;

    // The tab bar can still be reached while it slides away from a level that has begun.
    void ClickTab(ETabInHome tab)
    {
        if (IsShowing)
            SelectTab(tab, isFirst: false);
    }

    /// <summary>
    /// The mask holds back input from the first frame until the curtain has opened again, so no
    /// other tab can be tapped halfway through the change.
    /// </summary>
    IEnumerable<Wait> EOpenAnim(ETabInHome selectTab)
    {
        MaskInteractable.IsActive = true;
        // The curtain takes long enough to close for what the tab shows to be painted behind it, its backdrop among it.
        if ((int)selectTab >= 0 && (int)selectTab < panelTabs.Count)
            _ = Renderer.PaintAhead(panelTabs[(int)selectTab]);
        if (selectTab == ETabInHome.cat_collection)
            _ = Renderer.PaintAhead(backgroundCollection);
        curtainAnim.Skin = selectTab == ETabInHome.cat_collection ? "purple" : "red";
        curtainAnim.SetActive(true);
        Play(SoundID.CURTAIN_OPEN);
        yield return Wait.For(curtainAnim.Play("In"));

        ShowCurrentTab();
        Play(SoundID.CURTAIN_CLOSE);
        yield return Wait.For(curtainAnim.Play("Out"));

        MaskInteractable.IsActive = false;
        curtainAnim.SetActive(false);
    }

    void ShowCurrentTab()
    {
        // A panel's position must equal its tab's enum value: shop is 0, home 1, up to area at 4.
        // The value none is -1 and matches no panel, so it hides them all.
        foreach (var (index, tabPanel) in panelTabs.Index())
            tabPanel.IsActive = index == (int)_currentETab;
        ShowBGCollection(_currentETab == ETabInHome.cat_collection);
        CollectionAreaController.Existing?.CloseView();
        if (_currentETab != ETabInHome.shop)
            PopupShop.instance.Hide();
        if (_currentETab != ETabInHome.area)
            ExtraGameController.OnHideCollectionAreaTop.Raise();

        switch (_currentETab)
        {
            case ETabInHome.shop:
                PopupShop.instance.Show(isTicketShortcut);
                ShopTabMgr.Instance.OpenDealShortcut(isTicketShortcut);
                break;
            case ETabInHome.cat_collection:
                CollectionController.Instance.Show();
                break;
            case ETabInHome.area:
                ExtraGameController.OnUpdateAreaTab.Raise();
                ExtraGameController.OnShowCollectionAreaTop.Raise();
                break;
        }
    }
}
