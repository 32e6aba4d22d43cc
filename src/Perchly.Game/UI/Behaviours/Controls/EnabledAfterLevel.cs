namespace Perchly;

/// <summary>Shows its node from some level on.</summary>
public sealed class EnabledAfterLevel : Component
{
    public required int visibleLevel { get; init; }

    /// <summary>What stands in its place until then, such as a locked button.</summary>
    public Node? btnFake { get; init; }

    public void CheckEnable(int level)
    {
        SetActive(level >= visibleLevel);
        btnFake?.IsActive = level < visibleLevel;
    }

    protected override void WhenCreated() => Listen(GameMgr.OnLevelStarted, CheckEnable);
}
