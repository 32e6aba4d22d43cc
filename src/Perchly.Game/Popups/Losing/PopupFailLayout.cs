namespace Perchly;

/// <summary>The fail popup: one cat in the rain, and one button.</summary>
public static class PopupFailLayout
{
    public static Node Build() =>
        Group(
            Column(Space.Medium,
                Dialog(Terms.fail_title,
                    CatWindow.Rainy(CatWindow.Cat("c1_1", "sad", x: 0, size: 1.8f)),
                    Label(Terms.fail_comfort, TextStyle.Strong))
                .WithHeader(Art.Ui.RibbonPurple).WithClose(out var close),
                Button(Terms.Retry, size: ButtonSize.Large, icon: Art.Icons.BrokenHeart).Named("Retry").As(out var retry))
            .CenteredOn(Anchor.Center),
            LivesLayout.Board())
        .Named("PopupFail").Stretched().With(new PopupFail { btnRetry = retry, btnClose = close });
}
