/*
 * Samples moving behaviours at chosen moments and checks that they stop, restart and end where
 * they should. Several tests hide a node in mid-motion and show it again, where a leftover of the
 * earlier run would spoil the later one.
 */
using static Perchly.Engine.Layouts;
using static Perchly.Kit;

namespace Perchly.Tests;

public sealed class MotionTests : BehaviourTest
{
    [Theory]
    [InlineData(-3, 0, 0, 0, -300, 0)]
    [InlineData(1, 0, -250, 0, 0, 0)]
    [InlineData(0, 1, 0, 0, 0, 500)]
    [InlineData(0, -1, 0, 250, 0, 0)]
    public void A_held_arrow_scrolls_to_the_end_of_the_content_and_stops_there(
        float x, float y, float startX, float startY, float endX, float endY)
    {
        // A mask of 100 over content of 400 by 600 leaves x free from -300 to 0 and y from 0 to
        // 500, which gives the ends above.
        var content = Group().Sized(400, 600).At(Anchor.TopLeft, startX, startY);
        var mask = Show(Group(content).Sized(100));
        var arrow = Show(IconButton(Art.Icons.ArrowRight)
            .Into(new ScrollingArrow { scrollingMask = mask, scrollingContent = content, scrollingDirection = new(x, y) }));

        Input.Current.PointerDown(arrow.Node.WorldRect.Center);
        Pass(0.1);
        // 100 units in 0.1 s for every direction, so the length of (-3, 0) does not add speed.
        Assert.Equal(100, Vector2.Distance(new(startX, startY), content.AnchoredPosition), 0.1f);
        // The pointer is still down, so it is the end of the content that stops the arrow.
        Pass(1);
        Assert.Equal((new Vector2(endX, endY), false), (content.AnchoredPosition, arrow.IsScrolling));
    }

    [Fact]
    public void A_zooming_button_comes_back_whole_however_it_was_hidden()
    {
        var zoom = Show(Group().Scaled(0.8f).Hidden().Into(new BtnZoomIn()).With(new AnimateOnActive()));
        // Hiding what is already hidden must not spoil the showings that follow.
        zoom.Hide();
        Pass(1);

        zoom.SetActive(true);
        Pass(0.1);
        zoom.Hide();
        Pass(0.25);
        Assert.False(zoom.Node.IsActive);

        zoom.SetActive(true);
        Pass(0.1);
        zoom.Hide();
        // Shown again while the hiding still runs, which must neither switch the node off later
        // nor leave it at a scale other than its own 0.8.
        ShowAgain(zoom);
        Pass(0.5);
        Assert.Equal((true, new Vector2(0.8f)), (zoom.Node.IsActive, zoom.Node.Scale));
    }

    [Fact]
    public void A_heartbeat_starts_afresh_at_each_showing()
    {
        var node = Show(Group().Scaled(2).With(new BtnHeartBeat()));
        Pass(1.5);
        // The beat grows from the node's own scale: 2 * 1.1 = 2.2.
        Assert.Equal(2.2f, node.Scale.X, 0.01f);

        ShowAgain(node);
        Pass(0.9);
        Assert.Equal(2, node.Scale.X);
    }

    [Fact]
    public void A_plus_shakes_only_for_its_own_currency_and_ends_as_it_began()
    {
        var plus = Show(Group().With(new IconPlusShake()));
        IngameNotify.OnThrowNotEnoughTicket.Raise();
        Pass(0.1);
        Assert.Equal(0, plus.Rotation);

        // The second call comes while the first shake runs. Reaching the same angle 0.1 s after
        // each shows that it starts over and does not add up.
        for (var i = 0; i < 2; i++)
        {
            IngameNotify.OnThrowNotEnoughCoin.Raise();
            Pass(0.1);
            Assert.Equal(2, plus.Rotation, 0.01f);
        }
        Pass(0.5);
        Assert.Equal((0, Vector2.One), (plus.Rotation, plus.Scale));
    }

    [Fact]
    public void A_breathing_picture_waits_unseen_then_rises_rests_and_falls()
    {
        var image = Make(new Image());
        Show(image.With(new FadeScript { img = image, delay = 0.5f }));

        // The seconds add up to 0.45, 0.5, 1, 1.6, 2.2 and 2.8. The picture appears at 0.1 when
        // the delay ends, and 0.55 is halfway between that and 1.
        foreach (var (seconds, alpha) in new[] { (0.45, 0), (0.05, 0.1f), (0.5, 0.55f), (0.6, 1), (0.6, 0.55f), (0.6, 0.1f) })
        {
            Pass(seconds);
            Assert.Equal(alpha, image.Alpha, 0.03f);
        }
    }

    [Fact]
    public void A_timed_node_gets_its_full_time_at_each_showing()
    {
        var node = Show(Group().With(new DelayDestroyAfter()));
        Pass(0.6);
        ShowAgain(node);
        // 1.5 s after the first showing but 0.9 s after the second, so a count that was not
        // restarted would have run out by now.
        Pass(0.9);
        Assert.True(node.IsActive);
        Pass(0.2);
        Assert.False(node.IsActive);
    }
}
