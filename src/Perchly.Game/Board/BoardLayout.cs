using static Perchly.Engine.Layouts;

namespace Perchly;

/// <summary>The board screen.</summary>
public static class BoardLayout
{
    public static Node Build() => Group(Make(new GameMgr())).Named("Board");
}
