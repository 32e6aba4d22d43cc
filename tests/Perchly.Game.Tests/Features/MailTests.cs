/*
 * Checks that a letter's gift is paid once, whichever button closes it, and that it goes only to
 * players who were far enough along. The tests read the player's counters after another launch.
 */
using Perchly.Tools;

namespace Perchly.Tests;

public sealed class MailTests : HomeFeatureTest
{
    [Theory]
    [InlineData("CollectMail")]
    [InlineData("CloseMail")]
    public void Either_button_collects_the_gift_once(string button)
    {
        Arrive(new Profile { Level = 10, Boosters = 0, HasLetter = true });
        // The short wait puts the crash before the popup has finished closing, so the gift has to
        // be stored with the tap itself.
        Press(button, thenWait: 0.1);
        CrashAndReturn();
        Assert.Equal((1, 1, false), (Player.CurrentTicket, Player.BoosterMoveData.UsageNumber, Game.Shows("PopupMail")));
    }

    [Fact]
    public void A_newer_player_never_gets_the_letter()
    {
        Arrive(new Profile { Level = 9, HasLetter = true });
        // Level 12 is past the level that gets the letter above, yet having started at 9 rules it
        // out.
        Arrive(new Profile { Level = 12, HasLetter = true });
        Assert.Equal((0, false), (Player.CurrentTicket, Game.Shows("PopupMail")));
    }
}
