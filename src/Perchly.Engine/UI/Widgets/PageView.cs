namespace Perchly.Engine;

/// <summary>
/// A sideways scroller that comes to rest on a whole page. A page's index is its place among the content's children;
/// inactive pages are passed over.
/// </summary>
public sealed class PageView : Scroller
{
    public const string Automatic = "auto";
    public const string ByUser = "user";

    const float SwipeShare = 0.15f;

    float wheelTurned;

    public int CurrentPage { get; private set; }

    public override float MaxOffset => Math.Max(0, ActivePagesBefore(Content.Children.Length) - 1) * ViewLength;

    /// <summary>Raised with the new page, however it was reached.</summary>
    public event Action<int>? PageChanged;

    /// <summary>Raised by <see cref="NextPage"/> and <see cref="PreviousPage"/> with who turned the page, and to which.</summary>
    public event Action<string, int>? PageTracked;

    /// <summary>Goes on by one page, from the last round to the first.</summary>
    public void NextPage(bool automatic = false) => Turn(1, automatic ? Automatic : ByUser);

    public void PreviousPage() => Turn(-1, ByUser);

    public void GoToPage(int page)
    {
        if (page == CurrentPage || !IsShown(page))
            return;
        CurrentPage = page;
        PageChanged?.Invoke(page);
    }

    protected override void Coast(float seconds)
    {
        if (!IsShown(CurrentPage))
            GoToPage(Neighbour(1) ?? Neighbour(-1) ?? 0);
        GlideTo(ActivePagesBefore(CurrentPage) * ViewLength, seconds);
    }

    protected override void WhenLetGo(float distanceDragged)
    {
        if (Math.Abs(distanceDragged) > ViewLength * SwipeShare)
            GoToPage(Neighbour(Math.Sign(distanceDragged)) ?? CurrentPage);
    }

    protected override void WhenWheeled(float notches)
    {
        // Touch pads send many small fractions of a notch.
        wheelTurned += notches;
        if (Math.Abs(wheelTurned) < 1)
            return;
        GoToPage(Neighbour(Math.Sign(wheelTurned)) ?? CurrentPage);
        wheelTurned = 0;
    }

    void Turn(int direction, string cause)
    {
        var page = Neighbour(direction) ?? FirstShown(direction > 0 ? 0 : Content.Children.Length - 1, direction) ?? CurrentPage;
        if (page == CurrentPage)
            return;
        GoToPage(page);
        PageTracked?.Invoke(cause, page);
    }

    int? Neighbour(int direction) => FirstShown(CurrentPage + direction, direction);

    int? FirstShown(int page, int direction)
    {
        for (; page >= 0 && page < Content.Children.Length; page += direction)
        {
            if (IsShown(page))
                return page;
        }

        return null;
    }

    bool IsShown(int page) => page >= 0 && page < Content.Children.Length && Content.Children[page].IsActive;

    int ActivePagesBefore(int page)
    {
        var count = 0;
        for (var i = 0; i < page; i++)
            count += IsShown(i) ? 1 : 0;
        return count;
    }
}

/// <summary>Gives each child a page as large as the group, one beside the other.</summary>
sealed class PageLayout : StackLayout
{
    protected override Vector2 OffsetOf(int index) => new(index * Node.Size.X, 0);
}
