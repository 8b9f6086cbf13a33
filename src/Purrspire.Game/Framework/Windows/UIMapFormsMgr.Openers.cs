namespace Purrspire.Game.Framework;

// Windows whose parameter has a fixed form.
public sealed partial class UIMapFormsMgr
{
    public void ShowTip(string text) => ShowMapUIForm(UIMapFormsType.Tip, text);

    public void ShowLvUpForm(int playerLv) => ShowMapUIForm(UIMapFormsType.LvUp, $"{playerLv}");

    public void ShowShopForm(int showType, int shouldShowGemsTip)
    {
        if (AreQueuesEmpty(UIFormLvType.ForthLv, UIFormLvType.FivthLv))
            ShowMapUIForm(UIMapFormsType.Shop, $"{showType}_{shouldShowGemsTip}");
    }

    /// <summary>Shows rewards that the caller has already granted.</summary>
    public void ShowGetRewardForm(IReadOnlyList<int> itemTypes, IReadOnlyList<int> itemIds, IReadOnlyList<long> itemNums) =>
        ShowRewards(UIMapFormsType.GetReward, itemTypes, itemIds, itemNums);

    /// <summary>Shows rewards that the caller has already granted, and offers to double them.</summary>
    public void ShowGetRewardAdDoubleForm(
        IReadOnlyList<int> itemTypes, IReadOnlyList<int> itemIds, IReadOnlyList<long> itemNums) =>
        ShowRewards(UIMapFormsType.GetRewardAdDouble, itemTypes, itemIds, itemNums);

    private void ShowRewards(UIMapFormsType form, IReadOnlyList<int> types, IReadOnlyList<int> ids, IReadOnlyList<long> counts)
    {
        // Gold scaled by a small income can come to nothing, and nothing is no prize.
        var prizes = types.Zip(ids, counts).Where(entry => entry.Third != 0).ToList();
        if (!UIMgr.Inst.IsMainMapUI || prizes.Count == 0)
            return;

        foreach (var (type, id, count) in prizes)
        {
            var isChip = type == (int)ShopRewardKind.Item && CatConfigMgr.Inst.IsItemIsChipId(id);
            if (isChip && CustomerCatMgr.Inst.IsAllSameChipGroupCatMaxLv(id))
                GameCacheDataMgr.Inst.AddExtraChip(id, count);
        }

        ShowMapUIForm(form, string.Join(',', prizes.Select(entry => $"{entry.First}_{entry.Second}_{entry.Third}")));
    }
}
