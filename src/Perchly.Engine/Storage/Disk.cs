namespace Perchly.Engine;

/// <summary>The file operations that the preferences rest on, in one place so that a test can make each of them fail.</summary>
class Disk
{
    public static bool IsFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    public virtual byte[] Read(string path) => File.ReadAllBytes(path);

    /// <summary>Returns only when the bytes are on the disk itself, not merely in the system's cache.</summary>
    public virtual void Write(string path, byte[] bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>Atomic: a reader of <paramref name="to"/> sees the old file or the new one.</summary>
    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>Like <see cref="Move"/>, and keeps the file that was replaced.</summary>
    public virtual void Replace(string from, string to, string backup) => File.Replace(from, to, backup);
}
