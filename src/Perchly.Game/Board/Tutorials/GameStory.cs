/*
 * Tells a short story with a cat and two typed texts, in two halves. Initialize drops the cat in
 * and then runs StartStory, which raises OnStoryContinue once the cat's clip has played.
 * ContinueStory says the second half when level 0 is won, and three seconds later EndStory fades
 * it all out. The skip button jumps straight to EndStory.
 */
namespace Perchly;

/// <summary>The story that is told over level 0. It lies dormant: nothing adds its handlers to the level's signals.</summary>
public sealed class GameStory : Component
{
    const string Lesson = "tut_story";
    const float FadeTime = 0.5f, DropHeight = 120;

    /// <summary>The first lines have been said, and the cats may sort themselves.</summary>
    public static readonly Signal OnStoryContinue = new();

    bool _isEnded;

    public required Node storyPanel { get; init; }
    public required RigView storyCat { get; init; }
    public required TMPTypingText storyText1 { get; init; }
    public required TMPTypingText storyText2 { get; init; }
    public required Button btnSkip { get; init; }

    public void OnLevelStarted(int level)
    {
        // A level other than 0 has no use for the story, so its node is destroyed after 1.5
        // seconds.
        if (level == 0)
            Initialize();
        else
            Tween.DelayedCall(1.5f, Node.Destroy).Targeting(Node);
    }

    public void OnLevelUp(int level)
    {
        if (level == 0)
            ContinueStory();
    }

    public void Initialize()
    {
        storyPanel.IsActive = true;
        storyPanel.FadeTo(1, FadeTime).From(0);
        storyCat.Play("Jump");
        storyCat.FadeTo(1, FadeTime).From(0);
        storyCat.Node.MoveAnchoredYTo(DropHeight, FadeTime).From().Eased(Ease.InQuad).OnComplete(() => Run(StartStory()));
        HideWords();
        EventTracking.LogEventTutorialStart(Lesson, 1);
    }

    public IEnumerable<Wait> StartStory()
    {
        // HideWords kept the button out of sight during the drop, so a skip can come only from
        // here on.
        btnSkip.SetActive(true);
        storyText1.Play(Terms.story_1, time: 0.25f, delay: 1);
        storyText2.Play(Terms.story_2, time: 1, delay: 2);
        // The clip plays through once before it loops, and that wait sets the moment of the
        // signal.
        yield return Wait.For(storyCat.Play("Tutorial"));

        storyCat.Play("Tutorial", loop: true);
        OnStoryContinue.Raise();
    }

    public void ContinueStory()
    {
        // After a skip, winning the level must not bring the words back.
        if (_isEnded)
            return;
        storyText1.Play(Terms.story_3, time: 0.25f, delay: 0);
        storyText2.Play(Terms.story_4, time: 1, delay: 0.5f);
        storyCat.Play("Tutorial2", loop: true);
        After(3, EndStory);
    }

    public void EndStory()
    {
        LogLevel();
        _isEnded = true;
        // A skip may come while StartStory is waiting or the three-second call is pending.
        // Stopping both keeps OnStoryContinue from being raised late and EndStory from running
        // twice.
        StopRoutines();
        CancelDelayedCalls();
        HideWords();
        storyPanel.FadeTo(0, FadeTime).OnComplete(() => SetActive(false));
        storyCat.FadeTo(0, FadeTime);
        LogLevel();
        EventTracking.LogEventTutorialFinish(Lesson, 1);
    }

    protected override void WhenCreated() => btnSkip.Clicked += EndStory;

    protected override void WhenDestroyed()
    {
        GameMgr.OnLevelStarted.Remove(OnLevelStarted);
        GameMgr.OnLevelUp.Remove(OnLevelUp);
    }

    static void LogLevel() =>
        Log.Info($"tivan: DataMgr.Instance.PlayerData.CurrentLevel = {DataMgr.Instance.PlayerData.CurrentLevel}");

    void HideWords() => btnSkip.Node.IsActive = storyText1.Node.IsActive = storyText2.Node.IsActive = false;
}
