/*
 * Shows the offline and rating panels on their own, without launching the whole game, and taps
 * through them. Settings stand in for the connection and the store address, and must be written
 * before a panel is shown.
 */
using Velto;

namespace Perchly.Tests;

public sealed class SdkPanelsTests : GameTest
{
    [Fact]
    public void TheOfflinePanelComesBackAfterTheGapWhileTheConnectionStaysAway()
    {
        Files.SetSettings("""{"reachability":"none"}""");
        Show(() => new Node { SdkNodes.Build(), SdkPanels.NoInternet() }).Wait(1);
        Assert.Empty(Game.Texts);

        Kernel.StartCheckConnectInternet();
        Game.Wait(1);
        Game.Tap("Continue");
        // The panel stays away for 29 s after Continue and is back by 31 s, so the gap is about 30
        // s.
        Game.Wait(29);
        Assert.Empty(Game.Texts);
        Game.Wait(2);
        Assert.True(Game.Shows("No connection"));
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    public void OnlyAPleasedPlayerIsSentToTheStore(int stars, int expectedPages)
    {
        Files.SetSettings("""{"addresses":{"store":"https://store.example"}}""");
        Show(SdkPanels.RateUs);
        var (prompt, pages, closings) = (Assert.IsType<SdkRateUs>(SdkRateUs.Instance), 0, 0);
        Game.Services.Device.PageRequested += _ => pages++;
        prompt.onCloseAction = () => closings++;

        prompt.ShowRateUs();
        Game.Wait(1);
        Assert.False(Game.CanTap("Rate"));
        Game.Tap($"Star {stars}");
        Assert.Equal(stars, Game.FindAll<Image>().Count(image => image.Picture == Art.Icons.Star));
        Game.Tap("Rate");
        Game.Wait(1);
        // Three stars open no store page but leave a panel that Done must close. Four stars close
        // the prompt without it, and onCloseAction runs once either way.
        if (expectedPages == 0)
            Game.Tap("Done");

        Assert.Equal((expectedPages, 1), (pages, closings));
        Assert.Empty(Game.Texts);
    }
}
