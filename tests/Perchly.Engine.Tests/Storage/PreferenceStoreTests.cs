/*
 * Saves preferences into a real temporary folder, reopens them, and checks what survives damage,
 * failing disks and changes of type. SetGeneration writes one number under both "coins" and
 * "level", and StoredGeneration reopens the folder with a fresh store and demands that the two
 * agree, so a mix of two saves fails there. FailingDisk replaces the real disk where a write must
 * stop partway. Tests that look at messages call CaptureLog before they make a store, so that the
 * runtime is already passing entries to the log list when the store reports something.
 */
using System.Text.Json;

namespace Perchly.Engine.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly List<string> log = [];

    string MainFile => folder.PathOf(PreferenceStore.FileName);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ValuesKeepTheirTypesAcrossAReopening()
    {
        // Very large, negative and smallest possible floats are compared exactly after the
        // reopening, so a rounded text form would fail.
        float[] floats = [2, -0.1f, 1e20f, float.Epsilon];
        var store = new PreferenceStore(folder.Path);
        store.SetInt("int", int.MinValue);
        store.SetString("text", "{\"猫\":\n1}");
        // A high surrogate without its partner has no valid UTF-8 form, so the reading below
        // vouches just for the "a" in front of it.
        store.SetString("half a pair", "a\ud83d");
        store.SetInt("gone", 1);
        store.Delete("gone");
        foreach (var value in floats)
            store.SetFloat($"float {value}", value);
        Assert.True(store.Flush());

        store = new PreferenceStore(folder.Path);
        Assert.Equal(int.MinValue, store.GetInt("int"));
        Assert.Equal("{\"猫\":\n1}", store.GetString("text"));
        Assert.StartsWith("a", store.GetString("half a pair"));
        Assert.False(store.Has("gone"));
        Assert.Equal(floats, floats.Select(value => store.GetFloat($"float {value}")));
    }

    [Fact]
    public void ANullThatSlippedInFromOutsideDoesNotStopTheSaving()
    {
        var store = new PreferenceStore(folder.Path);
        // The deserializer puts a null into an array typed as holding plain strings, which gets it
        // past the compiler's null checks and into SetString.
        foreach (var name in JsonSerializer.Deserialize<string[]>("[null]") ?? [])
            store.SetString("name", name);
        store.SetInt("level", 7);

        Assert.True(store.Flush());
        Assert.Equal(7, new PreferenceStore(folder.Path).GetInt("level"));
    }

    [Fact]
    public void OddValuesReadAsTheDefaultAndCostNothingElse()
    {
        using var run = CaptureLog();
        // The leading character becomes a UTF-8 byte order mark on disk, which the store has to
        // read past before the JSON starts.
        File.WriteAllText(MainFile, "\uFEFF" + """{"coins": "many", "odd": [true], "level": 7, "volume": 0.5}""");
        var store = new PreferenceStore(folder.Path);

        Assert.Equal([3, 3, 3, 7], new[] { "coins", "coins", "odd", "level" }.Select(key => store.GetInt(key, 3)));
        // "coins" was read twice above, so a single line means that the complaint is made once for
        // the key and not at each read.
        Assert.Single(log, line => line.Contains("coins"));
        // NaN has no JSON number form. The store must drop it and keep 0.5, which the last
        // assertion reads from disk.
        store.SetFloat("volume", float.NaN);
        // A real change gives the flush something to write. The odd value under "odd" must then
        // come through that rewrite untouched.
        store.SetInt("level", 8);
        store.Flush();
        Assert.Contains("[true]", File.ReadAllText(MainFile));
        Assert.Equal(0.5f, new PreferenceStore(folder.Path).GetFloat("volume"));
    }

    [Fact]
    public void ChangesAfterACommitAreNotPartOfIt()
    {
        var store = new PreferenceStore(folder.Path);
        SetGeneration(store, 1);
        store.Commit();
        // Had the commit shared its data with the live store, the file could hold coins 2 beside
        // level 1, and StoredGeneration would fail on the mismatch.
        store.SetInt("coins", 2);
        store.WaitForDisk();

        Assert.Equal(1, StoredGeneration());
    }

    /// <summary>
    /// The damage covers an empty file, JSON cut off midway, zero bytes, and valid JSON whose root
    /// is an array instead of an object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 2, \"lev")]
    [InlineData("\0\0\0\0\0\0\0\0")]
    [InlineData("[1, 2]")]
    public void ADamagedFileIsSetAsideAndThePreviousGenerationRestored(string damage)
    {
        using var run = CaptureLog();
        // Two saves leave 2 in the main file and 1 as the previous generation, so damaging the
        // main file must bring back 1.
        SaveGenerations(1, 2);
        // The second round shows that a restore keeps a previous generation to fall back on, and
        // that a newly damaged file does not overwrite the one set aside before it.
        foreach (var time in new[] { 1, 2 })
        {
            File.WriteAllText(MainFile, damage);
            new PreferenceStore(folder.Path).Flush();

            Assert.Equal(1, StoredGeneration());
            Assert.Equal(Enumerable.Repeat(damage, time), DamagedFiles());
            Assert.Equal(time, log.Count(line => line.Contains("Restored")));
        }
    }

    /// <summary>
    /// With a sound main file an interrupted save falls back to 2. With a damaged one, 2 is already
    /// lost and 1 is the newest data left.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void DyingAtAnyStepOfAWriteLeavesWhollyOldOrWhollyNewData(bool startDamaged, int old)
    {
        using var run = CaptureLog();
        var step = 0;
        // Each round allows one more disk step than the last, from none upwards, until a flush
        // gets through. Every stopping point on the way is therefore checked once.
        for (var saved = false; !saved; step++)
        {
            // Leftovers of the round before could pass for a good backup, so each round starts
            // from an empty folder.
            Array.ForEach(Directory.GetFiles(folder.Path), File.Delete);
            SaveGenerations(1, 2);
            if (startDamaged)
                File.WriteAllText(MainFile, "damage");

            var store = new PreferenceStore(folder.Path, new FailingDisk { StepsLeft = step });
            SetGeneration(store, 3);
            saved = store.Flush();

            // The older generation would hide a half-written file from the assertion below it.
            Assert.True(!File.Exists(MainFile) || File.ReadAllText(MainFile) == "damage"
                || PreferenceJson.Decode(File.ReadAllBytes(MainFile)) != null, $"Stopped after {step} steps, the file in place is half written.");
            Assert.Equal(saved ? 3 : old, StoredGeneration());
            // The damaged file has to exist somewhere after each stop, under whatever name,
            // because it may be all that a player has left.
            Assert.Equal(startDamaged, Directory.GetFiles(folder.Path).Any(path => File.ReadAllText(path) == "damage"));
        }
        // The last increment counts the successful round, so a value above 3 proves that at least
        // three rounds were really cut short.
        Assert.True(step > 3);
    }

    [Fact]
    public void AFullDiskIsLoggedOnceAndTheWriteIsTriedAgain()
    {
        using var run = CaptureLog();
        SaveGenerations(1);
        // StepsLeft starts at 0, so the first write already fails.
        var disk = new FailingDisk();
        var store = new PreferenceStore(folder.Path, disk);
        SetGeneration(store, 2);

        // Long enough for several attempts, yet one log line is expected. The new value stays
        // readable in memory while the disk still holds the old one.
        RunFrames(store, 3 * PreferenceWriter.FramesBetweenAttempts);
        Assert.Equal((1, 2), (StoredGeneration(), store.GetInt("coins")));
        Assert.Single(log, line => line.Contains("No space left"));

        disk.StepsLeft = int.MaxValue;
        // Nothing is set again here, so the pending change must be retried by itself. One frame
        // more than the interval makes sure that an attempt falls inside the run.
        RunFrames(store, PreferenceWriter.FramesBetweenAttempts + 1);
        Assert.Equal(2, StoredGeneration());
    }

    [Fact]
    public void AFileThatCannotBeReadIsNotTakenForANewGame()
    {
        SaveGenerations(1);
        // Starting empty after a read error would let the next save replace good data, so opening
        // must throw instead.
        Assert.Throws<DataFolderException>(() => new PreferenceStore(folder.Path, new FailingDisk { Unreadable = true }));
    }

    static void SetGeneration(PreferenceStore store, int generation)
    {
        store.SetInt("coins", generation);
        store.SetInt("level", generation);
    }

    /// <summary>
    /// Waiting for the disk after each commit settles one frame's write before the next frame
    /// begins, which makes the number of attempts repeatable.
    /// </summary>
    static void RunFrames(PreferenceStore store, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            store.Commit();
            store.WaitForDisk();
        }
    }

    Runtime CaptureLog() => new(new RuntimeOptions { LogSink = entry => log.Add(entry.Message) });

    IEnumerable<string> DamagedFiles() => Directory.GetFiles(folder.Path, "*damaged*").Select(File.ReadAllText);

    void SaveGenerations(params int[] generations)
    {
        var store = new PreferenceStore(folder.Path);
        foreach (var generation in generations)
        {
            SetGeneration(store, generation);
            store.Flush();
        }
    }

    int StoredGeneration()
    {
        var store = new PreferenceStore(folder.Path);
        Assert.Equal(store.GetInt("coins"), store.GetInt("level"));
        return store.GetInt("coins");
    }

    /// <summary>Fails for good after some steps, halfway through an operation where a real disk can.</summary>
    sealed class FailingDisk : Disk
    {
        /// <summary>
        /// Counts down with each step taken. At 0 every step throws, until a test raises it again.
        /// </summary>
        public int StepsLeft { get; set; }

        public bool Unreadable { get; init; }

        public override byte[] Read(string path) => Unreadable ? throw new IOException("Input/output error") : base.Read(path);

        public override void Write(string path, byte[] bytes)
        {
            // The first step leaves half the bytes in place and the second writes them in full, so
            // stopping between the two gives a truncated file.
            Step(() => base.Write(path, bytes[..(bytes.Length / 2)]));
            Step(() => base.Write(path, bytes));
        }

        public override void Move(string from, string to) => Step(() => base.Move(from, to));

        /// <summary>
        /// Splits the swap into three steps that can fail one by one. With two steps left, the
        /// backup is deleted and the current file moved to its place, then the last move throws and
        /// nothing exists under the target name.
        /// </summary>
        public override void Replace(string from, string to, string backup)
        {
            Step(() => File.Delete(backup));
            Move(to, backup);
            Move(from, to);
        }

        void Step(Action step)
        {
            // Checked before the action, so a refused step leaves the disk exactly as the step
            // before it did.
            if (StepsLeft == 0)
                throw new IOException("No space left on device");
            StepsLeft--;
            step();
        }
    }
}
