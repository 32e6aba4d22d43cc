using static Perchly.AudioManager;

namespace Perchly;

/// <summary>Asks for up to five stars, by itself at two levels, until it has had five. Those lead on to the store.</summary>
public sealed class RatingSystem : PulsePopup
{
    public const int Stars = 5;

    const string RatedKey = "rated";
    const float OpenDelay = 0.5f, StarSeconds = 0.3f, StarStep = 0.1f, MewDelay = 0.5f;

    public static readonly Signal OnRatingForceOpened = new();
    public static readonly Signal OnRatingDone = new();

    static readonly SoundID[] StarSounds =
        [SoundID.RATING_1, SoundID.RATING_2, SoundID.RATING_3, SoundID.RATING_4, SoundID.RATING_5];

    /// <summary>The lit stars, each over an empty one.</summary>
    public required IReadOnlyList<Node> fgStars;

    public required Button btnRate;

    int _currentStar;
    int _prevShowAtLevel = -1;
    bool _isFirstPlay = true;
    bool _isRateAutoOpen;

    /// <summary>Whether it is about to open by itself.</summary>
    public bool IsWaiting { get; private set; }

    public static void RateNow()
    {
        Prefs.SetInt(RatedKey, 1);
        VeltoUtils.OpenStore();
    }

    public void Initialize() => Listen(GameMgr.OnLevelStarted, CheckLevelPlayed);

    public void CheckLevelPlayed(int level)
    {
        if (!_isFirstPlay && level is 21 or 45 && level != _prevShowAtLevel && Prefs.GetInt(RatedKey) != 1)
        {
            (_prevShowAtLevel, IsWaiting) = (level, true);
            After(OpenDelay, ShowRating);
        }
        _isFirstPlay = false;
    }

    public void ShowRating()
    {
        // The branches are still sliding in, and no dialog opens over a moving board. The level may begin with a lesson
        // too, or with the chest that the level before earned, whose prize would open unseen behind the stars.
        IsWaiting = GameMgr.IsTransitioning || GameMgr.Instance.Hint.IsTeachingMode || PopupLevelChest.instance.IsShow();
        if (IsWaiting)
        {
            After(0, ShowRating);
            return;
        }
        _isRateAutoOpen = true;
        OnRatingForceOpened.Raise();
        _isRateAutoOpen = IsRunning;
    }

    /// <summary>Lights the stars up to this one. Those that change do so one after another, on a rising scale.</summary>
    public void SelectStar(int index)
    {
        var count = index + 1;
        var isMore = count > _currentStar;
        btnRate.Interactable = count > 0;
        for (var turn = 0; turn < Math.Abs(count - _currentStar); turn++)
        {
            var (star, note) = (fgStars[isMore ? _currentStar + turn : _currentStar - 1 - turn], turn + 1);
            star.KillTweens();
            star.ScaleTo(isMore ? 1 : 0, StarSeconds).Eased(isMore ? Ease.OutBack : Ease.InBack).Delayed(turn * StarStep);
            Tween.DelayedCall(turn * StarStep, () => PlaySoundStar(note));
        }
        _currentStar = count;
    }

    protected override void WhenCreated() => btnRate.Clicked += SubmitRating;

    protected override void WhenEnabled()
    {
        foreach (var star in fgStars)
        {
            star.KillTweens();
            star.SetScale(0);
        }
        _currentStar = 0;
        SelectStar(-1);
        LogAction("open", _isRateAutoOpen);
    }

    protected override void WhenDisabled() => LogAction("close", _isRateAutoOpen = false);

    static void PlaySoundStar(int currentStar) => Play(StarSounds[currentStar - 1]);

    static void LogAction(string action, bool isAuto) =>
        EventTracking.LogShowUI(isAuto ? "auto" : "user", "rate", action, isAuto ? "ingame" : "popup_settings");

    void SubmitRating()
    {
        if (_currentStar == Stars)
        {
            RateNow();
        }
        else
        {
            Play(SoundID.RATING_BLICK);
            Tween.DelayedCall(MewDelay, () => Play(SoundID.RATING_CAT));
        }

        // The thanks close this dialog, which forgets who opened it.
        var wasAuto = _isRateAutoOpen;
        OnRatingDone.Raise();
        LogAction(_currentStar switch { 5 => "star_5", 4 => "star_4", _ => "other_star" }, wasAuto);
    }
}
