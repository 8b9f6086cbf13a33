namespace Purrspire.Game.Host;

/// <summary>
/// The orders that are confirmed and not yet delivered. They live in the game's own save, so one flush both
/// records a grant and strikes out its order: a kill can neither lose an order nor deliver it twice.
/// </summary>
public static class OrderBook
{
    public const string SaveKey = "Host_OpenOrders";

    public static List<string> Open() =>
        [.. SaveDataMgr.Inst.GetStringSaveData(SaveKey, "").Split(',', StringSplitOptions.RemoveEmptyEntries)];

    public static void Place(string sku) => Save([.. Open(), sku]);

    public static void Deliver(string sku, Action<string> grant)
    {
        var orders = Open();
        if (!orders.Remove(sku))
            return;

        grant(sku);
        Save(orders);
    }

    private static void Save(List<string> orders)
    {
        SaveDataMgr.Inst.SetStringSaveData(SaveKey, string.Join(',', orders));
        SaveDataMgr.Inst.SaveDataToDisk();
    }
}
