namespace Perchly;

/// <summary>Turns its node steadily, also while the game is paused.</summary>
public sealed class RotateScriptSmooth : Component
{
    /// <summary>Degrees a second about each axis. On a flat screen only z shows.</summary>
    public Vector3 rotateVector = new(0, 0, 120);

    protected override void EachFrame() => Node.Rotation = (Node.Rotation + rotateVector.Z * Clock.RealDelta) % 360;
}
