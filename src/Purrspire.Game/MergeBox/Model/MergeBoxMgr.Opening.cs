namespace Purrspire.Game.MergeBox;

// What comes out of a box.
public sealed partial class MergeBoxMgr
{
    public void OnGridBoxToOpenImmediately(int gridId, int boxId)
    {
        TakeOffBoard(gridId);
        if (!PayOpening(boxId, pMergeBoxForm?.m_pMergeBoxGrids.GetGridTrans(gridId)))
            return;

        CountOpening();
        GameDotMgr.Inst.OnMergeBoxStartOpenCall(boxId);
        GameDotMgr.Inst.OnMergeBoxOpenSucCall(boxId);
    }

    /// <summary>Collects what a tool cat has opened, and frees the tool.</summary>
    public void OnBoxOpenCall(int toolTag)
    {
        var boxId = GetOpenBoxToolBoxId(toolTag);
        if (!PayOpening(boxId, pMergeBoxForm?.GetToolCatTrans(toolTag)))
            return;

        SetTool(toolTag, OpenBoxToolState.Free, NoBox);
        pMergeBoxForm?.OnToolBoxOpenCall(toolTag);
        CountOpening();
        GameDotMgr.Inst.OnMergeBoxOpenSucCall(boxId);
    }

    private void CountOpening()
    {
        RefreshHudDot();
        AchieveMgr.Inst.OnOpenBoxCall(1);
        TaskMgr.Inst.OnMergeBoxOpenSucCall();
    }

    /// <param name="origin">Where coins fly from; null while the board is closed.</param>
    private bool PayOpening(int boxId, Node? origin)
    {
        if (Table.GetMergeBoxConfigDataById(boxId) is not { } box)
        {
            Log.Error($"打开错误的宝箱 {boxId}");
            return false;
        }

        var openTimes = Store(Key(SaveDataDefine.DS_MergeBoxOpenTimes, boxId), ++m_pBoxOpenCountDic[boxId]);
        var loot = Roll(box.GetDropDatas(openTimes));
        foreach (var (itemId, amount) in loot)
            ItemMgr.Inst.AddItemCount(itemId, amount, shouldRefresh: !Flies(itemId));
        ShowLoot(box, loot, origin);
        return true;
    }

    private static OrderedDictionary<int, long> Roll(IEnumerable<MergeBoxDropTimesData> drops)
    {
        OrderedDictionary<int, long> loot = [];
        foreach (var dropId in drops.SelectMany(drop => Enumerable.Repeat(drop.DropId, drop.DropTimes)))
        {
            var (itemId, amount) = Table.GetMergeBoxRewardItemByDropId(dropId);
            loot[(int)itemId] = loot.GetValueOrDefault((int)itemId) + (long)amount;
        }

        return loot;
    }

    private static void ShowLoot(MergeBoxConfigData box, OrderedDictionary<int, long> loot, Node? origin)
    {
        if (loot.Count == 1 && loot.GetAt(0) is var (itemId, amount) && Flies(itemId))
        {
            if (origin is not null)
                Reward.Item(itemId, amount).Fly(origin);
            return;
        }

        int[] types = [.. loot.Select(_ => (int)ShopRewardKind.Item)];
        if (box.AbleToDouble == 1)
            UIMapFormsMgr.Inst.ShowGetRewardAdDoubleForm(types, [.. loot.Keys], [.. loot.Values]);
        else
            UIMapFormsMgr.Inst.ShowGetRewardForm(types, [.. loot.Keys], [.. loot.Values]);
    }

    /// <summary>Whether an item flies to its counter in the HUD, which then counts up by itself.</summary>
    private static bool Flies(int itemId) => itemId is GameStaticDataMgr.pItemGoldId or GameStaticDataMgr.pItemGemId;
}
