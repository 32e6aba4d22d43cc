/*
 * Builds the canvas that celebrates one new skin and hands its working parts to a PopupCongrats
 * component. It is a single expression: each As captures a node while the tree is built, and the
 * closing With passes those captures on, so a part that PopupCongrats needs must be captured
 * inside the tree. The panel starts hidden.
 */
namespace Perchly;

/// <summary>A new skin in the spotlight, under a cheer and over its name.</summary>
public static class PopupCongratsLayout
{
    const float PictureSide = 380, TitleY = 380;

    /// <summary>
    /// The entrance is staggered through ZoomInOnEnabled: picture and title set no delay, the name
    /// waits 0.2 s and the button 0.5 s.
    /// </summary>
    public static Node Build() =>
        (Depth.ShopPopups + 20).Canvas("Congrats",
            Group(
                ShopLayout.Veil(),
                Dimmer(),
                Celebration.Confetti(Anchor.Left),
                Celebration.Confetti(Anchor.Right),
                Group(
                    Rays(960),
                    Glow(620).With(new BtnPulse { duration = 1, scale = 1.5f }).As(out var flare),
                    SkinView.Build(PictureSide, PictureSide).As(out var view))
                .CenteredOn(Anchor.Center, y: 80).With(new ZoomInOnEnabled()),
                Line(Terms.Shop_Congratulations, TextStyle.Display).Width(DialogWidth).CenteredOn(Anchor.Center, y: TitleY)
                    .With(new ZoomInOnEnabled()),
                Ribbon("", Art.Ui.RibbonPurple, DialogContentWidth).CenteredOn(Anchor.Center, y: -220)
                    .With(new ZoomInOnEnabled { delay = 0.2f }).As(out var name),
                Button(Terms.OK, size: ButtonSize.Large).Named("OK").CenteredOn(Anchor.Center, y: -380)
                    .With(new ZoomInOnEnabled { delay = 0.5f }).As(out var ok))
            .Stretched().With(new BlockIngameControlOnVisibled()).Hidden().As(out var panel))
        .With(new PopupCongrats { panel = panel, vfxFlare = flare, view = view, txtName = name.Label, btnOK = ok });
}
