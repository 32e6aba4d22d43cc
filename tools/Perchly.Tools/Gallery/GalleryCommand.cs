/*
 * Turns the command's options into a device and a name prefix, then draws each matching page to a
 * PNG. Draw chooses the pages and the exit code, and TryDraw plays one page in a data folder of
 * its own. A page that fails is reported and counted, and the run goes on with the next.
 */
using System.CommandLine;

namespace Perchly.Tools;

/// <summary>The <c>gallery</c> command: a PNG file for each folder of art, and for each screen and popup.</summary>
static class GalleryCommand
{
    public static Command Create()
    {
        // Its values are both the defaults shown in the help and the fallback for options left
        // out.
        var usual = new DriveOptions();
        var folder = new Option<string>("--out") { Description = "The folder to write to.", Required = true };
        var language = new Option<string>("--language") { Description = $"The system's language [{usual.Language}]." };
        var size = new Option<PictureSize?>("--size")
        {
            Description = $"The size of the screens [{usual.Size}].",
            CustomParser = DriveCommand.ParseSize,
        };
        var only = new Option<string>("--only") { Description = "Only the pages whose name starts with this." };

        var command = new Command("gallery", "Draws the art, the screens and the popups.") { folder, language, size, only };
        command.SetAction(given => Draw(
            given.GetRequiredValue(folder),
            given.GetValue(only) ?? "",
            usual with { Language = given.GetValue(language) ?? usual.Language, Size = given.GetValue(size) ?? usual.Size }));
        return command;
    }

    static int Draw(string folder, string prefix, DriveOptions device)
    {
        var all = GalleryPage.All;
        // Without --only the prefix is empty and matches every page. Case is ignored.
        var pages = all.Where(page => page.Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)).ToList();
        if (pages.Count == 0)
        {
            var names = string.Join(", ", all.Select(page => page.Name));
            Console.Error.WriteLine($"No page starts with \"{prefix}\". There are: {names}.");
            return 1;
        }

        // Count visits every page, so one failure doesn't stop the rest, but it does make the exit
        // code 1.
        var failures = pages.Count(page => !TryDraw(page, Path.Combine(folder, $"{page.Name}.png"), device));
        return failures == 0 ? 0 : 1;
    }

    static bool TryDraw(GalleryPage page, string file, DriveOptions device)
    {
        var data = Directory.CreateTempSubdirectory("perchly-gallery-");
        try
        {
            // Disposed on leaving the try block, before the finally block deletes the folder the
            // game was using.
            using var game = page.Open(data.FullName, device);
            game.Shot(file);
            Console.WriteLine(file);
            // Labels that overflow are only listed under the file's name; the page still counts as
            // drawn.
            foreach (var label in game.FindAll<Label>().Where(label => label.Overflows))
                Console.WriteLine($"  \"{label.PlainText}\" does not fit {label.Node.Path}");
            return true;
        }
        catch (Exception error)
        {
            // Drive and file errors print their message alone; others print in full, with the
            // stack trace.
            Console.Error.WriteLine($"{page.Name}: {(error is DriveException or IOException ? error.Message : error)}");
            return false;
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}
