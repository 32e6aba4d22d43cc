namespace Perchly;

/// <summary>The seasons that have a waiting cat of their own.</summary>
public enum EventName { none, hlw, xmas }

/// <summary>The cat that waits with the player during a season.</summary>
public sealed record CatLoading(EventName eventType, Rig catAnim, string skin, float scale);

/// <summary>Picks the cat on the overlay that shows while an ad loads.</summary>
public sealed class LoadingAds : Component
{
    public required RigView skeletonGraphic { get; init; }

    /// <summary>One must be for <see cref="EventName.none"/>, which also serves a season that has no cat.</summary>
    public IReadOnlyList<CatLoading> catDatas { get; init; } =
    [
        new(EventName.none, Rigs.Cat, "c1_1", 2.2f),
        new(EventName.hlw, Rigs.Cat, "c4_4", 2.2f),
        new(EventName.xmas, Rigs.Cat, "c2_4", 2.2f),
    ];

    protected override void WhenStarted()
    {
        var data = DataMgr.Instance;
        var season = data.CheckDateInEventXmas() ? EventName.xmas : data.CheckDateInEventHlw() ? EventName.hlw : EventName.none;
        var catData = catDatas.FirstOrDefault(cat => cat.eventType == season)
            ?? catDatas.First(cat => cat.eventType == EventName.none);
        skeletonGraphic.Show(catData.catAnim, catData.skin);
        skeletonGraphic.Play("wave", loop: true);
        skeletonGraphic.Node.SetScale(catData.scale);
    }
}
