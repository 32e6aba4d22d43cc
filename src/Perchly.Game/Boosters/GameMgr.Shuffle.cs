using static Perchly.AudioManager;
using static Perchly.GameDefine;

namespace Perchly;

// Dealing the free cats anew. They belong to their new branches at once, and fly there when the effect has played.
public sealed partial class GameMgr
{
    const float ShuffleSeconds = 1;
    const int FullSet = 4;

    /// <summary>Some boards have no move in any order, and keep the last one dealt.</summary>
    const int MostDeals = 100;

    public required RigView skeShuffle { get; init; }

    public void Shuffle(ButtonBooster? booster)
    {
        if (!TakesBoosters)
            return;

        Controller.DeselectCatsIfBranchValid();
        List<CatPos> posCats = [.. GameSpawner.Branches.SelectMany(FreeCatsOn)];
        if (posCats.Count < 2)
            return;

        EndBoosterLesson(LEVEL_SHOW_TUT_BOOSTER_SHUFFLE);
        Spend(booster, "shuffle");
        skeShuffle.SetActive(true);
        skeShuffle.Play("animation").Completed += () => skeShuffle.SetActive(false);
        Play(SoundID.SFX_SHUFFLE);
        OnShuffle(booster, posCats);
    }

    /// <summary>The cats above the highest locked one, from the trunk outwards.</summary>
    static IEnumerable<CatPos> FreeCatsOn(Branch branch) =>
        branch.IsLocked() || branch.IsCompleted1()
            ? []
            : branch.Cats.Select((cat, slot) => new CatPos(cat, new ItemPos(branch.Index, slot)))
                .Skip(branch.Cats.FindLastIndex(cat => cat.IsLocked()) + 1);

    /// <summary>A kind of which a whole set is free takes the last seats, so that it comes out nearly sorted.</summary>
    static void Deal(List<CatPos> posCats, List<ItemPos> seats)
    {
        UtilityShuffleList.ShuffleList(posCats);
        var favoured = posCats.GroupBy(pos => pos.Cat.Type).FirstOrDefault(kind => kind.Count() == FullSet);
        if (favoured is not null)
            Log.Info($"tivan: cat = {favoured.First().Cat.Node.Name}");

        foreach (var (pos, seat) in posCats.OrderBy(pos => pos.Cat.Type == favoured?.Key).Zip(seats))
        {
            var branch = GameSpawner.Branches[seat.branchIndex];
            branch.Cats[seat.birdIndex] = pos.Cat;
            pos.Cat.Node.SetParent(branch.Node, keepWorld: true);
        }
    }

    void OnShuffle(ButtonBooster? booster, List<CatPos> posCats)
    {
        var itemPosTargets = posCats.ConvertAll(pos => pos.itemPos);
        Deal(posCats, itemPosTargets);
        for (var deals = 1; deals < MostDeals && IsOutOfMove(); deals++)
        {
            Log.Info("tivan: On Shuffle by OutOfMove ");
            Deal(posCats, itemPosTargets);
        }

        // The history speaks of cats that are no longer where it left them.
        Cache.ClearCache();
        isShuffle = true;
        booster?.DisableButton();
        GameSpawner.Branches.ForEach(branch => branch.AnimatingObjects++);
        DuringLevel(ShuffleSeconds, FinishShuffle);

        void FinishShuffle()
        {
            isShuffle = false;
            foreach (var branch in GameSpawner.Branches)
            {
                branch.AnimatingObjects--;

                // Sorted down to its covered cats, it would otherwise wait for a move that is no longer needed.
                if (IsHiddenMode && branch.IsCompleteByOutOfMove())
                    branch.UpdateBranchHidden();
            }
            Controller.UpdatePosCats(posCats, itemPosTargets);
            booster?.ActiveButton();
        }
    }
}
