/*
 * Runs the map that stands in the scene, from its first filling to its completion. WhenCreated
 * subscribes to the events, fills the SkelAreas and AreaButtons from the current map's items and
 * then shows the buttons that are on sale. A purchase arrives as OnBuildArea: Build waits for
 * delayBuild, and FinishBuild then shows the result and lowers OnBuilding. After the last
 * purchase, input is also held until RaiseBuildComplete announces the finished map.
 */
using static Perchly.ExtraGameController;

namespace Perchly;

/// <summary>A map in the scene. It shows what has been bought, and builds each item as it is.</summary>
public sealed class AreaMgr : Component
{
    const float TallAspect = 0.5f, TallStretch = 1.1f;
    const int HandIcons = 2;

    bool isHoldingInput;

    public required Room Room { get; init; }
    public required Picture backgroundBefore { get; init; }
    public required Picture backgroundAfter { get; init; }
    public required IReadOnlyList<SkelArea> skelAreas { get; init; }
    public required IReadOnlyList<AreaButton> buttonAreas { get; init; }
    public required Node cat { get; init; }

    /// <summary>From a purchase to its build, which is the time that the coins take to fly there.</summary>
    public float delayBuild { get; init; } = 0.75f;

    static ExtraGameData Data => ExtraGameData.instance;

    Vector2 BathSeat => new(Room.Cat.BathX, Room.Cat.BathY);

    public void FillDataButton()
    {
        foreach (var button in buttonAreas)
            button.UpdateActive();
    }

    public void HideButton()
    {
        foreach (var button in buttonAreas)
            button.DisableButton();
    }

    public void UpdateBackground(bool after) => OnChangeBackground.Raise(after, backgroundBefore, backgroundAfter);

    // A map is only switched on once the extra game is showing, which is too late to hear of that showing.
    protected override void WhenCreated()
    {
        BindEvents();
        // Must run before FillDataButton: FillData sets the isActive that UpdateActive reads, and
        // the zero scale from which a marker zooms in.
        SetupMap();
        FillDataButton();
    }

    protected override void WhenDestroyed()
    {
        // A map destroyed during its completion would otherwise leave the input mask on, since
        // RaiseBuildComplete is what normally lifts it.
        if (isHoldingInput)
            HoldInput(false);
        Room.ForgetPixels();
    }

    static void UpdateProgressUI() => OnUpdateProgress.Raise();

    static bool IsBought(AreaType type) => Data.CurrentMapData.Find(type) is { isBuyed: true };

    void BindEvents()
    {
        Listen(OnShowExtraGame, FillDataButton);
        Listen(OnHideExtraGame, HideButton);
        Listen(OnBuildArea, Build);
    }

    void SetupMap()
    {
        InitData();
        CustomForScreen();
    }

    void InitData()
    {
        foreach (var item in Data.CurrentMapData.areaItems)
        {
            // An item without a SkelArea is passed over here, but ButtonOf throws if an item has
            // no button.
            skelAreas.FirstOrDefault(skel => skel.areaType == item.areaType)?.FillData(item);
            ButtonOf(item.areaType).FillData(item);
        }

        UpdateProgressUI();
        UpdateBackground(IsBought(AreaType.clean));
    }

    void CustomForScreen()
    {
        if (IsBought(AreaType.bathtub))
            cat.AnchoredPosition = BathSeat;
        // An aspect of 0.45 goes on to the stretch, while 0.5 or more returns here with the scale
        // unchanged.
        if (Camera.Aspect >= TallAspect)
            return;

        foreach (var skel in skelAreas)
        {
            if ((Data.CurrentLevel, skel.areaType)
                is (MapType.area_1, AreaType.window or AreaType.cabinet_vertical) or (MapType.area_3, AreaType.window))
            {
                skel.Node.Scale = new(1, TallStretch);
            }
        }
    }

    void Build(AreaType type)
    {
        // BuyItem has already marked the item as bought, so the check below counts this purchase
        // although nothing is built yet.
        this.Later(delayBuild, () => FinishBuild(type));
        if (!Data.IsBuildComplete)
            return;

        // With the default delay, input is held for about 1.75 seconds: 0.75 until
        // ShowMapCompleteStep and 1 more until RaiseBuildComplete.
        HoldInput(true);
        this.Later(delayBuild, ShowMapCompleteStep);
    }

    void FinishBuild(AreaType type)
    {
        if (type == AreaType.clean)
        {
            OnPlayEffectMapComplete.Raise();
            this.Later(1, () => UpdateBackground(true));
        }
        else
        {
            skelAreas.First(skel => skel.areaType == type).Build();
            FillDataButton();
        }

        OnHandBought.Raise(Data.ItemRewardDatas[0], TargetType.extra_build_icon_chest, ButtonOf(type).Node.Position, HandIcons);
        // Answers the increment in BuyItem, so each purchase must reach this point once for the
        // count to return to zero.
        OnBuilding--;
        After(1, UpdateProgressUI);
        if (type == AreaType.bathtub)
            After(1, UpdatePosCatMap3);
    }

    /// <summary>
    /// The cat arrives about 2.5 seconds after the build: 1 before this call, 1 of delay and 0.5 of
    /// movement. On a later load, CustomForScreen seats it there directly.
    /// </summary>
    void UpdatePosCatMap3() => cat.MoveAnchoredTo(BathSeat, 0.5f).Delayed(1).Eased(Ease.InOutBack);

    void ShowMapCompleteStep()
    {
        OnPlayEffectAreaComplete.Raise();
        SDKManager.Instance.LogScreenView("popup_extra_build_reward");
        this.Later(1, RaiseBuildComplete);
    }

    void RaiseBuildComplete()
    {
        HoldInput(false);
        OnBuildComplete.Raise();
    }

    void HoldInput(bool hold)
    {
        // Remembers that this map holds the input, so WhenDestroyed lifts only a hold of its own.
        isHoldingInput = hold;
        HomeController.Existing?.MaskInteractable.IsActive = hold;
    }

    AreaButton ButtonOf(AreaType type) => buttonAreas.First(button => button.areaType == type);
}
