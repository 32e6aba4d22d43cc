namespace Perchly;

/// <summary>The lives counters: a heart with the count on it, and the time to the next one beside it.</summary>
public static class LivesLayout
{
    const float HomeWidth = 204, BoardWidth = 190;

    /// <summary>The home screen's, which offers more lives when it is tapped.</summary>
    public static LivesUI Home()
    {
        var counted = Counted(Counter(Art.Icons.Heart, "", out var plus, HomeWidth), out var amount);
        var infinite = Counter(Art.Icons.HeartInfinite, "", HomeWidth).Hidden();
        var place = counted.Icon.Node.AnchoredPosition;
        var button = Tappable(Stack(counted, infinite, Group().CenteredOn(Anchor.Left, place.X, place.Y).As(out var heart)));
        heart.With(new FlightTarget(TargetType.home_heart));
        button.Clicked += ShortcutHomeController.ClickLives;
        plus.Clicked += ShortcutHomeController.ClickLives;
        return button.Named("HomeLives").Into(new LivesUI
        {
            buttonAdd = button,
            boardLivesBase = counted,
            boardLivesInfinite = infinite,
            iconMoreLives = plus,
            textAmount = amount,
            textTime = counted.Label,
            textTimeFull = infinite.Label,
            heart = heart,
        });
    }

    /// <summary>For the top left corner of a popup.</summary>
    public static BoardLifeUI Board() =>
        Counted(Counter(Art.Icons.Heart, "", BoardWidth), out var amount).As(out var counter)
            .Named("LivesBoard").At(Anchor.TopLeft, Space.Large, -Space.Large).With(new ZoomInOnEnabled { duration = 0.3f })
            .Into(new BoardLifeUI { txtHeart = amount, txtTime = counter.Label });

    static IconPart Counted(IconPart counter, out Label amount)
    {
        counter.Icon.Holding(Line("", TextStyle.Number).CenteredOn(Anchor.Center, y: 2).As(out amount));
        return counter;
    }
}
