using static Perchly.GameDefine;

namespace Perchly;

/// <summary>Switches the extra-branch button off once the branch is as wide as it gets. A new level frees every button.</summary>
public sealed class BoosterBranch : Component
{
    public void TurnOff() => Node.Get<Button>().Interactable = false;

    protected override void WhenCreated() => Listen(GameMgr.OnBranchBoosterUsed, TurnOff);
}

/// <summary>Keeps the undo button off while there is no move to take back.</summary>
public sealed class BoosterUndoController : Component
{
    public void EnableButton() => Node.Get<Button>().Interactable = true;

    public void DisableButton() => Node.Get<Button>().Interactable = false;

    protected override void WhenCreated()
    {
        Listen(GameCache.OnUndoAvailable, EnableButton);
        Listen(GameCache.OnUndoDepleted, DisableButton);
        DisableButton();
    }
}

/// <summary>
/// Gives the remove-item button the booster of the level's items, and hides it on a level that has none left, and from
/// the clearing of a board until the next one is built, as a hard level's banner plays in between.
/// </summary>
public sealed class BoosterItemHandler : Component
{
    /// <summary>By <see cref="GameMode"/> value.</summary>
    public required IReadOnlyList<BoosterPackSO> boosterPacks { get; init; }

    public static bool HasItems(int mode) => mode is >= 0 and < (int)GameMode.Timer;

    public void UpdateButtonData(int dataIndex)
    {
        SetActive(HasItems(dataIndex));
        if (HasItems(dataIndex))
            Node.Get<ButtonBooster>().SetData(boosterPacks[dataIndex]);
    }

    protected override void WhenCreated()
    {
        Listen(GameMgr.OnGameModeLoaded, UpdateButtonData);
        Listen(GameMgr.OnLevelCleared, () => SetActive(false));
    }
}

/// <summary>Shows on the remove-item button what it removes.</summary>
public sealed class BoosterImageHandler : Component
{
    public required Image itemBooster { get; init; }

    /// <summary>By <see cref="GameMode"/> value.</summary>
    public required IReadOnlyList<Picture> itemSprites { get; init; }

    public void DisplayItem(int index)
    {
        if (BoosterItemHandler.HasItems(index))
            itemBooster.Picture = itemSprites[index];
    }

    protected override void WhenCreated() => Listen(GameMgr.OnGameModeLoaded, DisplayItem);
}
