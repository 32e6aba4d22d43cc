namespace Perchly;

/// <summary>Covers a change of scene with a fade through black.</summary>
public sealed class SceneMgr : Singleton<SceneMgr>
{
    const float FadeSeconds = 0.5f;

    public required Image blackFiller { get; init; }

    public static Node Build() =>
        Depth.SceneFade.Canvas("Scene fade", Make(new Image { Color = Color.Clear }).Stretched().Hidden().As(out var filler))
            .With(new SceneMgr { blackFiller = filler });

    public void ActivateScene(SceneLoad handle)
    {
        blackFiller.SetActive(true);
        blackFiller.KillTweens();
        blackFiller.FadeTo(1, FadeSeconds).OnComplete(() =>
        {
            handle.AllowActivation = true;
            blackFiller.FadeTo(0, FadeSeconds).OnComplete(() => blackFiller.SetActive(false));
        });
    }
}
