namespace Perchly.Tools;

/// <summary>
/// What must hold whatever a player does: no balance or stock below zero after any step, and game time never held
/// for longer than <see cref="LongestHold"/> seconds while no ad covers the screen. An exception fails the step anyway.
/// </summary>
public sealed class Invariants
{
    /// <summary>Longer than any pause that the game makes for itself, between an ad's end and the game's answer to it.</summary>
    public const double LongestHold = 3;

    readonly GameDriver game;
    int heldFrames;

    public Invariants(GameDriver game)
    {
        this.game = game;
        game.Stepped += AfterFrame;
    }

    /// <exception cref="DriveException">Something is below zero.</exception>
    public void AfterStep()
    {
        if (!game.IsRunning)
            return;
        game.Runtime.MakeCurrent();
        if (DataMgr.Existing?.PlayerData is not { } player)
            return;
        (string What, int Amount)[] amounts =
        [
            ("coins", player.CurrentCoin), ("tickets", player.CurrentTicket), ("coins shown", player.DisplayCoin),
            ("tickets shown", player.DisplayTicket), ("spins", player.CurrentSpin),
            .. player.StarterBoosters.Append(player.BoosterSkipData).Append(player.BoosterLivesData)
                .Concat(player.BoosterItemDatas).Select(stock => (stock.Name, stock.UsageNumber)),
        ];
        var below = amounts.Where(amount => amount.Amount < 0).Select(amount => $"{amount.What} {amount.Amount}").ToList();
        if (below is not [])
            throw new DriveException($"Below zero: {string.Join(", ", below)}.\n{game.Dump()}");
    }

    void AfterFrame()
    {
        var runs = Clock.Scale > 0 && !Clock.IsSuspended;
        heldFrames = runs || game.AdOnScreen is not null ? 0 : heldFrames + 1;
        if (heldFrames * GameDriver.FrameSeconds > LongestHold)
        {
            heldFrames = 0;
            var why = Clock.IsSuspended ? "suspended" : $"at time scale {Clock.Scale}";
            throw new DriveException(
                $"Game time has stood still ({why}) for {LongestHold} seconds with no ad on screen.\n{game.Dump()}");
        }
    }
}
