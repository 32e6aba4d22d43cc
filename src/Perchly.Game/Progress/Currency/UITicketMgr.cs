/*
 * Sends bursts of tickets through the inherited Fly, with num as the number of icons throughout.
 * The shop, popup, win and complete bursts go through Spawn, which adds one ticket per icon.
 * SpawnWheel bypasses Spawn: its landing action is Player.MatchTicket, and its callback, which may
 * be null, waits WheelRest seconds after the burst finishes.
 */
namespace Perchly;

/// <summary>Flies tickets into the ticket bars, one icon for each.</summary>
public sealed class UITicketMgr : RewardIconPool<UITicket>
{
    const float WheelRest = 1.5f;

    public static new UITicketMgr Instance => (UITicketMgr)ObjectPool<UITicket>.Instance;

    public Node? shopTicketPos { get; set; }

    public Node? shopTicketBarPos { get; set; }

    public Node? popupTicketPos { get; set; }

    public Node? ticketPosWheel { get; set; }

    public void SpawnShop(int num) => Spawn(num, Point(shopTicketPos), Point(shopTicketBarPos));

    public void SpawnPopup(int num) => Spawn(num, Point(spawnPosPopup), Point(popupTicketPos));

    /// <summary>Flies a prize, and calls back a moment after it has landed.</summary>
    public void SpawnWheel(int num, Action? callback) =>
        Fly(num, new Burst(Point(spawnPosWheel), Point(ticketPosWheel), Player.MatchTicket)
        {
            Vanishes = true,
            Finished = () => After(WheelRest, () => callback?.Invoke()),
        });

    /// <summary>
    /// A num of 5 adds 1 five times. Offset is a function, so each call draws a new random shift.
    /// </summary>
    private protected override void Spawn(int num, Node from, Node to, Action? finished = null)
    {
        Log.Info($"Spawn Ticket: {num}");
        Fly(num, new Burst(from, to, () => Player.AddTicket(1))
        {
            Offset = () => new Vector2(Chance.Range(-1, 1), Chance.Range(-1, 1)),
            Finished = finished,
        });
    }
}
