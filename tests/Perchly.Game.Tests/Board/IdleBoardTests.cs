using Perchly.Tools;
using SkiaSharp;

namespace Perchly.Tests;

/// <summary>
/// Runs alone: the picture cache is the process's own, and the tests that draw beside this one would push the board's
/// pictures out of it, to be painted again on this thread.
/// </summary>
[Collection(nameof(DrawsAlone))]
public sealed class IdleBoardTests : GameTest
{
    [Fact]
    public void The_fullest_board_left_alone_makes_no_garbage_through_its_first_hint_and_the_next()
    {
        var levels = Content.ReadTable<MapData>("levels/levels.json").maps;
        var fullest = levels.IndexOf(levels.MaxBy(level => (level.catCount, level.numberOfBranches))!);
        // A player this far on is past the first minutes without ads, which a new one counts down second by second.
        var player = new Profile { Level = fullest, Also = _ => Prefs.SetInt("count_down_to_first_time_show_ads", 0) };
        var game = Launch(new DriveOptions { Profile = player });
        // Drawn from the start and gathered on a sheet, as in a window, so that the board knows the size of its pictures.
        using var bitmap = new SKBitmap(270, 480);
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer(sheetSide: 1024);
        game.Stepped += () => renderer.Draw(canvas, bitmap.Width, bitmap.Height);
        game.Recover();
        game.StartLevel();
        var hint = GameMgr.Instance.Hint;
        Func<bool> hinting = () => hint.IsHinting;
        game.WaitForBoard();
        game.Wait(1);

        // The hand appears, and its clip takes it through every size that it is drawn at.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.WaitUntil(hinting, withinSeconds: 10);
        game.Wait(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // A cat to an empty branch hides the hand, and another comes after the same wait.
        game.Move(0, game.Branches.Count - 1);
        game.WaitForBoard();
        game.Wait(1);
        before = GC.GetAllocatedBytesForCurrentThread();
        game.WaitUntil(hinting, withinSeconds: 10);
        game.Wait(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}

[CollectionDefinition(nameof(DrawsAlone), DisableParallelization = true)]
public sealed class DrawsAlone;
