namespace Perchly;

/// <summary>Dresses a branch in the equipped skin, and shrinks it towards its tip on a narrow screen.</summary>
public sealed class BranchHandler : Component
{
    /// <summary>From the branch's node to the tip of its picture.</summary>
    const float Reach = 7;

    public void ChangeTheme(Picture theme) => Node.Get<Sprite>().Picture = theme;

    protected override void WhenCreated()
    {
        Listen(PlayerDataSO.OnBranchEquipped, ChangeTheme);
        Node.Scale *= BoardFit.Scale;
        Node.LocalPosition += new Vector2(Reach * (1 - BoardFit.Scale), 0);
    }

    protected override void WhenEnabled() => ChangeTheme(DataMgr.Instance.PlayerData.EquipingBranchSkin);
}
