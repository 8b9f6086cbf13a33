/*
 * Marks buildings as unlocked and sets the stock pot's gold by adding keys to a new save, leaving
 * the one passed in unchanged.
 */
namespace Purrspire.Driver;

/// <summary>Saves with a gym already built.</summary>
public static class GymSaves
{
    public static PreparedSave WithBuildings(this PreparedSave save, params int[] buildIds) =>
        buildIds.Aggregate(save, (next, id) => next.With(SaveDataDefine.DS_MainMapBuildUnlockState + SaveText.Of(id), 1));

    public static PreparedSave WithPotGold(this PreparedSave save, long gold) =>
        save.With(SaveDataDefine.DS_StockPotCurGoldNum, SaveText.Of(gold));
}
