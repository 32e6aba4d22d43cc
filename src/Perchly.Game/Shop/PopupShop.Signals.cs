/*
 * Holds the shop's two static signals, which can be listened to without an instance of it.
 */
namespace Perchly;

/// <summary>The shop screen.</summary>
public sealed partial class PopupShop
{
    public static readonly Signal OnShopShowed = new();
    public static readonly Signal OnShopHidden = new();
}
