namespace Perchly;

/// <summary>A pool of icons that leap from a point, swoop into a target and vanish in a burst of stars.</summary>
public abstract class IconFlights : ObjectPool<Image>
{
    private protected const float ScatterReach = 1.5f;
    const float StarSeconds = 1;
    const int FewestStars = 15, MostStars = 19;

    /// <summary>Icons are on their way to this place in the world.</summary>
    public static readonly Signal<Vector2> OnFlightStarted = new();

    readonly List<Particles> psStars = [];

    public int poolSize { get; init; } = 12;

    /// <summary>The length of each of a flight's two legs.</summary>
    public float _duration { get; init; } = 0.4f;

    public required Func<Particles> psStar { get; init; }

    /// <summary>A burst that is not in use.</summary>
    public Particles GetPsStar()
    {
        if (psStars.Find(burst => !burst.Node.IsActive) is { } idle)
            return idle;
        var made = psStar().Hidden();
        Node.Add(made.Node);
        psStars.Add(made);
        return made;
    }

    protected override void WhenStarted()
    {
        for (var made = 0; made < poolSize; made++)
            Add();
    }

    private protected static Vector2 Scatter(float reach) => new(Chance.Range(-reach, reach), Chance.Range(-reach, reach));

    /// <summary>A single icon rises, and several scatter.</summary>
    private protected static Vector2 Leap(int num) => num == 1 ? Vector2.UnitY : Scatter(ScatterReach);

    private protected Image Launch(Picture sprite, Vector2 from, float scale)
    {
        var icon = Get();
        icon.SetActive(true);
        (icon.Picture, icon.IsEnabled, icon.Node.Position) = (sprite, true, from);
        icon.Node.SetScale(scale);
        return icon;
    }

    private protected void Land(Image icon, Vector2 target, float starScale = 1)
    {
        Return(icon);
        var burst = GetPsStar();
        burst.SetActive(true);
        burst.Node.SetScale(starScale);
        burst.Node.Position = target;
        burst.Emit(Chance.Range(FewestStars, MostStars + 1));
        After(StarSeconds, () => burst.SetActive(false));
    }
}
