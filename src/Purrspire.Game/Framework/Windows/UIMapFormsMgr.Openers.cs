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
        if (!UIMgr.Inst.IsMainMapUI || ids.Count == 0)
            return;

        foreach (var (type, id, count) in types.Zip(ids, counts))
        {
            var isChip = type == (int)ShopRewardKind.Item && CatConfigMgr.Inst.IsItemIsChipId(id);
            if (isChip && CustomerCatMgr.Inst.IsAllSameChipGroupCatMaxLv(id))
                GameCacheDataMgr.Inst.AddExtraChip(id, count);
        }

        ShowMapUIForm(form, string.Join(',', ids.Select((id, i) => $"{types[i]}_{id}_{counts[i]}")));
    }
}
