/*
 * Checks the popups that greet a player at home, and the shortcuts that open the same offers by
 * hand. The chain test makes every greeting due at once and closes whatever shows until the play
 * button is free, recording the order. The other tests start quietly through Arrive and open a
 * single offer.
 */
using Perchly.Tools;

namespace Perchly.Tests;

public sealed class HomeChainTests : HomeFeatureTest
{
    static readonly DateTime InValentineSeason = new(2026, 3, 18, 12, 0, 0);

    /// <summary>Each popup of the chain, and the button that leaves it.</summary>
    static readonly (string Popup, string Button)[] Greetings =
    [
        ("PopupMail", "CollectMail"), ("PopupNoMoreLives", "ClaimLives"), ("PopupLevelChest", "TakeChest"),
        ("PopupFortuneWheel", "CloseWheel"), ("PopupWhiteValentine", "Close"), ("PopupNoAds", "Close"),
        ("PopupVipPass", "Close"),
    ];

    /// <summary>
    /// The same day in March and in April: in March the valentine takes the place of the two
    /// standing offers.
    /// </summary>
    [Theory]
    [InlineData(3, "PopupWhiteValentine")]
    [InlineData(4, "PopupNoAds", "PopupVipPass")]
    public void With_everything_due_the_popups_come_one_at_a_time_in_order_and_then_stop(int month, params string[] offers)
    {
        // These values and the profile below make the wheel, the chest, the letter and the free
        // lives due together.
        Files.SetPreferences(("LevelUnlockFortuneWheel", 7), ("IsLevelChestReward", 1), ("SaveSpinCount", 0));
        var profile = new Profile { Level = 11, Lives = 0, HasLetter = true, HasFreeLives = true };
        Launch(new DriveOptions { Profile = profile, Now = new DateTime(2026, month, 18, 12, 0, 0), ShowsOffers = true });
        Game.WaitFor("Play");

        List<string> shown = [];
        // The count stops the loop after eight popups, one more than the list holds, so a chain
        // that repeats itself fails the comparison instead of running on.
        for (Game.Wait(2); !Game.CanTap("Play") && shown.Count <= Greetings.Length; Game.Wait(3))
        {
            // Single fails when two popups overlap and when something unknown blocks the play
            // button.
            var (popup, button) = Assert.Single(Greetings, greeting => Game.Shows(greeting.Popup));
            shown.Add(popup);
            Press(button, thenWait: 0);
        }
        Assert.Equal(["PopupMail", "PopupNoMoreLives", "PopupLevelChest", "PopupFortuneWheel", .. offers], shown);
    }

    [Theory]
    [InlineData("NoAdsShortcut", "PopupNoAds")]
    [InlineData("VipShortcut", "PopupVipPass")]
    [InlineData("ValentineShortcut", "PopupWhiteValentine")]
    public void An_offers_shortcut_opens_it_and_goes_or_moves_on_once_it_is_taken(string shortcut, string popup)
    {
        Arrive(new Profile { Level = 7 }, InValentineSeason);
        // The button is held from before the purchase, because its place may then be taken by
        // another offer's shortcut.
        var button = Game.FindAll<Button>().Single(button => button.Node.Name == shortcut);
        Press(shortcut);
        Press($"{popup}/Buy", thenWait: 2);
        Assert.False(button.Node.IsActive);
    }

    [Fact]
    public void No_pass_is_offered_before_its_level()
    {
        Arrive(new Profile { Level = 6 });
        // Called directly, since the shortcut is hidden at this level and cannot be tapped.
        ShortcutHomeController.instance.ClickShortcutVipPass();
        Game.Wait(1);
        Assert.Equal((false, true), (Game.Shows("VipShortcut"), Game.CanTap("Play")));
    }
}
