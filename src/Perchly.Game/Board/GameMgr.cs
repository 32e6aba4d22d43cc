/*
 * Holds the state of the level in play, which the class's other parts read and change, and
 * connects the game's signals to their handlers. ClaimInstance runs Initialize, which subscribes
 * to moves, completed branches and blocking layers and reads the remote settings. WhenStarted runs
 * StartUp, which loads data and subscribes to taps, the challenge clock, bombs and popups. Each
 * frame ticks the hints, and quitting takes back the coins of an unwon level.
 */
using static Perchly.GameDefine;

namespace Perchly;

/// <summary>Runs a level: builds the board, counts moves and coins, and decides when it is won or lost.</summary>
public sealed partial class GameMgr : Singleton<GameMgr>
{
    const string ScreenName = "Ingame";

    /// <summary>
    /// The move limit. MoveCount subtracts _moveCount from it and stops at 0, so 20 allowed and 22
    /// made reads as 0.
    /// </summary>
    int _numberOfMove;
    int _moveCount;
    /// <summary>
    /// ReleaseCats wins the level only when this lands exactly on 0, so it has to match the cats
    /// still to be paid for.
    /// </summary>
    int _catCount;
    int _showingPopupCount;
    bool _isAnimating;
    bool isFixedByRemoteconfig;
    bool isFixedByLevel;

    /// <summary>How a level was lost. Analytics logs the member's name.</summary>
    public enum LoseBy { none, lose_by_bomb, out_of_time, out_of_move }

    /// <summary>What the failure popup's button goes on to do.</summary>
    public enum FailedState { go_home, settings_retry, lose_retry }

    public required GameController Controller { get; init; }
    public required GameCache Cache { get; init; }
    public required GameHint Hint { get; init; }
    public required TxtLevel levelText { get; init; }

    /// <summary>
    /// Its number sets the pay: ReleaseCats gives value + 1 coins a cat, so 4 cats at value 2 earn
    /// 12.
    /// </summary>
    public EDifficulty CurrentDifficulty { get; private set; }

    public bool IsHiddenMode { get; private set; }

    /// <summary>Whether completed branches stay until they can all leave together.</summary>
    public bool LevelIsFixed => isFixedByRemoteconfig && isFixedByLevel;

    /// <summary>The moves left.</summary>
    public int MoveCount => Math.Max(_numberOfMove - _moveCount, 0);

    /// <summary>
    /// Challenge mode has no move limit, so this stays true there even at 0 moves.
    /// </summary>
    public bool HasMovesLeft => MoveCount > 0 || IsChallengeMode;

    /// <summary>The moves that an active VIP pass adds to each level.</summary>
    public int VipPassMoreMoves { get; set; }

    /// <summary>
    /// The flag covers the win, when every branch may already be idle.
    /// </summary>
    public bool IsAnimating => _isAnimating || IsTransitioning;

    /// <summary>Whether a branch is sliding, or has cats jumping onto it or cheering on it.</summary>
    public static bool IsTransitioning => GameSpawner.Branches.Exists(static branch => !branch.IsIdle);

    public bool IsShowingPopup => _showingPopupCount > 0;

    public bool IsChallengeMode { get; private set; }

    public static int LastSecond => ChallengeManager.instance.LastSecond;

    /// <summary>The uses of the extra-branch booster in this level.</summary>
    public int CurrentBranchSpace { get; set; }

    public bool OnFreeze { get; set; }

    public bool isShuffle { get; private set; }

    static PlayerDataSO Player => DataMgr.Instance.PlayerData;

    /// <summary>
    /// Win copies this to lastLevel before it advances progress, because its choice after the wait
    /// depends on the level just won.
    /// </summary>
    static int Level => Player.CurrentLevel;

    protected override void ClaimInstance()
    {
        // The claim can leave this object destroyed. It must then subscribe to nothing, or its
        // handlers would run beside those of the live instance.
        base.ClaimInstance();
        if (!IsDestroyed)
            Initialize();
    }

    protected override void WhenStarted() => StartUp();

    protected override void EachFrame() => TickHints();

    protected override void WhenQuitting() => OnAppQuit();

