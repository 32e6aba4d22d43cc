namespace Perchly;

/// <summary>Lets a picture breathe: it brightens, rests, dims and rests again.</summary>
public sealed class FadeScript : Component
{
    public required Image img;
    public float delay;
    public float time = 1;

    /// <summary>The lowest and the highest opacity.</summary>
    public Vector2 fromTo = new(0.1f, 1);

    /// <summary>The rests at the highest and at the lowest opacity.</summary>
    public Vector2 delayEach = new(0.2f, 0.2f);

    protected override void WhenEnabled()
    {
        img.Alpha = 0;
        Run(Breathe());
    }

    protected override void WhenDisabled() => StopRoutines();

    IEnumerable<Wait> Breathe()
    {
        yield return Wait.RealSeconds(delay);
        for (var isRising = true; ; isRising = !isRising)
        {
            var (from, to) = isRising ? (fromTo.X, fromTo.Y) : (fromTo.Y, fromTo.X);
            for (var elapsed = 0f; elapsed < time; elapsed += Clock.Delta)
            {
                img.Alpha = float.Lerp(from, to, elapsed / time);
                yield return Wait.Frame;
            }
            img.Alpha = to;
            yield return Wait.RealSeconds(isRising ? delayEach.X : delayEach.Y);
        }
    }
}

/// <summary>Fades the text on its node out and in for as long as it shows.</summary>
public sealed class TxtFlashOnVisibled : Component
{
    Tween? flash;

    protected override void WhenEnabled()
    {
        flash ??= Node.Get<Label>().FadeTo(0, 1).Eased(Ease.InQuad).Looped(yoyo: true);
        flash.Restart();
    }

    protected override void WhenDisabled() => flash?.Pause();
}

/// <summary>Shows the sprite on its node only during a challenge.</summary>
public sealed class SRFadingOnChallengeMode : Component
{
    public void FadeIn() => Fade(1);

    public void FadeOut() => Fade(0);

    protected override void WhenCreated() => Node.Get<Sprite>().Color = Color.White.WithAlpha(0);

    protected override void WhenEnabled()
    {
        ListenWhileEnabled(GameMgr.OnChallengeStarted, FadeIn);
        ListenWhileEnabled(GameMgr.OnChallengeEnded, FadeOut);
    }

    void Fade(float alpha)
    {
        var sprite = Node.Get<Sprite>();
        sprite.KillTweens();
        sprite.FadeTo(alpha, 0.5f);
    }
}
