/*
 * Tests the driver that the other tests play the game with, on small scenes built here. Shop is
 * the usual scene, a shelf of buttons with a scrolling list and a hidden popup; its buttons and
 * the Witness component write what reaches them into heard. Steps go straight to the driver or,
 * through Play, in the script language, whose errors name the line. The rest covers the clock,
 * relaunches, restored saves, screenshots and buttons that can't be reached.
 */
using Perchly.Tools;
using SkiaSharp;
using static Perchly.Engine.Layouts;

namespace Perchly.Tests;

public sealed class GameDriverTests : GameTest
{
    /// <summary>
    /// The test framework makes a new instance for each test, so this starts empty every time.
    /// </summary>
    readonly List<string> heard = [];

    [Fact]
    public void TapsGoByNameOrTextThroughWhatIsReallyOnTop()
    {
        Show(Shop);
        // Text, name and path all lead to one button. Its label is "Buy", a line break and a bold
        // "it", so text is matched without markup and with the break as a space.
        Game.Tap("Buy it");
        Game.Tap("buy");
        Game.Tap("Shelf/Buy it");
        Assert.Equal(["buy", "buy", "buy"], heard);

        // The popup covers the whole shop. Texts then gives just what can be seen, while TextOf
        // still reads the covered title; a tap beneath is refused with the name of what is in the
        // way and a list of what can be tapped.
        Game.Tap("open");
        Assert.Equal(["Close"], Game.Texts);
        Assert.Equal("Coins", Game.TextOf("title"));
        var refusal = Assert.Throws<DriveException>(() => Game.Tap("buy")).Message;
        Assert.Contains("Dimmer is in the way", refusal);
        Assert.Contains("button close \"Close\" at 270,480", refusal);
    }

    [Fact]
    public void WhatIsScrolledAwayMustBeScrolledTo()
    {
        Show(Shop);
        // Twenty items of height 80 make 1600 in a window of 300, so the last one starts far out
        // of view.
        Assert.False(Game.Shows("Item 19") || Game.CanTap("item19"));
        Play("scroll List 100\ntap Item 19");
        Assert.Equal(["item19"], heard);
        Assert.False(Game.Shows("Item 0"));
    }

    [Fact]
    public void TypingGoesIntoTheTappedField()
    {
        // The label is both the group's child and the field's Label, so typed text shows up among
        // the visible texts.
        Show(() => Make(new Canvas(),
            Group(Make(new Label()).Stretched().As(out var label)).Sized(400, 60).Into(new TextInput { Label = label })));
        Play("tap Group\ntype two cats");
        Assert.Equal(["two cats"], Game.Texts);
    }

    [Theory]
    [InlineData("tap nothing", "nothing in view")]
    [InlineData("tap Sold out", "disabled")]
    [InlineData("tap Coins", "no taps")]
    [InlineData("scroll buy 1", "does not scroll")]
    [InlineData("type cat", "No field")]
    [InlineData("wait soon", "not a number")]
    [InlineData("wait", "wait SECONDS")]
    [InlineData("purr", "no such step")]
    [InlineData("tap-at 10", "Two numbers")]
    [InlineData("clock soon", "not a number")]
    public void AStepThatCannotBeDoneSaysWhy(string step, string reason)
    {
        Show(Shop);
        var message = Assert.Throws<DriveException>(() => Play($"# comment\n\n{step}")).Message;
        Assert.StartsWith("Line 3", message);
        Assert.Contains(reason, message);
    }

    [Fact]
    public void AnExceptionInACallbackFailsTheStepAndIsLogged()
    {
        Show(() => Make(new Canvas(), TextButton("bad", "Bad").OnClick(() => throw new InvalidOperationException("hairball"))));
        // The callback's exception must come out of the tap itself, or a test would go on as if
        // the button had worked.
        Assert.Contains("hairball", Assert.ThrowsAny<Exception>(() => Game.Tap("bad")).Message);
        Assert.Contains(Files.LogLines, line => line.Contains("hairball"));
    }

    [Fact]
    public void TimeAwayIsSeenOnComingBackAndQuittingIsSaved()
    {
        Files.SetPreferences(("quits", 4));
        Show(() => Make(new Witness(heard)), new DriveOptions { Now = new DateTime(2026, 1, 1, 23, 0, 0) });
        // Two hours away take 23:00 to 1:00 the next day. Real time jumps by 7200 seconds, but
        // game time doesn't, so nothing in play moves on meanwhile.
        Game.Away(7200);
        Assert.InRange(Clock.Time, 0, 1);
        Game.Relaunch(later: TimeSpan.FromDays(1));

        Assert.Equal(
            ["focus False 0 23h", "pause True", "pause False", "focus True 7200 1h", "focus False 7200 1h", "quit"], heard);
        // The quit adds 1 to the stored 4, and January 2 plus the day of the relaunch is January
        // 3. Real time starts again near zero in the new run.
        Assert.Equal((5, 3), (Prefs.GetInt("quits"), Clock.Now.Day));
        Assert.InRange(Clock.RealTime, 0, 1);
    }

