namespace Perchly;

/// <summary>The lengths of a VIP pass. Analytics logs a member's name.</summary>
public enum EVipPassType { vip_pass_3_day, vip_pass_7_day, vip_pass_30_day, none }

/// <summary>The VIP pass: no ads, more moves and daily tickets, for some days. This part makes the offer.</summary>
public sealed partial class PopupVipPass : OfferPopup
{
    static readonly PerRun<PopupVipPass?> Current = new(() => null);

    int currentVipPass;

    public static PopupVipPass instance => Current.Value ?? throw new InvalidOperationException("There is no VIP pass popup.");

    /// <summary>The passes longer than the last one granted, shortest first. There are none for a beginner.</summary>
    public static IReadOnlyList<EVipPassType> vipPassTypes =>
        Player.CurrentLevel < GameDefine.LEVEL_SHOW_VIP_PASS ? [] : NoadsDaily switch
        {
            0 => [EVipPassType.vip_pass_3_day, EVipPassType.vip_pass_7_day, EVipPassType.vip_pass_30_day],
            3 => [EVipPassType.vip_pass_7_day, EVipPassType.vip_pass_30_day],
            7 => [EVipPassType.vip_pass_30_day],
            _ => [],
        };

    /// <summary>In <see cref="EVipPassType"/> order.</summary>
    public required IReadOnlyList<VipPassData> VipPassDatas { get; init; }

    public required Image boardPopup { get; init; }
    public required Label textTitle { get; init; }
    public required Label textTicket { get; init; }
    public required Label textSpin { get; init; }
    public required RigView catAnim { get; init; }

    /// <summary>Offers the passes on the ladder in turn, one for each call.</summary>
    public void CheckShowVipPass()
    {
        if (vipPassTypes is not [_, ..] ladder)
            return;
        if (currentVipPass >= ladder.Count)
            currentVipPass = 0;
        ShowVipPass(ladder[currentVipPass++]);
    }

    public void ShowVipPass(EVipPassType type)
    {
        var pass = VipPassDatas[(int)type];
        textTitle.Text = $"{DaysOf(pass.productId)} {Terms.Days_Vip_Pass}";
        textTicket.Text = $"{pass.ticketValue}";
        textSpin.Text = $"{pass.AmountOf(EItem.spin)}";
        boardPopup.Picture = pass.boardPopup;
        catAnim.Skin = pass.catSkin;
        catAnim.Play(pass.catState, loop: true);
        btnBuy.Node.Get<ButtonIAPListener>().productId = pass.productId;
        Open(nameof(PopupVipPass));
        LogAction(isAuto: true, $"{type}", "show", Placement);
    }

    public void Hide()
    {
        Close();
        LogAction(isAuto: true, "vip_pass_pack", "close", Placement);
    }

    protected override void WhenCreated() => Current.Value = this;

    protected override void WhenStarted()
    {
        btnTabToContinue.Clicked += ClickContinue;
        btnClose.Clicked += Hide;
        LoadData();
        Listen(GameMgr.OnLevelStarted, CheckDailyReward);
        Listen(ShopController.OnVipPassPurchase, OnBuySuccess);
    }

    /// <summary>How one length of pass is shown.</summary>
    public sealed record VipPassData(
        EVipPassType vipPassType, ProductId productId, Picture boardPopup, string catSkin, string catState)
    {
        /// <summary>The tickets that come with the pass itself, on top of the daily ones.</summary>
        public int ticketValue => AmountOf(EItem.ticket);

        public int AmountOf(EItem kind) =>
            CatProduct.ItemsOf(productId).Where(item => item.eItem == kind).Sum(item => item.amount);
    }
}
