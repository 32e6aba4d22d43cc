namespace Velto;

/// <summary>The social network's login. Callbacks arrive on the main thread.</summary>
public interface ISocialLogin
{
    bool IsInitialized { get; }

    /// <summary>Null while nobody is logged in.</summary>
    AccessToken? CurrentAccessToken { get; }

    /// <summary><paramref name="onGameShown"/> hears false when the provider's screens cover the game, then true.</summary>
    void Init(Action onInitialized, Action<bool> onGameShown);

    void ActivateApp();

    void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<LoginResult> onResult);

    void LogOut();
}

/// <summary>Proof of a login. Not a record, so that printing it can't give the token away.</summary>
public sealed class AccessToken(string userId, string tokenString)
{
    public string UserId => userId;

    public string TokenString => tokenString;
}

/// <summary>How a login ended; without a token it was cancelled or refused.</summary>
public sealed record LoginResult(AccessToken? AccessToken);
