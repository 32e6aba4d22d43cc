namespace Perchly.Tools;

/// <summary>The player and the device that a monkey starts from, chosen by its seed.</summary>
public sealed record MonkeyStart(int? Level, DateTime Now, string Language, PictureSize Size, bool TakesOffers)
{
    /// <summary>A new player, then players at levels where different things have opened.</summary>
    static readonly int?[] Levels = [null, 12, 35, 120, 600];

    static readonly DateTime[] Dates =
    [
        new(2026, 3, 18, 23, 58, 0), // the daily resets, two minutes away
        new(2026, 12, 24, 18, 0, 0), // Christmas
        new(2027, 10, 31, 21, 0, 0), // Halloween
        new(2026, 3, 21, 10, 0, 0), // a Saturday
        new(2026, 12, 31, 23, 59, 0), // the last minute of the year, in the Christmas season
    ];

    static readonly string[] Languages = ["en", "ja", "ko", "de-DE"];

    /// <summary>The usual shape, the narrowest and the widest.</summary>
    static readonly PictureSize[] Sizes = [PictureSize.Default, new(432, 960), new(540, 720)];

    public static MonkeyStart For(int seed)
    {
        var index = Math.Abs(seed % (Levels.Length * Dates.Length));
        return new(
            Levels[index % Levels.Length], Dates[index / Levels.Length], Languages[Math.Abs(seed % Languages.Length)],
            Sizes[Math.Abs(seed % Sizes.Length)], TakesOffers: seed % 2 == 0);
    }

    /// <summary>
    /// Enough to buy something now and then, not enough to buy everything. One who never takes an offer has only a
    /// few, less than any price, so that the buy buttons are tapped when they can't be afforded.
    /// </summary>
    public int Coins => TakesOffers ? 20 * Level ?? 0 : Level / 10 ?? 0;

    public int Tickets => TakesOffers ? Level / 10 ?? 0 : 0;

    public DriveOptions Options(int seed) => new()
    {
        Now = Now,
        Seed = seed,
        Language = Language,
        Size = Size,
        ShowsOffers = true,
        Profile = Level is { } level ? new Profile { Level = level, Coins = Coins, Tickets = Tickets } : null,
    };

    /// <summary>The options of <c>drive</c> that launch the same way.</summary>
    public string DriveArguments(int seed) =>
        $"--now {Now:s} --seed {seed} --language {Language} --size {Size}"
        + (Level is { } level ? $" --level {level} --coins {Coins} --tickets {Tickets}" : "")
        + " --checks";

    public override string ToString() =>
        $"{(Level is { } level ? $"level {level}" : "a new player")}{(TakesOffers ? "" : " who takes no offer")}, {Now:s}, "
        + $"{Language}, {Size}";
}
