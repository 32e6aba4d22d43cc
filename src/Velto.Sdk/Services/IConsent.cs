namespace Velto;

/// <summary>Finds out whether the player must be asked for consent, and asks. It calls back on the main thread.</summary>
public interface IConsent
{
    ConsentStatus Status { get; }

    bool IsFormAvailable { get; }

    bool CanRequestAds { get; }

    /// <param name="testDeviceIds">Devices that are treated as if they were where consent is required.</param>
    void Update(IReadOnlyList<string> testDeviceIds, Action<AdError?> done);

    void LoadForm(Action<IConsentForm?, AdError?> done);

    void Reset();
}

/// <summary>The question itself. It leaves the answer in the preferences, under the "IABTCF_" keys.</summary>
public interface IConsentForm
{
    void Show(Action<AdError?> dismissed);
}

/// <summary>Whether the player has to be asked, or has answered, one way or the other.</summary>
public enum ConsentStatus { Unknown, NotRequired, Required, Obtained }
