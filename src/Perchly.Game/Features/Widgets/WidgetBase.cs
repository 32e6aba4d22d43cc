namespace Perchly;

/// <summary>The widgets, by the numbers that the remote order lists. The last five are spare.</summary>
public enum EWidget
{
    widget_0_no_ads, widget_1_weekend, widget_2_starter, widget_3_event, widget_4_vip_pass,
    widget_5, widget_6, widget_7, widget_8, widget_9,
}

/// <summary>An offer's icon on the board screen.</summary>
public sealed class WidgetBase : Component
{
    public required EWidget widget { get; init; }
    public required Node icon { get; init; }

    /// <summary>Whether its offer applies now.</summary>
    public bool IsShow()
    {
        Node.Find<VipPassSwitch>()?.CheckShowVipPass();
        return widget switch
        {
            EWidget.widget_0_no_ads => !PopupWeekend.IsOnOffer && !AdsManager.NoAds,
            EWidget.widget_1_weekend => PopupWeekend.IsOnOffer,
            EWidget.widget_2_starter => !PopupWeekend.IsOnOffer && !DataMgr.Instance.PlayerData.StarterPack,
            EWidget.widget_3_event => PopupWhiteValentine.IsValentine(),
            EWidget.widget_4_vip_pass => true,
            _ => false,
        };
    }
}
