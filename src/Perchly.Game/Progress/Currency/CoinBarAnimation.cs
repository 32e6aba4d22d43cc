namespace Perchly;

/// <summary>A currency bar, which swells and sparkles as icons land on it.</summary>
public sealed class CoinBarAnimation : Component
{
    const float PunchStep = 0.02f, LargestScale = 1.1f;
    const int StarsPerPunch = 10;

    float _orgScale;
    float _targetScale;

    /// <summary>The bar's icon: what flights aim at.</summary>
    public required Node Icon { get; init; }

    public required Particles psStar { get; init; }

    /// <summary>In scale units a second.</summary>
    public float shrinkSpeed { get; init; } = 0.2f;

    public void Punch()
    {
        if (!IsRunning)
            return;
        _targetScale = Math.Min(_targetScale + PunchStep, LargestScale);
        foreach (var stars in psStar.Node.FindAllBelow<Particles>())
            stars.Emit(StarsPerPunch);
    }

    protected override void WhenCreated() => _orgScale = _targetScale = Node.Scale.X;

    protected override void EachFrame() => Shrink();

    void Shrink()
    {
        if (_targetScale == _orgScale)
            return;
        _targetScale = Math.Max(_targetScale - shrinkSpeed * Clock.Delta, _orgScale);
        Node.SetScale(_targetScale);
    }
}
