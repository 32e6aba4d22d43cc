namespace Perchly;

/// <summary>Shows the one view of a card that stands for its state.</summary>
public sealed class CardStateController : Component
{
    public required IReadOnlyList<CardStateBase> stateCardAreas { get; init; }
    public required Button ButtonView { get; init; }

    public void SetState(ECardState state)
    {
        foreach (var view in stateCardAreas)
            view.SetActive(view.cardState == state);
    }
}

/// <summary>What a card shows in one of its states.</summary>
public class CardStateBase(ECardState state) : Component
{
    public ECardState cardState => state;
}

/// <summary>The view of the current map, which is the only one that can be in progress.</summary>
public sealed class CardStateProgress() : CardStateBase(ECardState.progress_state)
{
    public required ProgressBar imageFill { get; init; }

    protected override void WhenEnabled()
    {
        ListenWhileEnabled(ExtraGameController.OnUpdateProgress, UpdateFill);
        UpdateFill();
    }

    void UpdateFill()
    {
        var map = ExtraGameData.instance.CurrentMapData;
        (imageFill.Value, imageFill.Label.Text) = (map.Progress, $"{map.AreaBuiled}/{map.AreaCount}");
    }
}
