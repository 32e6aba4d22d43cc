namespace Perchly;

// Each currency has a real balance, which changes at once and is saved, and a displayed count that follows it.
public sealed partial class PlayerDataSO
{
    readonly DisplayedCount coins = new();
    readonly DisplayedCount tickets = new();

    public int CurrentCoin { get; set => field = Math.Max(value, 0); }

    public int CurrentTicket { get; set => field = Math.Max(value, 0); }

    public int DisplayCoin => coins.Shown;

    public int DisplayTicket => tickets.Shown;

    /// <summary>Changes the real balance only. What spends must have checked that the balance covers it.</summary>
    public void AddCoinImmediately(int amount) => CurrentCoin = Changed(CurrentCoin, amount, "coins");

    /// <inheritdoc cref="AddCoinImmediately"/>
    public void AddTicketImmediately(int amount) => CurrentTicket = Changed(CurrentTicket, amount, "tickets");

    /// <summary>Takes back coins that a level gave, which may have been spent since: the balance stops at zero.</summary>
    public void TakeBackCoins(int amount) => CurrentCoin = int.CreateSaturating((long)CurrentCoin - amount);

    /// <summary>Changes the displayed count only, as an icon lands.</summary>
    public void AddCoin(float amount) => coins.CountTo(coins.Target + amount);

    /// <inheritdoc cref="AddCoin"/>
    public void AddTicket(float amount) => tickets.CountTo(tickets.Target + amount);

    /// <summary>Counts the display to the real balance.</summary>
    public void MatchCoin()
    {
        coins.CountTo(CurrentCoin);
        ExtraGameController.OnUpdateNotiProgress.Raise();
    }

    /// <inheritdoc cref="MatchCoin"/>
    public void MatchTicket() => tickets.CountTo(CurrentTicket);

    static int Changed(int balance, int amount, string what)
    {
        var result = (long)balance + amount;
        // The balance stays at zero for the player, but the spend skipped its check, and a strict run fails on it.
        if (result < 0)
            Runtime.Report(new InvalidOperationException($"{-amount} {what} were spent from a balance of {balance}."));
        return int.CreateSaturating(result);
    }

    void SnapDisplays()
    {
        coins.Snap(CurrentCoin);
        tickets.Snap(CurrentTicket);
    }

    sealed class DisplayedCount
    {
        const float CountSeconds = 0.25f;

        Tween? counting;

        public int Shown { get; private set; }

        // A double holds every balance exactly, which a float stops doing at 16 million.
        public double Target { get; private set; }

        public void Snap(int value)
        {
            counting?.Kill();
            Target = Shown = value;
        }

        public void CountTo(double target)
        {
            counting?.Kill();
            Target = target;
            var start = Shown;
            counting = Tween.Value(0, 1, CountSeconds, progress => Shown = (int)Math.Round(start + (target - start) * progress));
        }
    }
}
