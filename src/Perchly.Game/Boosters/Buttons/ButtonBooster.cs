using System.Globalization;

namespace Perchly;

/// <summary>A booster's button: it shows the stock, and either runs the booster or asks for the popup that sells it.</summary>
public sealed partial class ButtonBooster : Component
{
    const int HighestShown = 99;

    /// <summary>A booster was wanted, but is out of stock.</summary>
    public static readonly Signal<BoosterPackSO, ButtonBooster> OnBoosterPopupOpened = new();

    public required BoosterPackSO boosterData;

    /// <summary>The level manager's operation.</summary>
    public required Action<ButtonBooster> onClick;

    /// <summary>Shown in place of <see cref="icoSlot"/> while there is no stock.</summary>
    public required Node icoAdd;

    public required Node icoSlot;
    public required Label txtNum;

    int? boosterNumber;

    /// <summary>Sparkles when the booster is used.</summary>
    public required Particles PsBooster { get; init; }

    public Button Booster => Node.Get<Button>();

    /// <summary>Its own canvas, by which a tutorial lifts it above a dimmer.</summary>
    public Canvas Canvas => Node.Get<Canvas>();

    public BoosterPackSO BoosterData => boosterData;

    public void Use()
    {
        if (boosterData.UsageNumber <= 0)
        {
            OnBoosterPopupOpened.Raise(boosterData, this);
            return;
        }
        onClick(this);
        PopupMgr.Instance.HidePopup();
    }

    public void DepleteOne()
    {
        boosterData.UsageNumber--;
        PsBooster.Play();
    }

    public void DisableButton() => Booster.Interactable = false;

    public void ActiveButton() => Booster.Interactable = true;

    public void SetData(BoosterPackSO data)
    {
        boosterData = data;
        data.TargetTransform = Node;
    }

    protected override void WhenCreated()
    {
        Booster.Clicked += Use;
        SetData(boosterData);
        Listen(GameMgr.OnLevelStarted, ForceDestroyMask);
        Listen(GameMgr.OnChallengeLevelStarted, ForceDestroyMask);
    }

    protected override void WhenStarted() => FollowPauses();

    protected override void EachFrame()
    {
        var stock = boosterData.UsageNumber;
        if (stock == boosterNumber)
            return;
        boosterNumber = stock;
        txtNum.Text = Math.Min(stock, HighestShown).ToString(CultureInfo.InvariantCulture);
        (icoAdd.IsActive, icoSlot.IsActive) = (stock <= 0, stock > 0);
    }
}
