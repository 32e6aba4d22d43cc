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
    public static int UserPropertyLevel
    {
        get => FireBaseController.UserPropertyLevel;
        set => FireBaseController.UserPropertyLevel = value;
    }

    public static string UserPropertyMode
    {
        get => FireBaseController.UserPropertyMode;
        set => FireBaseController.UserPropertyMode = value;
    }

    public int LevelDisplay => UserPropertyLevel;

    public string Mode => UserPropertyMode;
}
