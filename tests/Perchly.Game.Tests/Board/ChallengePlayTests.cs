namespace Perchly.Tests;

public sealed class ChallengePlayTests : BoardTest
{
    [Theory]
    [InlineData(299, 299)]
    [InlineData(300, 50)]
    [InlineData(549, 299)]
    [InlineData(550, 50)]
    public void Late_challenges_replay_the_list(int level, int position) =>
        Assert.Equal(position, GameMgr.ChallengePositionOf(level));

    [Fact]
    public void A_challenge_has_a_clock_and_no_move_limit_and_is_nearly_over_with_its_last_move()
    {
        Play("abab baba ....", moves: 1);
        DataMgr.Instance.ChallengeLevels.maps.Add(Record("bbaa aa.. bb..", moves: 0, level => level.time = 40));
        var nearlyOver = 0;
        GameMgr.OnChallengePreFinished.Add(() => nearlyOver++);

        Manager.StartChallenge();
        Game.WaitForBoard();
        Assert.Equal(("bbaa aa.. bb..", 40), (Board, GameMgr.LastSecond));

        Game.Move(0, 1);
        Game.Move(0, 1);
        Assert.Equal((".... bb.. bb..", 0), (Board, nearlyOver));
        Game.Move(2, 1);
        Assert.Equal(1, nearlyOver);
        Game.WaitUntil(() => Manager.IsWinTransitioning);
    }

    [Fact]
    public void Ending_a_challenge_brings_the_level_back_even_when_it_had_no_list_of_its_own()
    {
        Play("abab baba ....");
        Manager.StartChallenge();
        Game.WaitForBoard();
        Assert.NotEqual("abab baba ....", Board);

        Manager.EndChallenge();
        Game.WaitForBoard();
        Assert.Equal(("abab baba ....", 20), (Board, Manager.MoveCount));
    }
}
