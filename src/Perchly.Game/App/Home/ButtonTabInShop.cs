namespace Perchly;

/// <summary>A button of the home screen's tab bar. Selected, its icon rises out of the bar and its name appears.</summary>
public sealed class ButtonTabInShop : Component
{
    const float Rise = 38, RaisedScale = 1.25f, Seconds = 0.25f;

    public required ETabInHome TabName { get; init; }
    public required Node chooseUI { get; init; }
    public required Node icon { get; init; }

    public void OnSelect(bool isSelect)
    {
        chooseUI.IsActive = isSelect;
        icon.KillTweens();
        icon.MoveAnchoredYTo(isSelect ? Rise : 0, Seconds).Eased(Ease.OutBack);
        icon.ScaleTo(isSelect ? RaisedScale : 1, Seconds).Eased(Ease.OutBack);
    }
}

/// <summary>Marks the button that leaves the extra game.</summary>
public sealed class ButtonQuit : Component;
