/*
 * Writes attribution events, ad revenue and cross-promotion to the journal, and answers the
 * conversion question from a settable JSON text. Init only stores the setup and the listener;
 * Start clears the stop flag and queues the answer. Every journal line goes through Record, which
 * drops it while stopped.
 */
namespace Perchly.Services;

/// <summary>Attribution that writes to the journal, and takes every install for an organic one.</summary>
public sealed class LocalAttribution(Journal journal) : IAttribution
{
    IConversionListener? listener;
    bool stopped;

    public LocalCall ConversionRequest { get; } = new();

    public string ConversionData { get; set; } = """{"af_status":"Organic"}""";

    public AttributionSetup? Setup { get; private set; }

    public (bool DataUsage, bool AdsPersonalization) Consent { get; private set; }

    public void Init(AttributionSetup setup, IConversionListener listener) => (Setup, this.listener) = (setup, listener);

    public void SetConsentData(bool dataUsage, bool adsPersonalization) => Consent = (dataUsage, adsPersonalization);

    public void Start()
    {
        stopped = false;
        // The listener, the text and the outcome are read when the answer arrives, not when Start
        // is called. Without Init by then, nobody is told. Each Start queues an answer of its own,
        // and Stop does not call it back.
        ConversionRequest.Answer(succeeded =>
        {
            if (succeeded)
                listener?.onConversionDataSuccess(ConversionData);
            else
                listener?.onConversionDataFail("The service is set to fail.");
        });
    }

    public void Stop() => stopped = true;

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) => Record(name, values);

    public void LogAdRevenue(AdRevenue revenue, IReadOnlyDictionary<string, string> values) => Record(
        "ad_revenue", values,
        new("network", revenue.Network), new("mediation", revenue.Mediation.ToString()), new("currency", revenue.Currency),
        new("revenue", revenue.Revenue));

    public void AttributeAndOpenStore(string appId, string campaign, IReadOnlyDictionary<string, string> values)
    {
        Record("cross_promotion_click", values, new("app_id", appId), new("campaign", campaign));
        // Runs even while stopped, since only the journal line depends on the flag.
        OutsideServices.Current.OpenStorePage(appId);
    }

    public void RecordCrossPromoteImpression(string appId, string campaign, IReadOnlyDictionary<string, string> values) =>
        Record("cross_promotion_impression", values, new("app_id", appId), new("campaign", campaign));

    /// <summary>
    /// The leading parameters are written first, so a lookup by name in the entry finds them before
    /// a caller's value of the same name.
    /// </summary>
    void Record(string name, IReadOnlyDictionary<string, string> values, params Parameter[] leading)
    {
        if (!stopped)
            journal.Append(Journal.Attribution, name, leading.Concat(values.Select(pair => new Parameter(pair.Key, pair.Value))));
    }
}
