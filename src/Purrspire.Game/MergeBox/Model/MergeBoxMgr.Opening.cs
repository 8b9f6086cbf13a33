/*
 * Pays out a box, either straight from its cell or from the tool cat that has finished it. Both
 * ways meet in PayOpening, which raises the box's opening count, rolls the drops for that count,
 * pays the wallet and then shows the loot. When it returns false nothing was paid, and the caller
 * skips the achievements, tasks and statistics. A box opened from a cell leaves the board before
 * the payout, while a tool is freed after it.
 */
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
        // Read before SetTool puts NoBox in its place, because the report at the end still needs
        // the id.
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

        // The count goes up before it is used, so the first opening asks for the drops of opening
        // 1, and a box opened 4 times before asks for those of opening 5.
        var openTimes = Store(Key(SaveDataDefine.DS_MergeBoxOpenTimes, boxId), ++m_pBoxOpenCountDic[boxId]);
        // A drop with DropTimes 3 is drawn three separate times. Picks of 10 and 5 of one item
        // then become a single reward of 15, summed as long so that large counts don't overflow.
        var loot = Roll(box.GetDropDatas(openTimes));
        // The wallet is paid before anything is shown, so the reward doesn't depend on an
        // animation or a form.
        loot.ForEach(reward => reward.AddToWallet());
        ShowLoot(box, loot, origin);
        return true;
    }

    /// <summary>Draws the drops, and adds up those of the same item.</summary>
    private static List<Reward> Roll(IEnumerable<MergeBoxDropTimesData> drops) =>
    [
        .. drops.SelectMany(drop => Enumerable.Repeat(drop.DropId, drop.DropTimes))
            .Select(Table.GetMergeBoxRewardItemByDropId)
            .GroupBy(pick => (int)pick.X, (itemId, picks) => Reward.Item(itemId, picks.Sum(pick => (long)pick.Y))),
    ];

    private static void ShowLoot(MergeBoxConfigData box, List<Reward> loot, Node? origin)
    {
        // A lone reward that can fly needs no form. While the board is closed it is paid without
        // any show.
        if (loot is [{ Flies: true } only])
        {
            if (origin is not null)
                only.Fly(origin);
            return;
        }

        // The forms take three parallel lists, in which the same index means the same reward.
        var types = loot.ConvertAll(reward => (int)reward.Kind);
        var (ids, counts) = (loot.ConvertAll(reward => reward.Id), loot.ConvertAll(reward => reward.Count));
        if (box.AbleToDouble == 1)
            UIMapFormsMgr.Inst.ShowGetRewardAdDoubleForm(types, ids, counts);
        else
            UIMapFormsMgr.Inst.ShowGetRewardForm(types, ids, counts);
    }
}
