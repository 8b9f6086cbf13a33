namespace Purrspire.Game.Config;

/// <summary>Draws from a pool, each entry as likely as its share of the total weight.</summary>
public static class WeightedPick
{
    /// <summary>The drawn entry's position; null when the pool is empty or weighs nothing.</summary>
    public static int? Index(IReadOnlyList<int> weights)
    {
        var total = weights.Sum();
        if (total <= 0) return null;

        var left = Rand.Range(0, total);
        for (var i = 0; i < weights.Count; i++)
        {
            left -= weights[i];
            if (left < 0) return i;
        }
        return null;
    }

    /// <summary>The drawn id among those allowed (all, by default); null when none of them weighs anything.</summary>
    public static int? Id(IReadOnlyList<int> ids, IReadOnlyList<int> weights, Func<int, bool>? allowed = null)
    {
        var open = allowed is null ? weights : [.. ids.Zip(weights, (id, weight) => allowed(id) ? weight : 0)];
        return Index(open) is { } index ? ids[index] : null;
    }
}