    [Fact]
    public void ThePictureIsTappedByItsPixelsAndTheClockSetEitherWayBeforeARelaunch()
    {
        Show(Shop, new DriveOptions { Now = new DateTime(2026, 1, 1, 23, 0, 0) });
        // The button's line in the dump ends in its place as "x,y", which tap-at takes as two
        // numbers.
        var buy = Game.Dump().Split('\n').Single(line => line.StartsWith("button buy", StringComparison.Ordinal));
        var place = buy[(buy.LastIndexOf(' ') + 1)..].Replace(',', ' ');
        // A tap at 0 0 hits nothing and is no error. The clock steps are hours and add up: -30 +
        // 1.5 = -28.5, which takes January 1, 23:00 back to December 31, 18:30.
        Play($"tap-at {place}\ntap-at 0 0\nclock -30\nclock +1.5");
        Assert.Equal(["buy"], heard);
        Assert.Equal(new DateTime(2025, 12, 31, 18, 30, 0), Clock.Now, TimeSpan.FromSeconds(1));

        Game.Quit();
        // Set back to 0 while no game runs, so the 1 below is the quit within the scripted
        // relaunch.
        Files.SetPreferences(("quits", 0));
        Show(() => Make(new Witness(heard)));
        Play("relaunch");
        Assert.Equal((1, true), (Prefs.GetInt("quits"), Game.IsRunning));
    }

    [Fact]
    public void ARestoredSaveIsReportedInTheLog()
    {
        // Two writes are needed: the second leaves the first behind as a backup. When the newest
        // save is broken, level 1 comes back and not 2.
        Files.SetPreferences(("level", 1));
        Files.SetPreferences(("level", 2));
        File.WriteAllText(Files.PathOf(PreferenceStore.FileName), "{");
        Show(Shop);

        Assert.Equal(1, Prefs.GetInt("level"));
        Assert.Contains(Files.LogLines, line => line.Contains("Restored"));
    }

    [Fact]
    public void AShotShowsThePictureAtItsSize()
    {
        Show(Shop, new DriveOptions { Size = new PictureSize(300, 400) });
        Play($"shot {Files.PathOf("shots/shop.png")}");
        using var shot = SKBitmap.Decode(Files.PathOf("shots/shop.png"));
        Assert.Equal((300, 400), (shot.Width, shot.Height));
        // More than ten colours means that the scene was drawn and the picture isn't blank.
        Assert.True(shot.Pixels.Distinct().Count() > 10);
    }

    /// <summary>
    /// The width must be from 0.45 to 0.75 of the height, both ends included: 450 / 1000 and 600 /
    /// 800 just pass, and one pixel beyond either fails.
    /// </summary>
    [Theory]
    [InlineData("450x1000", true)]
    [InlineData("600x800", true)]
    [InlineData("449x1000", false)]
    [InlineData("601x800", false)]
    [InlineData("0x0", false)]
    [InlineData("wide", false)]
    public void OnlyPortraitSizesAreAccepted(string size, bool accepted) =>
        Assert.Equal(accepted, PictureSize.TryParse(size, out _, out _));

    [Fact]
    public void ButtonsThatAreSeenButCantBePressedAreFound()
    {
        // The second button is centred on the right edge, so half of its 300 width lies outside.
        // The third is whole but lies under the clear image.
        Show(() => Make(new Canvas(),
            TextButton("fine", "Fine").At(Anchor.Center),
            TextButton("cut", "Cut").CenteredOn(Anchor.Right),
            TextButton("hidden", "Hidden").At(Anchor.Top, y: -200),
            // Clear, yet it takes the taps meant for the button beneath.
            Make(new Image(Art.Ui.Panel) { BlocksInput = true, Alpha = 0 }).Sized(400, 200).At(Anchor.Top, y: -150)));

        Assert.Equal(
            ["cut: the picture's edge cuts it", "hidden: Scene/Canvas/Image is in the way"],
            Game.ButtonsOutOfReach.Select(line => line.Split(' ')[1] + line[line.IndexOf(':')..]).Order());

        // A lesson takes every tap for a while, on purpose.
        Show(() => Make(new Canvas(), TextButton("fine", "Fine").At(Anchor.Center),
            Make(new Image(Art.Ui.Panel) { BlocksInput = true, Alpha = 0 }).Stretched()));
        // With everything covered, no single button is at fault, so none is reported.
        Assert.Empty(Game.ButtonsOutOfReach);
    }

    void Play(string script) => new DriveScript(Game, TextWriter.Null).Play(new StringReader(script));

    Button TextButton(string name, string text) =>
        Make(new Button().OnClick(() => heard.Add(name)), Make(new Label(text)).Stretched()).Named(name).Sized(300, 80);

    Node Shop()
    {
        var popup = Make(new Image(Art.Ui.Panel) { BlocksInput = true }, TextButton("close", "Close"))
            .Named("Dimmer").Stretched().Hidden();
        var soldOut = TextButton("sold", "Sold out");
        soldOut.Interactable = false;
        var items = Enumerable.Range(0, 20).Select(number => TextButton($"item{number}", $"Item {number}").Node);
        // The popup comes after the shelf in the canvas, which puts it on top once it is shown.
        return Make(new Canvas(),
            Column(10,
                Make(new Label("Coins")).Named("title").Sized(300, 80),
                TextButton("buy", "Buy\n<b>it</b>"),
                soldOut,
                TextButton("open", "Open").OnClick(() => popup.SetActive(true)),
                VerticalScroll(Column(0, [.. items])).Named("List").Sized(400, 300)).Named("Shelf"),
            popup);
    }

    sealed class Witness(List<string> heard) : Component
    {
        protected override void WhenFocusChanged(bool focused) =>
            heard.Add($"focus {focused} {(int)Clock.RealTime} {Clock.Now.Hour}h");

        protected override void WhenPauseChanged(bool paused) => heard.Add($"pause {paused}");

        protected override void WhenQuitting()
        {
            heard.Add("quit");
            // Counted through the store, so the number shows that a write made while quitting
            // still reaches the save.
            Prefs.SetInt("quits", Prefs.GetInt("quits") + 1);
        }
    }
}