    void Initialize()
    {
        Listen(GameController.OnMoveMade, CountMove);
        Listen(GameController.OnCatsMoved, RecordMove);
        Listen(GameController.OnBranchPreCompleted, PreMarkBranch);
        Listen(GameController.OnCatsFinishMoved, CheckHint);
        Listen(PopupUnlockBooster.OnUnlockBooster, StartTutBooster);
        Listen(GameController.OnBranchCompleted, ReleaseBranch);
        Listen(GameController.OnBranchWaitForComplete, WaitForAllCatsUnlocked);
        Listen(GameController.OnValidMove, Hint.HideHand);
        Listen(BlockIngameControlOnVisibled.OnBlockLayerEnabled, IncreasePopupCount);
        Listen(BlockIngameControlOnVisibled.OnBlockLayerDisabled, DecreasePopupCount);

        // Saturating keeps a remote value beyond int's range from wrapping: 3,000,000,000 becomes
        // 2,147,483,647.
        BOOSTER_PRICE_BY_TICKET = int.CreateSaturating(RemoteConfigHelper.GetValueInt("booster_price_by_ticket"));
        MORE_TIME_PRICE_BY_TICKET = int.CreateSaturating(RemoteConfigHelper.GetValueInt("more_time_price_by_ticket"));
        isFixedByRemoteconfig = RemoteConfigHelper.GetValueBoolean("is_fixed");
        CheckWideScreen();
    }

    /// <summary>
    /// The f matters: 16 / 9 in integers would be 1.
    /// </summary>
    static void CheckWideScreen() => Log.Info(Camera.Aspect > 16 / 9f ? "> 16:9" : "<= 16:9");

    void StartUp()
    {
        // Comes first, so that no tap or popup signal reaches the handlers below before the data
        // is loaded.
        LoadData();
        Listen(Branch.OnBranchClicked, ClickBranch);
        Listen(GameStory.OnStoryContinue, ContinueStory);
        Listen(ChallengeManager.OnTimesUp, OutOfTime);
        Listen(ChallengeManager.OnHintFreeze, ShowFreezeHintIfUseful);
        Listen(ChallengeManager.OnHintFreeze, ShowMoveHintIfUseful);
        Listen(BaseItem.OnItemTriggered, TriggerItem);
        Listen(TimedItemBomb.OnBombTriggered, LockInputForBomb);
        Listen(TimedItemBomb.OnBombSpared, UnlockInputAfterBomb);
        Listen(TimedItemBomb.OnBombExploded, StartBombLoss);
        Listen(PopupMgr.OnPopupShowed, IncreasePopupCount);
        Listen(PopupMgr.OnPopupHidden, OnPopupHide);
        Listen(PopupShop.OnShopHidden, OnShopHide);
        Listen(UICoinMgr.OnAdRewardReceived, SyncCoinsAfterAdReward);
    }

    void IncreasePopupCount() => _showingPopupCount++;

    /// <summary>
    /// Stops at 0 because a hide may arrive whose show was not counted. At -1, the next popup would
    /// only bring the count to 0 and IsShowingPopup would miss it.
    /// </summary>
    void DecreasePopupCount() => _showingPopupCount = Math.Max(0, _showingPopupCount - 1);

    /// <summary>
    /// Logs a return to the board, unless the home screen is showing. A missing home controller
    /// counts as not showing.
    /// </summary>
    void OnPopupHide()
    {
        DecreasePopupCount();
        if (HomeController.Existing is not { IsShowing: true })
            SDKManager.Instance.LogScreenView(ScreenName);
    }

    /// <summary>
    /// Reads the popup count but leaves it alone, and logs only when no popup remains.
    /// </summary>
    void OnShopHide()
    {
        if (!IsShowingPopup && HomeController.Existing is not { IsShowing: true })
            SDKManager.Instance.LogScreenView(ScreenName);
    }

    static void SyncCoinsAfterAdReward() => Player.MatchCoin();

    /// <summary>Calls back after some real time, unless the level is cleared first.</summary>
    public void DuringLevel(float seconds, Action callback) => Tween.DelayedCall(seconds, callback).Targeting(this);
}
