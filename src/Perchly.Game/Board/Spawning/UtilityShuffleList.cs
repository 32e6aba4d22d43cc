namespace Perchly;

/// <summary>Shuffles lists in place, by the run's own chance.</summary>
public static class UtilityShuffleList
{
    public static void ShuffleList<T>(IList<T> list) => ShuffleList(list, 0, list.Count);

    /// <summary>Shuffles the entries from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static void ShuffleList<T>(IList<T> list, int min, int max)
    {
        for (var last = max - 1; last > min; last--)
        {
            var drawn = Chance.Range(min, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }
}
