using static Perchly.Engine.Layouts;

namespace Perchly;

/// <summary>The board screen.</summary>
public static class BoardLayout
{
    public static Node Build(out InLevelBars bars)
    {
        var canvas = Depth.InLevelBars.Canvas("Level bars",
            UIBoard.Sheet(out var top, 0, 300, Icon(Art.Icons.Paw).CenteredOn(Anchor.Top, y: -60).As(out var clock)),
            UIBoard.Sheet(out var bottom, 0, -300));
        bars = new(top, bottom, clock);
        return Group(Make(new GameMgr()), canvas).Named("Board");
    }
}
