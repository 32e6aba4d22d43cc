/*
 * Builds the canvas of notices, a banner and three toasts that start hidden, and hands them to one
 * IngameNotify on that canvas. The home toast has its wording from the start, while the shortcut
 * and general ones begin blank.
 */
namespace Perchly;

/// <summary>The notices, in front of every screen and popup. The pointer goes through them.</summary>
public static class ToastsLayout
{
    public static Node Build() =>
        Depth.Toasts.Canvas("Toasts",
            NoMoveBanner().CenteredOn(Anchor.Center).Hidden().As(out var noMove),
            Toast(Terms.Coming_Soon_).Named("HomeToast").CenteredOn(Anchor.Bottom, y: 240).Hidden().As(out var home),
            Toast("").Named("ShortcutToast").CenteredOn(Anchor.Center, y: 120).Hidden().As(out var shortcut),
            Toast("").CenteredOn(Anchor.Center, y: -160).Hidden().As(out var general))
        .Untouchable()
        .With(new IngameNotify
        {
            txtNotification = general,
            notificationInHome = home,
            notificationShortcut = shortcut,
            boardNoMoveAvaliable = noMove,
        });

    /// <summary>
    /// The ribbon serves twice: it holds the component and is also its canvasGroup.
    /// </summary>
    static BoardNoMoveAvaliable NoMoveBanner() =>
        Ribbon(Terms.No_moves_available, Art.Ui.RibbonOrange, DialogWidth).Named("NoMoveBanner").As(out var ribbon)
            .Into(new BoardNoMoveAvaliable { canvasGroup = ribbon, delta = 0.8f, duration = 0.5f });
}
