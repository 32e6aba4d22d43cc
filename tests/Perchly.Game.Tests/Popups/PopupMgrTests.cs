/*
 * Drives the popup layer with bare nodes in place of real popups, to pin down what opening,
 * replacing and closing do while its fades run. The constructor builds the scene, steps it once
 * and only then subscribes to the layer's two events, so the log starts after the setup. The tests
 * call the layer directly and let game time pass before they assert.
 */
using static Perchly.Engine.Layouts;

namespace Perchly.Tests;

public sealed class PopupMgrTests : GameTest
{
    readonly List<string> events = [];
    readonly Node first = new Node("First").Hidden();
    readonly Node second = new Node("Second").Hidden();
    readonly Node shy = Group().With(new HideOnPopupOpened());

    public PopupMgrTests()
    {
        Show(() => Group(DialogsLayout.Build(out var rating), PopupLayerLayout.Build(rating).Holding(first, second), shy))
            .Step();
        PopupMgr.OnPopupShowed.Add(() => events.Add("showed"));
        PopupMgr.OnPopupHidden.Add(() => events.Add("hidden"));
    }

    static PopupMgr Layer => PopupMgr.Instance;

    [Fact]
    public void The_layer_opens_and_closes_once_however_popups_replace_each_other()
    {
        // Three hides and three shows must leave one "showed" and one "hidden" in the log: a hide
        // with nothing open, a repeated show and a repeated hide add nothing.
        Layer.HidePopup();
        Layer.ShowPopup(first);
        Layer.ShowPopup(first);
        Layer.ShowPopup(second);
        Game.Wait(0.5);
        Assert.Equal((false, true, false), (first.IsLive, second.IsLive, shy.IsLive));
        Assert.Equal((Palette.Dim.A, "Second"), (Layer.blackFiller.Alpha, SDKManager.Instance.LastScreen));

        Layer.HidePopup();
        Layer.HidePopup();
        Game.Wait(0.5);
        Assert.Equal((false, true), (Layer.Node.IsLive, shy.IsLive));
        Assert.Equal(["showed", "hidden"], events);
    }

    [Fact]
    public void A_popup_opened_while_the_layer_fades_out_stays()
    {
        Layer.ShowPopup(first);
        Game.Wait(0.5);
        Layer.HidePopup();
        // Shorter than the 0.5 seconds after which the layer counts as closed elsewhere, so the
        // second popup arrives in mid-fade. The long wait after it gives a leftover of the old
        // fade time to show.
        Game.Wait(0.2);
        Layer.ShowPopup(second);
        Game.Wait(1);

        Assert.Equal((true, true, Palette.Dim.A), (second.IsLive, Layer.blackFiller.IsRunning, Layer.blackFiller.Alpha));
    }

    [Theory]
    [InlineData(NoMoreLivesState.popup_no_more_move, GameDefine.SortingLayer.Popup)]
    [InlineData(NoMoreLivesState.popup_free_lives, GameDefine.SortingLayer.Overlay)]
    [InlineData(NoMoreLivesState.popup_more_lives, GameDefine.SortingLayer.Overlay)]
    public void The_offer_of_lives_may_raise_the_layer_until_it_has_closed(NoMoreLivesState state, GameDefine.SortingLayer band)
    {
        Layer.popupNoMoreLives = first;
        Layer.ShowNoMoreLives(state);
        Layer.ShowPopup(second);
        Layer.HidePopup();
        // The raised band has to outlast both the replacement by another popup and the call to
        // hide, and drop back only when the fade is over.
        Assert.Equal(band, Layer.popupCanvas.Layer);
        Game.Wait(0.5);
        Assert.Equal(GameDefine.SortingLayer.Popup, Layer.popupCanvas.Layer);
    }
}
