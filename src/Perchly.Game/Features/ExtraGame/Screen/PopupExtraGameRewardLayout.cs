/*
 * Builds the room reward popup as one canvas and hands its parts to a PopupExtraGameReward
 * component. The panel, the shine and the chest start hidden. The shine, the chest and the group
 * of ribbon and slots all take their height from ChestY, so they move together when it changes.
 */
namespace Perchly;

/// <summary>A chest in a shine, with a map's rewards rising out of it.</summary>
public static class PopupExtraGameRewardLayout
{
    const float ChestY = -130, ChestScale = 1.9f;

    public static Node Build()
    {
        // The row is built once for every room, so it needs as many slots as the longest reward
        // list: rooms with 2, 4 and 3 rewards give 4 slots. Max throws if there are no rooms.
        var slotCount = Room.All.Max(room => RoomPrices.Of(room).Rewards.Length);
        return Depth.FeaturePopups.Canvas("Room reward",
            Dimmer().Hidden().As(out var panel).Holding(
                Group(Rays(960), Glow(640)).CenteredOn(Anchor.Center, y: ChestY + Space.Huge)
                    .With(new ZoomInOnEnabled()).Hidden().As(out var shine),
                Make(new RigView(Rigs.Chest, "Chest_1")).CenteredOn(Anchor.Center, y: ChestY).Scaled(ChestScale)
                    .Hidden().As(out var chest),
                Group(
                    Ribbon(Terms.room_complete, width: DialogWidth - Space.Huge).CenteredOn(Anchor.Center, y: 520),
                    Row(Space.Small, Each(Enumerable.Range(0, slotCount), _ => Slot(), out var slots))
                        .CenteredOn(Anchor.Center, y: 330))
                .CenteredOn(Anchor.Center, y: ChestY).As(out var items),
                Button(Terms.prize_continue, size: ButtonSize.Large).Named("RoomContinue").CenteredOn(Anchor.Center, y: -410)
                    .As(out var next)))
        .With(new PopupExtraGameReward
        {
            panel = panel,
            skelChest = chest,
            shineEffect = shine,
            parentItem = items,
            PosItems = slots,
            btnContinue = next,
        });
    }

    static IconPart Slot() => RewardTile(Art.Icons.Coin, "", Art.Ui.CardGold);
}
