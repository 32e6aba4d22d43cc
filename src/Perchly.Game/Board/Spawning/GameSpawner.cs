using static Perchly.GameDefine;

namespace Perchly;

/// <summary>Turns a level's record into a board, and keeps the list of the branches in play.</summary>
public static partial class GameSpawner
{
    static readonly PerRun<List<Branch>> Board = new(() => []);

    /// <summary>Even places are on the left and odd ones on the right, from the top down.</summary>
    public static List<Branch> Branches => Board.Value;

    public static void SpawnBranches(LevelData levelData)
    {
        Branches.Clear();
        Log.Info($"tivan: isHidden = {levelData.isHidden}");

        var count = levelData.numberOfBranches;
        for (var idx = 0; idx < count; idx++)
        {
            var inColumn = IsLeft(idx) ? (count + 1) / 2 : count / 2;
            var branch = BranchMgr.Instance.Get();
            branch.MaxSpace = levelData.maxCatPerBranch;
            branch.Spawn(idx, IsLeft(idx), BRANCH_SPAWN_Y + (inColumn - 1) - idx / 2 * BRANCH_SPAWN_HEIGHT_OFFSET);
            Branches.Add(branch);
        }
    }

    /// <summary>Returns the number of cats placed.</summary>
    public static int SpawnCats(LevelData levelData)
    {
        foreach (var (branch, data) in Branches.Zip(levelData.branches))
        {
            foreach (var type in data.Cats)
                SeatCat(branch, type);
        }
        return Branches.Sum(branch => branch.CurrentCatCount);
    }

    /// <summary>Fills the board at random, with a full branch's worth of each kind. Returns the number of cats placed.</summary>
    /// <param name="isOpenEmpty">Keeps the spare room together, as empty branches.</param>
    public static int SpawnCats(int branchNum, int emptyBranchNum, int maxCat, bool isOpenEmpty)
    {
        Branches.ForEach(branch => branch.MaxSpace = maxCat);
        var kinds = Shuffled(Enum.GetValues<CatType>()).Take(branchNum - emptyBranchNum);
        var bag = Shuffled(kinds.SelectMany(kind => Enumerable.Repeat((int)kind, maxCat)));
        var candidates = Shuffled(Branches)[(isOpenEmpty ? emptyBranchNum : 0)..];
        foreach (var type in bag)
            SeatCat(Chance.Pick(candidates.FindAll(branch => branch.GetEmptySpace() > 0)), type);
        return bag.Count;
    }

    /// <summary>Takes a cat from its pool and puts it on top of a branch.</summary>
    public static Cat SeatCat(Branch branch, int type)
    {
        var cat = CatMgr.Instance.Get(type) ?? throw new InvalidDataException($"There is no cat of kind {type}.");
        branch.AddCat(cat);
        cat.Spawn(type, branch.SpawnLocalPosition[branch.CurrentCatCount - 1], branch.MaxSpace);
        return cat;
    }

    public static void SpawnHiddenCurtain()
    {
        foreach (var branch in Branches)
        {
            branch.Cats.ForEach(cat => cat.SetHiddenCurtain(cat != branch.Cats[^1]));
            branch.UpdateStateCurtain();
        }
    }

    public static void SpawnHiddenBox()
    {
        foreach (var branch in Branches)
        {
            foreach (var cat in branch.Cats)
            {
                cat.SetHiddenBox(cat != branch.Cats[^1], isInit: true);
                cat.SetFlipBox(branch.IsLeftSided);
            }
            branch.ForceHideCurtain();
        }
    }

    public static void ForceHideHiddenMode()
    {
        foreach (var branch in Branches)
        {
            branch.Cats.ForEach(cat => cat.ForceHiddenMode(false));
            branch.ForceHideCurtain();
        }
    }

    /// <summary>One use of the booster: the first adds a branch of one slot, and each later one widens it.</summary>
    public static void AddBranch()
    {
        var space = ++GameMgr.Instance.CurrentBranchSpace;
        var extra = space == 1 ? SpawnExtraBranch() : Branches[^1];
        extra.CurrentSpace = space;
        extra.UpdateBranchPos(Branches[0].spriteRenderer.Node.LocalPosition.X);
        foreach (var cat in extra.Cats)
        {
            cat.JumpAndIdle(0.3f);
            AudioManager.Play(cat.Mew);
        }
    }

    static Branch SpawnExtraBranch()
    {
        var idx = Branches.Count;
        foreach (var above in Branches.Where(branch => branch.IsLeftSided == IsLeft(idx)))
            above.MoveUp();

        var extra = BranchMgr.Instance.Get();
        extra.MaxSpace = Branches[0].MaxSpace;
        extra.Spawn(idx, IsLeft(idx), BRANCH_SPAWN_Y - idx / 2);
        Branches.Add(extra);
        return extra;
    }

    static bool IsLeft(int idx) => idx % 2 == 0;

    static List<T> Shuffled<T>(IEnumerable<T> items)
    {
        List<T> list = [.. items];
        UtilityShuffleList.ShuffleList(list);
        return list;
    }
}
