using Perchly.Tools;

namespace Perchly.Tests;

/// <summary>The base of a test that plays a board of its own making in the whole game.</summary>
public abstract class BoardTest : GameTest
{
    protected const int Level = 12;

    protected static GameMgr Manager => GameMgr.Instance;

    protected static PlayerDataSO Player => DataMgr.Instance.PlayerData;

    /// <summary>The live board, written as for <see cref="Record"/>.</summary>
    protected string Board => string.Join(' ', Game.Branches.Select(branch =>
        string.Concat(branch.Cats.Select(cat => (char)('a' + cat.Type))).PadRight(4, '.')));

    protected int LossesShown { get; private set; }

    /// <param name="board">A word for each branch, from the trunk outwards: a letter for a cat's kind, a dot for room.</param>
    internal static LevelData Record(string board, int moves = 20, Action<LevelData>? also = null)
    {
        var record = new LevelData { move = moves };
        foreach (var word in board.Split(' '))
            record.branches.Add(new BranchData { branch = [.. word.Select(slot => slot == '.' ? -1 : slot - 'a')] });
        also?.Invoke(record);
        return record;
    }

    protected void Play(string board, int moves = 20, Action<LevelData>? also = null, int level = Level, string language = "en")
    {
        GoHome(level, language);
        DataMgr.Instance.GameLevels.maps[level] = Record(board, moves, also);
        Game.StartLevel();

        PopupMgr.Instance.popupLose = PopupMgr.Instance.Node.Add(new Node("Lost").Hidden());
        PopupMgr.OnPopupShowed.Add(() => LossesShown += Manager.IsLoseBy == GameMgr.LoseBy.none ? 0 : 1);
    }

    protected void GoHome(int level, string language = "en")
    {
        Launch(new DriveOptions { Profile = new Profile { Level = level }, Language = language }).WaitFor("Play");

        // Analytics holds back what is posted during the first seconds.
        Game.Wait(6);
    }

    protected void Tap(params int[] branches) => Array.ForEach(branches, Game.TapBranch);

    protected List<string> Logged(string name, string parameter) =>
        [.. Files.Events(name).Select(entry => $"{entry[parameter]}")];
}
