using System.Security.Cryptography;

namespace Perchly.Engine;

/// <summary>
/// Saves snapshots off the main thread, one at a time. A snapshot that waits is superseded by a newer one. Each write is
/// logged with a number and the start of its bytes' hash as it begins and once it is on the disk, so that whoever finds
/// the file after a crash can tell which generation it holds.
/// </summary>
sealed class PreferenceWriter(PreferenceFile file)
{
    /// <summary>A few seconds: soon enough to lose little, without hammering a full disk.</summary>
    internal const int FramesBetweenAttempts = 180;

    KeyValuePair<string, object>[]? waiting;
    KeyValuePair<string, object>[]? writing;
    Task<Exception?>? attempt;
    string? generation;
    int generations;
    int framesUntilAttempt;
    bool failing;

    public void Offer(KeyValuePair<string, object>[] snapshot) => waiting = snapshot;

    /// <summary>Called once a frame; never waits for the disk.</summary>
    public void Advance()
    {
        if (attempt is { IsCompleted: false })
            return;

        Settle();
        if (framesUntilAttempt > 0)
            framesUntilAttempt--;
        else if (Take() is { } snapshot)
            attempt = SaveInBackground(snapshot);
    }

    /// <summary>Waits for the disk; false if the newest snapshot could not be saved.</summary>
    public bool Flush()
    {
        Settle();
        if (Take() is { } snapshot)
            Report(Save(snapshot));
        return waiting == null;
    }

    /// <summary>Waits for the write under way, if any, and starts no other.</summary>
    public void Settle()
    {
        if (attempt == null)
            return;

        var finished = attempt;
        attempt = null;
        Report(finished.GetAwaiter().GetResult());
    }

    KeyValuePair<string, object>[]? Take()
    {
        (writing, waiting) = (waiting, null);
        return writing;
    }

    Task<Exception?> SaveInBackground(KeyValuePair<string, object>[] snapshot)
    {
        var encoded = Begin(snapshot);
        return Task.Run(() => Save(encoded));
    }

    Exception? Save(KeyValuePair<string, object>[] snapshot) => Save(Begin(snapshot));

    // Encoded on the main thread, so that the log line comes before the write: a few kilobytes, well under a millisecond.
    byte[] Begin(KeyValuePair<string, object>[] snapshot)
    {
        var encoded = PreferenceJson.Encode(snapshot);
        generation = $"{++generations} ({Convert.ToHexStringLower(SHA256.HashData(encoded), 0, 8)})";
        Log.Info($"Saving the preferences: generation {generation}.");
        return encoded;
    }

    Exception? Save(byte[] encoded)
    {
        try
        {
            file.Save(encoded);
            return null;
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            return error;
        }
    }

    void Report(Exception? error)
    {
        if (error == null)
            Log.Info($"Saved the preferences: generation {generation}.");
        if (error != null && !failing)
            Log.Warning($"The preferences could not be saved, and will be tried again: {error.Message}");
        else if (error == null && failing)
            Log.Info("The preferences are saved again.");

        failing = error != null;
        framesUntilAttempt = failing ? FramesBetweenAttempts : 0;
        if (failing)
            waiting ??= writing;
    }
}
