/*
 * Lays out the quit dialog together with the board of lives. The title and the button's text are
 * left empty, because PopupQuitLevel fills them each time it is enabled.
 */
namespace Perchly;

/// <summary>The quit dialog: a cat beside the heart that it would cost.</summary>
public static class PopupQuitLevelLayout
{
    public static PopupQuitLevel Build()
    {
        var screen = Stack(
            Dialog("",
                CatWindow.Rainy(
                    CatWindow.Cat("c3_1", "sad", x: -110, size: 1.6f),
                    CatWindow.Prop(Icon(Art.Icons.BrokenHeart, IconSize.Huge), x: 120)),
                Label(Terms.You_will_lose, TextStyle.Strong),
                Button("", ButtonStyle.Danger, ButtonSize.Large).Named("Confirm").As(out var confirm))
            .Closable().As(out var dialog),
            LivesLayout.Board());

        var popup = new PopupQuitLevel { textQuitLevel = dialog.Title, textQuit = confirm.Label };
        // Handlers run in the order of subscription, so PopupManager has let go of this dialog
        // before the click replays, leaves or offers lives.
        confirm.Clicked += DialogsLayout.Close;
        confirm.Clicked += popup.ClickRedButton;
        return screen.Named("PopupQuitLevel").Into(popup);
    }
}
