namespace Perchly;

/// <summary>The backgrounds of the extra game: a map's before and after its cleaning, and that of the area tab's view.</summary>
public sealed class BackgroundExtraGame : Component
{
    public const float fadeTime = 0.5f;

    const float FadeInSeconds = 0.2f;

    public required Image backgroundBefore { get; init; }
    public required Image backgroundAfter { get; init; }
    public required Image backgroundCollectArea { get; init; }

    protected override void WhenCreated()
    {
        Listen(ExtraGameController.OnChangeBackground, ChangeBackground);
        Listen(ExtraGameController.OnChangeBackgroundAreaView, OnChangeBackgroundAreaView);
        Listen(ExtraGameController.OnHideBackgroundAreaView, OnHideBackgroundAreaView);

        // A new map would otherwise give away its finished look, fading out where the last one's stood.
        Listen(ExtraGameController.OnCreateLevel, _ => backgroundAfter.SetActive(false));
    }

    static void FadeIn(Image background, float seconds)
    {
        background.KillTweens();
        background.SetActive(true);
        background.FadeTo(1, seconds).From(0);
    }

    static void FadeBg(Image shown, Image hidden)
    {
        FadeIn(shown, FadeInSeconds);
        hidden.KillTweens();
        hidden.FadeTo(0, fadeTime).Eased(Ease.InQuad).OnComplete(() => hidden.SetActive(false));
    }

    void ChangeBackground(bool after, Picture beforePicture, Picture afterPicture)
    {
        (backgroundBefore.Picture, backgroundAfter.Picture) = (beforePicture, afterPicture);
        FadeBg(after ? backgroundAfter : backgroundBefore, after ? backgroundBefore : backgroundAfter);
    }

    void OnChangeBackgroundAreaView(MapType map)
    {
        backgroundCollectArea.Picture = ExtraGameData.instance.ExtraMapData.areaMaps[(int)map].bgAfter;
        FadeIn(backgroundCollectArea, fadeTime);
    }

    void OnHideBackgroundAreaView() => backgroundCollectArea.SetActive(false);
}
