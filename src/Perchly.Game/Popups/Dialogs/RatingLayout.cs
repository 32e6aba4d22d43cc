/*
 * Builds the dialog that asks for stars and the one that says thanks. Each star is a lit icon
 * stacked on an empty one, and RatingSystem scales only the lit one, so the empty star is seen
 * once that has shrunk to nothing.
 */
namespace Perchly;

/// <summary>The rating dialog, and the thanks that follow it.</summary>
public static class RatingLayout
{
    const float StarSide = 96;

    public static RatingSystem Build()
    {
        // The array matters: a lazy sequence would make new icons at each pass, and RatingSystem
        // would then scale stars that are not in the dialog.
        var lit = Enumerable.Range(0, RatingSystem.Stars).Select(_ => Icon(Art.Icons.Star, StarSide).Node).ToArray();
        var stars = lit.Select((star, index) =>
            Tappable(Stack(Icon(Art.Icons.StarEmpty, StarSide), star)).Named($"Star {index + 1}")).ToArray();
        var screen = Stack(
            Dialog(Terms.stars_title,
                CatWindow.Sunny(
                    CatWindow.Cat("c4_1", "Idle", x: -176, size: 1.25f),
                    CatWindow.Cat("c8_1", "Idle", x: 176, size: 1.25f),
                    CatWindow.Cat("c1_1", "wave", x: 0, size: 1.7f)),
                Label(Terms.stars_question),
                Well(Row(Space.Tiny, Each(stars, star => star))),
                Button(Terms.stars_confirm).Named("Rate").As(out var rate))
            .WithHeader(Art.Ui.RibbonOrange).Closable());

        var rating = new RatingSystem { fgStars = lit, btnRate = rate };
        // Each turn of the loop has its own index for the lambda to keep. The star named "Star 3"
        // sends 2, which SelectStar counts as three stars.
        foreach (var (index, star) in stars.Index())
            star.Clicked += () => rating.SelectStar(index);
        return screen.Named("PopupRating").Into(rating);
    }

    public static Popup Thanks() =>
        Stack(
            Dialog(Terms.stars_thanks_title,
                CatWindow.Sunny(
                    Celebration.Cheerer("c4_1", x: -176, size: 1.35f, delay: 0.1f),
                    Celebration.Cheerer("c8_1", x: 176, size: 1.35f, delay: 0.2f),
                    CatWindow.Prop(Icon(Art.Icons.Heart, IconSize.Huge))),
                Label(Terms.rating_thanks),
                Button(Terms.stars_done).Named("Done").OnClick(DialogsLayout.Close))
            .WithHeader(Art.Ui.RibbonGreen).Closable())
        .Named("PopupThanks").Into(new PulsePopup());
}
