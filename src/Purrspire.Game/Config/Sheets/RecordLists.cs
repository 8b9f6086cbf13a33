namespace Purrspire.Game.Config;

/// <summary>The indexes and orders that the readers build. Each sort has its own order of ties, which the windows show.</summary>
public static class RecordLists
{
    /// <summary>An index in which the first record with a key wins.</summary>
    public static Dictionary<TKey, T> FirstBy<T, TKey>(this IEnumerable<T> records, Func<T, TKey> key) where TKey : notnull =>
        records.DistinctBy(key).ToDictionary(key);

    /// <summary>The records by key, the keys in order of first appearance, each group arranged as asked.</summary>
    public static OrderedDictionary<int, IReadOnlyList<TItem>> Grouped<T, TItem>(
        this IEnumerable<T> records, Func<T, int> key, Func<IEnumerable<T>, IEnumerable<TItem>> arrange) =>
        new(records.GroupBy(key).Select(group => KeyValuePair.Create(group.Key, (IReadOnlyList<TItem>)[.. arrange(group)])));

    /// <summary>Ascending; each new record displaces the first greater one, which is carried on past its equals.</summary>
    public static List<T> SortedByCarrying<T>(this IEnumerable<T> records, Func<T, int> key)
    {
        var sorted = new List<T>();
        foreach (var record in records)
        {
            var carried = record;
            for (var i = 0; i < sorted.Count; i++)
            {
                if (key(sorted[i]) > key(carried)) (sorted[i], carried) = (carried, sorted[i]);
            }
            sorted.Add(carried);
        }
        return sorted;
    }

    /// <summary>Ascending; each place in turn swaps with every later, lower record.</summary>
    public static List<T> SortedByExchange<T>(this IEnumerable<T> records, Func<T, int> key)
    {
        var sorted = records.ToList();
        for (var i = 0; i < sorted.Count; i++)
        {
            for (var j = i + 1; j < sorted.Count; j++)
            {
                if (key(sorted[j]) < key(sorted[i])) (sorted[i], sorted[j]) = (sorted[j], sorted[i]);
            }
        }
        return sorted;
    }

    /// <summary>The highest key, but never less than <paramref name="floor"/>.</summary>
    public static int Highest<T>(this IEnumerable<T> records, Func<T, int> key, int floor) =>
        records.Select(key).Append(floor).Max();

    /// <summary>The first record of the player's level; the highest level's record also serves every level above it.</summary>
    public static T? AtLevel<T>(this IReadOnlyList<T> records, int playerLv, Func<T, int> level) where T : class
    {
        var wanted = Math.Min(playerLv, records.Highest(level, 1));
        return records.FirstOrDefault(record => level(record) == wanted);
    }
}
