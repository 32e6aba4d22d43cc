/*
 * Pins down two rules that depend on the level number alone: which authored position a level
 * plays, and which random items it gets.
 */
using static Perchly.GameDefine;

namespace Perchly.Tests;

public sealed class LevelRulesTests
{
    /// <summary>
    /// Past 1000 the positions run from 300 to 999 and start over: 1700 is the 700th level of that
    /// round and 1701 begins the next.
    /// </summary>
    [Theory]
    [InlineData(1000, 1000)]
    [InlineData(1001, 300)]
    [InlineData(1700, 999)]
    [InlineData(1701, 300)]
    public void LevelsPastTheLastReplayEarlierPositions(int level, int position) =>
        Assert.Equal(position, LevelRules.PositionOf(level));

    [Theory]
    [InlineData(492, null, null)]
    [InlineData(503, null, null)]
    [InlineData(502, GameMode.Boom, 1)]
    [InlineData(532, GameMode.Boom, 2)]
    [InlineData(507, GameMode.Cage, 1)]
    [InlineData(537, GameMode.Cage, 2)]
    [InlineData(604, GameMode.Clock, 2)]
    [InlineData(524, GameMode.Ice, 1)]
    [InlineData(534, GameMode.Prison, 2)]
    public void TheLevelNumberChoosesTheRandomItems(int level, GameMode? mode, int? count)
    {
        var items = LevelRules.RandomItemsFor(level);
        // With no random items both parts of the pair are null, which is what the rows without a
        // mode expect.
        Assert.Equal((mode, count), (items?.Mode, items?.Count));
    }
}
