/*
 * Celebrates a won challenge, moves the bar on by a fifth, and then takes one of two ways. Between
 * packages it offers coins for a video, or Next, and Hide restarts the game. At a level that is a
 * multiple of five it hands over the package instead: it raises the signal, moves the player on to
 * the next reward, saves, and calls completeEvent after a delay. Show records the choice in
 * _canRestartOnHide, so that Hide doesn't restart the game while the package is still to be
 * opened.
 */
using static Perchly.AudioManager;

namespace Perchly;

/// <summary>Celebrates a won challenge and fills a bar, which hands over a package at every fifth.</summary>
public sealed class PopupChallengeWin : ChallengePopup
{
    public const string RewardType = "win_challenge";
    public const int VideoCoins = 60;

    const int RewardLevelInterval = 5;
    const float NextDelay = 0.75f, HandOverDelay = 3;

    public static readonly Signal<ChallengeRewardPackage> OnChallengeRewardReceived = new();

    public required Node crown;
    public required Node board;
    public required Node itemPanel;
    public required ProgressBar barFiller;
    public required Image imgRewardBg;

    /// <summary>The package in grey, which drains as the bar fills.</summary>
    public required Image imgRewardFg;

    /// <summary>What follows a full bar.</summary>
    public required Action completeEvent;

    bool _canRestartOnHide;

    public override void Show()
    {
        Player.MatchCoin();
        SDKManager.Instance.LogScreenView("PopupWinChallenge");
        crown.IsActive = false;
        base.Show();
        board.PopIn(from: 0.9f, ease: Ease.Elastic(amplitude: 1.05f)).OnComplete(() => crown.IsActive = true);

        var packages = Player.ChallengeRewards.RewardPackages;
        // An index outside the list falls back to the first package, so the list must hold at
        // least one.
        var package = packages.ElementAtOrDefault(Player.ChallengeRewardIndex) ?? packages[0];
        imgRewardBg.Picture = imgRewardFg.Picture = package.PackSprite is { } name ? Picture.At(name) : Art.Icons.Gift;
        var level = Player.ChallengeLevel;
        // Starts from the steps before this level: level 5 fills from 4 steps to 5, or 80% to
        // 100%, and level 6 from 0% to 20%. Max keeps level 0 from giving a negative start.
        FillOneStep(Math.Max(level - 1, 0) % RewardLevelInterval);

        // The first test is there for level 0, which also divides by five without remainder and
        // would otherwise hand over a package.
        _canRestartOnHide = level < 2 || level % RewardLevelInterval != 0;
        if (_canRestartOnHide)
        {
            EnableButtonReward();
            // Interactable is read when the delay is over, not now. ReceiveReward clears it, so
            // Next stays away if the video has already paid.
            After(NextDelay, () => btnNext.SetActive(btnAd.Interactable));
        }
        else
        {
            HandOver(package);
        }
        Play(SoundID.SFX_COMPLETE);
    }

    public override void Hide()
    {
        base.Hide();
        if (_canRestartOnHide)
            GameMgr.Instance.ForceRestart();
    }

    public void UpdateProgress(float value)
    {
        (barFiller.Label.Text, barFiller.Value) = ($"{MathF.Round(value * 100)}%", value);
        imgRewardFg.FillAmount = 1 - value;
    }

    public void ReceiveReward(Reward reward)
    {
        if (reward.Type != RewardType)
            return;
        // The coins are added and saved before their icons fly, so the payment doesn't depend on
        // the animation finishing.
        Player.AddCoinImmediately(reward.Amount);
        DataMgr.Instance.SaveGame();
        var coins = UICoinMgr.Instance;
        (coins.spawnPosWin, coins.targetPos) = (btnAd, coinBar.Icon);
        coins.SpawnWin(reward.Amount / UICoinMgr.CoinsPerIcon);
        btnAd.Interactable = btnNext.Node.IsActive = false;
    }

    protected override void AskForVideo() =>
        SDKManager.Instance.ShowVideo(() => ReceiveReward(new(VideoCoins, RewardType)), RewardType, "coin", "");

    void FillOneStep(float stepsDone)
    {
        UpdateProgress(stepsDone / RewardLevelInterval);
        // The target ties the tween to this popup, which lets the base Hide stop it with
        // Tween.KillAll(this).
        Tween.Value(stepsDone, stepsDone + 1, 0.4f, steps => UpdateProgress(steps / RewardLevelInterval))
            .Delayed(0.5f).Targeting(this);
    }

    void HandOver(ChallengeRewardPackage package)
    {
        const float pulseDelay = 2;
        // Raised at once, while completeEvent waits three seconds, because the popup that follows
        // must have its slots set up before it is shown.
        OnChallengeRewardReceived.Raise(package);
        coinBar.SetActive(false);
        itemPanel.SetScale(1);
        itemPanel.ScaleTo(0.5f, 0.5f).Delayed(pulseDelay).Eased(Ease.OutBack).Looped(2, yoyo: true);
        After(pulseDelay, () => Play(SoundID.SFX_CONGRATS));
        // Runs as a delayed call, so a Hide before the time is up cancels it.
        After(HandOverDelay, completeEvent);
        // Moves on only after this package has been passed to the listeners, and doesn't wait for
        // its reward to be claimed.
        Player.NextChallengeReward();
        DataMgr.Instance.SaveGame();
    }
}
