/*
 * Turns the command line into a game and its outcome into the exit status: 0 once a game has
 * ended, 1 when it cannot start or use its data folder, 2 for a mistake in the arguments. The
 * parser's own mistakes are refused before Play is invoked, while the shape of --size is checked
 * inside it.
 */
using System.CommandLine;
using Perchly;
using Perchly.Desktop;

ParentConsole.Borrow();

var dataFolder = new Option<string>("--data-dir")
{
    Description = "Where progress is kept.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DesktopGame.UsualDataFolder,
};
var size = new Option<string>("--size") { Description = "The window's size, between 9:20 and 3:4 in shape.", HelpName = "WxH" };
var bench = new Option<string>("--bench")
{
    Description = $"Plays the steps read from standard input, and writes timings to FILE. The steps:\n{BenchScript.Help}",
    HelpName = "FILE",
};
var command = new RootCommand("Perchly: sort the cats on the branches.") { dataFolder, size, bench };
command.SetAction(Play);

var flags = command.Parse(args);
// Only the first mistake is reported. The null timeout turns off the library's own handling of
// termination signals, leaving them to QuitSignals.
return flags.Errors is [var mistake, ..]
    ? Refuse($"{mistake.Message} Try --help.", status: 2)
    : flags.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });

int Play(ParseResult given)
{
    PictureSize? wanted = null;
    if (given.GetValue(size) is { } text && !PictureSize.TryParse(text, out wanted, out var problem))
        return Refuse(problem, status: 2);

    try
    {
        DesktopGame.Play(given.GetRequiredValue(dataFolder), wanted, given.GetValue(bench));
        return 0;
    }
    catch (Exception error) when (error is StartupException or DataFolderException)
    {
        return Refuse(error.Message, status: 1);
    }
}

static int Refuse(string reason, int status)
{
    Console.Error.WriteLine($"perchly: {reason.ReplaceLineEndings(" ")}");
    return status;
}
