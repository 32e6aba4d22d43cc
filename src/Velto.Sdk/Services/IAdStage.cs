namespace Velto;

/// <summary>What the game lends to an ad network that has no pictures of its own.</summary>
public interface IAdStage
{
    float BannerHeight { get; }

    IAdView ShowBanner(AdFormat format, Action tapped);

    /// <summary>Covers the whole game and takes all input.</summary>
    IAdView Play(IAdPlayback playback);

    /// <param name="answered">Gets true if the player accepts.</param>
    IAdView AskConsent(Action<bool> answered);
}

/// <summary>Something that the stage has put on the screen.</summary>
public interface IAdView
{
    void Remove();
}

/// <summary>A full-screen ad in progress. The network keeps the time and the rules; the stage only shows them.</summary>
public interface IAdPlayback
{
    AdFormat Format { get; }

    /// <summary>How long it takes until the reward is earned, or else until the ad may be closed.</summary>
    float Seconds { get; }

    float SecondsLeft { get; }

    bool CanClose { get; }

    void Click();

    void Close();
}
