namespace Perchly;

/// <summary>Something of the ad network's on the screen. It belongs to no scene, and fades in and out in real time.</summary>
public class AdView : Component, IAdView
{
    const float FadeSeconds = 0.2f;

    public void Remove()
    {
        Node.BlocksInput = false;
        Node.KillTweens();
        Node.FadeTo(0, FadeSeconds).OnRealTime().OnComplete(Node.Destroy);
    }

    // Starts just above nothing, so that it takes input from its first frame.
    protected override void WhenCreated() => Node.Faded(0.05f).FadeTo(1, FadeSeconds).OnRealTime();
}
