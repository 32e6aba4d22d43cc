namespace Perchly;

/// <summary>The pointing hand, and the texts and panels of the tutorials.</summary>
public sealed class GameHint : Component
{
    public void ShowHandAt(Vector2 pos, float delay) { }

    public bool IsHinting { get; set; }

    public void ShowBranchBoosterHint() { }

    public void ShowUndoBoosterHint() { }

    public void ShowFreezeBoosterHint() { }

    public void ShowMoveBoosterHint() { }

    public void ShowShuffleBoosterHint() { }

    public void HideHand() { }

    public void ShowInstruction(int index) { }

    public void ShowTut1(bool isShow) { }

    public void ShowTut2(bool isShow) { }

    public void ShowTutMode(int modeIndex) => After(0, TurnOffTutorialOnClick.OnTutorialHidden.Raise);

    public void HideTutorial() { }
}
