namespace Velto;

/// <summary>The provider that ties installs and revenue to the campaigns that brought them.</summary>
public interface IAttribution
{
    void Init(AttributionSetup setup, IConversionListener listener);

    void SetConsentData(bool dataUsage, bool adsPersonalization);

    void Start();

    void Stop();

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);

    void LogAdRevenue(AdRevenue revenue, IReadOnlyDictionary<string, string> values);

    void AttributeAndOpenStore(string appId, string campaign, IReadOnlyDictionary<string, string> values);

    void RecordCrossPromoteImpression(string appId, string campaign, IReadOnlyDictionary<string, string> values);
}

/// <summary>Told, on the main thread, where an install or a launch came from.</summary>
public interface IConversionListener
{
    void onConversionDataSuccess(string conversionData);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string attributionData);

    void onAppOpenAttributionFailure(string error);
}

/// <summary>Who is reporting to the attribution provider.</summary>
public sealed record AttributionSetup(string DevKey, string AppId, string CustomerUserId, bool IsDebug);

/// <summary>What one ad earned.</summary>
public sealed record AdRevenue(string Network, MediationNetwork Mediation, string Currency, double Revenue);

/// <summary>The attribution provider's names for the mediation platforms.</summary>
public enum MediationNetwork
{
    ApplovinMax,
    GoogleAdMob,
    IronSource,
}
