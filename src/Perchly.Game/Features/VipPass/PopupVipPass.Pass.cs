using System.Text.Json;

namespace Perchly;

// The running pass: how it is stored, granted and ended.
public sealed partial class PopupVipPass
{
    public const int MoreMoves = 5;

    const string PassKey = "SaveBuyPackData";

    /// <summary>The end of the pass. One that runs out while the game is open keeps its effects until the next launch.</summary>
    DateTime? exprireDate;

    /// <summary>The days of the last pass granted, or 0: the player's place on the ladder.</summary>
    public static int NoadsDaily
    {
        get => Prefs.GetInt("NoadsDaily");
        set => Prefs.SetInt("NoadsDaily", value);
    }

    /// <summary>The pass, in a list of at most one. Null when there is none, or it can't be read.</summary>
    public static IReadOnlyList<PackData?>? SaveBuyPackData
    {
        get
        {
            try
            {
                return Prefs.GetString(PassKey) is [_, ..] text ? JsonSerializer.Deserialize<PackData?[]>(text) : null;
            }
            catch (JsonException exception)
            {
                Log.Error($"The stored VIP pass can't be read, and counts as none. {exception.Message}");
                return null;
            }
        }
        set => Prefs.SetString(PassKey, JsonSerializer.Serialize(value));
    }

    public static bool IsPassRunning => EndOf(SaveBuyPackData) >= Now;

    public void LoadData()
    {
        var packDatas = SaveBuyPackData;
        if (packDatas is [])
            return;

        var end = EndOf(packDatas);
        exprireDate = end >= Now ? end : null;
        GameMgr.Instance.VipPassMoreMoves = exprireDate is null ? 0 : MoreMoves;
        if (exprireDate is not null)
            return;

        if (Prefs.Has(PassKey))
            SaveBuyPackData = null;
        if (NoadsDaily <= 0)
            return;
        NoadsDaily = 0;
        TimedNoAds.Release();
    }

    public void OnBuySuccess(ProductId productId)
    {
        NoadsDaily = DaysOf(productId);
        var from = exprireDate > Now ? exprireDate.Value : Now;
        var end = from + TimeSpan.FromTicks(Math.Min(NoadsDaily * TimeSpan.TicksPerDay, (DateTime.MaxValue - from).Ticks));
        exprireDate = end;
        SaveBuyPackData = [new PackData($"{productId}", StoredDate.Write(end))];

        ShopController.Instance.EnableNoAds();
        GameMgr.Instance.VipPassMoreMoves = MoreMoves;
        Hide();
        ShortcutHomeController.OnUpdateShortcut.Raise();
    }

    static int DaysOf(ProductId pass) => pass switch
    {
        ProductId.package_sale_vip_pass_3_day => 3,
        ProductId.package_sale_vip_pass_7_day => 7,
        _ => 30,
    };

    static DateTime? EndOf(IReadOnlyList<PackData?>? packDatas)
    {
        if (packDatas is not [var pass, ..])
            return null;
        var end = StoredDate.Read(pass?.ExprireDate);
        if (end is null)
            Log.Error("The stored VIP pass has no readable end, and counts as none.");
        return end;
    }

    /// <summary>A pass as it is stored. The members' names are the stored form.</summary>
    public sealed record PackData(string? packName, string? ExprireDate);
}
