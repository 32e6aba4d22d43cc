/*
 * Builds the node trees of the three kinds of card and hands their parts to the components that
 * drive them. ForSale, OnDeal and Owned each pass a foot to Frame, which adds the background, the
 * thumbnail, the border and the mark for new skins. Parts come back through out parameters, which
 * are set by the time Into runs, because C# evaluates the chain before the initializer that reads
 * them. The shop pages use these methods as factories, one call for each card.
 */
namespace Perchly;

/// <summary>The skin cards: a thumbnail over a foot that holds the card's state.</summary>
public static class SkinCardLayout
{
    /// <summary>
    /// The height has to hold a margin of 14, the thumbnail's 126, the foot's 62 and another 14,
    /// which makes 216 and leaves 2 to spare. SkinTabsLayout derives the height of its list from
    /// this too.
    /// </summary>
    public static readonly Vector2 Size = new(186, 218);
    /// <summary>
    /// SkinWarmUp paints pictures ahead for this width, so a card that showed them at another size
    /// would gain nothing from it.
    /// </summary>
    public static readonly Vector2 Thumbnail = new(158, 126);

    static readonly ButtonSize FootSize =
        ButtonSize.Small with { Height = 62, TextSize = 26, IconSize = 34, Padding = Space.Small };

    public static ShopItem ForSale() =>
        Frame(out var card, SaleFoot(out var foot)).Into(new ShopItem
        {
            itemImage = card.View,
            background = card.Background,
            border = card.Border,
            icoNew = card.NewMark,
            botBackground = foot.Price,
            icoOwned = foot.Owned,
            category = foot.Category,
            categoryText = foot.CategoryText,
            panelLocked = foot.Locked,
            txtLevelUnlock = foot.Level,
        });

    /// <summary>
    /// The discount and the coming-soon column are held beside the body, not in it, so the picture
    /// and the foot can be hidden as one while the column stays.
    /// </summary>
    public static ShopItemSale OnDeal() =>
        Frame(out var card, SaleFoot(out var foot)).Holding(
            Sticker("", 84).CenteredOn(Anchor.TopRight, -Space.Medium, -Space.Medium).As(out var discount),
            Column(Space.Small, Icon(Art.Icons.Hourglass, IconSize.Large), Label(Terms.Coming_Soon_, TextStyle.Note))
                .Padded(Space.Medium).Stretched().As(out var comingSoon))
        .Into(new ShopItemSale
        {
            itemImage = card.View,
            background = card.Background,
            border = card.Border,
            icoNew = card.NewMark,
            botBackground = foot.Price,
            icoOwned = foot.Owned,
            category = foot.Category,
            categoryText = foot.CategoryText,
            panelLocked = foot.Locked,
            txtLevelUnlock = foot.Level,
            panelItem = card.Body,
            panelSaleOff = discount,
            panelComingSoon = comingSoon,
        });

    public static InventoryItem Owned() =>
        Frame(out var card,
            AtFoot(Button(Terms.Use, size: FootSize)).Named("Use").As(out var use),
            Status(Art.Icons.Check, Terms.In_use, out _).As(out var used))
        .Into(new InventoryItem
        {
            itemImage = card.View,
            background = card.Background,
            border = card.Border,
            icoNew = card.NewMark,
            btnUse = use,
            txtUsed = used,
        });

    static Node Frame(out CardParts parts, params Node[] foot)
    {
        var card = Make(new Image(Art.Ui.CardCream) { BlocksInput = true },
            Selection().Hidden().As(out var border),
            Group([SkinView.Build(Thumbnail.X, Thumbnail.Y).At(Anchor.Top, y: -14).As(out var view), .. foot])
                .Stretched().As(out var body),
            AlertDot().Hidden().As(out var newMark));
        parts = new(card, body, view, border, newMark);
        return card.Sized(Size.X, Size.Y);
    }

    /// <summary>
    /// The price button and the lock row fill the same box at the foot, so a card should show no
    /// more than one of them at a time.
    /// </summary>
    static Node[] SaleFoot(out SaleParts parts)
    {
        var (category, owned) = (new Image { CornerRadius = Space.Small }, Image(Art.Ui.PawPrint, height: IconSize.Tiny));
        Node[] nodes =
        [
            AtFoot(PriceButton(Art.Icons.Coin, "", size: FootSize)).Named("Price").As(out var price),
            Status(Art.Icons.Lock, "", out var level).As(out var locked),
            owned.Sized(IconSize.Small).At(Anchor.Bottom, y: Space.Medium + Space.Tiny),
            Stack(Line("", TextStyle.Tag.Sized(20)).As(out var categoryText)).Padded(Space.Small, 0).With(category)
                .At(Anchor.TopLeft, -2, Space.Tiny),
        ];
        // The out variables get their values while the array above is built, so the parts can only
        // be gathered after it.
        parts = new(price, owned, category, categoryText, locked, level);
        return nodes;
    }

    /// <summary>
    /// Hands back the label for text that is known later, such as the level of a locked skin; Owned
    /// discards it because its wording is fixed.
    /// </summary>
    static Node Status(Picture icon, Wording text, out Label label) =>
        AtFoot(Row(2, Icon(icon, IconSize.Tiny), Line(text, TextStyle.Strong.Sized(24)).MaxWidth(120).As(out label)));

    /// <summary>
    /// Returns the type it was given, so a Button is still a Button when As stores it.
    /// </summary>
    static T AtFoot<T>(T part) where T : INodeHandle => part.Sized(Thumbnail.X, FootSize.Height).At(Anchor.Bottom, y: 14);

    sealed record CardParts(Image Background, Node Body, SkinView View, Node Border, Node NewMark);

    sealed record SaleParts(Button Price, Image Owned, Image Category, Label CategoryText, Node Locked, Label Level);
}
