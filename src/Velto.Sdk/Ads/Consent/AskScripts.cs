namespace Velto;

/// <summary>Puts a question of permission to the player, for a game that wants to choose the moment.</summary>
public abstract class AskScriptBase : Component
{
    protected Action? OnConsent { get; private set; }

    /// <summary>Told whether ads may be requested.</summary>
    protected Action<bool>? OnUpdateStatus { get; private set; }

    public void Ask(Action? onComplete, Action<bool>? onUpdateStatus = null)
    {
        (OnConsent, OnUpdateStatus) = (onComplete, onUpdateStatus);
        Run(IeAsk());
    }

    protected abstract IEnumerable<Wait> IeAsk();
}

/// <summary>Asks for consent, and holds the networks' first requests back until it is settled.</summary>
public sealed class AskGDPRScript : AskScriptBase
{
    /// <summary>Whether the tracking event is posted once consent is settled.</summary>
    public bool showAttAfter { get; init; }

    public bool canStartIfGDPRLoadFail { get; init; }

    public IReadOnlyList<string> testDeviceIds { get; init; } = [];

    public bool ConsentReady { get; private set; }

    public bool Ready => ConsentReady;

    ConsentFlow Flow => field ??= new()
    {
        Settled = _ => Settle(),
        FormLoadFailed = () => ConsentReady |= canStartIfGDPRLoadFail,
        FormDismissed = () =>
        {
            ConsentReady = true;
            ReportStatus();
        },
    };

    public void CallForm() => LoadGdpr();

    /// <summary>Says whether consent was already cached.</summary>
    public bool LoadGdpr()
    {
        if (ConsentFlow.IsCached)
        {
            UIDebugLog.Log(" Consent cache_consent_admob cached");
            Settle();
            return true;
        }

        UIDebugLog.Log(" ConsentInformation.Update");
        Flow.Ask(ConsentFlow.TestDevices(testDeviceIds));
        ReportStatus();
        return false;
    }

    protected override IEnumerable<Wait> IeAsk()
    {
        var isForced = RemoteConfigHelper.GetValueBoolean(RemoteConfigKey.gdpr_force);
        if (ConsentFlow.IsCached || (!isForced && RemoteConfigHelper.GetValueBoolean(RemoteConfigKey.gdpr_ignore)))
        {
            ConsentReady = true;
            OnConsent?.Invoke();
            if (ConsentFlow.IsCached || showAttAfter)
                AdsManager.AskAtt();
            yield break;
        }

        Log.Info($"RemoteConfigKey.gdpr_force.GetValueBoolean(){isForced}");
        AdsManager.WaitAtt = true;
        LoadGdpr();
        yield return Wait.Until(() => ConsentReady);
        OnConsent.InvokeEach(listener => listener());
        AdsManager.WaitAtt = false;
        Log.Info("AdsManager.WaitAtt = false");
    }

    void Settle()
    {
        ConsentReady = true;
        if (showAttAfter)
            AdsManager.AskAtt();
    }

    void ReportStatus() => OnUpdateStatus?.Invoke(OutsideServices.Current.Consent.CanRequestAds);
}

/// <summary>Shows the consent form at its start if one is required, and keeps no record of it.</summary>
public sealed class GDPRScript : Component
{
    public IReadOnlyList<string> testDeviceIds { get; init; } = [];

    protected override void WhenStarted()
    {
        UIDebugLog.Log(" ConsentInformation.Update");
        new ConsentFlow { KeepsRecords = false }.Ask(testDeviceIds);
    }
}
