/*
 * Picks the skins of the chosen kind and category and shows them nine at a time in cells that are
 * reused for every page. SelectTab and SelectCategory store the choice, Show builds the list from
 * it, and ShowPage fills the cells and then has CheckLocked settle each row's lock. Turning a page
 * works on the list from the last Show, and ReloadItem only refreshes the state of the cells
 * already drawn.
 */
using static Perchly.AudioManager;
using static Perchly.GameDefine;

namespace Perchly;

/// <summary>The collection tab: every skin, by kind and category, on shelves of three that open once one is owned.</summary>
public sealed class CollectionController : Singleton<CollectionController>
{
    /// <summary>
    /// CollectionLayout builds its shelves from these too, so the cells and locks it hands over fit
    /// the paging and the rows here.
    /// </summary>
    public const int RowLength = 3, Rows = 3;

    const int PageLength = RowLength * Rows;
    const float UnlockSoundDelay = 0.7f;

    IReadOnlyList<BaseSkinSO> skins = [];

    /// <summary>The position in the list of the first skin on the page.</summary>
    int pageStart;

    public required Image colorParabol { get; init; }
    public required Label txtTitle { get; init; }
    public required IReadOnlyList<UITabCollection> tabs { get; init; }
    public required IReadOnlyList<UICategoryCollection> categories { get; init; }

    /// <summary>The cells, in reading order.</summary>
    public required IReadOnlyList<UICollectionItem> collectionItems { get; init; }

    /// <summary>A lock for each row.</summary>
    public required IReadOnlyList<RigView> lockedObjects { get; init; }

    public required Button leftArrow { get; init; }
    public required Button rightArrow { get; init; }

    public ETabCollection ETab { get; private set; } = ETabCollection.None;

    public ECategory ECategory { get; private set; } = ECategory.None;

    public Picture GetSpriteCarpet() => ETab == ETabCollection.Cat ? Look.Cushion : Look.Rug;

    CategoryLook Look => CategoryLook.Of(ECategory);

    public void SelectTab(ETabCollection tab, bool show)
    {
        // Choosing the current tab again does nothing, so the open page stays where it is.
        if (tab == ETab)
            return;
        ETab = tab;
        foreach (var button in tabs)
            button.Select(button.eTabCollection == tab);
        if (show)
            Show();
    }

    public void SelectCategory(ECategory category, bool show)
    {
        if (category == ECategory)
            return;
        ECategory = category;
        foreach (var button in categories)
            button.Select(button.eCategory == category);
        if (show)
            Show();
    }

    public void Show()
    {
        UpdateTopPanel();
        var player = DataMgr.Instance.PlayerData;
        IEnumerable<BaseSkinSO> inventory = ETab switch
        {
            ETabCollection.Branch => player.BranchInventory.inventory,
            ETabCollection.Theme => player.ThemeInventory.inventory,
            _ => player.CatInventory.inventory,
        };
        skins = [.. inventory.Where(IsInCategory)];
        ShowPage(0);
    }

    /// <summary>Turns to the next page, or back to the one before.</summary>
    public void UpdateItem(bool isBack) => ShowPage(pageStart + (isBack ? -PageLength : PageLength));

    public void CheckLocked()
    {
        // Chunk relies on reading order: cells 0 to 2 go with the first lock, 3 to 5 with the
        // second.
        foreach (var (row, rowLock) in collectionItems.Chunk(RowLength).Zip(lockedObjects))
            CheckRow(row, rowLock);
    }

    public void ReloadItem()
    {
        foreach (var cell in collectionItems)
            cell.UpdateState(isReload: true);
    }

    // At creation, because home fills the tab in the very frame that first switches it on.
    protected override void ClaimInstance()
    {
        base.ClaimInstance();
        leftArrow.Clicked += () => UpdateItem(isBack: true);
        rightArrow.Clicked += () => UpdateItem(isBack: false);
        // Neither call draws, because the tab is set while the category is still None, and
        // CategoryLook.Of throws for a category without a look.
        SelectTab(ETabCollection.Cat, show: false);
        SelectCategory(ECategory.Basic, show: false);
    }

    /// <summary>
    /// Special gathers the skins that belong to an event, whatever their Category, and the other
    /// categories leave those out.
    /// </summary>
    bool IsInCategory(BaseSkinSO skin) => ECategory == ECategory.Special
        ? skin.eventType != EventType.none
        : skin.eventType == EventType.none && skin.Category == ECategory;

    void UpdateTopPanel()
    {
        colorParabol.Picture = Look.Awning;
        txtTitle.Term = Look.Title;
    }

    void ShowPage(int start)
    {
        pageStart = start;
        foreach (var (index, cell) in collectionItems.Index())
        {
            // Past the end of the list this gives null, and UpdateView hides a cell without a
            // skin.
            cell.InitData(skins.ElementAtOrDefault(start + index));
            cell.UpdateView();
        }
        // Hiding an arrow at either end keeps UpdateItem inside the list. With 20 skins, the page
        // from 9 still has a right arrow, as 18 < 20, while the page from 18 has none, as 27 is
        // past the end.
        leftArrow.SetActive(start > 0);
        rightArrow.SetActive(start + PageLength < skins.Count);
        // Has to come after UpdateView, which resets the tint to white; CheckRow then darkens
        // skins in a row that has been opened.
        CheckLocked();
    }

    void CheckRow(UICollectionItem[] row, RigView rowLock)
    {
        // Cells without a skin drop out here, so a half-empty row is judged by the skins it has.
        var present = row.Select(cell => cell.Data?.Status).OfType<SkinStatus>().ToList();
        var owned = present.FindAll(status => status.IsOwned);
        // TrueForAll also holds for an empty list, so the lock shows while nothing in the row is
        // owned, and once more when all the owned skins are new. One skin owned from before is
        // enough to hide it, and an empty row has no lock.
        rowLock.SetActive(present.Count > 0 && owned.TrueForAll(status => status.IsJustOwned));
        rowLock.Reset();
        if (owned.Count == 0)
        {
            rowLock.Play("Idle", loop: true);
            return;
        }

        // Cleared only after it has decided about the lock, so the opening plays once and the row
        // counts as open from the next check on.
        owned.ForEach(status => status.IsJustOwned = false);
        foreach (var cell in row.Where(cell => cell.Data is { Status.IsOwned: false }))
            cell.DrawLockedColor();
        if (!rowLock.Node.IsActive)
            return;
        rowLock.Play("Open");
        Play(SoundID.COLLECTION_KEY_FLYING);
        After(UnlockSoundDelay, () => Play(SoundID.COLLECTION_UNLOCK));
    }
}
