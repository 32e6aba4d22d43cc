namespace Perchly;

/// <summary>A button's colour, which tells the player what it does, with its picture for each shape.</summary>
public sealed record ButtonStyle(Picture Wide, Picture Round)
{
    /// <summary>Green: goes on.</summary>
    public static ButtonStyle Primary { get; } = new(Art.Ui.ButtonGreen, Art.Ui.RoundGreen);

    /// <summary>Blue: watches a video. Also the colour of icon buttons.</summary>
    public static ButtonStyle Video { get; } = new(Art.Ui.ButtonBlue, Art.Ui.RoundBlue);

    /// <summary>Orange: takes an offer.</summary>
    public static ButtonStyle Offer { get; } = new(Art.Ui.ButtonOrange, Art.Ui.RoundOrange);

    /// <summary>Red: gives up.</summary>
    public static ButtonStyle Danger { get; } = new(Art.Ui.ButtonRed, Art.Ui.RoundRed);

    /// <summary>Purple: a pass or an event.</summary>
    public static ButtonStyle Special { get; } = new(Art.Ui.ButtonPurple, Art.Ui.RoundPurple);

    /// <summary>Cream: a side road, or the ground for a colourful icon.</summary>
    public static ButtonStyle Plain { get; } = new(Art.Ui.ButtonCream, Art.Ui.RoundCream);

    /// <summary>Grey: what every button looks like while it is not interactable.</summary>
    public static ButtonStyle Off { get; } = new(Art.Ui.ButtonGrey, Art.Ui.RoundGrey);
}

/// <summary>The measures of a wide button. It grows with its text from <paramref name="MinWidth"/>.</summary>
public sealed record ButtonSize(float MinWidth, float Height, float TextSize, float IconSize, float Padding)
{
    public static ButtonSize Small { get; } = new(140, 72, 28, 40, Space.Medium);

    public static ButtonSize Medium { get; } = new(240, 100, 38, 56, 28);

    public static ButtonSize Large { get; } = new(380, 128, 52, 72, 40);
}
