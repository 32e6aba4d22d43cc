namespace Perchly;

/// <summary>The pools of flying coins and tickets, above every popup.</summary>
public static class FlyingIconsLayout
{
    /// <summary>An icon sets out larger than the bar's, and shrinks to it on the way.</summary>
    const float StartScale = 1.3f;

    public static Node Build() =>
        Depth.FlyingIcons.Canvas("FlyingIcons",
            Make(new UICoinMgr { memberTemplate = () => Flyer(Art.Icons.Coin).Into(new UICoin()) }).Named("Coins"),
            Make(new UITicketMgr { memberTemplate = () => Flyer(Art.Icons.Ticket).Into(new UITicket()) }).Named("Tickets"),
            Make(new UIWheelMgr { memberTemplate = AnyCurrency, poolSize = 0 }).Named("Prizes"));

    static UICurrency AnyCurrency() => Flyer(Art.Icons.Coin).As(out var image).Into(new UICurrency { img = image });

    static Image Flyer(Picture picture)
    {
        var image = Icon(picture).Named("FlyingIcon");
        image.Node.SetScale(StartScale);
        return image;
    }
}
