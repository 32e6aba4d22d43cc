using static Perchly.GameDefine;

namespace Perchly;

/// <summary>A skin of any type: its row of the catalogue, and what the player has done with it.</summary>
public abstract class BaseSkinSO
{
    /// <summary>The <see cref="Progress"/> of a skin that only a pack or an event brings.</summary>
    public const int NeverByLevel = 9999;

    public static readonly Signal<BaseSkinSO> OnJustBought = new();
    public static readonly Signal OnMarkAsSeen = new();
    public static readonly Signal OnMarkAsBought = new();

    /// <summary>Raised whenever the skin's sale state is set.</summary>
    public event Action? OnSaleOff;

    /// <summary>The name that skins are matched by, and the term of the name that is shown.</summary>
    public required string ItemName { get; init; }

    public required ECategory Category { get; init; }

    /// <summary>The list price in coins. An event's gift has 0.</summary>
    public required int Price { get; init; }

    /// <summary>Tens of levels until the skin is on offer or, with <see cref="IsProgress"/>, granted.</summary>
    public int Progress { get; init; }

    public bool IsProgress { get; init; }

    public EventType eventType { get; init; }

    public SkinStatus Status { get; } = new();

    public SkinSaleStatus SaleStatus { get; } = new();

    public abstract SkinType Type { get; }

    /// <summary>The name of its art, by which a stored sale names it too.</summary>
    public abstract string AssetName { get; }

    public Term NameTerm => new(ItemName);

    public Term StoryTerm => new(ItemName + " story");

    public bool IsNew => Status.IsJustOwned || Status.IsJustUnlocked;

    // Multiplying first keeps round prices round: 30 % off 1000 is 700, not a hair under.
    public int RealPrice => (int)(Price * (100 - SaleStatus.SalePercentage) / 100);

    public int LevelUnlock => Progress * SKIN_UNLOCK_LEVEL_NUM + (IsProgress ? SKIN_UNLOCK_START_LEVEL : 0);

    /// <summary>The id that analytics knows it by.</summary>
    public abstract string SkinID();

    /// <summary>Makes the skin the player's. It takes no coins: the caller charges <see cref="RealPrice"/>.</summary>
    /// <param name="isOnJustBought">True for a purchase, which is heard and saved; false for a gift.</param>
    public void Buy(bool isOnJustBought)
    {
        Log.Info("Wisko1506: Buy");
        MarkAsSeen();
        Status.IsOwned = Status.IsJustOwned = true;
        if (!isOnJustBought)
            return;
        OnJustBought.Raise(this);
        AudioManager.Play(AudioManager.SoundID.SFX_BUY_COINS);
    }

    public void Unlock() => Status.IsUnlocked = Status.IsJustUnlocked = true;

    public void MarkAsSeen()
    {
        Status.IsJustUnlocked = false;
        OnMarkAsSeen.Raise();
    }

    public void MarkAsBought()
    {
        Status.IsJustOwned = false;
        OnMarkAsBought.Raise();
    }

    public void SaleOff(bool flag, EventType eventType)
    {
        SaleStatus.SaleOff(flag, eventType);
        OnSaleOff?.Invoke();
    }

    public void ResetData()
    {
        Status.ResetData();
        SaleStatus.ResetData();
    }

    public string GetTextCategory() => Category switch
    {
        ECategory.Basic => Terms.Basic,
        ECategory.Deluxe => Terms.Deluxe,
        ECategory.Premium => Terms.Premium,
        _ => "",
    };

    internal abstract void EquipOn(PlayerDataSO player);
}
