namespace Perchly;

/// <summary>How hard the device vibrates.</summary>
public enum FeedbackStyle { Heavy, Medium, Light, Rigid, Soft }

/// <summary>Vibrates the device, unless the player has switched that off.</summary>
public static class PerchlyVibrate
{
    public static void Play(FeedbackStyle style)
    {
        if (Prefs.GetInt("Vibrate", 1) != 0)
            OutsideServices.Current.Device.Vibrate(Milliseconds(style));
    }

    static int Milliseconds(FeedbackStyle style) => style switch
    {
        FeedbackStyle.Heavy => 120,
        FeedbackStyle.Medium => 100,
        FeedbackStyle.Light => 80,
        FeedbackStyle.Soft => 30,
        _ => 60,
    };
}
