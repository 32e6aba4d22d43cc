/*
 * Sells one item of the current map through a floating marker. AreaMgr calls FillData first, then
 * UpdateActive whenever the items on sale may have changed, which zooms the marker in or out. A
 * click runs BuyItem, which pays and saves at once, while the visible build follows later through
 * OnBuildArea.
 */
using static Perchly.ExtraGameController;

namespace Perchly;

/// <summary>The marker that floats over an item's place and sells it.</summary>
public sealed class AreaButton : Component
{
    const float ZoomSeconds = 0.4f, CoinFlightSeconds = 0.75f;

    public required AreaType areaType { get; init; }

    /// <summary>How many of the map's items must be bought before this one is on sale.</summary>
    public required int targetBuildNumber { get; init; }

    public required Button button { get; init; }
    public required Label txtPrice { get; init; }

    /// <summary>True until the item is bought.</summary>
    public bool isActive { get; private set; }

    public int price { get; private set; }

    static ExtraGameData Data => ExtraGameData.instance;

    public void FillData(AreaItem item)
    {
        (price, isActive) = (item.price, !item.isBuyed);
        txtPrice.Text = RewardPictures.Grouped(price);
        Node.SetScale(0);
    }

    public void UpdateActive()
    {
        // With a targetBuildNumber of 2, the marker stays hidden while one item is bought and
        // appears at the second.
        if (!isActive || Data.CurrentMapData.AreaBuiled < targetBuildNumber)
        {
            DisableButton();
            return;
        }

        // Stops a shrink that is still running, whose end would switch the marker off again.
        Node.KillTweens();
        SetActive(true);
        button.Interactable = true;
        Node.ScaleTo(1, ZoomSeconds).Eased(Ease.OutBack).Delayed(Chance.Range(0.5f, 0.75f));
    }

    public void DisableButton()
    {
        button.Interactable = false;
        Node.KillTweens();
        Node.ScaleTo(0, ZoomSeconds).Eased(Ease.InBack).OnComplete(() => SetActive(false));
    }

    public void BuyItem()
    {
        if (Data.CurrentStar < price)
        {
            OnGetMoreCoin.Raise();
            return;
        }

        OnBuilding++;
        // Cleared before anything is paid, so a second click can't buy the item again, and
        // UpdateActive in AfterBuy takes the hiding branch.
        isActive = button.Interactable = false;
        this.Later(CoinFlightSeconds, AfterBuy);
        button.Look.Body.ShakeRotation(9, CoinFlightSeconds);

        Data.AddStarImmediately(-price);
        // Must come before OnBuildArea is raised, because AreaMgr.Build asks at once whether this
        // purchase completed the map.
        Data.SaveBuildArea(areaType);
        DataMgr.Instance.SaveGame();

        OnStarBought.Raise(Node.Position);
        OnBuildArea.Raise(areaType);
        SDKManager.Instance.LogSpendVirtualCurrency(
            "coin", "coin", price, "extra_build", "build", $"{(int)Data.CurrentLevel + 1}build");
    }

    protected override void WhenCreated() => button.Clicked += BuyItem;

    void AfterBuy()
    {
        UpdateActive();
        OnCatCheer.Raise();
        OnPlayEffectBuild.Raise(Node.Position);
    }
}
