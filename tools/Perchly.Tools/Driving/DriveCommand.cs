/*
 * Defines the command line of drive and runs a script of steps against a game without a window.
 * Create declares the options and turns the parsed values into DriveOptions; Drive then opens the
 * script and a GameDriver on the data folder, lets DriveScript play the steps, and quits the game.
 * Bad values are reported as parse errors, which keep the action from running, while failures
 * during play become a message on standard error and exit status 1.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Perchly.Tools;

/// <summary>The <c>drive</c> command: plays a script without a window.</summary>
static class DriveCommand
{
    public static Command Create()
    {
        // One set of defaults serves both the help texts and the fallbacks below, so that the two
        // agree.
        var usual = new DriveOptions();
        var script = new Argument<string>("SCRIPT") { Description = "A file with one step a line, or - for standard input." };
        var folder = new Option<string>("--data-dir") { Description = "The data folder to play on.", Required = true };
        var now = new Option<DateTime?>("--now") { Description = $"The date [{usual.Now:s}].", CustomParser = ParseTime };
        // Nullable, so that a seed of 0 can be told from no seed.
        var seed = new Option<int?>("--seed") { Description = $"Decides every chance [{usual.Seed}]." };
        var language = new Option<string>("--language") { Description = $"The system's language [{usual.Language}]." };
        var size = new Option<PictureSize?>("--size") { Description = $"WxH [{usual.Size}].", CustomParser = ParseSize };
        var level = new Option<int?>("--level") { Description = "Plays as one who has reached this level [a new player]." };
        var coins = new Option<int>("--coins") { Description = "That player's coins [0]." };
        var tickets = new Option<int>("--tickets") { Description = "That player's tickets [0]." };
        var checks = new Option<bool>("--checks")
        {
            Description = "Fails as the monkey does: on a stock below zero, or on game time held with no ad.",
        };
        level.Validators.Add(given => RefuseBelow(given, 1));
        coins.Validators.Add(given => RefuseBelow(given, 0));
        tickets.Validators.Add(given => RefuseBelow(given, 0));

        var command = new Command("drive", $"Plays the game without a window. The steps:\n{DriveScript.Help}")
        {
            script, folder, now, seed, language, size, level, coins, tickets, checks,
        };
        command.SetAction(given =>
        {
            // Only --level makes a profile: without it the player is new, and --coins and
            // --tickets have no effect.
            var options = new DriveOptions
            {
                Now = given.GetValue(now) ?? usual.Now,
                Seed = given.GetValue(seed) ?? usual.Seed,
                Language = given.GetValue(language) ?? usual.Language,
                Size = given.GetValue(size) ?? usual.Size,
                ShowsOffers = true,
                Profile = given.GetValue(level) is { } reached
                    ? new Profile { Level = reached, Coins = given.GetValue(coins), Tickets = given.GetValue(tickets) }
                    : null,
            };
            return Drive(given.GetRequiredValue(script), given.GetRequiredValue(folder), given.GetValue(checks), options);
        });
        return command;
    }

    static int Drive(string script, string folder, bool checks, DriveOptions options)
    {
        try
        {
            // The game is disposed of before the script's reader, as the reverse of this order.
            using var steps = script == "-" ? Console.In : File.OpenText(script);
            using var game = new GameDriver(folder, options);
            new DriveScript(game, Console.Out) { AfterEachStep = checks ? new Invariants(game).AfterStep : null }.Play(steps);
            // Reached only if every step went through; after a failure the game is just disposed
            // of.
            game.Quit();
            return 0;
        }
        catch (Exception error)
        {
            // Only a fault in the game is worth a stack trace.
            var expected = error is DriveException or DataFolderException or IOException or UnauthorizedAccessException;
            Console.Error.WriteLine(expected ? error.Message : error.ToString());
            return 1;
        }
    }

    static void RefuseBelow(OptionResult given, int least)
    {
        // An option left out may read as null, and null < least is false, so it passes. With a
        // least of 1, 0 is refused and 1 accepted.
        if (given.GetValueOrDefault<int?>() < least)
            given.AddError($"{given.IdentifierToken?.Value} cannot be below {least}.");
    }

    static DateTime? ParseTime(ArgumentResult given)
    {
        var text = given.Tokens[0].Value;
        // A time with an offset is converted to UTC, so 12:00+02:00 becomes 10:00; one without is
        // kept as written.
        if (DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var time))
            return time;
        given.AddError($"'{text}' is not a time: write it as 2026-03-20T12:00:00.");
        return null;
    }

    public static PictureSize? ParseSize(ArgumentResult given)
    {
        if (!PictureSize.TryParse(given.Tokens[0].Value, out var size, out var problem))
            given.AddError(problem);
        // After an error this value goes unused, since the action does not run.
        return size;
    }
}
