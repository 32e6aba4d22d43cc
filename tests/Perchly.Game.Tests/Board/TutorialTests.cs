/*
 * Checks the lessons and hints laid over the board: the pointing hand, the lifted items of a new
 * mode, the booster lessons and the opening story. The tests raise the game's own events or change
 * the player's level to bring a lesson up, then check what is shown and which taps get through.
 * Waits are chosen to fall just before or after a lesson's timed steps.
 */
namespace Perchly.Tests;

public sealed class TutorialTests : BoardTest
{
    static GameHint Hint => Manager.Hint;

    [Fact]
    public void LevelOneLeadsThroughItsFirstMove()
    {
        Launch().TapWhenReady("Skip");
        Game.WaitForBoard();
        Game.Wait(0.5);
        Assert.True(Game.Shows(Terms.tut_lv1_click_left) && Hint.hand.IsRunning);
        Assert.False(Game.Shows("MovesLeft"));

        // The tap on branch 2 is ignored, and the one on 0 picks its cats up and moves the lesson
        // on.
        Tap(2, 0);
        Assert.True(Game.Shows(Terms.tut_lv1_click_right) && Hint.panelTut1.IsActive && Hint.hand.IsRunning);
        // A negative X scale mirrors the hand, so that it points at the other column.
        Assert.Equal(-1, Hint.hand.Node.Scale.X);

        Tap(1);
        Assert.False(Game.Shows("Instruction") || Hint.panelTut1.IsActive || Hint.hand.IsRunning);
    }

    [Fact]
    public void AHandThatIsStillWaitingStaysAwayOnceHidden()
    {
        Play("aab. bba. b... a...");
        Hint.ShowHandAt(Vector2.Zero, delay: 1);
        // Hides the hand within its one-second delay, so the pending call has to be dropped as
        // well.
        Hint.HideHand();
        Game.Wait(2);
        Assert.False(Hint.hand.IsRunning);

        // A hint that was cut off while faded out must not leave the next one invisible.
        Hint.ShowShuffleBoosterHint();
        Game.Wait(6);
        // Six seconds in, the shuffle hint has faded the hand out, and the undo hint has to begin
        // from that state.
        Assert.Equal(0, Hint.hand.Node.Alpha);
        Hint.ShowUndoBoosterHint();
        Game.Wait(1);
        Assert.Equal((1, true), (Hint.hand.Node.Alpha, Hint.IsHinting));
        Assert.Equal(0, Vector2.Distance(Hint.btnUndoBooster.Position + Vector2.UnitY, Hint.hand.Node.Position), 0.01);
    }

    /// <summary>
    /// While the lesson is up, the bomb and its counter are drawn on the Tutorial layer. A press
    /// returns them to two different layers, Game and Foreground. The second attempt shows that a
    /// restart brings the lesson back.
    /// </summary>
    [Fact]
    public void AModesFirstLevelLiftsItsItemsUntilAPressAndAgainOnARetry()
    {
        GoHome(Level);
        Player.CurrentLevel = DataMgr.Instance.GameLevels.GetFirstLevelMode((int)GameDefine.GameMode.Boom);
        Game.Tap("Play");
        for (var attempt = 0; attempt < 2; attempt++)
        {
            Game.WaitFor(Terms.tut_bomb);
            Game.Wait(1.5);
            AssertBombIsOn(GameDefine.SortingLayer.Tutorial, GameDefine.SortingLayer.Tutorial);

            Game.TapAt(Game.Branches[0].SpawnScreenPositions[0] + Vector2.UnitY);
            Assert.False(Game.Shows(Terms.tut_bomb));
            // The press that closes the lesson is used up by it and must not also pick the branch
            // beneath.
            Assert.Null(Manager.Controller.SelectedBranch);
            AssertBombIsOn(GameDefine.SortingLayer.Game, GameDefine.SortingLayer.Foreground);
            Manager.Restart(isCreateLevel: true);
        }

        void AssertBombIsOn(SortingLayer layer, SortingLayer counterLayer) =>
            Assert.Equal(
                (layer, counterLayer),
                (Game.Find<TimedItemBomb>().skeletonAnimation.Layer, TxtBombIndicatorSpawner.Instance.Node.Get<Canvas>().Layer));
    }

    [Fact]
    public void ABoostersLessonLeavesOnlyItsButtonUntilThatIsUsedOrThreeSecondsPass()
    {
        Play("aab. bba. b... a...");
        PopupUnlockBooster.OnUnlockBooster.Raise(EBoosterName.move);
        Game.Wait(1);
        Assert.Contains("5 moves", Game.TextOf("BoosterAdvice"));
        Assert.Equal((true, false), (Game.CanTap("BoosterMoves"), Game.CanTap("BoosterBranch")));

        // Ends the first lesson early, as a press on its button would. The second is left to run
        // out.
        TutorialBoosterController.OnClickBooster.Raise();
        Game.Wait(0.5);
        Assert.True(Game.CanTap("BoosterBranch"));

        PopupUnlockBooster.OnUnlockBooster.Raise(EBoosterName.shuffle);
        // Still blocked at 2.8 seconds and free at 3.5, which puts the three-second limit between
        // the two checks.
        Game.Wait(2.8);
        Assert.False(Game.CanTap("BoosterBranch"));
        Game.Wait(0.7);
        Assert.True(Game.CanTap("BoosterBranch"));
    }

    [Fact]
    public void TheStorySortsItsOwnCatsAndEndsBeforeLevelOne()
    {
        Play("aab. bba. b... a...");
        var story = Game.Find<GameStory>();
        // The story is connected by hand before the restart, so that it hears of the start of
        // level 0.
        GameMgr.OnLevelStarted.Add(story.OnLevelStarted);
        GameMgr.OnLevelUp.Add(story.OnLevelUp);
        Player.CurrentLevel = 0;
        Manager.ForceRestart();

        Game.WaitFor(Terms.story_2);
        Game.WaitFor(Terms.story_4);
        Game.WaitUntil(() => story.IsDestroyed);
        Game.WaitForBoard();
        // Finishing the story counts as winning level 0, so the player arrives at level 1 without
        // a tap.
        Assert.Equal(1, Player.CurrentLevel);
        Assert.Single(Files.Events("tutorial_complete"));
    }
}
