/*
 * Covers level bundles whose address comes from the remote value remote_level_data: choosing
 * whether the player gets one, downloading it, caching it and reading levels out of it. LaunchWith
 * serves that value and sets the player's level, and a loopback server hands out a zip built in
 * memory. The last part of the address is the set's id and carries its level range, as in
 * spring_20_40. Outcomes are read from the downloader's fields, the stored files and the phases in
 * the journal.
 */
using System.IO.Compression;

namespace Velto.Tests;

public sealed class LevelDownloadTests : SdkTest
{
    static DownloadLevelManager Downloader => Service<DownloadLevelManager>();

    /// <summary>
    /// Evaluated anew on each use, so it shows the journal as it stands at that moment, including
    /// entries from earlier launches in the test.
    /// </summary>
    IEnumerable<object?> Phases =>
        Services.Journal.Read().Where(entry => entry.Name == "download_level_data").Select(entry => entry["phase"]);

    [Fact]
    public void ABundleIsDownloadedOnceAndThenServedFromTheCache()
    {
        // The server is gone after this launch, so later reads can only come from the cache.
        // Neither the id nor the entry name becomes a path: the bundle is stored under 32 hex
        // digits, and the level is found by its bare file name in either case.
        using (var server = LoopbackServer.Answering(Zip("../../set/Level20.json")))
            LaunchWith(new { url = server.Url + "a/..%2F..%2Fspring_20_40" }, level: 20);
        Assert.Equal([1, 2], Downloader.GetData<List<int>>("level20"));
        Assert.EndsWith("spring_20_40", Downloader.mapId);
        Assert.Matches("^[0-9a-f]{32}.zip$", Path.GetFileName(Assert.Single(Directory.GetFiles(Folder.PathOf("bundles")))));

        Prefs.Delete("remote_config_activated");
        FireBaseController.UserPropertyLevel = 30;
        Write(Settings.FileName, """{"reachability":"none"}""");
        Launch();
        Step(2);
        Assert.Equal([1, 2], Downloader.GetData<List<int>>("Level20.json"));
        // Level 21 is not in the bundle, so the caller's fallback supplies it.
        Assert.Equal([9], Downloader.GetData<List<int>>("level21", _ => [9]));
        Assert.Equal("", Downloader.mapId);
        Assert.Equal(["start", "success"], Phases);
    }

    /// <summary>
    /// spring_20_40 starts at 20, so a player at 21 is already past it. An AllLevel set starts at
    /// 1, which lets in level 1 but not level 2.
    /// </summary>
    [Theory]
    [InlineData("spring_20_40", 21, false)]
    [InlineData("spring_AllLevel", 1, true)]
    [InlineData("spring_alllevel", 2, false)]
    public void ANewSetIsOnlyForPlayersNotPastItsStart(string id, int level, bool downloaded)
    {
        using var server = LoopbackServer.Answering(Zip("level.json"));
        LaunchWith(new { url = server.Url + id, order = "1" }, level);

        Assert.Equal((!downloaded, downloaded), (Downloader.outOfSegment, Phases.Any()));
    }

    /// <summary>
    /// Besides text that holds no settings, these cover an id without a range, a range whose end is
    /// no number, a scheme other than http, and an address without a scheme. Each costs one log
    /// line, and nothing is remembered for the next launch.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("null")]
    [InlineData("""{"url":"https://example.invalid/spring"}""")]
    [InlineData("""{"url":"https://example.invalid/spring_1_x"}""")]
    [InlineData("""{"url":"file:///tmp/spring_1_9"}""")]
    [InlineData("""{"url":"/tmp/spring_1_9"}""")]
    public void ABadValueIsLoggedAndNotCached(string value)
    {
        LaunchWith(value, level: 0);

        Assert.True(Downloader.outOfSegment);
        Assert.False(Prefs.Has("CACHED_REMOTE_VALUE"));
        Assert.Single(Logged, line => line.Contains("remote_level_data was passed over"));
    }

    /// <summary>
    /// A good zip under an error status, a zip without any level, and bytes that are no zip all end
    /// the same way: the phase is failed, and neither an id nor a bundle folder is left behind.
    /// </summary>
    [Theory]
    [InlineData(404, "level.json")]
    [InlineData(200, "readme.txt")]
    [InlineData(200, null)]
    public void ADownloadWithoutLevelsFails(int status, string? entry)
    {
        using var server = LoopbackServer.Answering(entry is null ? "<html>"u8.ToArray() : Zip(entry), status);
        LaunchWith(new { url = server.Url + "spring_1_9" }, level: 0);

        Assert.Equal(["start", "failed"], Phases);
        Assert.False(Prefs.Has("LAST_REMOTE_LEVEL_DATA_ID") || Directory.Exists(Folder.PathOf("bundles")));
    }

    static byte[] Zip(string entryName)
    {
        var bytes = new MemoryStream();
        // The zip's directory is only written when the archive is disposed, so the block has to
        // end before the bytes are taken. ToArray still works on the stream the archive has
        // closed.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        using (var entry = archive.CreateEntry(entryName).Open())
            entry.Write("[1,2]"u8);
        return bytes.ToArray();
    }

    void LaunchWith(object value, int level)
    {
        ServeRemote(new { remote_level_data = value });
        // The level is set after the boot and before the kernel is shown, so it is in place when
        // the first fetch decides about the set.
        Launch(_ => FireBaseController.UserPropertyLevel = level);
    }
}
