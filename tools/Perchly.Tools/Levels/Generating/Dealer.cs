namespace Perchly.Tools;

/// <summary>Deals random boards of a given shape.</summary>
static class Dealer
{
    public static List<BranchData> Deal(BoardShape shape, bool isHidden, Random random)
    {
        int[] kinds = [.. Enum.GetValues<GameDefine.CatType>().Select(kind => (int)kind)];
        random.Shuffle(kinds);
        int[] cats =
            [.. kinds[..shape.Kinds].Concat(kinds[..shape.Twins]).SelectMany(kind => Enumerable.Repeat(kind, Puzzle.Slots))];

        while (true)
        {
            random.Shuffle(cats);
            var branches = Seat(cats, shape, random);
            if (!branches.Any(branch => IsSorted(branch) || isHidden && HidesItsOwnKind(branch)))
                return ToBranches(branches.Concat(Enumerable.Repeat<int[]>([], shape.Empty)));
        }
    }

    public static List<BranchData> ToBranches(IEnumerable<int[]> branches) =>
    [
        .. branches.Select(cats => new BranchData
        {
            branch = [.. cats, .. Enumerable.Repeat(BranchData.EmptySlot, Puzzle.Slots - cats.Length)],
        }),
    ];

    /// <summary>
    /// Equal for boards that are the same up to renaming kinds and reordering branches. Each round describes a kind by
    /// where it sits and beside whom, so its number never enters.
    /// </summary>
    public static ulong Fingerprint(LevelData level)
    {
        int[][] branches = [.. level.branches.Select(data => data.Cats.ToArray())];
        var looks = branches.SelectMany(cats => cats).Distinct().ToDictionary(kind => kind, _ => 0UL);
        ulong LookOf(int[] cats) => Hashing.InOrder(cats.Select(kind => looks[kind]));

        for (var round = 0; round < 3; round++)
        {
            looks = branches
                .SelectMany(cats => cats.Select((kind, slot) => (Kind: kind, Seat: LookOf(cats) + (ulong)slot)))
                .GroupBy(cat => cat.Kind, cat => cat.Seat)
                .ToDictionary(seats => seats.Key, Hashing.InAnyOrder);
        }

        return Hashing.InAnyOrder(branches.Select(LookOf));
    }

    static List<int[]> Seat(int[] cats, BoardShape shape, Random random)
    {
        var counts = Enumerable.Repeat(Puzzle.Slots, shape.Sets + shape.Spread).ToArray();
        while (counts.Sum() > cats.Length)
        {
            var index = random.Next(counts.Length);
            counts[index] = Math.Max(counts[index] - 1, 2);
        }

        return [.. counts.Select((count, index) => cats.AsSpan(counts[..index].Sum(), count).ToArray())];
    }

    static bool IsSorted(int[] cats) => cats.Length == Puzzle.Slots && cats.All(kind => kind == cats[0]);

    /// <summary>Covers come off only when a cat leaves, so such a branch could fill up and never complete.</summary>
    static bool HidesItsOwnKind(int[] cats) => cats[^1] == cats[^2];
}
