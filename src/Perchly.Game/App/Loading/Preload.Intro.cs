/*
 * LoadGame calls BeginIntro in place of StartGame when the intro has not been seen, just after the
 * logo starts its "out" clip. From there the logo's clip events set the pace: "box_in" starts the
 * box's routine, which ends in StartGame. The skip button calls StartGame too, and whichever comes
 * second does nothing, because the first has cleared _sceneLoad.
 */
using static Perchly.AudioManager;

namespace Perchly;

// The story told on the first launch: a box lands, and cats come out. The clips' own events drive it.
public sealed partial class Preload
{
    static readonly Vector2 LogoAside = new(-30, 200);

    /// <summary>
    /// Sounds listed under one event start together, as the three of "sound_cat_4" do. An event
    /// with no entry is logged and stays silent.
    /// </summary>
    static readonly IReadOnlyDictionary<string, SoundID[]> BoxSounds = new Dictionary<string, SoundID[]>
    {
        ["sound_box_landing"] = [SoundID.SFX_STORY_BOX_LANDING],
        ["sound_box_move1"] = [SoundID.SFX_STORY_BOX_MOVE],
        ["sound_knock"] = [SoundID.SFX_STORY_KNOCK],
        ["sound_box_open"] = [SoundID.SFX_STORY_BOX_OPEN],
        ["sound_cat_1"] = [SoundID.SFX_STORY_CAT1],
        ["sound_cat_see"] = [SoundID.SFX_STORY_CAT_LOOKING_AROUND],
        ["sound_cat_2"] = [SoundID.SFX_STORY_CAT2],
        ["sound_cat_4"] = [SoundID.SFX_CAT1, SoundID.SFX_CAT4, SoundID.SFX_CAT7],
        ["sound_cat_jump"] = [SoundID.SFX_STORY_CAT_JUMP],
    };

    public required RigView box { get; init; }
    public required Button btnSkip { get; init; }

    static void HandleBoxEvent(string name)
    {
        Log.Info($"tivan: HandleBoxEvent {name}");
        foreach (var sound in BoxSounds.GetValueOrDefault(name, []))
            Play(sound);
    }

    /// <summary>
    /// Swaps a seasonal picture for the language's own, so in December an English player sees
    /// loading_en from here on.
    /// </summary>
    void BeginIntro()
    {
        imgBG.Picture = GetTheme(LanguageTheme);
        logo.ClipEvent += HandleLogoEvent;
        btnSkip.Clicked += StartGame;
        PanelNormal.IsActive = PanelJapan.IsActive = PanelFilledUI.IsActive = false;
    }

    void HandleLogoEvent(string name)
    {
        switch (name)
        {
            case "box_in":
                Play(SoundID.SFX_DOORBELL);
                Run(StartBoxAnim());
                break;
            case "logo_out":
                logo.SetActive(false);
                break;
            case "sound_logo":
                Play(SoundID.SFX_STORY_LOGO);
                break;
        }
    }

    IEnumerable<Wait> StartBoxAnim()
    {
        btnSkip.SetActive(true);
        btnSkip.Node.FadeTo(1, FadeSeconds).From(0);
        logo.Node.MoveAnchoredTo(LogoAside, FadeSeconds).Eased(Ease.Linear);
        box.SetActive(true);
        // Attached before the clip starts, so that its earliest events are heard; StartGame
        // detaches it.
        box.ClipEvent += HandleBoxEvent;
        box.Play("box_in");
        yield return Wait.For(box.Queue("animation"));

        StartGame();
    }
}
