/*
 * Checks offers and gifts that depend on the date, by launching the game at a chosen moment and
 * coming back later. Some tests raise the home event or call the event check directly, to ask for
 * a popup at a time when the game itself would not.
 */
using static Perchly.GameDefine;

namespace Perchly.Tests;

public sealed class SeasonalPopupTests : OfferTest
{
    [Fact]
    public void The_valentine_greets_once_in_a_run_and_never_after_it_is_taken()
    {
        GoHome(new DateTime(2026, 3, 21, 12, 0, 0));
        Game.Tap("PopupWhiteValentine/Close");
        // Home asks for its greetings again within the same run, and the closed offer must not
        // return.
        HomeController.OnShowPopupOnStartHome.Raise();
        Assert.False(PopupWhiteValentine.Instance.panel.IsActive);

        ComeBack(TimeSpan.FromHours(1));
        Take("PopupWhiteValentine");
        ComeBack(TimeSpan.FromHours(1));

        Assert.False(PopupWhiteValentine.Instance.panel.IsActive);
        Assert.True(Player.AllSkins.Single(skin => skin.ItemName == "Meownya").Status.IsUsing);
    }

    [Fact]
    public void The_valentine_countdown_survives_a_long_frame_and_stops_at_zero()
    {
        // The offer ends at midnight, 20 seconds away. One 3 second frame and 25 more seconds pass
        // that by 8, so the countdown would turn negative if it did not stop.
        GoHome(new DateTime(2026, 3, 21, 23, 59, 40));

        Game.Runtime.Step(3);
        Game.Wait(25);

        Assert.True(Game.Shows("Ends in 0d 00h 00m:00s"));
        Assert.False(PopupWhiteValentine.IsValentine());
    }

    [Theory]
    [InlineData("Claim", true)]
    [InlineData("Cancel", false)]
    public void An_events_gifts_are_given_either_way_and_worn_when_claimed(string answer, bool isWorn)
    {
        GoHome(new DateTime(2027, 10, 27, 12, 0, 0));
        GameMgr.CheckShowPopupEventHalloween();
        Game.Wait(1);
        Game.Tap($"PopupEvent/{answer}");
        Game.Wait(1.5);
        Assert.True(Game.CanTap("Play"));

        // No time passes, so this only tests that the gifts and the worn state were stored.
        ComeBack(TimeSpan.Zero);

        var gifts = Player.AllSkins.Where(skin => skin is { eventType: EventType.halloween, Price: 0 });
        // Exactly three free skins are expected: owned after either answer, worn only after a
        // claim.
        Assert.Equal(Enumerable.Repeat((true, isWorn), 3), gifts.Select(gift => (gift.Status.IsOwned, gift.Status.IsUsing)));
        Assert.True(GameMgr.IsShowPopupEventHlw);
    }
}
