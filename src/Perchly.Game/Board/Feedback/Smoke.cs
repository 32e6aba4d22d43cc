namespace Perchly;

/// <summary>The puff in which a cat leaves the board, or comes back to it.</summary>
public sealed class Smoke : Component
{
    const float Rise = 0.4f;

    public required Particles psSmoke { get; init; }

    public void Spawn(Vector2 pos)
    {
        Node.Position = pos + new Vector2(0, Rise);
        SetActive(true);
        psSmoke.Play();
    }

    protected override void WhenCreated() => psSmoke.Finished += () => SmokePool.Instance.Return(this);
}

/// <summary>The spare puffs.</summary>
public sealed class SmokePool : BoardPool<Smoke>;
