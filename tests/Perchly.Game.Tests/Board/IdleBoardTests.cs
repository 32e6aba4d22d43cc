using Perchly.Tools;
using SkiaSharp;

namespace Perchly.Tests;

public sealed class IdleBoardTests : GameTest
{
    [Fact]
    public void The_fullest_board_left_alone_makes_no_garbage_up_to_and_through_its_next_hint()
    {
        var levels = Content.ReadTable<MapData>("levels/levels.json").maps;
        var fullest = levels.IndexOf(levels.MaxBy(level => (level.catCount, level.numberOfBranches))!);
        // A player this far on is past the first minutes without ads, which a new one counts down second by second.
        var player = new Profile { Level = fullest, Also = _ => Prefs.SetInt("count_down_to_first_time_show_ads", 0) };
        var game = Launch(new DriveOptions { Profile = player });
        game.Recover();
        game.StartLevel();
        using var bitmap = new SKBitmap(270, 480);
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer();
        game.Stepped += () => renderer.Draw(canvas, bitmap.Width, bitmap.Height);
        var hint = GameMgr.Instance.Hint;
        Func<bool> hinting = () => hint.IsHinting;
        game.WaitUntil(hinting, withinSeconds: 10);

        // A cat to an empty branch hides the hand, and another comes after the same wait.
        game.Move(0, game.Branches.Count - 1);
        game.WaitForBoard();
        game.Wait(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.WaitUntil(hinting, withinSeconds: 10);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
