namespace Perchly;

/// <summary>Turns its node in ticks, like a spinner, also while the game is paused.</summary>
public sealed class RotateScriptSnap : Component
{
    public float time = 0.1f;
    public float angle = -45;

    protected override void WhenEnabled() => Run(Tick());

    protected override void WhenDisabled() => StopRoutines();

    IEnumerable<Wait> Tick()
    {
        while (true)
        {
            yield return Wait.RealSeconds(time);
            Node.Rotation = (Node.Rotation + angle) % 360;
        }
    }
}
