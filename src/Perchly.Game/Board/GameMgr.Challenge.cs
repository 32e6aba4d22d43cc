using static Perchly.AudioManager;
using static Perchly.GameDefine;

namespace Perchly;

// Challenge play: levels from a list of their own, against the clock and without a move limit.
public sealed partial class GameMgr
{
    public const int ChallengeListLength = 300;
    const int FirstReplayedChallenge = 50;
    const int MostChallengeBoosters = 4;

    int _challengeBoosterCount;

    /// <summary>The list of the kind of level being played.</summary>
    MapData LevelsInPlay => IsChallengeMode ? DataMgr.Instance.ChallengeLevels : Levels;

    /// <summary>Challenge levels past the end of their list replay positions 50 to 299 in turn.</summary>
    public static int ChallengePositionOf(int level) => level < ChallengeListLength
        ? level
        : (level - ChallengeListLength) % (ChallengeListLength - FirstReplayedChallenge) + FirstReplayedChallenge;

    public static bool IsChallengePreCleared() =>
        GameSpawner.Branches.TrueForAll(branch => branch.IsEmpty() || branch.IsPreCompleted);

    // The challenge's music is not one of the two main tracks that fade in and out, so it plays as a looping sound of
    // the music group, in place of the level's.
    public void StartChallenge()
    {
        SwitchPlay(isChallenge: true, OnChallengeStarted);
        AudioManager.Instance.OnStopBGM(SoundID.BGM_INGAME);
        AudioManager.Instance.PlaySound(SoundID.BGM_CHALLENGE, SoundType.BGM, isLoop: true);
    }

    public void EndChallenge()
    {
        SwitchPlay(isChallenge: false, OnChallengeEnded);
        AudioManager.Instance.StopSound(SoundID.BGM_CHALLENGE, SoundType.BGM);
        AudioManager.Instance.OnPlayBGM(SoundID.BGM_INGAME);
    }

    public void CreateChallenge(int level)
    {
        ClearLevel();
        ResetLevelState();
        OnChallengeLevelStarted.Raise(level + 1);
        if (_challengeBoosterCount > MostChallengeBoosters)
            _challengeBoosterCount = 0;

        var record = ChallengeRecord(level);
        (isFixedByLevel, IsHiddenMode, CurrentDifficulty) = (record.isFixed, false, record.difficulty);
        GameSpawner.SpawnBranches(record);
        _catCount = GameSpawner.SpawnCats(record);
        GameSpawner.ForceHideHiddenMode();
        OnChallengeLevelStartTime.Raise(record.time);
        GameCache.OnUndoDepleted.Raise();

        // Moves are not counted here, so more of them would be paid for and bring nothing.
        BoosterBar.Instance.MoreMoves.DisableButton();

        var mode = record.modes is [var authored, ..] ? authored : new Mode();
        OnGameModeLoaded.Raise(mode.modeIndex == Mode.None ? (int)GameMode.Timer : mode.modeIndex);
        StartMode(mode, level + 1);
    }

    static LevelData ChallengeRecord(int level)
    {
        DataMgr.Instance.EnsureChallengeLevels();
        var maps = DataMgr.Instance.ChallengeLevels.maps;
        return maps[Math.Clamp(ChallengePositionOf(level), 0, maps.Count - 1)];
    }

    void SwitchPlay(bool isChallenge, Signal announcement)
    {
        IsChallengeMode = isChallenge;
        announcement.Raise();
        Restart(isCreateLevel: true);
    }

    void PreMarkBranch(Branch branch)
    {
        if (!IsChallengeMode)
            return;
        branch.PreMarkForRelease();
        if (IsChallengePreCleared())
            OnChallengePreFinished.Raise();
    }
}
