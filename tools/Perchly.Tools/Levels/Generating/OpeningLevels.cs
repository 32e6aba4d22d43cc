namespace Perchly.Tools;

/// <summary>The first levels, laid out by hand because the story and the tutorials script moves on them.</summary>
static class OpeningLevels
{
    const int MoveLimit = 50;

    static readonly int[][][] Boards =
    [
        // The story moves one cat from 3 to 2 and one from 4 to 1.
        [[], [1, 1, 1], [0, 0, 0], [0], [1]],

        // The forced move from 0 to 1 sends the first four cats home.
        [[0, 0, 1, 1], [1, 1], [0, 0]],

        // The top cat of 0 may go to 1, which gets the tick, and not to 2, which gets the cross.
        [[2, 0, 0, 1], [1, 1], [0, 2, 2], [2, 0, 1]],

        // The undo tutorial moves the top cat of 0 to 3, when it plainly belongs on 1.
        [[0, 3, 0, 2], [2, 2], [3, 0, 3], [0, 3, 2], []],
    ];

    public static LevelData? Find(int level) => level < Boards.Length
        ? new LevelData { level = level, move = MoveLimit, branches = Dealer.ToBranches(Boards[level]) }
        : null;
}
