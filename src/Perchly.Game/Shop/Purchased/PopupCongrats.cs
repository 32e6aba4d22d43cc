/*
 * Shows a skin that has just been bought, until the player presses OK. BaseSkinSO.OnJustBought
 * leads to SetData, which fills the panel, and the button leads to Hide. Both raise their signal
 * last, so listeners find the panel already in its new state.
 */
namespace Perchly;

/// <summary>Celebrates a skin that was bought with coins.</summary>
public sealed class PopupCongrats : Component
{
    public static readonly Signal OnBuySkinSuccessPopupOpened = new();
    public static readonly Signal OnBuySkinSuccessPopupHidden = new();

    public required Node panel { get; init; }
    public required Node vfxFlare { get; init; }
    public required SkinView view { get; init; }
    public required Label txtName { get; init; }
    public required Button btnOK { get; init; }

    public void SetData(BaseSkinSO skin)
    {
        panel.IsActive = true;
        view.Show(skin, isCheering: true);
        txtName.Term = skin.NameTerm;
        // Set at each showing, because the same panel serves every skin and would otherwise keep
        // the flare of a cat skin for the next one.
        vfxFlare.IsActive = skin is CatSkinSO;
        if (!GameDefine.IS_FISRT_BUY)
        {
            GameDefine.IS_FISRT_BUY = true;
            Log.Info($"tivan: IS_FISRT_BUY = {GameDefine.IS_FISRT_BUY}");
        }
        OnBuySkinSuccessPopupOpened.Raise();
    }

    protected override void WhenCreated()
    {
        Listen(BaseSkinSO.OnJustBought, SetData);
        btnOK.Clicked += Hide;
    }

    void Hide()
    {
        panel.IsActive = false;
        OnBuySkinSuccessPopupHidden.Raise();
    }
}
