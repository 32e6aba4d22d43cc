namespace Perchly;

public sealed partial class WheelFortune
{
    /// <summary>Raised when the small shop closes, for a wheel that made way for it to come back.</summary>
    public static readonly Signal OnCheckShowPopup = new();
}
