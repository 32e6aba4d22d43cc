namespace Velto;

/// <summary>Asks for consent: updates, loads the form, shows it if required, and loads it again for the answer.</summary>
sealed class ConsentFlow
{
    const string CacheKey = "cache_consent_admob";

    /// <summary>Whether a form was shown in this run.</summary>
    bool consentFlag;

    bool isAsking;

    /// <summary>Whether the player has answered a form of ours, in this run or an earlier one.</summary>
    public static bool IsCached { get => Prefs.GetInt(CacheKey) == 1; set => Prefs.SetInt(CacheKey, value ? 1 : 0); }

    /// <summary>Off, the answer is neither cached nor reported.</summary>
    public bool KeepsRecords { get; init; } = true;

    /// <summary>Nothing is left to ask. Carries the status if a loaded form told it.</summary>
    public Action<ConsentStatus?>? Settled { get; init; }

    public Action? FormLoadFailed { get; init; }

    public Action? FormDismissed { get; init; }

    static IConsent Service => OutsideServices.Current.Consent;

    public static string[] TestDevices(IEnumerable<string> own) =>
        ["SIMULATOR", .. own, .. Prefs.GetString("test_device_id") is { Length: > 0 } stored ? [stored] : Array.Empty<string>()];

    /// <summary>Does nothing while an earlier ask is under way.</summary>
    public void Ask(IReadOnlyList<string> testDevices)
    {
        if (isAsking)
            return;
        isAsking = true;
        Service.Update(testDevices, OnUpdated);
    }

    static void RecordAnswer()
    {
        IsCached = true;
        var consents = AdmobConsentHelper.CanShowAds();
        Post("confirm_consent");
        Post(consents ? nameof(velto_log_enum.cmp_user_consent) : nameof(velto_log_enum.cmp_user_do_not_consent));
        Kernel.Resolve<FireBaseController>()?.SetUserProperty("consent_status", consents ? " consent" : "do_not_consent");
        Kernel.kernel?.CheckConsent();
    }

    static void Post(string name) => new CustomVeltoLog(name).Post(logAf: false, debugLog: 2);

    void OnUpdated(AdError? error)
    {
        if (!Service.IsFormAvailable)
            Settled?.Invoke(null);
        if (error is null && Service.IsFormAvailable)
            Service.LoadForm(OnFormLoaded);
        else
            End(error);
    }

    void OnFormLoaded(IConsentForm? form, AdError? error)
    {
        var status = Service.Status;
        if (status == ConsentStatus.Obtained && consentFlag && KeepsRecords)
            RecordAnswer();
        if (status != ConsentStatus.Required)
            Settled?.Invoke(status);
        if (error is not null)
            FormLoadFailed?.Invoke();
        if (error is not null || form is null || status != ConsentStatus.Required)
        {
            End(error);
            return;
        }

        form.Show(OnFormDismissed);
        consentFlag = true;
        if (KeepsRecords)
            Post(nameof(velto_log_enum.cmp_impression));
    }

    void OnFormDismissed(AdError? error)
    {
        if (error is not null)
        {
            End(error);
            return;
        }

        FormDismissed?.Invoke();
        AdsManager.FakeLastTimeShowBanner();
        Service.LoadForm(OnFormLoaded);
    }

    void End(AdError? error)
    {
        isAsking = false;
        if (error is not null)
            Log.Error($"Asking for consent failed: {error.Message}");
    }
}
