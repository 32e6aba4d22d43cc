namespace Perchly;

/// <summary>Dims everything but a new booster's button, and says what it is for.</summary>
public sealed class TutorialBoosterController : Component
{
    public static readonly Signal OnClickBooster = new();
}
