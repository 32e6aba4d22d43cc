namespace Perchly;

/// <summary>The question of consent. Its two answers look alike, so that neither is pushed.</summary>
public static class ConsentFormLayout
{
    public static AdView Build(Action<bool> answered)
    {
        var dialog = Dialog(Terms.consent_title,
                Row(Space.Small, Waver("c3_1", flipped: false), Icon(Art.Icons.Shield, IconSize.Huge), Waver("c7_1", flipped: true)),
                Label(Terms.consent_question),
                Label(Terms.consent_note, TextStyle.Note),
                Row(Space.Medium,
                    Button(Terms.consent_refuse).Named("RefuseConsent").Grow().As(out var refuse),
                    Button(Terms.consent_accept).Named("AcceptConsent").Grow().As(out var accept)).Fill())
            .WithHeader(Art.Ui.RibbonBlue).CenteredOn(Anchor.Center).With(new ZoomInOnEnabled { duration = 0.4f });
        refuse.Clicked += () => answered(false);
        accept.Clicked += () => answered(true);
        return Depth.Ads.Canvas("ConsentForm", Dimmer(), dialog).Into(new AdView());
    }

    static RigView Waver(string skin, bool flipped) =>
        Make(new RigView(Rigs.Cat, skin) { StartingClip = "wave", FlipX = flipped }).Sized(170, 210);
}
