/*
 * Checks at start whether the analytics provider's dependencies are available, and so decides when
 * the game's remote values may be fetched. The answer comes back on the main thread and is kept
 * twice: in a field that guards the level and screen properties, and in a flag for the run that
 * other classes read. Only an available answer turns collection on, asks for the installation id
 * and raises the signal that FirebaseRemoteConfig waits for.
 */
using System.Globalization;

namespace Perchly;

/// <summary>The game's own start-up of analytics, apart from the kernel's, so that its remote values come sooner.</summary>
public sealed class FirebaseController : Singleton<FirebaseController>
{
    /// <summary>Raised once. Whoever may come late tests <see cref="IsFirebaseReadied"/> first.</summary>
    public static readonly Signal OnFirebaseInitialized = new();

    static readonly PerRun<bool> Readied = new(false);

    /// <summary>
    /// Starts as available, so a level or screen set before the check has ended still goes to the
    /// provider. Only a check with another result makes SetIfAvailable drop the value.
    /// </summary>
    DependencyStatus dependencyStatus = DependencyStatus.Available;

    public static bool IsFirebaseReadied => Readied.Value;

    static IAnalytics Provider => OutsideServices.Current.Analytics;

    public void SetUserProperty(string property, string value) => Provider.SetUserProperty(property, value);

    public void SetUserLevel(int level) => SetIfAvailable(UserPropertyName.level, level.ToString(CultureInfo.InvariantCulture));

    public void SetUserLastScreen(string screen) => SetIfAvailable(UserPropertyName.last_screen, screen);

    protected override void WhenStarted() => CheckDependencies();

    static void InitializeFirebase()
    {
        Provider.SetAnalyticsCollectionEnabled(true);
        Provider.GetInstallationIdAsync().ContinueOnMainThread(OnInstallationIdReceived);
        OnFirebaseInitialized.Raise();
    }

    static void OnInstallationIdReceived(Task<string> request) =>
        ProviderTasks.ReadInstallationId(request, " encountered an error.");

    void CheckDependencies() => Provider.CheckAndFixDependenciesAsync().ContinueOnMainThread(OnDependenciesChecked);

    void OnDependenciesChecked(Task<DependencyStatus> check)
    {
        dependencyStatus = ProviderTasks.ReadStatus(check);
        // Set before the signal is raised, so that code run by the signal already finds the flag
        // true.
        Readied.Value = dependencyStatus == DependencyStatus.Available;
        if (IsFirebaseReadied)
            InitializeFirebase();
        else
            Log.Error($"Could not resolve all Firebase dependencies: {dependencyStatus}");
    }

    void SetIfAvailable(UserPropertyName property, string value)
    {
        if (dependencyStatus == DependencyStatus.Available)
            SetUserProperty(property.ToString(), value);
        else
            Log.Error(FormattableString.Invariant($"Firebase is not readied to log event {(float)Clock.Time}"));
    }
}
