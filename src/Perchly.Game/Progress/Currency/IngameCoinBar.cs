namespace Perchly;

/// <summary>Hides the board's coin bar for the story level. Its work is done once any other level starts.</summary>
public sealed class IngameCoinBar : Component
{
    const int StoryLevel = 0;

    protected override void WhenCreated()
    {
        Listen(GameMgr.OnLevelStarted, OnLevelStarted);
        Listen(GameMgr.OnLevelUp, OnLevelUp);
    }

    void OnLevelStarted(int level)
    {
        if (level == StoryLevel)
            SetActive(false);
        else
            Destroy();
    }

    void OnLevelUp(int level)
    {
        if (level == StoryLevel)
            SetActive(true);
    }
}
