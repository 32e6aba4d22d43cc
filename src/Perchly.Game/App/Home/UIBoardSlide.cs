namespace Perchly;

/// <summary>A page of the offer carousel, and the product that it offers.</summary>
public sealed record OfferPage(Node Page, Enum ProductId);

/// <summary>The carousel of offers at home. It turns its own pages unless the player is holding it.</summary>
public sealed class UIBoardSlide : Singleton<UIBoardSlide>
{
    const float PageSeconds = 4;

    /// <summary>Raised with who turned the page, "auto" or "user", and its index in <see cref="Packs"/>.</summary>
    public static readonly Signal<string, int> OnPageTracked = new();

    Routine? IESlide;

    public required PageView snap { get; init; }
    public required IReadOnlyList<OfferPage> Packs { get; init; }

    public static UIBoardSlide Build(params OfferPage[] offers) =>
        Pages(Each(offers, offer => offer.Page)).Named("Offers").As(out var pages)
            .Into(new UIBoardSlide { snap = pages, Packs = offers });

    public void StartAutoSlide()
    {
        if (IsRunning)
            IESlide ??= Run(Slide());
    }

    public void StopAutoSlide()
    {
        IESlide?.Stop();
        IESlide = null;
    }

    protected override void ClaimInstance()
    {
        base.ClaimInstance();
        snap.Pressed += StopAutoSlide;
        snap.Released += StartAutoSlide;
        snap.PageTracked += OnPageTracked.Raise;
    }

    protected override void WhenEnabled() => StartAutoSlide();

    protected override void WhenDisabled() => StopAutoSlide();

    IEnumerable<Wait> Slide()
    {
        while (true)
        {
            yield return Wait.Seconds(PageSeconds);
            snap.NextPage(automatic: true);
        }
    }
}
