namespace Perchly;

/// <summary>A banner: a quiet card that turns to the next tip now and then.</summary>
public sealed class AdBanner : AdView
{
    const float SecondsPerTip = 30, TurnSeconds = 0.4f, AskAgainSeconds = 1;

    /// <summary>The card stays away for as long as this has no tip for it.</summary>
    public required Func<AdSpot?> NextSpot { get; init; }

    public required Node Card { get; init; }
    public required Node Face { get; init; }
    public required RigView Cat { get; init; }
    public required Label Tip { get; init; }

    protected override void WhenEnabled() => Run(TurnTips());

    IEnumerable<Wait> TurnTips()
    {
        while (true)
        {
            var spot = NextSpot();
            Card.IsActive = spot is not null;
            if (spot is null)
            {
                yield return Wait.Seconds(AskAgainSeconds);
                continue;
            }

            (Tip.Term, Cat.Skin) = (spot.Tip, AdSpot.SkinOf(spot.To[0]));
            Face.FadeTo(1, TurnSeconds);
            yield return Wait.Seconds(SecondsPerTip);
            yield return Wait.For(Face.FadeTo(0, TurnSeconds));
        }
    }
}
