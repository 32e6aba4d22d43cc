namespace Perchly;

/// <summary>Gives the local ad network the game's own ads to show, each in turn, and the consent form.</summary>
public sealed class AdStage : IAdStage
{
    // The date picks the first, so that short visits don't all see the same one.
    int fullScreenTurn = Clock.Now.DayOfYear, bannerTurn = Clock.Now.DayOfYear + 1;

    public float HeightOf(AdFormat banner) =>
        banner == AdFormat.Banner ? AdBannerLayout.BannerHeight : AdBannerLayout.RectangleHeight;

    public IAdView ShowBanner(AdFormat format, Action tapped) =>
        Put(AdBannerLayout.Build(format, () => Spot(++bannerTurn), tapped));

    /// <summary>A tapped banner opens to the tip that it shows.</summary>
    public IAdView Play(IAdPlayback playback)
    {
        var isFromBanner = playback.Format is AdFormat.Banner or AdFormat.MediumRectangle;
        return Put(AdScreenLayout.Build(Spot(isFromBanner ? bannerTurn : ++fullScreenTurn), playback));
    }

    public IAdView AskConsent(Action<bool> answered) => Put(ConsentFormLayout.Build(answered));

    static AdSpot Spot(int turn) => AdSpot.All[turn % AdSpot.All.Count];

    static AdView Put(AdView view)
    {
        Runtime.Current.Root.Add(view.Node);
        return view;
    }
}
