/*
 * Works out from stored consent texts whether ads, and personalised ads, may be shown. CanShowAds
 * and CanShowPersonalizedAds name the purposes that need outright consent and pass them to Allows,
 * which reads the texts afresh on each call and adds the purposes for which legitimate interest
 * will also do. Every test ends in HasAttribute, which looks at one digit. Neither answer takes
 * IsGDPR into account, so a caller has to ask that separately.
 */
using System.Security.Cryptography;
using System.Text;
using static Velto.AdmobConsentHelper.DataUsagePurpose;

namespace Velto;

/// <summary>Reads the answer that the consent form left in the preferences: texts of 0 and 1, a digit for each id.</summary>
public static class AdmobConsentHelper
{
    /// <summary>The purposes of the IAB's consent framework, by their published ids.</summary>
    public enum DataUsagePurpose
    {
        /// <summary>
        /// The values are positions in the texts and follow from the order here, so inserting or
        /// moving a member would make later ones read the wrong digit.
        /// </summary>
        storeAndAccessInformationOnADevice = 1,
        selectBasicAds,
        createAPersonalisedAdsProfile,
        selectPersonalisedAds,
        createAPersonalisedContentProfile,
        selectPersonalisedContent,
        measureAdPerformance,
        measureContentPerformance,
        applyMarketResearchToGenerateAudienceInsights,
        developAndImproveProducts,
    }

    /// <summary>
    /// The position of the vendor's digit in both vendor texts.
    /// </summary>
    public const int GOOGLE_ID = 755;
    public const string IABTCF_PURPOSE_CONSENTS = "IABTCF_PurposeConsents";
    public const string IABTCF_VENDOR_CONSENTS = "IABTCF_VendorConsents";
    public const string IABTCF_VENDOR_LEGITIMATE_INTERESTS = "IABTCF_VendorLegitimateInterests";
    public const string IABTCF_PURPOSE_LEGITIMATE_INTERESTS = "IABTCF_PurposeLegitimateInterests";
    public const string IABTCF_GDPR_APPLIES = "IABTCF_gdprApplies";

    static readonly DataUsagePurpose[] NeedConsentOrInterest =
        [selectBasicAds, measureAdPerformance, applyMarketResearchToGenerateAudienceInsights, developAndImproveProducts];

    /// <summary>
    /// With both vendor digits set, consents "1" and interests "0100001011" are enough here:
    /// purpose 1 has consent, and 2, 7, 9 and 10 have interest. CanShowPersonalizedAds would still
    /// fail on purpose 3.
    /// </summary>
    public static bool CanShowAds() => Allows(storeAndAccessInformationOnADevice);

    public static bool CanShowPersonalizedAds() =>
        Allows(storeAndAccessInformationOnADevice, createAPersonalisedAdsProfile, selectPersonalisedAds);

    public static bool IsGDPR() => Prefs.GetInt(IABTCF_GDPR_APPLIES) == 1;

    /// <param name="index">Counted from 1.</param>
    public static bool HasAttribute(string input, int index) => input.ElementAtOrDefault(index - 1) == '1';

    /// <summary>
    /// Purpose digits count for nothing without the vendor's own. With no purposes, the vendor flag
    /// alone decides.
    /// </summary>
    public static bool HasConsentFor(IEnumerable<DataUsagePurpose> purposes, string purposeConsent, bool hasVendorConsent) =>
        hasVendorConsent && purposes.All(purpose => HasAttribute(purposeConsent, (int)purpose));

    /// <summary>
    /// Each purpose is judged by itself, so one may rest on interest and the next on consent.
    /// </summary>
    public static bool HasConsentOrLegitimateInterestFor(
        IEnumerable<DataUsagePurpose> purposes, string purposeConsent, string purposeLI, bool hasVendorConsent,
        bool hasVendorLI) =>
        purposes.All(purpose =>
            HasConsentFor([purpose], purposeLI, hasVendorLI) || HasConsentFor([purpose], purposeConsent, hasVendorConsent));

    public static void Reset() => OutsideServices.Current.Consent.Reset();

    /// <summary>The id under which this device is listed as a test device.</summary>
    public static string GetDeviceID() =>
        Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(OutsideServices.Current.Device.DeviceId)));

    static bool Allows(params DataUsagePurpose[] needConsent)
    {
        var consents = Prefs.GetString(IABTCF_PURPOSE_CONSENTS);
        var interests = Prefs.GetString(IABTCF_PURPOSE_LEGITIMATE_INTERESTS);
        var hasVendorConsent = HasAttribute(Prefs.GetString(IABTCF_VENDOR_CONSENTS), GOOGLE_ID);
        var hasVendorLI = HasAttribute(Prefs.GetString(IABTCF_VENDOR_LEGITIMATE_INTERESTS), GOOGLE_ID);
        return HasConsentFor(needConsent, consents, hasVendorConsent)
            && HasConsentOrLegitimateInterestFor(NeedConsentOrInterest, consents, interests, hasVendorConsent, hasVendorLI);
    }
}
