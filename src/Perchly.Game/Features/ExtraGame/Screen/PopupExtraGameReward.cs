/*
 * Pays a map's rewards as soon as OnBuildComplete is raised, and only then plays the show.
 * BuildReward fills the slots, credits and saves the prizes, clears the pending flag and starts
 * PlayChest, which ends by bringing up the continue button. ClickContinue sends the icons flying
 * and closes the panel, but gives nothing more. If a reward is still pending when the extra game
 * is shown, CheckReward raises the same event, so that it takes the same path.
 */
using static Perchly.AudioManager;
using static Perchly.ExtraGameController;

namespace Perchly;

/// <summary>Pays a finished map's rewards, and then shows them coming out of a chest.</summary>
public sealed class PopupExtraGameReward : Component
{
    /// <summary>How long the finished room is left in plain view.</summary>
    const float AdmireSeconds = 0.75f;

    const float FadeSeconds = 0.3f;

    public required Image panel { get; init; }
    public required RigView skelChest { get; init; }
    public required Node shineEffect { get; init; }
    public required Node parentItem { get; init; }
    public required IReadOnlyList<IconPart> PosItems { get; init; }
    public required Button btnContinue { get; init; }

    static ExtraGameData Data => ExtraGameData.instance;

    static PlayerDataSO Player => DataMgr.Instance.PlayerData;

    static IReadOnlyList<ItemReward> Rewards => Data.CurrentMapData.itemRewards;

    protected override void WhenStarted() => BindEvents();

    /// <summary>
    /// Raising OnBuildComplete leads to BuildReward, and the second event has EffectMgr play the
    /// celebration a second later.
    /// </summary>
    static void CheckReward()
    {
        if (!ExtraGameData.IsRewardPending)
            return;

        OnBuildComplete.Raise();
        OnPlayEffectAreaComplete.Raise();
    }

    /// <summary>
    /// Infinite lives are multiplied by 60, so an amount of 30 is added as 1800. Any other reward
    /// type is looked up by name in EItem, and Enum.Parse throws if EItem has no member of that
    /// name.
    /// </summary>
    static void Credit(ItemReward reward)
    {
        // A map counts infinite lives in minutes, where other prizes count hours.
        if (reward.rewardType == ItemRewardType.heart_infinity)
            LifeSystem.instance.AddLivesInfinite(reward.amount * 60);
        else
            Prizes.Give(Enum.Parse<EItem>($"{reward.rewardType}"), reward.amount);
    }

    void BindEvents()
    {
        Listen(OnBuildComplete, BuildReward);
        Listen(OnShowExtraGame, CheckReward);
        btnContinue.Clicked += ClickContinue;
    }

    void BuildReward()
    {
        Log.Info($"Paying the reward of {Data.CurrentLevel}.");
        foreach (var (position, slot) in PosItems.Index())
            slot.SetActive(position < Rewards.Count);
        // Zip stops at the shorter list, so there must be a slot for every reward: one beyond the
        // last slot would be neither shown nor credited. With 2 rewards and 3 slots, the third
        // slot stays off.
        foreach (var (reward, slot) in Rewards.Zip(PosItems))
        {
            slot.Icon.Picture = Data.ItemRewardDatas[(int)reward.rewardType];
            slot.Label.Text = reward.rewardType == ItemRewardType.heart_infinity ? $"{reward.amount}m" : $"{reward.amount}";
            Credit(reward);
        }

        // Saved before the chest appears, so that closing the game during the show doesn't lose
        // the prizes.
        DataMgr.Instance.SaveGame();
        ExtraGameData.IsRewardPending = false;
        OnUpdateProgress.Raise();
        Run(PlayChest());
    }

    IEnumerable<Wait> PlayChest()
    {
        // The slots are already filled, so they are kept out of sight until the chest has opened.
        parentItem.IsActive = btnContinue.Node.IsActive = false;
        panel.DimIn(Palette.Dim.A, FadeSeconds, delay: AdmireSeconds);
        yield return Wait.Seconds(AdmireSeconds);

        skelChest.SetActive(true);
        Play(SoundID.CHEST_DROP);
        yield return Wait.Seconds(SetAnimState("Meta_Appear", loop: false));

        Play(SoundID.CHEST_OPEN);
        yield return Wait.Seconds(SetAnimState("Open", loop: false));

        Play(SoundID.CHEST_ITEM_UP);
        parentItem.IsActive = shineEffect.IsActive = true;
        parentItem.PopIn(from: 0, 0.2f, Ease.OutQuad);
        // The idle clip loops, so half its length serves only as a pause before the button.
        yield return Wait.Seconds(SetAnimState("Idle", loop: true) / 2);

        btnContinue.SetActive(true);
        btnContinue.Node.FadeTo(1, FadeSeconds).From(0);
    }

    float SetAnimState(string name, bool loop) => skelChest.Play(name, loop).Length;

    void ClickContinue()
    {
        foreach (var (reward, slot) in Rewards.Zip(PosItems))
        {
            var type = reward.rewardType;
            var target = type == ItemRewardType.coin ? TargetType.extra_build_board_coin : TargetType.extra_build_back_home;
            // The count of infinite lives is a duration, so one icon flies for it and not, say,
            // 30.
            var count = type == ItemRewardType.heart_infinity ? 1 : reward.amount;
            // Raised before the slots shrink away below, so that each icon takes off from where it
            // is seen.
            OnItemBought.Raise(Data.ItemRewardDatas[(int)type], target, slot.Icon.Node.Position, count);
        }

        Player.MatchCoin();
        Player.MatchTicket();
        skelChest.Node.IsActive = shineEffect.IsActive = btnContinue.Node.IsActive = false;
        parentItem.ScaleTo(0, FadeSeconds).Eased(Ease.InBack);
        panel.FadeTo(0, FadeSeconds).OnComplete(() => panel.SetActive(false));
        SDKManager.Instance.LogScreenView(nameof(ETabInHome.extra_build));
    }
}
