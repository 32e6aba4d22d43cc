/*
 * Shows one word of praise: Show places and dresses it, switches it on and runs the splash clip
 * with the label's own pop. When the clip completes the word deactivates, which kills its tweens
 * and makes it spare for ComboController.
 */
namespace Perchly;

/// <summary>A word of praise on its splash. It switches itself off when its clip ends.</summary>
public sealed class ComboWord : Component
{
    const float PopTime = 0.25f;

    public required RigView Splash { get; init; }

    public required Label Word { get; init; }

    public void Show(ECombo combo, Vector2 place, float scale)
    {
        Node.Position = place;
        Node.SetScale(scale * Camera.ArtScale);
        (Splash.Skin, Word.Term) = ($"{combo}", TermOf(combo));
        SetActive(true);

        var play = Splash.Play("animation");
        play.Completed += () => SetActive(false);
        // The shrinking is timed back from the clip's end: in a 1.5-second clip it starts at 1.25,
        // so both end together.
        Tween.Sequence(Node)
            .At(0, Word.Node.ScaleTo(1, PopTime).From(Vector2.Zero).Eased(Ease.OutBack))
            .At(play.Length - PopTime, Word.Node.ScaleTo(0, PopTime).Eased(Ease.InBack));
    }

    protected override void WhenCreated() => Splash.Follow(Word, "word");

    protected override void WhenDisabled() => Node.KillTweens();

    static Term TermOf(ECombo combo) => combo switch
    {
        ECombo.nice => Terms.combo_nice,
        ECombo.well_done => Terms.combo_well_done,
        ECombo.wow => Terms.combo_wow,
        ECombo.perfect => Terms.combo_perfect,
        ECombo.excellent => Terms.combo_excellent,
        _ => Terms.combo_good,
    };
}
