/*
 * Builds two popups that differ in title, scene and name. Both go through Screen, which gives each
 * its own PopupFail, so their buttons behave alike.
 */
namespace Perchly;

/// <summary>The popups of a level that is over: a cat in the rain, and one button.</summary>
public static class PopupFailLayout
{
    public static Node Build() =>
        Screen(Terms.fail_title, CatWindow.Cat("c1_1", "sad", x: 0, size: 1.8f)).Named("PopupFail");

    public static Node OutOfTime() =>
        Screen(Terms.OUT_OF_TIME,
            CatWindow.Cat("c7_1", "sad", x: -110, size: 1.6f),
            CatWindow.Prop(Icon(Art.Icons.Clock, IconSize.Huge), x: 120))
        .Named("PopupOutOfTime");

    /// <summary>
    /// Retry and the broken heart are just the button's starting look: PopupFail.SetText writes
    /// label and icon again each time the popup is enabled.
    /// </summary>
    static Node Screen(Term title, params Node[] scene) =>
        Group(
            Column(Space.Medium,
                Dialog(title, CatWindow.Rainy(scene), Label(Terms.fail_comfort, TextStyle.Strong))
                    .WithHeader(Art.Ui.RibbonPurple).WithClose(out var close),
                Button(Terms.Retry, size: ButtonSize.Large, icon: Art.Icons.BrokenHeart).Named("Retry").As(out var retry))
            .CenteredOn(Anchor.Center),
            LivesLayout.Board())
        .Stretched().With(new PopupFail { btnRetry = retry, btnClose = close });
}
