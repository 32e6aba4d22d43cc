namespace Velto;

/// <summary>The SDK's root. It registers the services below it, waits until they are ready, and finds them by type.</summary>
public partial class Kernel : Component
{
    static readonly PerRun<RunState> State = new(() => new());

    readonly OrderedDictionary<Type, BaseService> Services = [];
    readonly Dictionary<Type, object> Dict = [];
    readonly Dictionary<Type, BaseRemoteDatabaseScript> RemoteDict = [];

    /// <summary>The running kernel, or null before it has been created.</summary>
    public static Kernel? kernel => State.Value.Kernel;

    /// <summary>Raised once. Whoever may come late tests <see cref="IsReady"/> first.</summary>
    public static BaseAction KernelLoaded => State.Value.Loaded;

    public static bool IsReady => kernel is { ready: true };

    public static ILogParameterValueRetriever ParameterValueRetriever
    {
        get => State.Value.Retriever;
        set => State.Value.Retriever = value;
    }

    public required FireBaseController fireBase { get; init; }

    public IReadOnlyList<object> databases { get; init; } = [];

    public IReadOnlyList<BaseRemoteDatabaseScript> remoteDatabases { get; init; } = [];

    /// <summary>The game's own analytics context, if it has one.</summary>
    public ILogParameterValueRetriever? parameterValueRetriever { get; init; }

    public static T? Resolve<T>() where T : BaseService =>
        kernel?.Services.GetValueOrDefault(typeof(T)) is { } service ? service as T : ResolveDirty<T>();

    /// <summary>The service under the first key that is <typeparamref name="T"/> or one of its bases.</summary>
    public static T? ResolveDirty<T>() where T : BaseService =>
        kernel?.Services.FirstOrDefault(entry => entry.Key.IsAssignableFrom(typeof(T))).Value as T;

    /// <summary>The database of this type, with its remote override if there is one.</summary>
    public static T? GetDatabase<T>() where T : class =>
        (kernel?.RemoteDict.GetValueOrDefault(typeof(T))?.GetDatabase() ?? kernel?.Dict.GetValueOrDefault(typeof(T))) as T;

    public static T? FindDatabase<T>() where T : class => kernel?.databases.OfType<T>().FirstOrDefault();

    protected override void WhenCreated() => InitServices();

    protected virtual void InitServices()
    {
        State.Value.Kernel = this;
        Scenes.Keep(Node);
        // Saturating, and from nothing if a damaged save made it negative, so that the count never wraps around.
        var opens = new PlayerPrefInt("VELTO_APP_OPEN_COUNT", 0);
        opens.Value = int.CreateSaturating(Math.Max(opens.Value, 0) + 1L);
        foreach (var script in Node.Components.OfType<OnServiceLoadingScript>())
            script.Register();

        RegisterDatabase();
        RegisterRemoteDatabase();
        if (!FireBaseController.FireBaseRemoteReady)
            SharedRemoteConfigController.OnInitialized.Action += OnRemoteConfigInitialized;
        SharedRemoteConfigController.OnInitialized.Action += OnFireBaseInitialized;

        foreach (var service in Node.FindAllBelow<BaseService>())
            AddService(service);
        LoadParameterValueRetriever();
        Run(WaitForOnKernelLoaded());
    }

    protected virtual void LoadParameterValueRetriever()
    {
        if (parameterValueRetriever is null)
            Log.Info("current game doesn't have CustomParameterRetriever'");
        else
            ParameterValueRetriever = parameterValueRetriever;
    }

    /// <summary>Called when a database has a remote override.</summary>
    protected virtual void OnUpdateRemote(Type type) { }

    void AddService(BaseService service)
    {
        var key = service.GetThisType();
        Log.Info(key.ToString());
        if (Services.TryAdd(key, service))
            service.ForceInit();
        else
            Log.Error($"A second service of the type {key.Name} was passed over.");
    }

    void RegisterDatabase()
    {
        foreach (var database in databases)
        {
            if (!Dict.TryAdd(database.GetType(), database))
                Log.Error($"A second database of the type {database.GetType().Name} was passed over.");
        }
    }

    void RegisterRemoteDatabase()
    {
        foreach (var script in remoteDatabases)
        {
            var type = script.GetDatabaseType();
            script.Register(Dict.GetValueOrDefault(type));
            script.LoadRemote();
            RemoteDict[type] = script;
            if (script.GetDatabase() is not null)
                OnUpdateRemote(type);
        }
    }

    void OnRemoteConfigInitialized(bool _) => RegisterRemoteDatabase();

    /// <summary>What can be asked of the kernel before it exists.</summary>
    sealed class RunState
    {
        public readonly BaseAction Loaded = new();
        public Kernel? Kernel;
        public ILogParameterValueRetriever Retriever = new DummyLogParameterValueRetriever();
    }
}
