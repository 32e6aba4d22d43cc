namespace Perchly;

public static partial class Kit
{
    /// <summary>Pins what an offer gives on the top edge of its button.</summary>
    public static Button WithGain(this Button button, Picture icon, Wording text) => button.WithGain(icon, text, out _);

    /// <inheritdoc cref="WithGain(Button, Picture, Wording)"/>
    public static Button WithGain(this Button button, Picture icon, Wording text, out IconPart gain) =>
        button.Holding(
            Stack(Amount(icon, text, 42).As(out gain))
                .Padded(new Insets(Space.Small, 2, Space.Medium, Space.Tiny)).Backed(Art.Ui.Pill)
                .CenteredOn(Anchor.Top, y: Space.Small));
}
