/*
 * Builds the hidden dialog and gives its panel and two buttons to PopupEnoughCoins.
 */
namespace Perchly;

/// <summary>A cat that has its eye on a pile of coins.</summary>
public static class PopupEnoughCoinsLayout
{
    /// <summary>
    /// The component sits on the canvas and not on the dimmer, which starts switched off, so that
    /// it can start and listen while the dialog is hidden.
    /// </summary>
    public static Node Build() =>
        Depth.FeaturePopups.Canvas("Not enough coins",
            Dimmer().Hidden().As(out var panel).Holding(
                Stack(
                    Dialog(Terms.room_no_coins,
                        CatWindow.Sunny(
                            CatWindow.Cat("c1_1", "wave", x: -120, size: 1.7f),
                            CatWindow.Prop(Icon(Art.Packs.CoinsPouch, IconSize.Hero), x: 120)),
                        Label(Terms.room_earn_coins),
                        Button(Terms.Play, size: ButtonSize.Large).Named("GetMoreCoins").As(out var play))
                    .WithClose(out var close).With(new ZoomInOnEnabled { duration = 0.35f }))
                .Stretched()))
        .With(new PopupEnoughCoins { panel = panel, btnGetMore = play, btnClose = close });
}
