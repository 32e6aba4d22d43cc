namespace Velto;

/// <summary>Tells the SDK's own event builders where the player is.</summary>
public interface ILogParameterValueRetriever
{
    int LevelDisplay { get; }

    string Mode { get; }
}

/// <summary>The context used when the game supplies none: the level and mode last reported to analytics.</summary>
public sealed class DummyLogParameterValueRetriever : ILogParameterValueRetriever
{
    public static int UserPropertyLevel => FireBaseController.UserPropertyLevel;

    public static string UserPropertyMode => FireBaseController.UserPropertyMode;

    public int LevelDisplay => UserPropertyLevel;

    public string Mode => UserPropertyMode;
}
