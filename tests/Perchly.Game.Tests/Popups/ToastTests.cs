/*
 * Raises the game's short notices and reads their text and place at chosen moments. The
 * constructor shows the toast layout alone, so the texts on screen are the notices' own. Each test
 * plays a notice more than once, because a position, alpha or pending end left by one run could
 * spoil the next.
 */
namespace Perchly.Tests;

public sealed class ToastTests : GameTest
{
    public ToastTests() => Show(ToastsLayout.Build).Step();

    [Theory]
    [InlineData(1.2)]
    [InlineData(3)]
    public void A_notice_starts_over_with_its_own_text_during_or_after_another(double after)
    {
        Node toast = IngameNotify.instance.txtNotification;
        var start = toast.AnchoredPosition;
        // Besides returning false, the call throws the first notice, whose sound is one of the two
        // counted below.
        Assert.False(IngameNotify.instance.CheckVideoLoaded());
        Game.Wait(after);
        IngameNotify.OnThrowNotEnoughCoin.Raise();
        Game.Wait(0.4);

        Assert.Equal(["You need more coins!"], Game.Texts);
        Assert.Equal((start, 1, Vector2.One), (toast.AnchoredPosition, toast.Alpha, toast.Scale));
        Assert.Equal(2, Mixer.Current.Played.Count(sound => sound == "SFX_NOTIFY_NOTENOUGHCOIN"));
        Game.Wait(1.7);
        Assert.False(toast.IsActive);
    }

    [Fact]
    public void A_locked_shortcut_names_its_level_and_rises_from_the_same_place_each_time()
    {
        Node toast = IngameNotify.instance.notificationShortcut;
        var start = toast.AnchoredPosition;
        foreach (var level in new[] { 7, 12 })
        {
            IngameNotify.OnThrowShortcut.Raise(level);
            Game.Wait(0.4);
            Assert.Equal([$"Complete level {level} to unlock"], Game.Texts);
            Game.Wait(0.6);
            // The start is read once, before the loop. A second notice that rose from where the
            // first ended would finish at 100 above it, not 50.
            Assert.Equal((false, start.Y + 50), (toast.IsActive, toast.AnchoredPosition.Y));
        }
    }

    [Fact]
    public void The_no_move_banner_is_not_restarted_while_it_plays_and_can_play_again()
    {
        for (var i = 0; i < 2; i++)
        {
            IngameNotify.OnThrowNoMoveAvailable.Raise();
            Game.Wait(1);
            Assert.Equal(["No moves available!"], Game.Texts);
            // A restart would put the banner's end off by a second, which the empty check 1.1
            // seconds later is there to catch.
            IngameNotify.OnThrowNoMoveAvailable.Raise();
            Game.Wait(1.1);
            Assert.Empty(Game.Texts);
        }
    }
}
