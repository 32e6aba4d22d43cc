namespace Perchly;

/// <summary>Fades the current room in over home and out again. Whichever of the two is out of sight is switched off.</summary>
public sealed class RoomStage : Component
{
    const float FadeSeconds = 0.35f;

    public required Node Room { get; init; }
    public required Node HomeScenery { get; init; }

    protected override void WhenCreated()
    {
        Listen(ExtraGameController.OnShowExtraGame, Show);
        Listen(ExtraGameController.OnHideExtraGame, Hide);
    }

    void Show()
    {
        Room.IsActive = true;
        Room.KillTweens();
        Room.FadeTo(1, FadeSeconds).OnComplete(() => HomeScenery.IsActive = false);
    }

    void Hide()
    {
        HomeScenery.IsActive = true;
        Room.KillTweens();
        Room.FadeTo(0, FadeSeconds).OnComplete(() => Room.IsActive = false);
    }
}
