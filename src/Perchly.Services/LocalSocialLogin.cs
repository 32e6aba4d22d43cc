/*
 * Plays the part of a social login in memory, with delays and outcomes taken from two LocalCalls.
 * Init must have succeeded before a login can yield a token.
 */
namespace Perchly.Services;

/// <summary>A login that admits one local player, for as long as the run lasts.</summary>
public sealed class LocalSocialLogin : ISocialLogin
{
    Action<bool>? onGameShown;

    public LocalCall Initialization { get; } = new();

    public LocalCall Login { get; } = new();

    public bool IsInitialized { get; private set; }

    public bool IsActivated { get; private set; }

    public AccessToken? CurrentAccessToken { get; private set; }

    public void Init(Action onInitialized, Action<bool> onGameShown)
    {
        this.onGameShown = onGameShown;
        Initialization.Answer(succeeded =>
        {
            IsInitialized = succeeded;
            // Called after a failure too, so the caller has to look at IsInitialized.
            onInitialized();
        });
    }

    public void ActivateApp() => IsActivated = true;

    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<LoginResult> onResult)
    {
        onGameShown?.Invoke(false);
        Login.Answer(succeeded =>
        {
            // A failed login, or one before initialization, also clears the token of an earlier
            // login.
            CurrentAccessToken = succeeded && IsInitialized ? new("local-player", Guid.NewGuid().ToString("N")) : null;
            onGameShown?.Invoke(true);
            onResult(new(CurrentAccessToken));
        });
    }

    public void LogOut() => CurrentAccessToken = null;
}
