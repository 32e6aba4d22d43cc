using System.Globalization;

namespace Perchly;

public static partial class Kit
{
    const float CounterWidth = 200, CounterHeight = 56;

    /// <summary>A balance on a pill, with its icon over the left end.</summary>
    public static IconPart Counter(Picture icon, Wording text, float width = CounterWidth) =>
        CounterPill(icon, text, width, textEnd: Space.Medium);

    /// <summary>A counter with a button for more over its right end.</summary>
    public static IconPart Counter(Picture icon, Wording text, out Button plus, float width = CounterWidth) =>
        CounterPill(icon, text, width, textEnd: CounterHeight + Space.Tiny)
            .Holding(RoundButton(Art.Icons.PlusWhite, ButtonStyle.Primary, CounterHeight)
                .Named("Plus").At(Anchor.Right).As(out plus));

    /// <summary>An icon and a number side by side, as in a price or a list of contents.</summary>
    public static IconPart Amount(Picture icon, Wording text, float size = IconSize.Small) =>
        Row(Space.Tiny, Icon(icon, size).As(out var image), Line(text, TextStyle.Number.Sized(size * 0.7f)).As(out var label))
            .Named("Amount").Into(new IconPart { Icon = image, Label = label });

    /// <summary>A countdown on a dark pill.</summary>
    public static IconPart TimeLeft(Wording text) =>
        Row(Space.Tiny, Icon(Art.Icons.Clock, IconSize.Tiny).As(out var icon), Line(text, TextStyle.Tag).As(out var label))
            .Padded(new Insets(Space.Small, 4, 16, 4)).Backed(Art.Ui.PillDark).Named("TimeLeft")
            .Into(new IconPart { Icon = icon, Label = label });

    /// <summary>A reward's icon with its amount at its foot.</summary>
    public static IconPart Reward(Picture icon, Wording amount, float size = IconSize.Large) =>
        Stack(
            Icon(icon, size).As(out var image),
            Line(amount, TextStyle.Number.Sized(Math.Max(24, size * 0.32f)))
                .Width(size * 1.2f).At(Anchor.Bottom).As(out var label))
        .Padded(new Insets(Bottom: size * 0.18f)).Named("Reward").Into(new IconPart { Icon = image, Label = label });

    /// <summary>A reward on a card, cream unless given one of the <c>Art.Ui.Card…</c> pictures.</summary>
    public static IconPart RewardTile(Picture icon, Wording amount, Picture? card = null, float size = IconSize.Large) =>
        Card(card ?? Art.Ui.CardCream, Reward(icon, amount, size).As(out var reward))
            .Padded(new Insets(Space.Medium, Space.Small, Space.Medium, Space.Medium)).Named("RewardTile")
            .Into(new IconPart { Icon = reward.Icon, Label = reward.Label });

    /// <summary>A count or a word on a small pill, red unless given another <c>Art.Ui.Badge…</c> picture.</summary>
    public static TextPart Badge(Wording text, Picture? picture = null)
    {
        picture ??= Art.Ui.BadgeRed;
        var height = picture.Size.Y;
        return Stack(Strut(height - 2 * Space.Small, 1), Line(text, TextStyle.Tag).As(out var label))
            .Padded(new Insets(Space.Small, 0, Space.Small, 4)).Backed(picture).Height(height).Named("Badge")
            .Into(new TextPart { Label = label });
    }

    public static TextPart Badge(int count, Picture? picture = null) =>
        Badge(count.ToString(CultureInfo.InvariantCulture), picture);

    /// <summary>The mark that says something is waiting, on its parent's top right corner.</summary>
    public static Image AlertDot() => Icon(Art.Icons.Alert, 42).Named("Alert").OnCorner();

    /// <summary>A tilted sticker for a discount or a boast.</summary>
    public static TextPart Sticker(Wording text, float size = 128) =>
        Stack(Label(text, TextStyle.Number.Sized(size / 4)).Fill().As(out var label))
            .Padded(size * 0.14f).Backed(Art.Ui.Burst).Sized(size).Rotated(12).Named("Sticker")
            .Into(new TextPart { Label = label });

    /// <summary>Hangs a badge on a corner of its parent, the top right one unless told otherwise.</summary>
    public static T OnCorner<T>(this T badge, Anchor corner = Anchor.TopRight)
        where T : INodeHandle
    {
        var inwards = (Anchor.Center.ToPoint() - corner.ToPoint()) * Space.Medium;
        return badge.CenteredOn(corner, inwards.X, inwards.Y);
    }

    /// <summary>A bar, green unless given another <c>Art.Ui.Bar…</c> picture. Without a width it spans its column.</summary>
    public static ProgressBar Bar(float width = 0, Picture? filling = null, float value = 0)
    {
        filling ??= Art.Ui.BarGreen;
        var shortest = filling.Size.Y + Space.Tiny;
        var bar = Stack(
            Group(Make(new Image(filling)).Stretched(new Insets(Left: -shortest)).Named("Filling").As(out var image))
                .Stretched(new Insets(Space.Tiny + shortest, Space.Tiny, Space.Tiny, Space.Tiny)),
            Line("", TextStyle.Tag).As(out var label));
        return (width > 0 ? bar : bar.Fill()).Backed(Art.Ui.BarTrack).Sized(width, Art.Ui.BarTrack.Size.Y).Named("Bar")
            .Into(new ProgressBar { Filling = image, Label = label, Value = value });
    }

    static IconPart CounterPill(Picture icon, Wording text, float width, float textEnd) =>
        Stack(
            Line(text, TextStyle.Strong.Sized(28)).Fill().As(out var label),
            Icon(icon, 68).CenteredOn(Anchor.Left, Space.Medium, 2).As(out var image))
        .Padded(new Insets(CounterHeight, 2, textEnd, 4)).Backed(Art.Ui.Pill).Sized(width, CounterHeight).Named("Counter")
        .Into(new IconPart { Icon = image, Label = label });
}
