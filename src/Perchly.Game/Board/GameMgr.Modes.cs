using static Perchly.GameDefine;

namespace Perchly;

// The special items that a level starts with.
public sealed partial class GameMgr
{
    int _currentMode = Mode.None;

    public string CurrentMode => $"{(GameMode)_currentMode}";

    /// <summary>The bombs, keys, hammers or clocks that have not been used yet.</summary>
    public int ItemCount { get; private set; }

    /// <summary>The record's mode, or else one drawn for the board as it stands. One without key items counts as none.</summary>
    static Mode ChooseMode(LevelData record)
    {
        var mode = record.modes is [var authored, ..] ? new Mode(authored) : DrawMode();
        if (mode.keys is [])
            mode.Reset();
        else if (mode.modeIndex == (int)GameMode.Boom)
            mode.modeCounts = GameSpawner.BombCounters(mode.keys.Length, mode.modeCounts);
        return mode;
    }

    static Mode DrawMode()
    {
        if (LevelRules.RandomItemsFor(Level) is not { } wanted)
            return new Mode();

        var (items, keys) = GameSpawner.GenerateItemPositions((int)wanted.Mode, wanted.Count);
        return new Mode { modeIndex = (int)wanted.Mode, modeCounts = wanted.BombCounters, items = items, keys = keys };
    }

    void StartMode(Mode mode, int index)
    {
        (_currentMode, ItemCount) = (mode.modeIndex, mode.keys.Length);
        if (mode.modeIndex == Mode.None)
        {
            DuringLevel(1, StartClockUnlessCovered);
            return;
        }

        var isFirstOfMode = index == LevelsInPlay.GetFirstLevelMode(mode.modeIndex);
        if (isFirstOfMode)
            Hint.ShowTutMode(mode.modeIndex);
        else
            DuringLevel(0.5f, ChallengeManager.OnPlayTime.Raise);

        var elements = GameSpawner.SpawnItems(mode.modeIndex, new(mode.items, mode.keys), mode.modeCounts);
        if (!isFirstOfMode)
            return;
        elements.ForEach(element => element.OnTutorialStart());
        TurnOffTutorialOnClick.OnTutorialHidden.Add(EndModeTutorial);

        void EndModeTutorial()
        {
            TurnOffTutorialOnClick.OnTutorialHidden.Remove(EndModeTutorial);
            elements.ForEach(element => element.OnTurorialEnd());
            ChallengeManager.OnPlayTime.Raise();
        }
    }

    void StartClockUnlessCovered()
    {
        if (!IsShowingPopup)
            ChallengeManager.OnPlayTime.Raise();
    }
}
