namespace Perchly;

/// <summary>Shows an arrow while the scroll view on its node has more below.</summary>
public sealed class CustomScrollRect : Component
{
    const float AtEnd = 0.00001f;

    public Node? arrow;

    protected override void WhenCreated()
    {
        var view = Node.Get<ScrollView>();
        view.Scrolled += _ => arrow?.IsActive = view.Offset < view.MaxOffset * (1 - AtEnd);
    }

    protected override void WhenEnabled() => arrow?.IsActive = true;
}
