using static Perchly.GameDefine;

namespace Perchly;

/// <summary>The badge on the play button that tells how many times the usual coins a hard level pays.</summary>
public sealed class PlayButtonUI : Component
{
    public required Node iconX2 { get; init; }
    public required Label textX2 { get; init; }

    public void ActiveIconX2(EDifficulty difficulty)
    {
        iconX2.IsActive = difficulty != EDifficulty.None;
        textX2.Text = $"X{(int)difficulty + 1}";
        Log.Info($"tivan: ActiveIconX2 = {difficulty}");
    }

    protected override void WhenCreated() => Listen(HomeController.OnChangeDifficulty, ActiveIconX2);
}
