namespace Perchly;

/// <summary>Covers a change of scene with a fade through black.</summary>
public sealed class SceneMgr : Singleton<SceneMgr>
{
    const float FadeSeconds = 0.5f;

    // A frame this long is the new scene still being built or drawn for the first time.
    const float SmoothFrameSeconds = 0.1f;

    // Only a very slow machine has no smooth frame by then.
    const float LongestBlackSeconds = 1;

    public required Image blackFiller { get; init; }

    public static Node Build() =>
        Depth.SceneFade.Canvas("Scene fade", Make(new Image { Color = Color.Clear }).Stretched().Hidden().As(out var filler))
            .With(new SceneMgr { blackFiller = filler });

    public void ActivateScene(SceneLoad handle)
    {
        blackFiller.SetActive(true);
        blackFiller.KillTweens();
        StopRoutines();
        blackFiller.FadeTo(1, FadeSeconds).OnComplete(() =>
        {
            handle.AllowActivation = true;
            Run(RevealOnceDrawn(handle));
        });
    }

    /// <summary>
    /// The frames that build the new scene and first draw it are long, and would swallow most of a fade back that began
    /// with them, so that the scene popped in. The fade waits for them.
    /// </summary>
    IEnumerable<Wait> RevealOnceDrawn(SceneLoad handle)
    {
        yield return Wait.Until(() => handle.Progress >= 1);
        var latest = Clock.RealTime + LongestBlackSeconds;
        yield return Wait.Frame;
        yield return Wait.Until(() => Clock.RealDelta < SmoothFrameSeconds || Clock.RealTime >= latest);
        blackFiller.FadeTo(0, FadeSeconds).OnComplete(() => blackFiller.SetActive(false));
    }
}
