/*
 * Builds the dimmer, the dialog and the flying icon on a canvas one step below the in-level
 * popups, and connects them to PopupUnlockBooster. All three start hidden, while the component
 * sits on the canvas itself.
 */
namespace Perchly;

/// <summary>The popup that presents a new booster, with a dimmer of its own and the icon that flies from it.</summary>
public static class PopupUnlockBoosterLayout
{
    /// <summary>
    /// The flying icon takes its size from the picture on the stage, so at scale 1 it covers that
    /// picture exactly when the flight begins.
    /// </summary>
    public static Node Build() =>
        (Depth.InLevelPopups + -1).Canvas(nameof(PopupUnlockBooster),
            Dimmer().With(new BlockIngameControlOnVisibled()).Hidden().As(out var dimmer),
            Dialog(Terms.booster_new,
                BoosterStage.Build(out var booster),
                Line("", TextStyle.Display.Sized(56)).Fill().As(out var name),
                Label("").Fill().As(out var use),
                Button(Terms.booster_claim, size: ButtonSize.Large).Named("ClaimBooster").As(out var claim))
            .WithHeader(Art.Ui.RibbonPurple).WithClose(out var close).CenteredOn(Anchor.Center)
            .With(new ForgetPixelsWhenHidden()).Hidden().As(out var dialog),
            Icon(Art.Icons.Gift, booster.Node.Size.X).Hidden().As(out var flying))
        .With(new PopupUnlockBooster
        {
            panel = dialog,
            maskEffBooster = dimmer,
            effBooster = flying,
            imageBooster = booster,
            txtName = name,
            txtContent = use,
            btnClaim = claim,
            btnClose = close,
        });
}
