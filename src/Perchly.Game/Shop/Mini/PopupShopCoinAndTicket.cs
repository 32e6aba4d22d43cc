namespace Perchly;

/// <summary>The small shop of coins or tickets that opens over any screen.</summary>
public sealed class PopupShopCoinAndTicket : Component
{
    public static readonly Signal OnShowMiniTicket = new();
}
