namespace Perchly.Tools;

public sealed partial class GameDriver
{
    /// <summary>Treats the offers that open by themselves as already seen in this run, once they have read their rules.</summary>
    void PassOverOffers()
    {
        if (PopupWhiteValentine.Existing is not { isFirstOpen: true } valentine || HomeController.Existing is not { } home)
            return;
        valentine.isFirstOpen = false;
        home.isShowPack = true;
        Find<PopupMiniBundle>().VideosPerOffer = int.MaxValue;
        foreach (var offer in FindAll<LevelOffer>())
            offer.Rule = ShowRule.Never;
    }
}
