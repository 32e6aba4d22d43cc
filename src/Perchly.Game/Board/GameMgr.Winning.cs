namespace Perchly;

// Releasing completed branches, paying for their cats, and the win.
public sealed partial class GameMgr
{
    const int StoryLevel = 0;
    const float CompleteTimer = 2.5f;

    readonly HashSet<Branch> _awaitingUnlock = [];

    /// <summary>Coins that this level has paid so far. They are taken back unless it is won.</summary>
    int _coinCollected;

    /// <summary>True from the moment of the win until its popup.</summary>
    public bool IsWinTransitioning { get; private set; }

    static bool IsChallengeCleared => GameSpawner.Branches.TrueForAll(branch => branch.IsEmpty() || branch.IsReleasing);

    public void ReleaseBranch(Branch branch)
    {
        Release(branch, cheerIfStaying: false);
        PerchlyVibrate.Play(FeedbackStyle.Rigid);
    }

    /// <summary>Releases a sorted branch when its lock opens, however long that takes.</summary>
    public void WaitForAllCatsUnlocked(Branch branch)
    {
        if (_awaitingUnlock.Add(branch))
            Run(ReleaseOnceUnlocked(branch));
    }

    public void ReleaseAllCats()
    {
        _isAnimating = true;
        Controller.DeselectCatsIfBranchValid();
        foreach (var branch in GameSpawner.Branches)
        {
            branch.HideItems();
            branch.HideCatItems();
            if (branch.IsEmpty())
                continue;
            branch.Cats.ForEach(cat => cat.SetHiddenBox(isHidden: false, isInit: true));
            branch.ForceHideCurtain();
            ReleaseCats(branch.CurrentCatCount);
            branch.ReleaseAllCats();
        }
        Node.FindAllOnChildren<BaseItem>().ForEach(item => item.Hide());
        Hint.HideHand();
    }

    /// <summary>Pays for cats that leave, and wins the level with the last of them.</summary>
    public void ReleaseCats(int num)
    {
        var amount = num * ((int)CurrentDifficulty + 1);
        _coinCollected += amount;
        Player.AddCoinImmediately(amount);
        SDKManager.Instance.LogEarnVirtualCurrency("coin", "coin", amount, "ingame", "", "");

        _catCount -= num;
        if (_catCount != 0)
            return;
        ChallengeManager.OnPauseTime.Raise();
        _coinCollected = 0;
        Run(Win(0));
        OnWin.Raise();
    }

    /// <param name="delay">Seconds until the popup; 0 leaves the cats time to cheer and their coins to fly.</param>
    public IEnumerable<Wait> Win(float delay)
    {
        if (IsWinTransitioning)
            yield break;

        _waitingRestart?.Stop();
        LogEndLevel(isWin: true, "");
        lastLevel = Level;
        AdvanceProgress();
        _isAnimating = IsWinTransitioning = true;
        DataMgr.Instance.SaveGame();

        yield return Wait.Seconds(delay > 0 ? delay : CompleteTimer / GameDefine.pace_ingame);

        if (lastLevel == StoryLevel && !IsChallengeMode)
        {
            Restart(isCreateLevel: true);
            yield break;
        }

        ClearLevel();
        if (IsChallengeMode)
            PopupMgr.Instance.ShowWinChallenge();
        else
            PopupMgr.Instance.ShowWin();
    }

    public void RevokeCoinCollectedWithReason(string reason)
    {
        if (_coinCollected <= 0)
            return;
        Player.TakeBackCoins(_coinCollected);
        Tween.DelayedCall(1, Player.MatchCoin);
        SDKManager.Instance.LogSpendVirtualCurrency("coin", "", _coinCollected, reason, "", "");
        _coinCollected = 0;

        // A save since they were earned, on losing focus say, would otherwise bring them back at the next launch.
        DataMgr.Instance.SaveGame();
    }

    void AdvanceProgress()
    {
        if (IsChallengeMode)
        {
            OnChallengeLevelUp.Raise(Player.ChallengeLevel + 1);
            Player.NextChallenge();
        }
        else
        {
            OnLevelUp.Raise(Level);
            Player.NextLevel();
        }
    }

    void OnAppQuit() => RevokeCoinCollectedWithReason("revoke_quit");

    IEnumerable<Wait> ReleaseOnceUnlocked(Branch branch)
    {
        // Cats that land on it meanwhile release it themselves, which is why it has to be at rest.
        yield return Wait.Until(() => branch.IsIdle && !branch.IsEligibleForReleaseButLocked());
        _awaitingUnlock.Remove(branch);
        if (branch.IsCompleted())
            Release(branch, cheerIfStaying: true);
    }

    void Release(Branch branch, bool cheerIfStaying)
    {
        if (branch.IsReleasing)
            return;
        if (Controller.SelectedBranch == branch)
            Controller.DeselectCatsIfBranchValid();

        if (!LevelIsFixed)
        {
            branch.ReleaseAllCats();
            ReleaseCats(branch.MaxSpace);
            return;
        }

        branch.MarkedForRelease(cheerIfStaying);
        if (IsChallengeCleared)
            ReleaseAllCats();
    }
}
