using static Perchly.GameDefine;

namespace Perchly;

// Choosing a level's record and laying it out.
public sealed partial class GameMgr
{
    /// <summary>The record chosen at the start. The next build uses it, unless the player's level has changed since.</summary>
    (int Level, LevelData Record)? _levelStart;

    /// <summary>Tells a build that waited for its difficulty banner whether it is still wanted.</summary>
    int _timesCleared;

    /// <summary>The list position of the last level built, when that was past the end of the list; else 0.</summary>
    static int SaveLevelRandom { get => Prefs.GetInt("SaveLevelRandom"); set => Prefs.SetInt("SaveLevelRandom", value); }

    static bool ForceReset { get => Prefs.GetInt("ForceReset", 1) == 1; set => Prefs.SetInt("ForceReset", value ? 1 : 0); }

    static MapData Levels => DataMgr.Instance.GameLevels;

    /// <summary>Builds the player's level, or during a challenge their challenge level, at once.</summary>
    public void ForceRestart()
    {
        if (IsChallengeMode)
            CreateChallenge(Player.ChallengeLevel);
        else
            CreateLevel(Level);
    }

    public void CreateLevel(int index)
    {
        if (ForceReset)
            (_levelStart, SaveLevelRandom, ForceReset) = (null, 0, false);

        ClearLevel();
        ResetLevelState();
        var record = _levelStart?.Level == index ? _levelStart.Value.Record : RecordFor(index, LevelRules.PositionOf(index));
        _levelStart = null;

        (isFixedByLevel, IsHiddenMode, CurrentDifficulty) = (record.isFixed, record.isHidden, record.difficulty);
        levelText.ChangeLevel(index);
        HomeController.Existing?.UpdateClockIngame((int)record.difficulty);

        var wantedAt = _timesCleared;
        if (record.difficulty == EDifficulty.None || !ChallengeManager.OnShowTutChallenge.HasListeners)
            BuildIfStillWanted();
        else
            ChallengeManager.OnShowTutChallenge.Raise(BuildIfStillWanted, record.difficulty);
        OnChangeIconMove.Raise(record.difficulty);

        void BuildIfStillWanted()
        {
            if (wantedAt == _timesCleared && GameSpawner.Branches is [])
                BuildLevel(index, record);
        }
    }

    static LevelData RecordFor(int level, int position)
    {
        SaveLevelRandom = level > LevelRules.LastAuthoredLevel ? position : 0;
        return Levels.maps[Math.Clamp(position, 0, Levels.maps.Count - 1)];
    }

    static BoosterPackSO? BoosterIntroducedAt(int level) => level switch
    {
        LEVEL_SHOW_TUT_BOOSTER_UNDO => Player.BoosterUndoData,
        LEVEL_SHOW_TUT_BOOSTER_MORE_BRANCH => Player.BoosterBranchData,
        LEVEL_SHOW_TUT_BOOSTER_FREEZE => Player.BoosterFreezeData,
        LEVEL_SHOW_TUT_BOOSTER_MOVE => Player.BoosterMoveData,
        LEVEL_SHOW_TUT_BOOSTER_SHUFFLE => Player.BoosterShuffleData,
        _ => null,
    };

    static void TopUp(BoosterPackSO? stock, int least) => stock?.UsageNumber = Math.Max(stock.UsageNumber, least);

    void LoadData()
    {
        var stored = SaveLevelRandom;
        var resumes = Level > LevelRules.LastAuthoredLevel && stored > 0 && stored < Levels.maps.Count;
        _levelStart = (Level, RecordFor(Level, resumes ? stored : LevelRules.PositionOf(Level)));
        Player.EquipDefaults();
    }

    void ResetLevelState()
    {
        (_catCount, _moveCount, _coinCollected, CurrentBranchSpace, BoostersUsed, _playTime) = (0, 0, 0, 0, 0, 0);
        (_isAnimating, is_lose, IsMoreTime, OnFreeze, _idleTime) = (false, false, false, false, 0);
        (IsLoseBy, lastLoseCause) = (LoseBy.none, "");
    }

    void BuildLevel(int index, LevelData record)
    {
        OnLevelStarted.Raise(index);
        GameSpawner.SpawnBranches(record);
        _catCount = GameSpawner.SpawnCats(record);
        if (!IsHiddenMode)
            GameSpawner.ForceHideHiddenMode();
        else if (Branch.UsesCurtains)
            GameSpawner.SpawnHiddenCurtain();
        else
            GameSpawner.SpawnHiddenBox();

        if (!IsChallengeMode)
            PrepareLesson(index);
        LogLevelStart();

        var mode = ChooseMode(record);
        _numberOfMove = mode.modeIndex == (int)GameMode.Boom
            ? LevelRules.MoveLimitWithBomb(record.move, mode.modeCounts[0])
            : record.move;
        DuringLevel(1, ApplyVipMoreMoves);
        OnUpdateMove.Raise(MoveCount, 0);
        OnGameModeLoaded.Raise(mode.modeIndex);
        GameCache.OnUndoDepleted.Raise();
        StartMode(mode, index);
    }

    void PrepareLesson(int index)
    {
        SetState(index switch { 1 => GameState.TUT1_1, 2 => GameState.TUT2_1, _ => GameState.NONE });
        TopUp(BoosterIntroducedAt(index), BOOSTER_DEFAULT_NUMBER);
        if (index == 1)
            TopUp(Player.BoosterLivesData, LIVES_DEFAULT_NUMBER);
    }

    void ApplyVipMoreMoves()
    {
        if (VipPassMoreMoves <= 0 || PopupVipPass.IsDailyRewardShowing)
            return;
        _numberOfMove += VipPassMoreMoves;
        OnUpdateMove.Raise(MoveCount, VipPassMoreMoves);
    }
}
