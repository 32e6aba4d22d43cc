using static Perchly.AudioManager;
using static Perchly.ExtraGameController;

namespace Perchly;

/// <summary>Plays the effects of building. Each of them switches itself off when it is over.</summary>
public sealed class EffectMgr : Component
{
    public required Func<Node> buildEffectTemplate { get; init; }

    /// <summary>For a finished map.</summary>
    public required Node buildCompleteEffect { get; init; }

    public required Node animBroom { get; init; }

    /// <summary>The dust and the gleam that go with the broom.</summary>
    public required Node effectFinishbuild { get; init; }

    public SoundID soundBuild { get; init; } = SoundID.SFX_CLEAR_ITEM;
    public SoundID soundBuildComplete { get; init; } = SoundID.SFX_CONGRATS;

    public List<Node> Effects { get; } = [];

    protected override void WhenStarted()
    {
        Listen(OnPlayEffectBuild, PlayEffectBuild);
        Listen(OnPlayEffectAreaComplete, PlayEffectBuildComplete);
        Listen(OnPlayEffectMapComplete, PlayEffectBuildMapComplete);
    }

    Node GetEffect()
    {
        if (Effects.Find(effect => !effect.IsActive) is { } idle)
            return idle;

        Effects.Add(Node.Add(buildEffectTemplate().Hidden()));
        return Effects[^1];
    }

    void PlayEffectBuild(Vector2 position)
    {
        var effect = GetEffect();
        effect.Position = position;
        effect.IsActive = true;
        Play(soundBuild);
    }

    void PlayEffectBuildComplete() => this.Later(1, () =>
    {
        buildCompleteEffect.IsActive = true;
        Play(soundBuildComplete);
    });

    void PlayEffectBuildMapComplete() => animBroom.IsActive = effectFinishbuild.IsActive = true;
}

/// <summary>Makes an effect of its node: whenever shown it plays any rig from the start, and later switches itself off.</summary>
public sealed class PassingEffect(float seconds) : Component
{
    protected override void WhenEnabled()
    {
        Node.Find<RigView>()?.Reset();
        CancelDelayedCalls();
        After(seconds, () => SetActive(false));
    }
}
