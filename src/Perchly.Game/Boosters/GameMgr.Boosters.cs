using static Perchly.GameDefine;

namespace Perchly;

// What the boosters do to the board. Each operation takes the button whose stock pays for it; without one it is free.
public sealed partial class GameMgr
{
    const int WidestExtraBranch = 4;

    /// <summary>The moves are added when their icons reach the counter.</summary>
    const float MoreMovesDelay = 0.85f;

    bool _areMovesOnTheirWay;

    /// <summary>Whether a board is in play and at rest. A shuffle and an undo hold their branches until they are done.</summary>
    bool TakesBoosters => !IsAnimating && !IsDecided && GameSpawner.Branches is not [];

    /// <summary>Whether the extra branch is as wide as it gets.</summary>
    bool IsBranchAdded => CurrentBranchSpace >= WidestExtraBranch;

    public void AddBranch(ButtonBooster? booster)
    {
        if (!TakesBoosters || IsBranchAdded)
            return;

        if (!IsChallengeMode)
            EndBoosterLesson(LEVEL_SHOW_TUT_BOOSTER_MORE_BRANCH);
        Spend(booster, "extra_branch");
        ContinueIfLost("extra_branch");
        GameSpawner.AddBranch();
        if (IsBranchAdded)
            OnBranchBoosterUsed.Raise();
    }

    public void Freeze(ButtonBooster? booster)
    {
        if (!TakesBoosters || OnFreeze)
            return;

        EndBoosterLesson(LEVEL_SHOW_TUT_BOOSTER_FREEZE);
        Spend(booster, "freeze");
        OnFreeze = true;
        (booster ?? BoosterBar.Instance.Freeze).StartFillAmout();
    }

    public void MoreMoves(ButtonBooster? booster)
    {
        if (!TakesBoosters || _areMovesOnTheirWay)
            return;

        EndBoosterLesson(LEVEL_SHOW_TUT_BOOSTER_MOVE);
        var data = Player.BoosterMoveData;
        ExtraGameController.OnHandBought.Raise(data.Single, TargetType.ingame_icon_clock, data.TargetPosition, 2);
        _areMovesOnTheirWay = true;
        DuringLevel(MoreMovesDelay, () => ApplyMoreMoves(booster));
    }

    /// <summary>Skips the level: every cat leaves and is paid for, and the win follows.</summary>
    public void NextLevel(ButtonBooster? booster)
    {
        if (!TakesBoosters)
            return;

        if (booster is not null)
        {
            booster.DepleteOne();
            LogUseBooster("skip_level");
        }
        SkipLevel();
    }

    public void NextLevelAfterAd()
    {
        if (IsAnimating || GameSpawner.Branches is [])
            return;
        PopupMgr.Instance.HidePopup();
        SkipLevel();
    }

    /// <summary>Sets off everything that rides on a cat. A prison hangs on its branch, and is opened by its keys.</summary>
    public void TriggerItem(ButtonBooster? booster)
    {
        if (!TakesBoosters)
            return;

        if (_currentMode >= 0)
            LogUseBooster($"{(GameModeLog)_currentMode}");
        if (booster is not null)
        {
            TakeFromStock(booster);
            booster.SetActive(false);
            _idleTime = 0;
            Hint.HideTutorial();
        }
        TriggerAllItems();
    }

    public void LogUseBooster(string boosterId)
    {
        EventTracking.LogEventUseBooster(Level, boosterId, logAF: true);
        SDKManager.Instance.LogSpendVirtualCurrency("booster", boosterId, 1, "ingame", "", "");
        BoostersUsed++;
        if (IsChallengeMode)
            _challengeBoosterCount++;
    }

    static void TakeFromStock(ButtonBooster? booster)
    {
        if (booster is null)
            return;
        booster.DepleteOne();
        DataMgr.Instance.SaveGame();
    }

    void Spend(ButtonBooster? booster, string boosterId)
    {
        LogUseBooster(boosterId);
        TakeFromStock(booster);
        Hint.HideHand();
    }

    void EndBoosterLesson(int lessonLevel)
    {
        if (Level != lessonLevel)
            return;
        Hint.HideTutorial();
        LogTutorialEnd($"complete_tut_booster_{Level:000}", 1);
        TutorialBoosterController.OnClickBooster.Raise();
    }

    void ContinueIfLost(string boosterId)
    {
        if (is_lose)
            ContinueLevelWithUseBooster(boosterId);
    }

    void ApplyMoreMoves(ButtonBooster? booster)
    {
        _areMovesOnTheirWay = false;
        Spend(booster, "move");
        AddMoves(ADD_MOVE);
        CheckLoseByOutOfMove();
    }

    void SkipLevel()
    {
        ReleaseAllCats();
        LogEndLevel(isWin: false, "skip");
    }

    /// <summary>Forgets what was waiting on the delayed calls of a level that has been cleared.</summary>
    void DropPendingBoosters()
    {
        (_areMovesOnTheirWay, _isUndoing, isShuffle, isHintFreeze) = (false, false, false, false);
        skeShuffle.SetActive(false);
    }
}
