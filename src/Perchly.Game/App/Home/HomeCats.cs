namespace Perchly;

/// <summary>The cats on the home screen's tree. They idle out of step, and now and then one of them waves.</summary>
public sealed class HomeCats : Component
{
    public required IReadOnlyList<RigView> Cats { get; init; }

    protected override void WhenEnabled()
    {
        foreach (var cat in Cats)
            cat.Play("idle", loop: true).StartAt(Chance.Range(0, cat.LengthOf("idle")));
        Run(Fidget());
    }

    IEnumerable<Wait> Fidget()
    {
        while (true)
        {
            yield return Wait.Seconds(Chance.Range(2f, 5f));
            var cat = Chance.Pick(Cats);
            cat.Play(Chance.Value < 0.5f ? "wave" : "idle2");
            cat.Queue("idle", loop: true);
        }
    }
}
