namespace Velto;

/// <summary>
/// The overlay that eases the game into an interstitial and blocks taps meanwhile; it sits beside a <see cref="Canvas"/>.
/// Its two routines are for the caller to run, since the overlay may switch itself off before they end.
/// </summary>
public sealed class LoadingTransition : Component
{
    public const int SortingOrder = 999;

    const float FadeSeconds = 0.3f;

    static readonly PerRun<LoadingTransition?> Registered = new(() => null);

    readonly PlayerPrefRemoteFloat delay_after_in_load_before_ads = new("delay_after_in_load_before_ads", 1);
    readonly PlayerPrefRemoteFloat delay_after_ads_to_action = new("delay_after_ads_to_action", 0.5f);
    bool _register;

    public static LoadingTransition? Instance => Registered.Value is { IsDestroyed: false } overlay ? overlay : null;

    public bool fadeIn { get; init; } = true;

    public bool fadeOut { get; init; }

    /// <summary>Off, neither fade runs.</summary>
    public bool showLoadingAds { get; init; } = true;

    /// <summary>What the player looks at; the first child unless set.</summary>
    public Node? loadingAds { get; set; }

    public bool isShowing { get; private set; }

    /// <summary>Set before a showing, it lets that one last until it is hidden.</summary>
    public bool TurnOffForceHide { get; set; }

    /// <summary>The registered overlay, or else one that is anywhere in the tree, even inactive.</summary>
    public static LoadingTransition? FindAndRegister()
    {
        if (Instance is null)
            Runtime.Current.Root.FindBelow<LoadingTransition>(includeInactive: true)?.CheckRegister();
        return Instance;
    }

    public void CheckRegister()
    {
        if (!_register)
            Register();
    }

    public void Register()
    {
        _register = true;
        Registered.Value = this;
        Node.Get<Canvas>().Order = SortingOrder;
        Hide();
        Scenes.Keep(Node);
    }

    /// <param name="index">Plays no part: there is one view.</param>
    public void Show(int index) => SetActive(isShowing = true);

    public void Hide() => SetActive(isShowing = false);

    public IEnumerable<Wait> LoadingIn(int index)
    {
        loadingAds?.IsActive = true;
        Show(index);
        (Node.Alpha, Node.BlocksInput) = (0, true);
        if (!fadeIn || !showLoadingAds)
            yield break;
        yield return Wait.For(Fade(0, 1));
        yield return Wait.RealSeconds(delay_after_in_load_before_ads.Value);
    }

    public IEnumerable<Wait> LoadingOut(Action? actionAfterShow)
    {
        yield return fadeOut ? Wait.RealSeconds(delay_after_ads_to_action.Value) : Wait.Frame;
        actionAfterShow.InvokeEach(action => action());
        Node.BlocksInput = false;
        if (fadeOut && showLoadingAds)
            yield return Wait.For(Fade(1, 0));
        Hide();
    }

    protected override void WhenCreated() => RegisterOnAwake();

    protected override void WhenEnabled() => ArmForceHide();

    protected override void WhenDisabled() => TurnOffForceHide = false;

    void RegisterOnAwake()
    {
        CheckRegister();
        loadingAds ??= Node.Children.FirstOrDefault();
    }

    void ArmForceHide()
    {
        if (!TurnOffForceHide)
            Run(HideLater());

        IEnumerable<Wait> HideLater()
        {
            yield return Wait.RealSeconds(2 * delay_after_in_load_before_ads.Value + 1);
            Hide();
        }
    }

    IEnumerable<Wait> Fade(float from, float to)
    {
        for (var elapsed = 0f; elapsed < FadeSeconds;)
        {
            elapsed += Clock.RealDelta;
            Node.Alpha = float.Lerp(from, to, Math.Min(1, elapsed / FadeSeconds));
            yield return Wait.Frame;
        }
    }
}
