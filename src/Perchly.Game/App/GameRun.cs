using System.Globalization;

namespace Perchly;

/// <summary>A run on a data folder, the same for every host: it holds the folder, the stored preferences and the log.</summary>
public sealed class GameRun : IDisposable
{
    public const string LogFileName = "perchly.log";

    readonly DataFolder folder;

    /// <exception cref="DataFolderException">The folder is unusable, or another run has it.</exception>
    public GameRun(string dataFolder, RuntimeOptions options)
    {
        folder = DataFolder.Claim(dataFolder);
        try
        {
            var log = new BoundedFile(folder.PathOf(LogFileName));
            Runtime = new Runtime(options with
            {
                DataFolder = folder.Path,
                Preferences = new PreferenceStore(folder.Path),
                LogSink = options.LogSink + (entry => log.AppendLine(Format(entry, options.WallClock()))),
            });
        }
        catch
        {
            folder.Dispose();
            throw;
        }
    }

    public Runtime Runtime { get; }

    /// <summary>The player turns to something else. No frames follow, so nothing may be left waiting for the disk.</summary>
    public void Leave()
    {
        Input.Current.PointerCancel();
        Runtime.SetFocus(false);
        Runtime.SetPaused(true);
        Runtime.Options.Preferences.Flush();
    }

    public void Return(double secondsAway)
    {
        Runtime.Skip(secondsAway);
        Runtime.SetPaused(false);
        Runtime.SetFocus(true);
    }

    /// <summary>Saves and lets go of the folder, without telling the game: <see cref="Runtime.Quit"/> does that.</summary>
    public void Dispose()
    {
        Runtime.MakeCurrent();
        Runtime.Options.Preferences.Flush();
        Runtime.Dispose();
        folder.Dispose();
    }

    static string Format(LogEntry entry, DateTimeOffset time)
    {
        var stamp = time.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        return $"{stamp} {entry.Level}: {entry.Message}\n{entry.StackTrace}".TrimEnd();
    }
}
