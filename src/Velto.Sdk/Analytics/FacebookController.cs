namespace Velto;

/// <summary>The service that starts the social network's login and reports who is logged in. Tokens are never logged.</summary>
public sealed class FacebookController : BaseService
{
    /// <summary>The player is about to leave for the login: no interstitial should greet them for this many seconds.</summary>
    public static readonly Signal<int> AppLeaving = new();

    /// <summary>Told the access token after start-up, or an empty text when nobody is logged in.</summary>
    public Action<string>? loggedReadyCallback;

    /// <summary>Told the access token after a login.</summary>
    public Action<string>? onLoggingCallback;

    public Action? loggedOutCallback;

    /// <summary>Told true after a login and false after a logout.</summary>
    public Action<bool>? loggedEvent;

    Routine? logoutCheck;

    /// <summary>Whether the login state is reported even when the provider was already running.</summary>
    public bool login { get; init; }

    public LoginResult? Result { get; private set; }

    static ISocialLogin Provider => OutsideServices.Current.SocialLogin;

    public override void Register()
    {
        if (Provider.IsInitialized)
            Activate(reportLogin: login);
        else
            Provider.Init(InitCallback, OnGameVisibilityChanged);
    }

    public void CheckPlayFab() => loggedReadyCallback?.Invoke(Provider.CurrentAccessToken?.TokenString ?? "");

    public void LoginWithFacebook()
    {
        Log.Info("LoginWithFacebook");
        AppLeaving.Raise(10);
        Provider.LogInWithReadPermissions(["public_profile"], AuthCallback);
    }

    public void LogOut()
    {
        Log.Info("LogOut");
        if (Provider.CurrentAccessToken is null)
            return;
        Provider.LogOut();
        logoutCheck?.Stop();
        logoutCheck = Run(CheckForSuccussfulLogout());
    }

    static void OnGameVisibilityChanged(bool isGameShown) => Clock.Scale = isGameShown ? 1 : 0;

    void InitCallback()
    {
        if (Provider.IsInitialized)
        {
            Activate(reportLogin: true);
            return;
        }

        loggedReadyCallback?.Invoke("");
        Log.Info("Failed to Initialize the Facebook SDK");
    }

    void Activate(bool reportLogin)
    {
        Provider.ActivateApp();
        Initialized = true;
        if (reportLogin)
            CheckPlayFab();
    }

    void AuthCallback(LoginResult result)
    {
        if (Provider.CurrentAccessToken is not { } token)
        {
            UIDebugLog.Log("User cancelled login");
            return;
        }

        loggedEvent?.Invoke(true);
        Result = result;
        Log.Info(token.UserId);
        UIDebugLog.Log("Login completed");
        onLoggingCallback?.Invoke(token.TokenString);
    }

    IEnumerable<Wait> CheckForSuccussfulLogout()
    {
        while (Provider.CurrentAccessToken is not null)
            yield return Wait.Seconds(0.1f);
        loggedEvent?.Invoke(false);
        loggedOutCallback?.Invoke();
    }
}
