/*
 * Builds the consent dialog and passes the player's choice to the callback, true for accept and
 * false for refuse. A click does nothing else: the form stays on screen until its AdView is
 * removed.
 */
namespace Perchly;

/// <summary>The question of consent. Its two answers look alike, so that neither is pushed.</summary>
public static class ConsentFormLayout
{
    /// <summary>
    /// The line on which the cats and the shield stand. The branch is centred 15 below it, and the
    /// shield is raised by half its size so that its lower edge meets it.
    /// </summary>
    const float PerchY = -50;

    public static AdView Build(Action<bool> answered)
    {
        var dialog = Dialog(Terms.consent_title,
                Group(
                    Image(Art.Branches.Branch0Default, width: DialogContentWidth).CenteredOn(Anchor.Center, y: PerchY - 15),
                    Icon(Art.Icons.Shield, IconSize.Huge).CenteredOn(Anchor.Center, y: PerchY + IconSize.Huge / 2),
                    Waver("c3_1", x: -165),
                    Waver("c7_1", x: 165))
                .Sized(DialogContentWidth, 250),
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

    /// <summary>
    /// The cat on the right is flipped, so the two mirror each other.
    /// </summary>
    static RigView Waver(string skin, float x) =>
        Make(new RigView(Rigs.Cat, skin) { StartingClip = "wave", FlipX = x > 0 })
            .Scaled(1.4f).CenteredOn(Anchor.Center, x, PerchY);
}
