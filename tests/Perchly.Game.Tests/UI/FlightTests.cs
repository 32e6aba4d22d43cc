/*
 * Checks the icons that fly to a target after a purchase. ShowTarget puts a single home_heart
 * target and the flights layout on screen, and Raise sends the signal that starts a flight. The
 * outcome is read from the scene, as the enabled images below the effect manager and its mask
 * flag.
 */
namespace Perchly.Tests;

public sealed class FlightTests : GameTest
{
    int Flying => Game.Find<UIItemEffectMgr>().Node.FindAllBelow<Image>().Count(icon => icon.IsEnabled);

    bool IsMasked => Game.Find<UIItemEffectMgr>().isShowMask;

    [Fact]
    public void At_most_five_icons_fly_to_their_target_and_overlapping_flights_share_a_mask()
    {
        ShowTarget();
        Raise(GameMgr.OnItemBought, TargetType.home_heart, 12);
        Assert.Equal(5, Flying);
        Game.Wait(0.5);
        Raise(GameMgr.OnItemBought, TargetType.home_heart, 1);
        // The second flight began 0.5 s after the first, so it is only 0.7 s old here and still
        // needs the mask.
        Game.Wait(0.7);
        Assert.True(IsMasked);

        Game.Wait(0.2);
        Assert.Equal((0, false), (Flying, IsMasked));
        Assert.Equal(Enumerable.Repeat(new Vector2(2, 3), 6), Game.FindAll<Particles>().Select(stars => stars.Node.Position),
            (a, b) => Vector2.Distance(a, b) < 0.01f);
    }

    [Fact]
    public void A_hand_flies_unseen_and_leaves_its_icons_fit_for_use()
    {
        ShowTarget();
        Raise(ExtraGameController.OnHandBought, TargetType.home_heart, 12);
        Assert.Equal((0, true), (Flying, IsMasked));

        // Once the hand's flight is over, the images it kept disabled must be enabled again for
        // ordinary icons.
        Game.Wait(1);
        Raise(GameMgr.OnItemBought, TargetType.home_heart, 3);
        Assert.Equal(3, Flying);
    }

    [Fact]
    public void Nothing_flies_to_a_target_that_no_screen_has()
    {
        ShowTarget();
        Raise(GameMgr.OnItemBought, TargetType.wheel_board_coin, 3);
        Assert.Equal((0, false), (Flying, IsMasked));
    }

    static void Raise(Signal<Picture, TargetType, Vector2, int> signal, TargetType target, int count) =>
        signal.Raise(Art.Icons.Heart, target, Vector2.Zero, count);

    void ShowTarget() => Show(() => new Node("Scene").Holding(
        new Node("Target") { LocalPosition = new(2, 3) }.With(new FlightTarget(TargetType.home_heart)),
        FlightsLayout.Build())).Step();
}
