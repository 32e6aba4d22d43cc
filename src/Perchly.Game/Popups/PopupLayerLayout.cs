/*
 * Builds the canvas, its dimmer and the popups once, and hands them to the PopupMgr that opens
 * them by node. The rating system is passed in, since it is a dialog outside this layer.
 */
namespace Perchly;

/// <summary>The layer of popups over the board: a dimmer, and a line for each popup.</summary>
public static class PopupLayerLayout
{
    public static Node Build(RatingSystem rating)
    {
        var layer = Depth.InLevelPopups.Canvas("Popups", Dimmer().As(out var dimmer));
        // Arguments are evaluated first, so the package popup joins the layer before the challenge
        // win popup that refers to it.
        return layer.With(new PopupMgr
        {
            popupCanvas = layer,
            blackFiller = dimmer,
            popupBooster = Slot(PopupBoosterLayout.Build()),
            popupOutOfMove = Slot(PopupOutOfMoveLayout.Build()),
            popupWin = Slot(PopupWinLayout.Build()),
            popupWinChallenge = Slot(ChallengePopupsLayout.Win(Slot(ChallengePopupsLayout.Package()))),
            popupComplete = Slot(PopupCompleteLayout.Build()),
            popupLose = Slot(PopupLoseLayout.Build()),
            popupFail = Slot(PopupFailLayout.Build()),
            popupOutOffTime = Slot(PopupFailLayout.OutOfTime()),
            popupRetry = Slot(PopupRetryLayout.Build()),
            popupNoMoreLives = Slot(PopupNoMoreLivesLayout.Build()),
            popupRating = rating,
        });

        // Hidden before it is added, so that no popup shows until PopupMgr opens it.
        Node Slot(Node popup) => layer.Node.Add(popup.Hidden());
    }
}
