using System.Globalization;

namespace Perchly;

/// <summary>Dresses a cat in the skin that is equipped for its kind, with the trail that a premium skin leaves.</summary>
public sealed class CatSkinHandler : Component
{
    /// <summary>Long enough for the cat's branch to have slid in.</summary>
    const float TrailDelay = 1.5f;

    public required Cat Cat { get; init; }

    /// <summary>An array, which a loop walks without garbage, as every cat's trails are looked at when one is shown.</summary>
    public TrailData[] psPremiums { get; init; } = [];

    string EquippedSkin => DataMgr.Instance.PlayerData.GetEquippingCatSkin(Cat.Type);

    public void ChangeSkin(int type, string skinName)
    {
        if (type != Cat.Type)
            return;
        Cat.Skeleton.Skin = CatSkinSO.RigSkinOf(type, skinName);
        ShowTrailOf(skinName);
    }

    public void ActiveTrail() => ShowTrailOf(EquippedSkin);

    public void UpdateTrails(bool value)
    {
        foreach (var premium in psPremiums)
            premium.trail.SetActive(value);
    }

    protected override void WhenCreated()
    {
        Listen(PlayerDataSO.OnSkinEquipped, ChangeSkin);
        Cat.OnBranchHidden += StopTrails;
        Cat.OnRevealed += ActiveTrail;
    }

    protected override void WhenEnabled()
    {
        ChangeSkin(Cat.Type, EquippedSkin);
        UpdateTrails(false);
        After(TrailDelay, ActiveTrail);
    }

    protected override void WhenDisabled() => StopTrails();

    void StopTrails()
    {
        CancelDelayedCalls();
        UpdateTrails(false);
    }

    void ShowTrailOf(string skinName)
    {
        foreach (var premium in psPremiums)
            premium.trail.SetActive(!Cat.IsHidden && premium.IsFor(skinName));
    }
}

/// <summary>The particles that follow a cat while it wears the skin with this number.</summary>
public sealed record TrailData(Particles trail, int Skin = 3)
{
    public bool IsFor(string skinName) => skinName == Skin.ToString(CultureInfo.InvariantCulture);
}
