/*
 * Runs the capsule machine of the win popup. PrepareMachine, called at creation, restores the
 * machine as the last win left it. ShowPanel, called by each Show, picks the plain or the machine
 * panel and starts Progress, which fills the bar by one step. On the tenth step Show also calls
 * PayForFullMachine, whose Complete opens the machine and brings up the next popup. They share
 * curState, the last capsule clip that UpdateGacha played.
 */
using static Perchly.AudioManager;

namespace Perchly;

// The capsule machine, which each win fills by one step. The tenth opens it.
public sealed partial class PopupWin
{
    /// <summary>
    /// Level 7 is step 1 and level 16 is step 10. The range holds 330 levels, so level 336
    /// completes the 33rd machine exactly.
    /// </summary>
    const int FirstMachineLevel = 7, LastMachineLevel = 336, Steps = 10;
    const int FullMachineCoins = 50;
    const int FirstBrightStep = 4;
    const float FillDelay = 0.5f, FillSeconds = 0.4f, LandingSoundDelay = 0.5f;
    /// <summary>
    /// The fill ends 0.5 + 0.4 = 0.9 seconds in, so the bar is full before the machine opens at
    /// 1.5.
    /// </summary>
    const float OpenDelay = 1.5f, StepForwardSeconds = 0.3f, OpeningScale = 1.2f;

    public required PopupProgress popupProgress;
    public required RigView skeGacha;

    /// <summary>The bar with its caption, which make way for the machine when it opens.</summary>
    public required Node parentBarFiller;

    public required ProgressBar barFiller;

    /// <summary>The grey over the prize, which recedes as the bar fills.</summary>
    public required Image themeFiller;

    public required Label txtProgress;

    Vector2 currentPosGacha;
    string curState = GetState(0);

    static bool HasMachine => Level is >= FirstMachineLevel and <= LastMachineLevel;

    static bool FillsMachine => HasMachine && StepOf(Level) == Steps;

    static PlacementName Placement => HasMachine ? PlacementName.win_progress : PlacementName.win_normal;

    /// <summary>The machine's clip for a step: a layer of capsules for every two.</summary>
    public static string GetState(int step) => $"progress{(step is >= 1 and <= Steps ? (step + 1) / 2 : 0)}";

    static int StepOf(int level) => (level - FirstMachineLevel) % Steps + 1;

    void PrepareMachine()
    {
        currentPosGacha = skeGacha.Node.AnchoredPosition;
        // Show moves UnlockedLevel on only later, so this is still the last win's step. Step 10
        // wraps to 0, because that machine has already been opened.
        UpdateGacha(StepOf(Player.UnlockedLevel) % Steps, force: true);
    }

    void ShowPanel()
    {
        popupWin.IsActive = !HasMachine;
        popupProgress.SetActive(HasMachine);
        skeGacha.SetActive(HasMachine);
        if (!HasMachine)
            return;

        // Complete leaves the machine moved and enlarged. Its tweens must stop before the reset,
        // or they would carry it off again.
        skeGacha.Node.KillTweens();
        (skeGacha.Node.AnchoredPosition, skeGacha.Node.Scale) = (currentPosGacha, Vector2.One);
        parentBarFiller.KillTweens();
        parentBarFiller.FadeTo(1, StepForwardSeconds);
        Run(Progress(StepOf(Level)));
    }

    IEnumerable<Wait> Progress(int step)
    {
        var (start, target) = ((step - 1f) / Steps, (float)step / Steps);
        UpdateProgress(start);
        yield return Wait.Seconds(FillDelay);
        UpdateGacha(step, force: false);
        Play(SoundID.SFX_WIN_GACHA_PROGRESS_BAR_FILL);
        // Targeting the popup lets Hide stop the fill through Tween.KillAll.
        Tween.Value(start, target, FillSeconds, UpdateProgress).Targeting(this);
    }

    void UpdateProgress(float amount)
    {
        txtProgress.Text = $"{(int)MathF.Round(amount * 100)}%";
        barFiller.Value = amount;
        themeFiller.FillAmount = 1 - amount;
    }

    /// <summary>Drops in the capsules of a step if they are new. Forced, they are simply there.</summary>
    void UpdateGacha(int step, bool force)
    {
        var state = GetState(step);
        // Steps 3 and 4 share progress2, so step 4 moves the bar but drops no capsules.
        if (state == curState && !force)
            return;
        var clip = skeGacha.Play(curState = state);
        if (force)
        {
            clip.StartAt(clip.Length);
            return;
        }

        var (drop, landing) = step < FirstBrightStep
            ? (SoundID.SFX_WIN_GACHA_PROGRESS_4_IN, SoundID.SFX_WIN_GACHA_PROGRESS_4_OUT)
            : (SoundID.SFX_WIN_GACHA_PROGRESS_5_IN, SoundID.SFX_WIN_GACHA_PROGRESS_5_OUT);
        Play(drop);
        Tween.DelayedCall(LandingSoundDelay, () => Play(landing));
    }

    void PayForFullMachine()
    {
        Run(Complete());
        // Coins and save do not wait for the animation, which pauses at once in Complete.
        Player.AddCoinImmediately(FullMachineCoins);
        DataMgr.Instance.SaveGame();
    }

    IEnumerable<Wait> Complete()
    {
        yield return Wait.Seconds(OpenDelay);
        crown.IsActive = false;
        Play(SoundID.SFX_DONE_FUN);
        parentBarFiller.FadeTo(0, StepForwardSeconds);
        skeGacha.Node.MoveYTo(parentBarFiller.Position.Y, StepForwardSeconds);
        skeGacha.Node.ScaleTo(OpeningScale, StepForwardSeconds);
        Play(SoundID.SFX_WIN_GACHA_PROGRESS_GAT_CAN);
        Play(SoundID.SFX_WIN_GACHA_PROGRESS_RUNG);
        yield return Wait.For(skeGacha.Play("full_progress"));

        Play(SoundID.SFX_WIN_GACHA_PROGRESS_BALL_OUT);
        // The opening clip bypassed curState, which still names the full machine, so this counts
        // as a change and plays progress0.
        UpdateGacha(0, force: false);
        PopupMgr.Instance.ShowComplete();
    }
}
