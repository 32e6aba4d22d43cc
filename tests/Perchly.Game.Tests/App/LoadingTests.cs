/*
 * Follows a launch from the loading screen through the intro to the first level, and checks the
 * look, the sounds, the fade from black and the language. Settings and the date are set before
 * Launch, because they are read while the game starts. Elapsed game time then decides which stage
 * a test sees.
 */
using Perchly.Tools;

namespace Perchly.Tests;

public sealed class LoadingTests : GameTest
{
    /// <summary>
    /// The season wins over the language: a Japanese device still gets the Halloween picture on 31
    /// October. Halloween lasts through 3 November, and from the 4th the language decides again.
    /// </summary>
    [Theory]
    [InlineData(10, 31, "ja", "halloween", "1")]
    [InlineData(11, 3, "en", "halloween", "1")]
    [InlineData(11, 4, "en", "en", "1")]
    [InlineData(11, 4, "ja", "ja", "1")]
    [InlineData(12, 1, "en", "xmas", "2")]
    public void The_season_or_else_the_language_picks_the_look(int month, int day, string language, string picture, string skin)
    {
        Launch(new DriveOptions { Now = new DateTime(2026, month, day), Language = language }).Wait(0.75);

        var screen = Game.Find<Preload>();
        Assert.Equal(($"loading/{picture}", skin), (screen.imgBG.Picture?.Name, screen.logo.Skin));
        Assert.Equal(0.5, Game.Find<FilledUI>().imageFilled.Value, tolerance: 0.05);
        Assert.Equal(picture == "ja", Game.Find<FilledUI>().icon.IsActive);
    }

    [Fact]
    public void The_intro_plays_through_to_level_one_on_the_first_launch_only()
    {
        Launch().WaitFor("Skip");
        Game.WaitUntil(() => HomeController.Existing is { eScreenState: EScreenState.ingame });
        Assert.Contains("SFX_STORY_BOX_OPEN", Mixer.Current.Played);
        Assert.False(HomeController.Instance.IsShowing);

        // The second launch keeps what the first one stored, so the intro is passed over and the
        // loading screen is gone within 2.2 s.
        Launch().Wait(2.2);
        Assert.Empty(Game.FindAll<Preload>());
        Assert.Single(Mixer.Current.Played, "SFX_LOADING_FOOTSTEP");
        Assert.DoesNotContain("SFX_DOORBELL", Mixer.Current.Played);
    }

    [Fact]
    public void Skipping_cuts_the_intro_short_and_the_fade_clears()
    {
        Launch().TapWhenReady("Skip");
        Game.Wait(1.1);

        Assert.Empty(Game.FindAll<Preload>());
        Assert.False(SceneMgr.Instance.blackFiller.Node.IsActive);
        Assert.DoesNotContain("SFX_STORY_BOX_OPEN", Mixer.Current.Played);
    }

    [Fact]
    public void The_fade_from_black_waits_out_the_slow_frames_that_build_and_first_draw_the_level()
    {
        Launch().TapWhenReady("Skip");
        var filler = SceneMgr.Instance.blackFiller;
        Game.WaitUntil(() => !Game.FindAll<Preload>().Any());

        // As long as a busy machine takes.
        Game.Runtime.Step(0.4);
        // These two steps take 0.8 s, longer than the whole fade, which is over within the 0.75 s
        // of ordinary frames waited below. If they counted, the black would be gone before the
        // player saw the level, so alpha must still be 1.
        Game.Runtime.Step(0.4);
        Assert.Equal(1, filler.Alpha, 0.01f);

        Game.Wait(0.25);
        Assert.InRange(filler.Alpha, 0.1f, 0.6f);
        Game.Wait(0.5);
        Assert.False(filler.Node.IsActive);
    }

    /// <summary>
    /// The same stored "Korean" gives ko in test mode and is passed over for en outside it.
    /// </summary>
    [Theory]
    [InlineData(0, "en")]
    [InlineData(1, "ko")]
    public void The_stored_language_counts_only_in_test_mode(int isTest, string code)
    {
        Files.SetPreferences(("IsTest", isTest), ("Currentlanguage", "Korean"));
        Launch().Step();
        Assert.Equal(code, Localization.Code);
    }
}
