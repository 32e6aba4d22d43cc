/*
 * Starts the ad networks and keeps the list of ready ones that the rest of the class works
 * through. Register starts the first-play countdown; WhenStarted picks the networks and, after a
 * short delay, sets them up. Each network then reports its index to CheckInitialized, and the last
 * report raises onReady and settles ConsentReady. Requests go to ready networks only, so one made
 * earlier is not kept for those that report later.
 */
namespace Velto;

/// <summary>The way to every ad. It chooses among the networks on its node, and passes each request to the ready ones.</summary>
public partial class AdsManager : BaseService
{
    const float SetupDelaySeconds = 0.5f;
    const string CountDownKey = "count_down_to_first_time_show_ads";

    readonly IntAction _onAnAdsInstanceInitialized = new();
    /// <summary>
    /// Keyed by runtime type, so two chosen networks of the same type make Add throw. It fills in
    /// SetUpInstances, and Resolve throws for a type that is not there.
    /// </summary>
    readonly Dictionary<Type, AdsInstance> _screenContainer = [];
    readonly List<AdsInstance> _readyAdsInstances = [];
    AdsInstance[] _adsInstances = [];

    /// <summary>Whether the kernel waits for consent, as it does when the remote side forces the question.</summary>
    public bool waitConsentForm { get; init; }

    /// <summary>The seconds of play on a new install during which there is no interstitial.</summary>
    public int countDownFirstTime { get; init; }

    /// <summary>Raised once, when every active network is ready.</summary>
    public BaseAction onReady { get; } = new();

    public BaseAction onPaidAdEvent { get; } = new();

    public bool ConsentReady { get; private set; }

    /// <summary>Whether every active network has reported ready.</summary>
    public bool TrueInitialized { get; private set; }

    public bool ValidTimePlayShowAds { get; private set; }

    /// <summary>
    /// Setting this true is not enough to read true: while consent is awaited, the getter stays
    /// false until ConsentReady. HandleFocusChange relies on that to hold back ads on return.
    /// </summary>
    public override bool Initialized
    {
        get => base.Initialized && (ConsentReady || !CalculateWaitConsent());
        set => base.Initialized = value;
    }

    public bool CalculateWaitConsent() => waitConsentForm || RemoteConfigHelper.GetValueBoolean(RemoteConfigKey.gdpr_force);

    public override void Register() => Run(CountDownFirstPlay());

    /// <summary>The active network of exactly this type.</summary>
    public T Resolve<T>() where T : AdsInstance => (T)_screenContainer[typeof(T)];

    /// <summary>Asks again for each network that has been set up and still waits for consent.</summary>
    public void LoadGdpr()
    {
        foreach (var instance in _screenContainer.Values.Where(instance => !instance.ConsentReady))
            instance.LoadGDPR();
    }

    public void ForceConsenReady() => ConsentReady = true;

    public void EnableTestAdsThenClearAds()
    {
        // Test mode goes on before ClearAds, so that the new requests are made under it.
        ForEachReady(instance => instance.EnableTestAds());
        ClearAds();
    }

    public void ShowAdsIds() => ForEachReady(instance => instance.ShowId());

    public void ShowDebugInspector() => _readyAdsInstances.FirstOrDefault()?.ShowDebugger();

    public void test() => Log.Error($"{base.Initialized}");

    protected override void WhenStarted() => StartInstances();

    /// <summary>
    /// The operation must not add to or remove from the list, because List.ForEach throws when the
    /// list changes under it.
    /// </summary>
    void ForEachReady(Action<AdsInstance> operation) => _readyAdsInstances.ForEach(operation);

    /// <summary>
    /// Saves the remainder each second, so a restart resumes the wait. With 30 seconds set and 12
    /// played, the next run starts at 18; once 0 is saved, later runs allow interstitials at once.
    /// </summary>
    IEnumerable<Wait> CountDownFirstPlay()
    {
        for (var left = Prefs.GetInt(CountDownKey, countDownFirstTime); left > 0; left--)
        {
            yield return Wait.Seconds(1);
            Prefs.SetInt(CountDownKey, left - 1);
        }

        ValidTimePlayShowAds = true;
    }

    void StartInstances()
    {
        Initialized = true;
        // Subscribed before SetUpInstances hands the action out, so that no network's report is
        // missed.
        _onAnAdsInstanceInitialized.Action += CheckInitialized;
        onVideoRewarded.Action += DeliverReward;
        Listen(Kernel.TutorialFinished, StartEnableBanner);
        Listen(FacebookController.AppLeaving, seconds => AppLeaving = seconds);
        _adsInstances = ChooseInstances([.. Node.Components.OfType<AdsInstance>()]);
        After(SetupDelaySeconds, SetUpInstances);
    }

    /// <summary>
    /// A lone network is used without asking the remote side. Otherwise an empty choice gives the
    /// marked network, or none, and then onReady is never raised. With a choice, several networks
    /// can be active together; if none is, the marked one serves, or else the first.
    /// </summary>
    static AdsInstance[] ChooseInstances(AdsInstance[] all)
    {
        if (all.Length <= 1)
            return all;

        const RemoteConfigKey Key = RemoteConfigKey.mediation_platform;
        var choice = new PlayerPrefRemoteString(Key, RemoteConfigHelper.GetValueString(Key)).DefaultValueWhenEmpty();
        var marked = Array.Find(all, instance => instance.isDefault);
        if (choice == "")
            return marked is null ? [] : [marked];

        UIDebugLog.Log("mediation_platform is " + choice);
        return [.. all.Where(instance => instance.IsRemoteActive()).DefaultIfEmpty(marked ?? all[0])];
    }

    void SetUpInstances()
    {
        foreach (var (index, instance) in _adsInstances.Index())
        {
            // The index is the network's place in _adsInstances, and CheckInitialized uses it to
            // find the network again. Reordering the array after this would credit the wrong one.
            instance.SetupAction(
                index, _onAnAdsInstanceInitialized, onVideoLoaded, onVideoRewarded, onBannerShow, !IsNoAds(), onPaidAd: null);
            _screenContainer.Add(instance.GetType(), instance);
        }
    }

    /// <summary>
    /// Counts reports, so each network must report exactly once: a repeat would list it twice and
    /// could complete the count early.
    /// </summary>
    void CheckInitialized(int index)
    {
        _readyAdsInstances.Add(_adsInstances[index]);
        Log.Info($"[velto check iron source] - loaded ads instance {_readyAdsInstances.Count} / {_adsInstances.Length}");
        if (_readyAdsInstances.Count != _adsInstances.Length)
            return;

        // Listeners run before TrueInitialized and ConsentReady are set here, so they must not
        // rely on either.
        onReady.Action.InvokeEach(listener => listener());
        TrueInitialized = true;
        onReady.Destroy();
        ConsentReady = _readyAdsInstances.TrueForAll(instance => instance.ConsentReady);
        Log.Info($"[velto check iron source] - Consen Ready: {ConsentReady}");
    }
}
