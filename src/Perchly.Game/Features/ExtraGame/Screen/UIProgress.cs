namespace Perchly;

/// <summary>The bar over the room: a marker for each item, and the chest that waits at the end.</summary>
public sealed class UIProgress : Component
{
    const float Seconds = 0.4f;

    public required Label txtName { get; init; }
    public required ProgressBar fill { get; init; }
    public required Node chest { get; init; }
    public required IReadOnlyList<HandProgress> hands { get; init; }

    /// <summary>A marker's picture before and after its item is bought.</summary>
    public required IReadOnlyList<Picture> sprites { get; init; }

    static AreaMap Map => ExtraGameData.instance.CurrentMapData;

    protected override void WhenStarted()
    {
        Listen(ExtraGameController.OnUpdateProgress, UpdateData);
        UpdateData();
    }

    void UpdateData()
    {
        txtName.Term = new Term(Map.areaName);
        Tween.KillAll(fill);
        fill.FillTo(Map.Progress, Seconds);
        foreach (var (position, hand) in hands.Index())
            hand.SetActive(position < Map.AreaCount);
        UpdateHand(Map.AreaBuiled);
    }

    void UpdateHand(int built)
    {
        foreach (var (position, hand) in hands.Index())
        {
            var marker = hand.sprite.Node;
            marker.KillTweens();
            if (position != built - 1)
            {
                marker.SetScale(1);
                Mark(hand, isBought: position < built);
                continue;
            }

            Tween.Sequence(marker)
                .Then(marker.ScaleTo(0, Seconds).Eased(Ease.InBack))
                .Then(() => Mark(hand, isBought: true))
                .Then(marker.ScaleTo(1, Seconds).Eased(Ease.OutBack));
        }

        this.Later(Seconds, () => chest.IsActive = !Map.IsComplete);
    }

    void Mark(HandProgress hand, bool isBought)
    {
        hand.sprite.Picture = sprites[isBought ? 1 : 0];
        if (isBought)
            hand.ShowTick();
        else
            hand.ShowText();
    }
}

/// <summary>A marker on that bar: a number until so many items are bought, and then a tick.</summary>
public sealed class HandProgress : Component
{
    public required Image sprite { get; init; }
    public required Node text { get; init; }
    public required Node greenTick { get; init; }

    public void ShowText() => (text.IsActive, greenTick.IsActive) = (true, false);

    public void ShowTick() => (text.IsActive, greenTick.IsActive) = (false, true);
}
