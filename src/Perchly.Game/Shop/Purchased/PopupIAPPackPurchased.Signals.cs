namespace Perchly;

public sealed partial class PopupIAPPackPurchased
{
    /// <summary>Raised once the popup has been filled.</summary>
    public static readonly Signal OnBuySuccess = new();

    public static readonly Signal OnHidePopup = new();

    /// <inheritdoc cref="RewardPictures.ItemSprites"/>
    public static IReadOnlyList<Picture> ItemSprites => RewardPictures.ItemSprites;
}
