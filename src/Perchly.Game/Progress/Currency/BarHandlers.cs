/*
 * Keeps a currency label current by comparing the count with the last one written on each frame,
 * so the text is formatted again only after a change. Subclasses supply just the count.
 */
namespace Perchly;

/// <summary>Keeps the label on its node at a currency's displayed count.</summary>
public abstract class CurrencyBarHandler : Component
{
    int shown;

    protected abstract int Count { get; }

    /// <summary>
    /// Writes without comparing, so a label that is enabled shows the count even when it equals the
    /// last one.
    /// </summary>
    protected override void WhenEnabled() => UpdateText();

    protected override void EachFrame() => RefreshIfChanged();

    void RefreshIfChanged()
    {
        if (shown != Count)
            UpdateText();
    }

    void UpdateText()
    {
        shown = Count;
        Node.Get<Label>().Text = RewardPictures.Grouped(shown);
    }
}

/// <inheritdoc/>
public sealed class CoinBarHandler : CurrencyBarHandler
{
    protected override int Count => DataMgr.Instance.PlayerData.DisplayCoin;
}

/// <inheritdoc/>
public sealed class TicketBarHandler : CurrencyBarHandler
{
    protected override int Count => DataMgr.Instance.PlayerData.DisplayTicket;
}
