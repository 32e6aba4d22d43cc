/*
 * Builds two panels under one canvas, the dialog about the next chest and the scene in which a
 * chest opens, with a single PopupLevelChest to drive both. The dialog's close and continue
 * buttons are wired here, while the popup wires the OK button itself when it is created. The bar
 * carries its own UILevelChest, which keeps it filled without the popup.
 */
namespace Perchly;

/// <summary>The chest as it opens, and the dialog that shows it still shut.</summary>
public static class LevelChestLayout
{
    const string Skin = "level";
    /// <summary>
    /// PrizeY is where the prize comes to rest, -110 + 328 = 218, so that the shine stands behind
    /// it. The 328 follows PrizeRise in PopupLevelChest, and the two must change together.
    /// </summary>
    const float ChestY = -110, ChestScale = 2, PrizeY = ChestY + 328, ButtonY = -392;

    public static Node Build()
    {
        var info = Dimming.Panel("LevelChestInfo",
            Dialog(Terms.chest_title,
                Spotlight(320, Make(new RigView(Rigs.Chest, Skin)).Sized(372, 310)),
                Label("", TextStyle.Strong).Fill().Named("ChestGoal").As(out var goal),
                Bar(DialogContentWidth - 2 * Space.Huge, Art.Ui.BarOrange).As(out var bar).With(new UILevelChest { fill = bar }),
                Gap(Space.Tiny),
                Button(Terms.chest_continue, size: ButtonSize.Large).Named("ChestContinue").As(out var goOn))
            .WithHeader(Art.Ui.RibbonPurple).WithCat().WithClose(out var close).With(new ZoomInOnEnabled { duration = 0.3f }));

        // Rays, ribbon and confetti share one group, so that the popup shows them with a single
        // switch. The chest and the prize share another at ChestY, from which the prize's rise is
        // measured.
        var reward = Dimming.Panel("PopupLevelChest",
            Group(
                Group(Rays(820), Glow(560)).CenteredOn(Anchor.Center, y: PrizeY).With(new ZoomInOnEnabled()),
                Ribbon(Terms.chest_title, Art.Ui.RibbonPurple).CenteredOn(Anchor.Center, y: 480).With(new ZoomInOnEnabled()),
                Celebration.Confetti(Anchor.Left),
                Celebration.Confetti(Anchor.Right))
            .Stretched().As(out var effect),
            Group(
                Make(new RigView(Rigs.Chest, Skin)).Scaled(ChestScale).As(out var chest),
                Reward(Art.Icons.Gift, "", IconSize.Hero).Named("ChestPrize").CenteredOn(Anchor.Center).As(out var prize))
            .CenteredOn(Anchor.Center, y: ChestY),
            Button(Terms.OK, size: ButtonSize.Large).Named("TakeChest").CenteredOn(Anchor.Center, y: ButtonY).As(out var ok),
            Line(Terms.chest_tap, TextStyle.Light).CenteredOn(Anchor.Center, y: ButtonY - 88).As(out var hint));

        var popup = new PopupLevelChest
        {
            LevelChests = Content.ReadTable<LevelChest[]>("catalogue/level_chests.json"),
            panelPopup = info,
            textReachLevel = goal,
            panelReward = reward,
            chest = chest,
            btnOK = ok,
            textContinue = hint,
            item = prize,
            effect = effect,
        };
        close.Clicked += popup.HidePopup;
        goOn.Clicked += popup.ClickContinue;
        return (Depth.FeaturePopups + 1).Canvas("Level chest", info, reward).With(popup);
    }
}
