/*
 * Tries out the single-owner claim on a data folder and the size-bounded log file against real
 * paths. RefusalOf turns a refused claim into its message, so a test can tell a folder in use from
 * a path that is no folder.
 */
namespace Perchly.Engine.Tests;

public sealed class DataFolderTests : IDisposable
{
    readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void OnlyOneRunAtATimeHasAFolder()
    {
        using (DataFolder.Claim(folder.PathOf("new")))
            Assert.Contains("already running", RefusalOf("new"));
        // The second claim throws unless leaving the block above released the first one.
        DataFolder.Claim(folder.PathOf("new")).Dispose();
    }

    [Fact]
    public void AFileIsNoDataFolder()
    {
        File.WriteAllText(folder.PathOf("file"), "");
        Assert.Contains("cannot be used", RefusalOf("file"));
    }

    [Fact]
    public void ABoundedFileKeepsItsNewestLinesAndNeverThrows()
    {
        var file = new BoundedFile(folder.PathOf("log"), maxBytes: 12);
        for (var line = 10; line < 20; line++)
            file.AppendLine($"{line}");

        // Ten two-digit lines pass 12 bytes, so 10 to 13 are dropped and the rest come back oldest
        // first.
        Assert.Equal(["14", "15", "16", "17", "18", "19"], file.ReadLines());
        Assert.False(new BoundedFile(folder.PathOf("missing/log")).AppendLine("lost"));
    }

    string RefusalOf(string name) => Assert.Throws<DataFolderException>(() => DataFolder.Claim(folder.PathOf(name))).Message;
}
