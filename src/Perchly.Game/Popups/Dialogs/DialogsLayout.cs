namespace Perchly;

/// <summary>The layer of dialogs: a dimmer that keeps taps from the board, and a line for each dialog.</summary>
public static class DialogsLayout
{
    public static Node Build(out RatingSystem rating)
    {
        var layer = Depth.MetaDialogs.Canvas("Dialogs",
            PopupHome.Build(),
            Dimmer().With(new BlockIngameControlOnVisibled()).Hidden().As(out var dimmer));
        return layer.With(new PopupManager
        {
            blackFiller = dimmer,
            popupRating = rating = Slot(RatingLayout.Build()),
            popupThanks = Slot(RatingLayout.Thanks()),
            popupSetting = Slot(PopupSettingLayout.Build()),
            popupQuit = Slot(PopupQuitLevelLayout.Build()),
        });

        T Slot<T>(T dialog) where T : Popup
        {
            layer.Node.Add(dialog.Stretched().Hidden().Node);
            return dialog;
        }
    }

    public static void OpenSettings() => PopupManager.instance.ShowPopup(PopupManager.instance.popupSetting);

    public static void Close() => PopupManager.instance.HidePopup();

    /// <summary>Gives a dialog of this layer a cross that closes it.</summary>
    internal static DialogFrame Closable(this DialogFrame dialog)
    {
        dialog.WithClose(out var close);
        close.Clicked += Close;
        return dialog;
    }
}
