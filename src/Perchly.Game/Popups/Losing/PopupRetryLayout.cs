/*
 * Builds the skip offer and binds its three buttons here, as PopupRetry binds none itself. The
 * video button has no text of its own, because its label becomes txtAd, where the popup writes the
 * count, such as 1/3.
 */
namespace Perchly;

/// <summary>The skip offer: a cat with a suggestion.</summary>
public static class PopupRetryLayout
{
    public static Node Build()
    {
        var screen = Stack(
            Dialog(Terms.skip_title,
                Bubble(Terms.skip_offer, tail: -110).As(out var bubble),
                CatWindow.Sunny(
                    CatWindow.Cat("c7_1", "wave", x: -110, size: 1.7f),
                    CatWindow.Prop(Icon(Art.Icons.Skip, IconSize.Huge), x: 130)),
                Row(Space.Medium,
                    Button(Terms.Retry).Grow().Named("Retry").As(out var retry),
                    VideoButton("").Grow().Named("SkipForVideo").As(out var video))
                .Fill())
            .WithHeader(Art.Ui.RibbonBlue).WithClose(out var close));

        // Created before the clicks are bound, since two of them call its methods. Closing just
        // hides the popup, without a replay.
        var popup = new PopupRetry { textBubble = bubble, txtAd = video.Label };
        retry.Clicked += popup.Retry;
        video.Clicked += popup.WatchAd;
        close.Clicked += () => PopupMgr.Instance.HidePopup();
        return screen.Named("PopupRetry").Stretched().With(popup);
    }
}
