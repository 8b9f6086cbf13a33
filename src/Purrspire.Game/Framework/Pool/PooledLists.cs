namespace Purrspire.Game.Framework;

/// <summary>For owners that keep what they take from the pool, and use it again.</summary>
public static class PooledLists
{
    /// <summary>The first free item, or else a new one from the pool, which joins the list.</summary>
    public static T FreeOrPooled<T>(this List<T> items, Predicate<T> isFree, string poolKey, Node parent) where T : class
    {
        if (items.Find(isFree) is { } free)
            return free;

        items.Add(PoolMgr.Inst.GetObject<T>(poolKey, parent));
        return items[^1];
    }
}
