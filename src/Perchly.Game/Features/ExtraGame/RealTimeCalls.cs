namespace Perchly;

/// <summary>Delays for the extra game, whose timeline goes on while game time stands still.</summary>
static class RealTimeCalls
{
    /// <summary>Calls back after real seconds, unless the component has been destroyed with its map by then.</summary>
    public static Tween Later(this Component owner, float seconds, Action callback) =>
        Tween.DelayedCall(seconds, callback).Targeting(owner);
}
