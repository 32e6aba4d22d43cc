namespace Perchly;

/// <summary>Shows each arrow of a sideways list while there is more on its side.</summary>
public sealed class ShopScrollRect : Component
{
    const float Edge = 0.00001f;

    public required ScrollingArrow arrowLeft { get; init; }
    public required ScrollingArrow arrowRight { get; init; }

    ScrollView List => Node.Get<ScrollView>();

    protected override void WhenCreated() => List.Scrolled += OnScrolled;

    static void Show(ScrollingArrow arrow, bool isShown)
    {
        arrow.SetActive(isShown);
        if (!isShown)
            arrow.StopScrolling();
    }

    void OnScrolled(float x)
    {
        Show(arrowLeft, x > Edge);
        Show(arrowRight, x < 1 - Edge && List.MaxOffset > 0);
    }
}
