/*
 * Covers the consent question: when the form appears, what an answer sets off, and how stored
 * consent strings are read. The constructor requires consent in the settings before each test, so
 * ads hold back until the form is answered. The first tests go through the launch's own form, two
 * more start it from a script, and the last feeds stored strings straight to AdmobConsentHelper.
 */
using Perchly.Services;
using Velto;

namespace Perchly.Tests;

public sealed class ConsentTests : AdsTest
{
    public ConsentTests() => Files.SetSettings(new { ads = new { consentRequired = true } });

    [Theory]
    [InlineData("AcceptConsent", "cmp_user_consent", true)]
    [InlineData("RefuseConsent", "cmp_user_do_not_consent", false)]
    public void The_question_is_asked_once_and_ads_load_whatever_the_answer(string button, string report, bool consents)
    {
        Start();
        // The same wait and return bring the form back after an error in the next test; here, with
        // the form still open, they must not add a second one.
        Game.Wait(31);
        Game.Away(5);
        Game.Wait(1);
        Assert.Equal((1, false), (Game.FindAll<AdView>().Count, Ads.IsVideoAdsReady));

        Game.Tap(button);
        Game.WaitForVideo();
        Assert.Equal((consents, true), (AdmobConsentHelper.CanShowAds(), AdmobConsentHelper.IsGDPR()));

        Game.Relaunch();
        Game.Wait(3);
        Assert.Equal((false, true), (Game.Shows("ConsentForm"), Ads.IsVideoAdsReady));
        // The events are counted after the relaunch, so a second launch that reported again would
        // fail here.
        Assert.All(["cmp_impression", "confirm_consent", report, "gdpr_status"], name => Assert.Single(Files.Events(name)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_an_error_a_later_return_asks_again(bool updateFails)
    {
        // The chosen call fails only during the launch. Once it works again, waiting alone shows
        // no form; it takes a return to the game.
        Start(prepare: services => FailingCall(services).Outcome = Outcome.Fail);
        FailingCall(Game.Services).Outcome = Outcome.Succeed;
        Game.Wait(31);
        Assert.False(Game.Shows("ConsentForm"));

        Game.Away(5);
        Game.Wait(1);
        Game.Tap("AcceptConsent");
        Game.WaitForVideo();
        // Ads are already loading by now, so asking once more must not load the instance a second
        // time.
        Admob.LoadGDPR();

        Assert.Equal(1, LinesWith("loaded ads instance"));

        LocalCall FailingCall(LocalServices services) => updateFails ? services.Consent.Updates : services.Consent.FormLoads;
    }

    [Fact]
    public void A_remote_reset_asks_again_at_the_next_launch()
    {
        // With the reset on, a stored answer counts only until the next launch.
        Start(new { gdpr_reset = true });
        Game.Tap("AcceptConsent");
        Game.WaitForVideo();

        Game.Relaunch();
        Game.Wait(3);

        Assert.True(Game.CanTap("AcceptConsent"));
    }

    [Fact]
    public void The_ask_script_keeps_its_flag_up_until_it_has_an_answer()
    {
        Files.SetPreferences(("remote_value_gdpr_ignore", 1), ("remote_value_start_gdpr_date", 99999));
        var script = new AskGDPRScript { showAttAfter = true };
        Files.SetRemoteConfig(new { gdpr_ignore = false });
        Load(extra: () => new Node { script });
        // WaitAtt stays up and the callback is held back while the form is open. A refusal settles
        // the matter just as an acceptance does.
        script.Ask(() => Ran.Add("settled"));
        Game.Wait(1);
        Assert.Equal((true, 0), (AdsManager.WaitAtt, Ran.Count));

        Game.Tap("RefuseConsent");
        Game.Wait(1);

        Assert.Equal((false, 1), (AdsManager.WaitAtt, Ran.Count));
        Assert.Single(Files.Events("att_status"));
    }

    [Fact]
    public void The_form_runner_asks_at_its_start_and_keeps_no_record()
    {
        // The stored record keeps the launch from asking. It is deleted afterwards, so its absence
        // at the end proves that the runner wrote none.
        Files.SetPreferences(("cache_consent_admob", 1));
        Start();
        Prefs.Delete("cache_consent_admob");
        Assert.False(Game.Shows("ConsentForm"));

        Game.Runtime.Root.Add(new Node { new GDPRScript() });
        Game.Wait(1);
        Game.Tap("AcceptConsent");
        Game.Wait(1);

        Assert.Equal((false, true), (Game.Shows("ConsentForm"), AdmobConsentHelper.CanShowAds()));
        Assert.False(Prefs.Has("cache_consent_admob"));
        Assert.All(["cmp_impression", "confirm_consent", "gdpr_status"], name => Assert.Empty(Files.Events(name)));
        // An answer to this form does not by itself make an interstitial available.
        Assert.False(AskInterstitial());
    }

    /// <summary>
    /// Each digit is one purpose, counted from 1. In the second row purposes 2, 7, 9 and 10 rest on
    /// interest, which is enough for ads, but 3 and 4 lack consent, so they are not personalised.
    /// Nine digits leave purpose 10 ungranted. In the last row purpose 1 has only an interest,
    /// which can't replace consent.
    /// </summary>
    [Theory]
    [InlineData("1111111111", "", true, true)]
    [InlineData("1", "0100001011", true, false)]
    [InlineData("111111111", "", false, false)]
    [InlineData("0111111111", "1111111111", false, false)]
    public void Purposes_need_consent_or_a_legitimate_interest(string consents, string interests, bool ads, bool personalised)
    {
        // Only the 755th vendor flag is set, for consent and interest alike, so the outcome
        // depends on the purposes alone.
        var vendors = new string('0', 754) + "1";
        Files.SetPreferences(
            ("IABTCF_PurposeConsents", consents), ("IABTCF_PurposeLegitimateInterests", interests),
            ("IABTCF_VendorConsents", vendors), ("IABTCF_VendorLegitimateInterests", vendors));
        Show(() => new Node());

        Assert.Equal((ads, personalised), (AdmobConsentHelper.CanShowAds(), AdmobConsentHelper.CanShowPersonalizedAds()));
    }
}
