/*
 * Sets up a control behind and a popup in front of it, then asks the collected draw list which of
 * them can be seen. Open builds each named stack and returns both nodes with the name of the
 * button that closes the front one, so one theory can put every stack through the same steps. The
 * other tests cover the order of layers: a popup opening behind one already up, and an offer
 * overtaking a dialog.
 */
using Perchly.Tools;

namespace Perchly.Tests;

/// <summary>A popup that opens over another, or over a screen's bars, leaves only its own controls in view.</summary>
public sealed class StackingTests : GameTest
{
    /// <summary>
    /// Compared with an item's alpha times its graphic's own, so a nearly finished fade counts as
    /// hidden: 0.2 times 0.2 is 0.04, which is not seen.
    /// </summary>
    const float FaintestSeen = 0.05f;

    public static TheoryData<string> Stacks => ["tickets over lives", "consent over an offer", "wheel over home", "chest over a board"];

    [Theory]
    [MemberData(nameof(Stacks))]
    public void What_stands_behind_a_popup_is_neither_seen_nor_hit(string stack)
    {
        var (behind, front, close) = Open(stack);
        Game.Wait(1);
        Assert.Equal((false, true), (IsDrawn(behind), IsDrawn(front)));

        // A tap where the hidden control stands reaches the front popup's dimmer, and nothing closes.
        Game.TapAt(behind.WorldRect.Center);
        Game.Wait(0.5);
        // The node behind stays live although it is not drawn, so IsLive could not tell whether it
        // is hidden. It is checked here to show that the tap closed neither popup.
        Assert.Equal((true, true, false, true), (behind.IsLive, front.IsLive, IsDrawn(behind), IsDrawn(front)));

        Game.Tap(close);
        Game.Wait(1);
        Assert.True(IsDrawn(behind));
    }

    [Fact]
    public void A_popup_that_opens_behind_another_is_hidden_from_its_first_frame()
    {
        Files.SetSettings(new { ads = new { consentRequired = true } });
        Launch(new DriveOptions { Profile = new Profile { Level = 13 } });
        Game.WaitUntil(() => Game.FindAll<HomeController>().Count > 0);
        Game.Wait(1);
        Assert.True(IsDrawn(Named("AcceptConsent")));

        ButtonNoAdsHandler.OnNoAdsRequested.Raise();
        // One step rather than a wait, since a popup that flashed up briefly before hiding would
        // pass after a wait.
        Game.Step();
        Assert.False(IsDrawn(Game.Find<PopupNoAds>().btnClose.Node));
    }

    [Fact]
    public void The_offer_of_lives_raised_over_a_dialog_comes_to_the_front_of_it()
    {
        AtHome(new Profile { Level = 12 });
        Game.StartLevel();
        GameMgr.Instance.OutOfMove();
        Game.Wait(3);
        DialogsLayout.OpenSettings();
        Game.Wait(1);
        // The settings dialog has covered the lose popup, which belongs to the same manager as the
        // offer raised next.
        Assert.Equal((false, true), (IsDrawn(PopupMgr.Instance.popupLose), IsDrawn(PopupManager.instance.popupSetting.Node)));

        // This state lifts the popup layer to the Overlay band, as popup_free_lives does;
        // popup_no_more_move would leave it in the Popup band.
        PopupMgr.Instance.ShowNoMoreLives(NoMoreLivesState.popup_more_lives);
        Game.Wait(1);
        Assert.Equal((true, false), (IsDrawn(PopupMgr.Instance.popupNoMoreLives), IsDrawn(PopupManager.instance.popupSetting.Node)));
    }

    (Node Behind, Node Front, string Close) Open(string stack)
    {
        switch (stack)
        {
            case "tickets over lives":
                // With no lives left, Play brings up the offer of lives instead of a level.
                AtHome(new Profile { Level = 12, Lives = 0 });
                Game.Tap("Play");
                Game.TapWhenReady("LifeForTickets");
                return (Game.Find<PopupNoMoreLives>().btnClose.Node, PopupShopCoinAndTicket.instance.btnClose.Node, "MiniShop/Close");
            case "consent over an offer":
                Files.SetSettings(new { ads = new { consentRequired = true } });
                Launch(new DriveOptions { Profile = new Profile { Level = 13 } });
                Game.WaitUntil(() => Game.FindAll<HomeController>().Count > 0);
                // The offer opens second and still lands behind, because the consent popup is
                // already up and keeps the front.
                ButtonNoAdsHandler.OnNoAdsRequested.Raise();
                Game.Wait(1);
                return (Game.Find<PopupNoAds>().btnClose.Node, Named("AcceptConsent"), "AcceptConsent");
            case "wheel over home":
                AtHome(new Profile { Level = 14, Tickets = 8 });
                PopupFortuneWheel.Instance.Show();
                return (Named("HomeTop"), WheelFortune.Instance.ticketBar.Node, "CloseWheel");
            // Builds "chest over a board", and also whatever name has no case above, so a new
            // entry in Stacks needs a case of its own.
            default:
                AtHome(new Profile { Level = 11, Tickets = 8 });
                Game.StartLevel();
                PopupLevelChest.IsLevelChestReward = true;
                // Raised by hand with the level before the one being played, as happens when level
                // 10 has been won.
                GameMgr.OnCheckLevelChest.Raise(10);
                Game.Wait(3);
                // Other bars fade under popups too. Single picks the one with the ticket handler
                // below it and throws if there is none or more than one.
                var tickets = Game.FindAll<FadeUnderPopups>().Single(bar => bar.Node.FindBelow<TicketBarHandler>() is not null);
                return (tickets.Node, Named("TakeChest"), "TakeChest");
        }
    }

    void AtHome(Profile profile)
    {
        Launch(new DriveOptions { Profile = profile }).WaitFor("Play");
        Game.Wait(1);
    }

    /// <summary>
    /// Searches the buttons before the fading bars. First throws when neither has the name, so a
    /// missing control fails the test instead of passing for one that is not drawn.
    /// </summary>
    Node Named(string name) => Game.FindAll<Button>().Concat<Component>(Game.FindAll<FadeUnderPopups>())
        .Select(component => component.Node).First(node => node.Name == name);

    /// <summary>Whether anything of the node is drawn, however dim what lies over it.</summary>
    static bool IsDrawn(Node node)
    {
        var list = new DrawList();
        list.Collect();
        foreach (var item in list.Items)
        {
            // A graphic anywhere below the node counts, so a popup's root is drawn as soon as one
            // of its labels is.
            if (item.Graphic.Node.IsAtOrBelow(node) && item.Alpha * item.Graphic.Alpha >= FaintestSeen)
                return true;
        }

        return false;
    }
}
