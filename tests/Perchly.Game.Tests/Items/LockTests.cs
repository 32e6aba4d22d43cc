/*
 * Checks cats and branches that stay shut until the cats carrying their keys have left the board.
 * PlayLocked puts one lock and one key on a small board; completing the key's branch sets off the
 * opening, which takes game time. The tests look both before and after that time, because a lock
 * that opens too early, twice or on the next board is as wrong as one that stays shut.
 */
using static Perchly.GameDefine;

namespace Perchly.Tests;

public sealed class LockTests : BoardTest
{
    [Theory]
    [InlineData(GameMode.Cage, "SFX_UNLOCK")]
    [InlineData(GameMode.Ice, "SFX_ICE_BREAK")]
    [InlineData(GameMode.Clock, "SFX_CLOCK")]
    public void ALockHoldsItsCatUntilItsKeyLeavesAndOpensWithinTwoSeconds(GameMode mode, string sound)
    {
        PlayLocked(mode);
        var held = Game.Branches[1].Cats[^1];
        // The b on top of branch 1 could join the b on branch 2 if it were free, so the unchanged
        // board is due to the lock.
        Tap(1, 2);
        Assert.Equal("aaa. bbb. b... a...", Board);

        Game.Move(3, 0);
        // The item count reaches 0 before the lock has opened: the cat is still held 0.4 seconds
        // later and free after 2 seconds in all.
        Game.WaitUntil(() => Manager.ItemCount == 0);
        Game.Wait(0.4);
        Assert.True(held.IsLocked());
        Game.Wait(1.6);

        Assert.False(held.IsLocked());
        Assert.Equal(1, held.Skeleton.TimeScale);
        Assert.Single(Mixer.Current.Played, sound);
        Assert.Single(Mixer.Current.Played, "SFX_CLEAR_ITEM");
        Game.Solve();
        Assert.Empty(Game.FindAll<BaseItem>());
    }

    [Theory]
    [InlineData(GameMode.Ice)]
    [InlineData(GameMode.Clock)]
    public void EachKeyWearsTheColoursOfTheCatThatItFrees(GameMode mode)
    {
        // Both keys sit on c cats while the locks hold a b and an a, so a key that took the colour
        // of its own carrier would fail.
        Play("aab. bba. c... cc..", also: level => level.modes =
            [new Mode { modeIndex = (int)mode, items = [new(0, 2), new(1, 2)], keys = [new(2, 0), new(3, 0)] }]);

        var keys = Game.FindAll<KeyItem>();
        Assert.Equal(2, keys.Count);
        Assert.All(keys, key => Assert.Equal(
            $"{(CatType)key.lockedTarget!.FindAbove<Cat>()!.Type}",
            key.Node.FindBelow<RigView>()!.Skin));
    }

    [Fact]
    public void APrisonNeedsBothItsKeys()
    {
        Play("aaa. bbb. cc.. a... b... cc..", also: level => level.modes =
            [new Mode { modeIndex = (int)GameMode.Prison, items = [new(2, 0)], keys = [new(0, 0), new(1, 0)] }]);
        // The fourth b completes branch 1 and takes the first of two keys away; cc on branch 2
        // still can't join cc on branch 5.
        Game.Move(4, 1);
        Game.Wait(3);
        Tap(2, 5);
        Assert.Equal("aaa. .... cc.. a... .... cc..", Board);
        Assert.Equal("unlock2", Game.Find<LockedItemPrison>().skeletonAnimation.Playing()?.Clip.Name);

        Game.TapBranch(5);
        Game.Move(3, 0);
        Game.WaitUntil(() => Manager.ItemCount == 0);
        Game.Wait(2);
        Assert.False(Game.Branches[2].IsLocked());
    }

    [Fact]
    public void TheBoosterOpensALockAndItsSortedBranchLeaves()
    {
        // Branch 1 has four of a kind from the start, but its locked third cat keeps it from
        // completing; opening the lock must be enough to send it off without a move.
        PlayLocked(GameMode.Cage, "aab. cccc bbb. aa..");
        Manager.TriggerItem(booster: null);
        Game.Wait(4);
        Assert.Equal("aab. .... bbb. aa..", Board);
        Assert.Single(Mixer.Current.Played, "SFX_CLEAR_ITEM");
    }

    [Fact]
    public void TheLastHammerOfOneLevelBreaksNoIceInTheNext()
    {
        PlayLocked(GameMode.Ice);
        Game.Move(3, 0);
        Game.WaitUntil(() => Manager.ItemCount == 0);
        // Restarts while the key has gone but the ice has not broken yet, so a break still pending
        // would hit the new board's lock.
        Manager.ForceRestart();
        Game.Wait(3);

        Assert.DoesNotContain("SFX_ICE_BREAK", Mixer.Current.Played);
        Assert.True(Game.Branches[1].Cats[^1].IsLocked());
        Assert.Equal(2, Game.FindAll<BaseItem>().Count);
    }

    /// <summary>
    /// The lock is on the third cat of branch 1 and its key on the first cat of branch 0, so a
    /// board passed in needs cats on both seats.
    /// </summary>
    void PlayLocked(GameMode mode, string board = "aaa. bbb. b... a...") =>
        Play(board, also: level => level.modes = [new Mode { modeIndex = (int)mode, items = [new(1, 2)], keys = [new(0, 0)] }]);
}
