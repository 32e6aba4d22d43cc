/*
 * Gives each test a complete SDK run that needs no device and no network. Boot starts a runtime
 * with local services, ShowKernel places the kernel and its usual components, and Launch does both
 * and then steps until the first fetch is over. Time moves only through Step, in fixed frames, so
 * results do not depend on the speed of the machine. The preferences and the folder belong to the
 * test object and pass from one boot to the next, which is how a test plays a second launch. The
 * remaining helpers write input files and turn journal entries into comparable text.
 */
using System.Globalization;
using System.Text.Json;

namespace Velto.Tests;

/// <summary>Launches the kernel with the local services, and launches it again on the same data.</summary>
public abstract class SdkTest : IDisposable
{
    /// <summary>
    /// Twenty frames per second. The frame rate test in KernelTests expects a number derived from
    /// this.
    /// </summary>
    const double FrameSeconds = 0.05;

    /// <summary>
    /// Lives as long as the test object, unlike the runtime and the services, which each Boot
    /// replaces.
    /// </summary>
    readonly PreferenceStore preferences = new();
    Runtime? runtime;
    LocalServices? services;

    protected TemporaryFolder Folder { get; } = new();

    protected List<string> Logged { get; } = [];

    protected LocalServices Services => services ?? throw new InvalidOperationException("Nothing is launched.");

    protected static FireBaseController Analytics => Service<FireBaseController>();

    /// <summary>Every stored preference and file, as one text to search.</summary>
    protected string EverythingStored => string.Concat(
        preferences.Keys.Select(key => preferences.GetString(key))
            .Concat(Directory.EnumerateFiles(Folder.Path, "*", SearchOption.AllDirectories).Select(File.ReadAllText)));

    public void Dispose()
    {
        // The runtime ends before the folder it was given is deleted.
        runtime?.Dispose();
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// IsType wants the exact type and refuses null, so a missing service or a subclass under the
    /// key fails the test here and not at a later use.
    /// </summary>
    protected static T Service<T>() where T : BaseService => Assert.IsType<T>(Kernel.Resolve<T>());

    protected static void Step(double seconds)
    {
        // The quotient can land slightly beside a whole number, and just above it the loop would
        // run one frame too many, so it is rounded first. Step(0.9) is 18 frames.
        for (var frame = 0; frame < Math.Round(seconds / FrameSeconds); frame++)
        {
            // Background work is finished before each frame, so its results are there for the
            // frame to pick up, whatever real time it took.
            Background.WaitForAll();
            Runtime.Current.Step(FrameSeconds);
        }
    }

    /// <summary>An entry as <c>name key=value …</c>, with texts in quotes and real numbers marked by an f.</summary>
    static string Describe(JournalEntry entry) => string.Join(' ', [entry.Name, .. entry.Parameters.Select(Describe)]);

    /// <summary>
    /// The invariant format keeps the decimal point in real numbers even inside WithDecimalComma.
    /// Anything that is neither text nor double, such as a whole number, is printed bare, which
    /// lets a test tell level=7 from level='7'.
    /// </summary>
    static string Describe(Parameter parameter) => parameter.Value switch
    {
        string text => $"{parameter.Name}='{text}'",
        double real => FormattableString.Invariant($"{parameter.Name}={real}f"),
        var whole => $"{parameter.Name}={whole}",
    };

    protected static void WithDecimalComma(Action test)
    {
        var usual = CultureInfo.CurrentCulture;
        // The group separator has to change as well, or it would be the same comma as the decimal
        // one.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        try
        {
            test();
        }
        finally
        {
            // The thread may go on to run other tests, so the culture is restored even when the
            // test throws.
            CultureInfo.CurrentCulture = usual;
        }
    }

    /// <summary>A fresh run with the services installed, but no scene yet.</summary>
    protected void Boot()
    {
        runtime?.Dispose();
        // Cleared on every boot, so Logged holds the lines of the current run only. The journal,
        // by contrast, keeps entries from earlier launches.
        Logged.Clear();
        runtime = new(new() { Preferences = preferences, DataFolder = Folder.Path, LogSink = line => Logged.Add(line.Message) });
        services = LocalServices.Install(Folder.Path);
    }

    /// <summary>Places the kernel with the usual services and any others, without running a frame.</summary>
    protected static void ShowKernel(
        Func<FireBaseController, Kernel>? kernel = null, bool waitFirstTime = false, params Component[] others)
    {
        var remote = RemoteDefaults.CreateController();
        // These keys exist for the tests. The value "shipped" lets them tell a default from a
        // served value at sight.
        remote.defaultConfigs2.AddRange(new("label", "shipped"), new("toggle", true), new("password", "shipped"));
        // JsonText makes this a JSON default and not a plain string, and the two are treated
        // differently when values are mirrored.
        remote.defaultConfigs2.Add(new("test_json", new JsonText("[1]")));
        remote.defaultConfigs.Add(new(RemoteConfigKey.policy_url, "shipped"));
        // This one object goes both to the kernel and into the scene, so a test that builds its
        // own kernel has to pass on the controller it receives.
        var analytics = new FireBaseController { remoteConfigController = remote, waitFirstTime = waitFirstTime };
        Scenes.Show(() => new Node("Kernel")
        {
            kernel?.Invoke(analytics) ?? new Kernel { fireBase = analytics },
            new Node { analytics, remote, new AppFlyerController(), new FacebookController(), new DownloadLevelManager() },
            new Node().With(others),
        });
    }

    /// <summary>A launch, run until the first fetch has ended.</summary>
    protected void Launch(Action<LocalServices>? arrange = null)
    {
        Boot();
        // Runs once the services exist and before the kernel is shown, so delays and outcomes set
        // here already apply to the first fetch.
        arrange?.Invoke(Services);
        ShowKernel();
        Step(2);
    }

    protected void Write(string fileName, string text) => File.WriteAllText(Folder.PathOf(fileName), text);

    /// <summary>
    /// Property names become the remote keys, and a string is sent as a text even if it contains
    /// JSON. A running launch sees the new file only at its next fetch.
    /// </summary>
    protected void ServeRemote(object values) => Write(LocalRemoteConfig.FileName, JsonSerializer.Serialize(values));

    protected string[] Events(string name, string service = Journal.Analytics) =>
        [.. Services.Journal.Read(service).Where(entry => entry.Name == name).Select(Describe)];

    protected object?[] Property(string name) =>
        [.. Services.Journal.Read(Journal.UserProperty).Where(entry => entry.Name == name).Select(entry => entry["value"])];
}
