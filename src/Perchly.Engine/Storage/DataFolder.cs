namespace Perchly.Engine;

/// <summary>A data folder that cannot be used. The message is one line, meant for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);

/// <summary>
/// The folder that holds a player's files, claimed for one run so that two copies of the program never overwrite each
/// other's progress. The system releases the claim however the process ends.
/// </summary>
public sealed class DataFolder : IDisposable
{
    const string LockName = ".lock";

    readonly FileStream claim;

    DataFolder(string path, FileStream claim)
    {
        Path = path;
        this.claim = claim;
    }

    public string Path { get; }

    /// <exception cref="DataFolderException">The folder cannot be created, or another run has it.</exception>
    public static DataFolder Claim(string path)
    {
        try
        {
            var folder = Directory.CreateDirectory(path).FullName;
            // Opened for reading, so that a folder whose disk has since turned read-only can still be played from.
            var lockPath = System.IO.Path.Combine(folder, LockName);
            var mode = File.Exists(lockPath) ? FileMode.Open : FileMode.OpenOrCreate;
            return new DataFolder(folder, new FileStream(lockPath, mode, FileAccess.Read, FileShare.None));
        }
        catch (IOException error) when (IsSharingViolation(error))
        {
            throw new DataFolderException($"Another copy of the game is already running on the data folder {path}.", error);
        }
        catch (Exception error) when (Disk.IsFailure(error) || error is ArgumentException)
        {
            throw new DataFolderException($"The data folder {path} cannot be used: {error.Message}", error);
        }
    }

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => claim.Dispose();

    // Windows reports ERROR_SHARING_VIOLATION; the others pass on EWOULDBLOCK, whose number differs between them.
    static bool IsSharingViolation(IOException error) =>
        error.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);
}
