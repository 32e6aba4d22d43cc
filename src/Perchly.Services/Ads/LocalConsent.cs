/*
 * Answers consent questions from a flag in memory and a few stored preferences. A successful
 * Update has to come first, as Status stays Unknown until then, even when an answer is already
 * stored. LoadForm hands out this same object as the form, and showing it stores the player's
 * choice, which Status reads back.
 */
using static Velto.AdmobConsentHelper;

namespace Perchly.Services;

/// <summary>A consent service whose form is the game's own. The stored answer is all that it remembers.</summary>
public sealed class LocalConsent(AdSettings settings) : IConsent, IConsentForm
{
    const int Purposes = 10;

    static readonly AdError Failure = new(0, "The service is set to fail.");

    static readonly (string Key, int Length)[] Answers =
    [
        (IABTCF_PURPOSE_CONSENTS, Purposes), (IABTCF_PURPOSE_LEGITIMATE_INTERESTS, Purposes),
        (IABTCF_VENDOR_CONSENTS, GOOGLE_ID), (IABTCF_VENDOR_LEGITIMATE_INTERESTS, GOOGLE_ID),
    ];

    bool isUpdated;

    public bool IsRequired { get; set; } = settings.ConsentRequired;

    public LocalCall Updates { get; } = new();

    public LocalCall FormLoads { get; } = new();

    /// <summary>
    /// The stored key only has to exist, so a refusal counts as Obtained too, and CanRequestAds is
    /// then true.
    /// </summary>
    public ConsentStatus Status =>
        !isUpdated ? ConsentStatus.Unknown
        : !IsRequired ? ConsentStatus.NotRequired
        : Prefs.Has(IABTCF_PURPOSE_CONSENTS) ? ConsentStatus.Obtained
        : ConsentStatus.Required;

    public bool IsFormAvailable => IsRequired;

    public bool CanRequestAds => Status is ConsentStatus.NotRequired or ConsentStatus.Obtained;

    public void Update(IReadOnlyList<string> testDeviceIds, Action<AdError?> done) => Updates.Answer(succeeded =>
    {
        // A later failure does not undo an earlier success; only Reset does.
        isUpdated |= succeeded;
        done(succeeded ? null : Failure);
    });

    public void LoadForm(Action<IConsentForm?, AdError?> done) =>
        FormLoads.Answer(succeeded => done(succeeded ? this : null, succeeded ? null : Failure));

    public void Reset()
    {
        isUpdated = false;
        Prefs.Delete(IABTCF_GDPR_APPLIES);
        foreach (var (key, _) in Answers)
            Prefs.Delete(key);
    }

    void IConsentForm.Show(Action<AdError?> dismissed)
    {
        IAdView? form = null;
        form = LocalAdNetwork.Stage?.AskConsent(accepted =>
        {
            // Stored before dismissed runs, so that a caller who reads Status there finds the new
            // answer.
            Store(accepted);
            form?.Remove();
            dismissed(null);
        });
        // Without a form nothing is stored, and the error is posted rather than raised inside
        // Show.
        if (form is null)
            Runtime.Current.Post(() => dismissed(new(0, "There is nothing to show the form on.")));
    }

    /// <summary>The answer covers every purpose, and the one vendor whose id is the last digit.</summary>
    static void Store(bool accepted)
    {
        var digit = accepted ? '1' : '0';
        Prefs.SetInt(IABTCF_GDPR_APPLIES, 1);
        // Accepting gives ten ones for a purpose key, and GOOGLE_ID - 1 zeros followed by a one
        // for a vendor key.
        foreach (var (key, length) in Answers)
            Prefs.SetString(key, new string(length == Purposes ? digit : '0', length - 1) + digit);
    }
}
