using System.Text;

namespace Perchly.Services;

/// <summary>The services' own files. None holds progress, so a disk that refuses costs a log line and no more.</summary>
static class DataFiles
{
    public static bool IsFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Null when the file is absent or can't be read.</summary>
    public static byte[]? Read(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception error) when (IsFailure(error))
        {
            Log.Warning($"{path} can't be read: {error.Message}");
            return null;
        }
    }

    /// <inheritdoc cref="Read"/>
    public static string? ReadText(string path) =>
        Read(path) is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;

    /// <summary>Replaces the file whole or not at all.</summary>
    public static void Write(string path, byte[] bytes)
    {
        try
        {
            new FileInfo(path).Directory?.Create();
            File.WriteAllBytes(path + ".tmp", bytes);
            File.Move(path + ".tmp", path, overwrite: true);
        }
        catch (Exception error) when (IsFailure(error))
        {
            Log.Warning($"{path} can't be written: {error.Message}");
        }
    }
}
