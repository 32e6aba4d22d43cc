/*
 * Covers where a remote value comes from. A getter can be answered by the values fetched and
 * activated in this run, by a mirror of them in the preferences, by the shipped default, or by the
 * caller's own default. Tests serve values through a local file or a loopback server, launch one
 * or more times on the same store, and read back through the static getters. Others deal with
 * failed or cancelled fetches, values of the wrong type, tables by level and damaged files. One
 * test reads the SDK's sources to compare each getter with the default shipped for its key.
 */
using System.Text.RegularExpressions;
using static Velto.RemoteConfigHelper;

namespace Velto.Tests;

public sealed class RemoteConfigTests : SdkTest
{
    const RemoteConfigKey GapTable = RemoteConfigKey.by_level_condition_interstitial_time_gap;
    const RemoteConfigKey IdTable = RemoteConfigKey.by_level_condition_admob_open_id;

    /// <summary>
    /// One key of each type, read together. The cast to float lets 1.3f compare equal after its
    /// trip through a double.
    /// </summary>
    static (long, float, string, bool) Values =>
        (GetValueInt("add_move"), (float)GetValueDouble("pace_ingame"), GetValueString("label"), GetValueBoolean("toggle"));

    [Fact]
    public void DefaultsAnswerBeforeThereIsAKernelAndNoKeyIsShippedTwiceOrEmpty()
    {
        Boot();
        // No kernel has been shown, so this default is found without a controller in any scene.
        // HasKey is still false for a key that merely has a default.
        Assert.Equal(1800, GetValueInt("lives_recovery_interval_seconds"));
        Assert.Equal(7, GetValueInt("unknown", 7));
        Assert.False(HasKey("add_move"));

        Launch();
        Assert.Equal((5, 1.3f, "shipped", true), Values);
        Assert.True(FireBaseController.FireBaseRemoteReady);
        var shipped = RemoteDefaults.CreateController().AllDefaultConfigs;
        Assert.Distinct(shipped.Select(entry => entry.GetKey()));

        // The mirror of such a key would answer for it after the remote side had stopped sending it.
        var empty = shipped.Where(entry => entry is { dataType: DataType.String, defaultString: "" });
        Assert.Empty(empty.Select(entry => entry.GetKey()));
    }

