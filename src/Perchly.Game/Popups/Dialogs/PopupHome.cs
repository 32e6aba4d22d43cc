/*
 * Builds the greeting together with its component, and shows or hides it by switching the inner
 * panel alone. The component sits on the group around that panel, so hiding the greeting does not
 * switch off the node that Show belongs to.
 */
namespace Perchly;

/// <summary>A small greeting with a letter, which brings its own dimmer.</summary>
public sealed class PopupHome : Component, IPopupAnimator
{
    public static readonly Signal OnHomeShowed = new();

    public required Node panel;
    public required Node popup;
    public required Node mail;

    public static Node Build()
    {
        var panel = Stack(
            Dimmer(),
            Dialog(Terms.Home,
                CatWindow.Sunny(
                    CatWindow.Cat("c2_1", "wave", x: -110, size: 1.7f),
                    CatWindow.Prop(Icon(Art.Icons.Mail, IconSize.Huge), x: 125).As(out var mail)),
                Label(Terms.home_welcome, TextStyle.Strong))
            .WithClose(out var close).As(out var dialog));

        var home = new PopupHome { panel = panel, popup = dialog, mail = mail };
        close.Clicked += home.Hide;
        panel.Stretched().With(new BlockIngameControlOnVisibled()).Hidden();
        return Group(panel).Named("PopupHome").Stretched().With(home);
    }

    public void Show()
    {
        // The call is dropped, not postponed: while the board is animating, the signal is not
        // raised and no screen view is logged either.
        if (GameMgr.Instance.IsAnimating)
            return;
        OnHomeShowed.Raise();
        panel.IsActive = mail.IsActive = true;
        popup.PopIn();
        SDKManager.Instance.LogScreenView("PopupHome");
    }

    public void Hide() => panel.IsActive = false;
}
