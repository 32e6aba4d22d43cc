using static Perchly.GameDefine;

namespace Perchly;

// Counting the special items down as they are used.
public sealed partial class GameMgr
{
    /// <summary>Notes that an item was used. Locks that a booster sets off count too, so the count can pass below 0.</summary>
    public void TriggerItem()
    {
        if (--ItemCount == 0)
        {
            After((GameMode)_currentMode switch { GameMode.Boom => 0.5f, GameMode.Ice => 1, _ => 1.5f }, PlayEffectClearItem);
            _currentMode = (int)GameMode.Timer;
            OnGameModeLoaded.Raise(_currentMode);
        }
        RecheckBranchesAfterItemTriggered();
    }

    public void RecheckBranchesAfterItemTriggered() =>
        GameSpawner.Branches.FindAll(branch => branch.IsEligibleForReleaseButLocked() && !branch.IsReleasing)
            .ForEach(WaitForAllCatsUnlocked);

    public static void PlayEffectClearItem() => OnItemCleared.Raise();

    /// <summary>Sets off whatever any cat carries. A prison hangs on its branch, and is left to its keys.</summary>
    static void TriggerAllItems() => GameSpawner.Branches.ForEach(branch => branch.Cats.ForEach(cat => cat.TriggerItems()));
}
