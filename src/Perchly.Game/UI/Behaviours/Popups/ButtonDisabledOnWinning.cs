namespace Perchly;

/// <summary>Switches the button on its node off while a won level winds down.</summary>
public sealed class ButtonDisabledOnWinning : Component
{
    protected override void EachFrame() => Node.Get<Button>().Interactable = !GameMgr.Instance.IsWinTransitioning;
}
