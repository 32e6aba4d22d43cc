/*
 * Plays the opening of a reward package and pays out its contents when the video's callback comes.
 * SetupReward has to run before Show, since it decides which slots are filled and where they land;
 * Show then starts OpenPackage, which spreads them out from the chest and brings in the buttons.
 * ReceiveRewardedAd gives the rewards, saves, sends the slots flying and closes the popup, while
 * Next closes it without paying. Either way Hide restarts the game.
 */
namespace Perchly;

/// <summary>Opens a challenge's package, and pays it for a video.</summary>
public sealed class PopupChallengeReward : ChallengePopup
{
    public const string RewardType = "reward_challenge";

    const float SlotSpacing = 300, SlotY = 500, FlightSeconds = 0.5f, CloseDelay = 2;

    public required RigView chest;
    public required IconPart fishItem;
    public required IReadOnlyList<IconPart> otherItems;
    public required Node targetShop;

    readonly List<(IconPart Slot, Vector2 Place)> filled = [];
    ChallengeRewardPackage _rewardPackage = new();

    public void SetupReward(ChallengeRewardPackage package)
    {
        _rewardPackage = new(package);
        filled.Clear();
        // Coins go to fishItem and each other reward takes the next free slot, so there must be
        // enough slots: Dequeue throws on an empty queue.
        var free = new Queue<IconPart>(otherItems);
        foreach (var (index, reward) in package.Rewards.Index())
        {
            var slot = reward.Type == ChallengeRewardType.Coin ? fishItem : free.Dequeue();
            (slot.Icon.Picture, slot.Label.Text) = (PictureOf(reward.Type), $"{reward.Amount}");
            // Centres the row on x = 0: three rewards land at -300, 0 and 300, and two at -150 and
            // 150.
            filled.Add((slot, new((index - (package.Rewards.Count - 1) / 2f) * SlotSpacing, SlotY)));
        }
    }

    public override void Show()
    {
        SDKManager.Instance.LogScreenView("PopupChallengeComplete");
        base.Show();
        // Covers the slots this package leaves unused too, and undoes the shrinking that FlyAway
        // did last time.
        foreach (var slot in otherItems.Append(fishItem))
            (slot.Node.Alpha, slot.Node.Scale) = (0, Vector2.One);
        Run(OpenPackage());
    }

    public override void Hide()
    {
        base.Hide();
        GameMgr.Instance.ForceRestart();
    }

    public void ReceiveRewardedAd(Reward reward)
    {
        if (reward.Type != RewardType)
            return;
        foreach (var (type, amount) in _rewardPackage.Rewards)
        {
            // The clock is counted as uses of a booster in the player's data. The other types go
            // through KindOf to an EItem.
            if (type == ChallengeRewardType.Clock)
                Player.GetItemBooster(GameDefine.GameMode.Clock).UsageNumber += amount;
            else
                Prizes.Give(KindOf(type), amount);
        }
        // Saved before the flight, so that closing the game during the animation doesn't lose the
        // reward.
        DataMgr.Instance.SaveGame();

        // The Next button may still be on its way.
        StopRoutines();
        HideButtons();
        foreach (var (slot, _) in filled)
            FlyAway(slot);
        // A slot's flight ends after a pause and a move of 0.5 seconds each, which leaves a second
        // before the popup closes.
        After(CloseDelay, HideThenContinueGame);
    }

    protected override void AskForVideo() =>
        SDKManager.Instance.ShowVideo(() => ReceiveRewardedAd(new(1, RewardType)), RewardType, "package", "");

    /// <summary>
    /// Parse matches names regardless of case, so only Bomb, which is boom in EItem, needs a case
    /// of its own. A type with no namesake there makes Parse throw.
    /// </summary>
    static EItem KindOf(ChallengeRewardType type) =>
        type == ChallengeRewardType.Bomb ? EItem.boom : Enum.Parse<EItem>($"{type}", ignoreCase: true);

    static Picture PictureOf(ChallengeRewardType type) =>
        type == ChallengeRewardType.Clock ? RewardPictures.Of(PurchasedItemType.clock) : RewardPictures.Of(KindOf(type));

    IEnumerable<Wait> OpenPackage()
    {
        chest.Skin = _rewardPackage.SkelSkin;
        chest.Reset();
        yield return Wait.For(chest.Play(_rewardPackage.SkelAnimAppear));

        EnableButtonReward();
        chest.Play(_rewardPackage.SkelAnimIdle, loop: true);
        // Neither time is longer than the half second waited after the loop, so Next doesn't
        // appear before the slots have landed.
        var seconds = chest.Skin.Contains("Bag", StringComparison.Ordinal) ? 0.5f : 0.25f;
        foreach (var (slot, place) in filled)
        {
            slot.Node.FadeTo(1, seconds).Eased(Ease.InQuad);
            slot.Node.MoveAnchoredTo(place, seconds).From(chest.Node.AnchoredPosition);
        }
        yield return Wait.Seconds(0.5f);

        btnNext.SetActive(true);
    }

    void FlyAway(Node slot)
    {
        var isCoin = slot == fishItem.Node;
        var end = (isCoin ? coinBar.Icon : targetShop).Position;
        Tween.Sequence(this).Pause(FlightSeconds)
            .Then(slot.MoveXTo(end.X, FlightSeconds).Eased(Ease.InBack))
            .With(slot.MoveYTo(end.Y, FlightSeconds).Eased(Ease.InOutSine))
            .With(slot.ScaleTo(isCoin ? 1 : 0.3f, FlightSeconds))
            .With(slot.FadeTo(0, FlightSeconds).Eased(Ease.InQuad))
            .OnComplete(Player.MatchCoin);
    }
}