    // A default of another type reads as 0, false or "" without a word, and most callers pass 0 as their own default.
    [Fact]
    public void EveryValueReadByNameShipsADefaultOfTheGettersType()
    {
        // The groups are the getter, a quoted key, a bare or enum name, and the character after
        // it. A comma there means that the caller passes a default of its own.
        var read = new Regex(
            @"\b(GetValueInt|RemoteInt|GetValueDouble|GetValueBoolean|GetValueString)\(\s*(?:""(\w+)""|(?:RemoteConfigKey\.)?(\w+))\s*([,)])");
        // The sources are read from the repository, so the test needs a checkout with its src
        // folder, not just the built library.
        var reads = Directory.EnumerateFiles(Path.Combine(Repository.Root, "src"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => read.Matches(File.ReadAllText(file)))
            .Select(match => (Getter: match.Groups[1].Value, Key: KeyOf(match), OwnDefault: match.Groups[4].Value == ","))
            .Where(entry => entry.Key != "")
            .ToList();
        var shipped = RemoteDefaults.CreateController().AllDefaultConfigs.ToDictionary(entry => entry.GetKey(), entry => entry.dataType);

        // Without these two, an expression that matched nothing would pass the test. One key is
        // written as a quoted text and the other as an enum name, so both forms are proven to be
        // found.
        Assert.Contains(reads, entry => entry.Key == "pace_ingame");
        Assert.Contains(reads, entry => entry.Key == nameof(RemoteConfigKey.gdpr_force));
        // A shipped key must have the getter's type. A key that is not shipped is reported only
        // for the number getters, and only when the call has no default of its own, since the or
        // patterns bind before the &&.
        var misread = reads.Where(entry => shipped.TryGetValue(entry.Key, out var type)
            ? !Fits(entry.Getter, type)
            : entry.Getter is "GetValueInt" or "RemoteInt" or "GetValueDouble" && !entry.OwnDefault);
        Assert.Empty(misread.Select(entry => $"{entry.Getter}({entry.Key})").Distinct());

        // A bare word counts only if it names a RemoteConfigKey. Variables and parameter
        // declarations come out empty and are dropped by the filter above.
        static string KeyOf(Match match) =>
            match.Groups[2].Success ? match.Groups[2].Value
            : Enum.TryParse<RemoteConfigKey>(match.Groups[3].Value, out _) ? match.Groups[3].Value
            : "";

        // JSON defaults are read as text, so they fit the string getter too.
        static bool Fits(string getter, DataType type) => getter switch
        {
            "GetValueInt" or "RemoteInt" => type == DataType.Int,
            "GetValueDouble" => type == DataType.Float,
            "GetValueBoolean" => type == DataType.Boolean,
            _ => type is DataType.String or DataType.Json,
        };
    }

    [Fact]
    public void ValuesFromAServerAreStillReadOnALaunchWhoseFetchFails() => WithDecimalComma(() =>
    {
        const string Json = """{"add_move":8,"pace_ingame":2.5,"label":"new","toggle":"off","test_json":[2],"free":3}""";
        using (var server = LoopbackServer.Answering(Json))
            LaunchAgainst(server);
        Assert.Equal((8, 2.5f, "new", false), Values);
        Assert.Equal("[2]", GetValueString("test_json"));

        // The first server is already disposed, and this one answers 500, so nothing new can
        // arrive during the second launch.
        using var broken = LoopbackServer.Answering("", 500);
        WriteAddress(broken);
        Boot();
        ShowKernel();
        // No frame has run, so the mirror in the preferences answers for the four plain keys. The
        // JSON value and the key without a default have no mirror yet to show, and read as the
        // shipped [1] and as 0.
        Assert.Equal((8, 2.5f, "new", false), Values);
        Assert.Equal(("[1]", 0), (GetValueString("test_json"), GetValueInt("free")));

        Step(2);
        Assert.Equal(ConfigFetchStatus.FetchedFail, SharedRemoteConfigController.FetchStatus);
        Assert.Equal((8, 2.5f, "new", false), Values);
        // The failed fetch still brings back the values activated last time, which is why free
        // reads as 3 now and read as 0 before.
        Assert.Equal(3, GetValueInt("free"));
    });

    [Fact]
    public void NobodyHearsOfAFetchUntilItsValuesAreActive()
    {
        ServeRemote(new { add_move = 8, by_level_condition_interstitial_time_gap = Table((1, 30)) });
        // Launch runs 2 seconds, so it returns with the values fetched but their activation, at 3
        // seconds, still to come.
        Launch(services => services.RemoteConfig.Activation.DelaySeconds = 3);
        var heard = new List<long>();
        // The value is read inside the callback. Hearing 8 shows that the values were active
        // before anyone was told.
        SharedRemoteConfigController.OnInitialized.Action += _ => heard.Add(GetValueInt("add_move"));
        Assert.False(FireBaseController.FireBaseRemoteReady);

        Step(3);

        Assert.Equal([8], heard);
        Assert.Equal(8, Prefs.GetInt("remote_value_add_move"));
        Assert.Equal(30, Analytics.remoteConfigController.GetValueByLevel(GapTable, 1, 0));
    }

    [Fact]
    public void NeitherAnotherHoldersFailedFetchNorAFailedActivationIsTakenForThisOnesOutcome()
    {
        ServeRemote(new { add_move = 8 });
        Launch(services => services.RemoteConfig.Activation.Outcome = Outcome.Fail);
        Assert.Equal((false, 5), (FireBaseController.FireBaseRemoteReady, GetValueInt("add_move")));

        // This launch's own fetch has succeeded and waits for its activation when a second fetch,
        // started from outside, fails. The shared service now holds a failure, yet the controller
        // must go by its own result and end ready with 8.
        Launch(services => services.RemoteConfig.Activation.DelaySeconds = 3);
        Services.RemoteConfig.Fetch.Outcome = Outcome.Fail;
        _ = Services.RemoteConfig.FetchAsync();
        Step(3);
        Assert.Equal((true, 8), (FireBaseController.FireBaseRemoteReady, Prefs.GetInt("remote_value_add_move")));
    }

    [Fact]
    public void ATextOfTheWrongTypeIsLoggedOnceAndTheChainGoesOn()
    {
        ServeRemote(new { add_move = 8 });
        Launch();
        // Each value now has the wrong type. add_move falls back to the 8 mirrored on the first
        // launch, the others to their shipped defaults, and free, which has none, to the default
        // of each caller.
        ServeRemote(new { add_move = "many", pace_ingame = "NaN", toggle = "perhaps", free = 1.5 });
        Launch();

        Assert.Equal((8, 1.3f, "shipped", true), Values);
        Assert.Equal(7, GetValueInt("free", 7));
        Assert.Equal(2, new PlayerPrefRemoteInt("free", 2).Value);
        // Values and the launch itself may read the key repeatedly, but the complaint appears
        // once.
        Assert.Single(Logged, line => line.Contains("add_move is not a whole number"));
    }

    /// <summary>
    /// In the second case tru breaks the JSON, so the shipped value answers and the error must not
    /// quote the text it failed on.
    /// </summary>
    [Theory]
    [InlineData("""{"password":"opensesame"}""", "opensesame")]
    [InlineData("""{"flag":tru,"password":"opensesame"}""", "shipped")]
    public void ThePasswordIsNeitherStoredNorLogged(string json, string expected)
    {
        using var server = LoopbackServer.Answering(json);
        LaunchAgainst(server);

        Assert.Equal(expected, GetValueString("password"));
        // Reading the password as a number provokes the wrong-type path before the log is
        // searched, so that a message quoting the value would be caught below.
        Assert.Equal(0, GetValueInt("password"));
        Assert.DoesNotContain("opensesame", string.Concat(Logged) + EverythingStored);
    }

    /// <summary>
    /// With rows 1 to 30 and 20 to 45, level 0 is below the first row and gives the default, 19
    /// gives 30 and 20 gives 45. With the rows the other way round, level 10 meets 20 first and
    /// stops there, so the matching row for 1 is not reached. Tables must be sorted by rising key.
    /// </summary>
    [Theory]
    [InlineData(1, 20, 0, -1)]
    [InlineData(1, 20, 19, 30)]
    [InlineData(1, 20, 20, 45)]
    [InlineData(20, 1, 10, -1)]
    public void ATableIsWalkedUpToTheFirstHigherLevel(int firstKey, int secondKey, int level, int expected)
    {
        ServeRemote(new { by_level_condition_interstitial_time_gap = Table((firstKey, 30), (secondKey, 45)) });
        Launch();

        Assert.Equal(expected, Analytics.remoteConfigController.GetValueByLevel(GapTable, level, -1));
    }

    [Theory]
    [InlineData("{")]
    [InlineData("""{"data":null}""")]
    [InlineData("""{"data":[null]}""")]
    public void ABadTableIsReportedAndSparesTheOthers(string table)
    {
        // The serializer writes enum keys by name, which is how the controller looks them up. The
        // bad table goes out as a text, the good one as an object.
        ServeRemote(new Dictionary<RemoteConfigKey, object> { [GapTable] = table, [IdTable] = Table((0, "id")) });
        Launch();

        // The bad table gives the caller's default, while the other one is still read, and only
        // one exception is reported.
        Assert.Equal(-1, Analytics.remoteConfigController.GetValueByLevel(GapTable, -1));
        Assert.Equal("id", Analytics.remoteConfigController.GetValueByLevel(IdTable, ""));
        Assert.Single(Events("exception", Journal.Crash));
        Assert.Contains($"{GapTable}:{table}", Logged);
    }

    [Fact]
    public void APauseFetchesAgainAtMostEveryFiveMinutes()
    {
        Launch();
        ServeRemote(new { add_move = 8 });
        // Only about 2 seconds have passed since the launch fetched, so this pause starts nothing
        // and the old 5 remains.
        Pause();
        Assert.Equal(5, GetValueInt("add_move"));

        // One frame of 300 seconds carries the clock past the limit without running thousands of
        // small ones. Of the two pauses after it only the first fetches, which makes two LaunchApp
        // events with the launch's own.
        Runtime.Current.Step(300);
        Pause();
        Pause();
        Assert.Equal(8, Prefs.GetInt("remote_value_add_move"));
        Assert.Equal(2, Events("LaunchApp", Journal.Attribution).Length);

        static void Pause()
        {
            Runtime.Current.SetPaused(true);
            Runtime.Current.SetPaused(false);
            Step(0.5);
        }
    }

    [Fact]
    public void ACancelledFetchLeavesTheStatusAndStillReportsTheLaunch()
    {
        // A cancelled fetch is neither a success nor a failure, so the status is left at Fetching,
        // but the launch event must not wait for an outcome that will not come.
        Launch(services => services.RemoteConfig.Fetch.Outcome = Outcome.Cancel);

        Assert.Equal(ConfigFetchStatus.Fetching, SharedRemoteConfigController.FetchStatus);
        Assert.Single(Events("LaunchApp", Journal.Attribution));
    }

    [Fact]
    public void StoredValuesFollowTheRemoteSideOnceItHasAnswered()
    {
        ServeRemote(new { whole = 4, real = 1.0005, list = "5, 7" });
        // Made before the boot and read across two runs, so their constructors must not need a
        // running launch and each read has to look up the current state.
        var (whole, real) = (new PlayerPrefRemoteInt("whole", 1), new PlayerPrefRemoteFloat("real", 1));
        var list = new PlayerPrefRemoteArrayInt("list", [1]);
        Boot();
        Assert.Equal((1, false), (whole.Value, Prefs.Has("whole")));

        Launch();
        // 1.0005 is too close to the default 1 to count as a change, so real keeps 1 and nothing
        // is stored for it.
        Assert.Equal((4, 1f, false), (whole.Value, real.Value, Prefs.Has("real")));
        Assert.Equal([5, 7], list.Value);

        // With no kernel there is no remote side to ask, so these values can only come from the
        // preferences. The list is kept as the text that was sent.
        Boot();
        Assert.Equal((4, "5, 7"), (whole.Value, Prefs.GetString("list")));
    }

    /// <summary>
    /// The cases range from broken JSON to well-formed JSON with a value that cannot be used, such
    /// as a lone surrogate, which is no valid text. Each bad file costs one log line naming it, and
    /// the launch still gets ready.
    /// </summary>
    [Theory]
    [InlineData(Settings.FileName, "{")]
    [InlineData(Settings.FileName, """{"reachability":"pigeon"}""")]
    [InlineData(Settings.FileName, """{"addresses":null}""")]
    [InlineData(Settings.FileName, """{"addresses":{"remoteConfig":"file:///etc/passwd"}}""")]
    [InlineData(LocalRemoteConfig.FileName, "[1]")]
    [InlineData(LocalRemoteConfig.FileName, """{"label":"\ud800"}""")]
    [InlineData(DeviceIds.FileName, "{}")]
    public void ABadFileIsNamedInTheLogAndTheDefaultsApply(string fileName, string text)
    {
        Write(fileName, text);
        Launch();

        Assert.Single(Logged, line => line.Contains(fileName));
        Assert.True(FireBaseController.FireBaseRemoteReady);
        Assert.Equal((5, 1.3f, "shipped", true), Values);
    }

    /// <summary>
    /// Rows keep the order they are given in, since the walk over a table depends on it. Values are
    /// objects so that one helper serves both number and text tables.
    /// </summary>
    static object Table(params (int Key, object Value)[] rows) =>
        new { data = rows.Select(row => new { key = row.Key, value = row.Value }) };

    /// <summary>
    /// Three dollar signs make three braces mark the inserted value, which leaves the two closing
    /// braces of the JSON as plain text.
    /// </summary>
    void WriteAddress(LoopbackServer server) =>
        Write(Settings.FileName, $$$"""{"addresses":{"remoteConfig":"{{{server.Url}}}"}}""");

    /// <summary>
    /// The fetch happens inside Launch, so the caller must keep the server alive until this
    /// returns.
    /// </summary>
    void LaunchAgainst(LoopbackServer server)
    {
        WriteAddress(server);
        Launch();
    }
}
