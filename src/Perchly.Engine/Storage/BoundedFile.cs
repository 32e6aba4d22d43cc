using System.Text;

namespace Perchly.Engine;

/// <summary>
/// A text file that only grows, a line at a time. Once it is full it becomes the one older generation and a new file
/// begins. Safe to use from any thread.
/// </summary>
public sealed class BoundedFile(string path, long maxBytes = 2 << 20)
{
    readonly Lock gate = new();

    public string OlderPath => path + ".1";

    /// <summary>False if the disk refused the line. Never throws: this is where failures themselves are reported.</summary>
    public bool AppendLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > maxBytes)
                    File.Move(path, OlderPath, overwrite: true);
                File.AppendAllBytes(path, bytes);
                return true;
            }
            catch (Exception error) when (Disk.IsFailure(error))
            {
                return false;
            }
        }
    }

    /// <summary>Every line that is still kept, oldest first.</summary>
    public IReadOnlyList<string> ReadLines()
    {
        lock (gate)
            return [.. new[] { OlderPath, path }.Where(File.Exists).SelectMany(File.ReadLines)];
    }
}
