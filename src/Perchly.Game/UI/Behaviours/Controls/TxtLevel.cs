namespace Perchly;

/// <summary>Keeps the label on its node at the number of the level being played.</summary>
public sealed class TxtLevel : Component
{
    public void ChangeLevel(int value) => Node.Get<Label>().Text = $"{Terms.LEVEL} {value}";

    protected override void WhenCreated()
    {
        Listen(GameMgr.OnLevelStarted, ChangeLevel);
        Listen(GameMgr.OnChallengeLevelStarted, level => Node.Get<Label>().Text = $"{Terms.challenge_level} {level}");
    }
}
