namespace Perchly;

/// <summary>A popup's frame under its ribbon, and the words that dress it.</summary>
public sealed class DialogFrame : Component
{
    const float CatRise = 48, PawsRise = 34;

    public required TextPart Header { get; init; }

    public Label Title => Header.Label;

    /// <summary>Puts the red cross on the top right corner.</summary>
    public DialogFrame WithClose(out Button close) =>
        this.Holding(CloseButton().CenteredOn(Anchor.TopRight, -32, -36).As(out close));

    /// <summary>Changes the ribbon for another, or for <c>Art.Ui.HeaderWood</c>.</summary>
    public DialogFrame WithHeader(Picture header)
    {
        Header.Node.Get<Image>().Picture = header;
        return this;
    }

    /// <summary>Lets a cat peek over the ribbon.</summary>
    public DialogFrame WithCat()
    {
        var head = Node.Add(Image(Art.Ui.PeekingCat).CenteredOn(Anchor.Top, y: PawsRise + CatRise - Space.Tiny).Node);
        head.SiblingIndex = Header.Node.SiblingIndex;
        return this.Holding(Image(Art.Ui.PeekingPaws).CenteredOn(Anchor.Top, y: PawsRise));
    }
}
