using Perchly.Engine;

namespace Perchly.Tests;

/// <summary>Runs alone, since the tests that draw beside it would push the offer's pictures out of the shared cache.</summary>
[Collection(nameof(DrawsAlone))]
public sealed class OfferZoomTests : OfferTest
{
    const int Width = 540, Height = 960;

    [Fact]
    public async Task An_offer_opening_over_the_board_has_every_size_of_its_zoom_painted_before_its_first_frame()
    {
        GoHome(Wednesday);
        Game.StartLevel();
        // The board as it stands, so that whatever the frames below paint is the offer's.
        Renderer.Snapshot(Width, Height).Dispose();

        GameMgr.OnLevelStarted.Raise(19);
        var offer = Game.Find<PopupNoAds>();
        Assert.True(offer.IsShowing);
        var zoom = offer.panel.FindBelow<ZoomInOnEnabled>()!;
        await zoom.PaintedAhead.WaitAsync(TestContext.Current.CancellationToken);
        Game.Runtime.MakeCurrent();

        // Its first frame shows nothing of it yet, and brings the board's own counters up to date.
        Renderer.Snapshot(Width, Height).Dispose();

        // The zoom's course, drawn without letting time pass, so that nothing else on the screen changes.
        var dialog = zoom.Node;
        var painted = RasterCache.PaintedOnThisThread;
        foreach (var frame in Enumerable.Range(1, 30))
        {
            dialog.SetScale(ZoomInOnEnabled.Motion[frame / 30f]);
            Renderer.Snapshot(Width, Height).Dispose();
        }

        Assert.Equal(painted, RasterCache.PaintedOnThisThread);
    }
}
