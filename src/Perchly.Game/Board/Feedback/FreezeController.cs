/*
 * Lays frost over the board and lifts it again. OnShowFreeze drives it through SetFreeze, and each
 * level start clears it. At its own start it also writes the remote freeze times into GameDefine,
 * where other code can read them.
 */
using static Perchly.GameDefine;

namespace Perchly;

/// <summary>The frost that lies over the board while the freeze booster runs.</summary>
public sealed class FreezeController : Component
{
    const int ShortestFreeze = 5, FallbackFreeze = 10;

    public static readonly Signal<bool> OnShowFreeze = new();

    public float fadeTime = 0.3f;

    public required Image bg { get; init; }
    public required Particles iceParticle { get; init; }

    public bool isFreeze { get; private set; }

    public void SetFreeze(bool value)
    {
        // A fade-out still under way would otherwise switch the picture off under a freshly shown
        // frost.
        bg.KillTweens();
        iceParticle.SetActive(value);
        if (value)
            Show();
        else
            Hide();
    }

    public void Show()
    {
        isFreeze = true;
        bg.SetActive(true);
        bg.FadeTo(1, fadeTime).From(0);
        iceParticle.Play();
    }

    public void Hide()
    {
        isFreeze = false;
        bg.FadeTo(0, fadeTime).OnComplete(() => bg.SetActive(false));
        iceParticle.Stop();
    }

    public void ForceDestroy(int level) => SetFreeze(false);

    protected override void WhenStarted()
    {
        Listen(OnShowFreeze, SetFreeze);
        Listen(GameMgr.OnLevelStarted, ForceDestroy);
        SetFreeze(false);

        var seconds = RemoteConfigHelper.GetValueInt("freeze_time_value");
        Log.Info($"tivan:  freeze_time_value = {seconds}");
        // A value that is too short is replaced, not raised to the minimum: 4 gives 10, while 5
        // stays 5.
        FREEZE_TIME = seconds < ShortestFreeze ? FallbackFreeze : seconds;
        FREEZE_TIME_SHOW_HINT = RemoteConfigHelper.GetValueInt("freeze_time_show_hint_value");
    }
}
