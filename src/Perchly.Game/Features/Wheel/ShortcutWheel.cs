namespace Perchly;

/// <summary>The wheel's shortcut at home: the levels left to its opening, and from then on what it has waiting.</summary>
public sealed class ShortcutWheel : Component
{
    const int Steps = 7;

    public required ProgressBar boardFill;

    /// <summary>Holds all that shows only once the wheel is open.</summary>
    public required Node parentIconRed;

    public required TextPart countdown;
    public required Node notice;
    public required TextPart tokens;

    public void UpdateText()
    {
        var levelsLeft = HomeController.LevelUnlockFortuneWheel - (HomeController.CurrentLevel - 1);
        var step = Math.Max(0, Steps - levelsLeft);
        boardFill.SetActive(levelsLeft > 0);
        parentIconRed.IsActive = levelsLeft <= 0;
        (boardFill.Label.Text, boardFill.Value) = ($"{step}/{Steps}", (float)step / Steps);
    }

    public void ShowSpins(bool isFree, int tokenCount)
    {
        notice.IsActive = isFree || tokenCount > 0;
        countdown.SetActive(!notice.IsActive);
        tokens.SetActive(tokenCount > 0);
        tokens.Label.Text = $"{tokenCount}";
    }

    protected override void WhenCreated() => Listen(HomeController.OnUpdateSpinProgress, UpdateText);
}
