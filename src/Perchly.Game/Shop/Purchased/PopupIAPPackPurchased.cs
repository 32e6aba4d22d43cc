/*
 * Runs the popup that follows a granted offer. OnPurchased stores the lines, resets the view,
 * starts the Play routine and logs the earnings; Play then opens the container and reveals the
 * slots. ClickOK closes the panel and, shortly after, launches the flights. currentDatas links
 * these steps and is replaced whole by each purchase, never edited.
 */
using static Perchly.PurchasedItemType;

namespace Perchly;

/// <summary>Shows what an offer has granted, out of a bag or a chest. The goods are the player's before it opens.</summary>
public sealed partial class PopupIAPPackPurchased : Component
{
    const float MaskAlpha = 0.7f, MaskSeconds = 0.3f, ButtonSeconds = 0.5f, FlightDelay = 0.1f;

    /// <summary>Raised once the popup has been filled.</summary>
    public static readonly Signal OnBuySuccess = new();

    public static readonly Signal OnHidePopup = new();

    /// <summary>
    /// Null until WhenCreated runs, so instance throws before then.
    /// </summary>
    static readonly PerRun<PopupIAPPackPurchased?> Current = new(() => null);

    IReadOnlyList<Line> currentDatas = [];

    public static PopupIAPPackPurchased instance =>
        Current.Value ?? throw new InvalidOperationException("The scene has no shop.");

    /// <inheritdoc cref="RewardPictures.ItemSprites"/>
    public static IReadOnlyList<Picture> ItemSprites => RewardPictures.ItemSprites;

    public required Node panel { get; init; }
    public required Image mask { get; init; }
    public required RigView chest { get; init; }
    public required Button btnOK { get; init; }

    /// <summary>The lines take these in order. Lines beyond them are granted, logged and flown, but not shown.</summary>
    public required IReadOnlyList<PurchasedSlot> slots { get; init; }

    public void OnPurchased(bool isTicket, bool isChest, IReadOnlyList<ItemPurchasedData> datas, ProductId productId)
    {
        // Data without a Kind is dropped here, so it is neither shown, logged nor flown.
        currentDatas = [.. datas.Select(data => data.Kind is { } kind ? new Line(kind, data.ItemAmount) : null).OfType<Line>()];
        FadeInMask();
        chest.Show(Rigs.Chest, isTicket ? "ticket" : "coin");
        // A scale tween left from an earlier opening would otherwise go on growing the button
        // after it is set to zero.
        btnOK.Node.KillTweens();
        btnOK.Node.SetScale(0);
        foreach (var slot in slots)
            slot.SetActive(false);
        // Ends a Play still under way from the previous purchase, which would otherwise reveal
        // slots out of the new list.
        StopRoutines();
        Run(Play(isChest ? "chest" : "bag", revealSeconds: isChest ? 0.25f : 0.5f));

        foreach (var line in currentDatas)
            LogEarned(line, productId);
        OnBuySuccess.Raise();
    }

    public void FadeInMask()
    {
        panel.IsActive = true;
        mask.KillTweens();
        mask.Color = mask.Color.WithAlpha(0);
        mask.FadeTo(MaskAlpha, MaskSeconds);
    }

    public void ClickOK()
    {
        // The delayed call keeps this list, so a purchase arriving within the 0.1 s cannot swap
        // the lines that fly.
        var lines = currentDatas;
        panel.IsActive = false;
        OnHidePopup.Raise();
        if (PopupShop.instance.OverlayPanel.IsActive)
            ChallengeManager.OnPauseTime.Raise();
        After(FlightDelay, () => StartItemEffects(lines));
    }

    protected override void WhenCreated()
    {
        Current.Value = this;
        btnOK.Clicked += ClickOK;
    }

    /// <summary>
    /// Maps a kind to the currency name and value to report: three undos become "booster" with 3,
    /// while heart reports 1 whatever its amount. Kinds that map to null, such as noads, write only
    /// the info line.
    /// </summary>
    static void LogEarned(Line line, ProductId productId)
    {
        Log.Info($"tivan: virtual_currency {line.Kind}");
        (string Name, int Value)? earned = line.Kind switch
        {
            coin or ticket or spin or heart_infinity => ($"{line.Kind}", line.Amount),
            more_time or noads_7day or noads_24h or heart => ($"{line.Kind}", 1),
            skin or skin_white_valentine => ("cat", line.Amount),
            boom or cage or ice or prison or clock or undo or branch or freeze or shuffle => ("booster", line.Amount),
            _ => null,
        };
        if (earned is var (name, value))
            SDKManager.Instance.LogEarnVirtualCurrency(name, $"{line.Kind}", value, "shop", "iap", $"{productId}");
    }

    IEnumerable<Wait> Play(string id, float revealSeconds)
    {
        // The button and the goods wait for the opening clip to end.
        yield return Wait.For(chest.Play(id));

        btnOK.Node.ScaleTo(1, ButtonSeconds).Eased(Ease.OutBack);
        chest.Play(id + "_idle", loop: true);
        // Ten lines with eight slots reveal eight. This smaller count also goes to Reveal, so the
        // rows are centred on what is visible.
        var count = Math.Min(currentDatas.Count, slots.Count);
        for (var i = 0; i < count; i++)
            slots[i].Reveal(currentDatas[i].Kind, currentDatas[i].Amount, (i, count), chest.Node.AnchoredPosition, revealSeconds);
    }

    sealed record Line(PurchasedItemType Kind, int Amount);
}
