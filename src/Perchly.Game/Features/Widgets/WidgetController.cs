namespace Perchly;

/// <summary>The one slot on the board screen, which shows the first widget whose offer applies.</summary>
public sealed class WidgetController : Component
{
    /// <summary>In the layout's order, until the remote one selects from them.</summary>
    public required IReadOnlyList<WidgetBase> Widgets { get; set; }

    public void CheckShowWidget()
    {
        DisableAll();
        Widgets.FirstOrDefault(widget => widget.IsShow())?.icon.IsActive = true;
    }

    public void DisableAll()
    {
        foreach (var widget in Widgets)
            widget.icon.IsActive = false;
    }

    protected override void WhenStarted()
    {
        DisableAll();
        if (RemoteJson.Read<List<int>>("list_index_widgets") is { } indexs)
        {
            Widgets =
            [
                .. indexs.TakeWhile(index => indexs.IndexOf(index) < Widgets.Count)
                    .SelectMany(index => Widgets.Where(widget => (int)widget.widget == index).Take(1)),
            ];
        }

        Listen(ShopController.OnWhiteValentinePurchase, CheckShowWidget);
        Listen(ShopController.OnWeekendPurchase, CheckShowWidget);
        Listen(ShopController.OnVipPassPurchase, _ => CheckShowWidget());
        Listen(ShopController.OnNoAdsPurchased, CheckShowWidget);
        Listen(ShopController.OnStartedPackPurchased, CheckShowWidget);
        Listen(GameMgr.OnLevelStarted, _ => CheckShowWidget());
    }
}
