namespace Purrspire.Game.Building;

// Serving customers, rising a star, and the reward of each star.
public sealed partial class CustomerCatMgr
{
    public const int CatStarReward = 2;

    private const int ItemStarReward = 1;

    private readonly Dictionary<(int CatId, int StarLv), int> m_pCatLvRewardStateDic = [];

    /// <summary>1 once the reward of that star has been claimed.</summary>
    public int GetCatLvRewardState(int catId, int starLv) => m_pCatLvRewardStateDic.GetValueOrDefault((catId, starLv));

    public bool HasRewardToClaim(int catId) =>
        IsCatUnlock(catId) && Enumerable.Range(1, GetCatStarLv(catId)).Any(starLv => GetCatLvRewardState(catId, starLv) == 0);

    /// <summary>Whether a cat has joined, is below its top star, has served enough customers and has the chips.</summary>
    public bool GetCatCanLvUpState(int catId) =>
        IsCatUnlock(catId)
        && !IsAtTopStar(catId)
        && CatConfigMgr.Inst.GetCatConfigDataByCatId(catId) is { } cat
        && m_pCatSolicitedNum[catId] >= cat.ClaimBeforeUpdate
        && ItemMgr.Inst.GetItemCount(cat.ChipId) >= cat.ChipCost;

    public bool IsAtTopStar(int catId) => GetCatStarLv(catId) >= CatConfigMgr.Inst.GetCatMaxStarLv(catId);

    /// <summary>Whether a chip is of no more use, because every cat of its group is at the top star.</summary>
    public bool IsAllSameChipGroupCatMaxLv(int chipId) =>
        CatConfigMgr.Inst.GetCatGroupIdsByGroup1(CatConfigMgr.Inst.GetGroupByCostChip(chipId)).All(IsAtTopStar);

    public void OnCustomerCatSolicitedCall(int catId)
    {
        if (!m_pCatSolicitedNum.TryGetValue(catId, out var served))
        {
            Log.Error($"招揽顾客猫 {catId} 没有数据");
            return;
        }

        if (served >= CatConfigMgr.Inst.GetCatConfigDataByCatId(catId)?.ClaimBeforeUpdate)
            return;

        m_pCatSolicitedNum[catId] = served + 1;
        Save(catId);
        RefreshDots();
        pCatInfoForm?.OnCustomerCatSolicitedCall(catId);
    }

    public void OnItemItemNumChangeCall(int itemId)
    {
        if (CatConfigMgr.Inst.IsItemIsChipId(itemId))
            RefreshDots();
    }

    /// <summary>Books a star-up that the caller has taken the chips for. A star that has no row is refused.</summary>
    public void OnCatStarLvUpCall(int catId, int newStarLv)
    {
        if (CatConfigMgr.Inst.GetCatConfigDataByCatIdAndStarLv(catId, newStarLv) is null || newStarLv == GetCatStarLv(catId))
            return;

        (m_pCatStarLvDic[catId], m_pCatSolicitedNum[catId]) = (newStarLv, 0);
        Save(catId);
        TaskMgr.Inst.OnCatLvUpCall(catId, newStarLv);
        pCatIllustratedForm?.OnCatLvUpCall(catId);
        pCatInfoForm?.OnCatLvUpCall(catId);
        RefreshHudDot();
    }

    /// <summary>Claims the reward of a cat's row at one star, once.</summary>
    public void OnLvRewardBeSubmite(CatConfigData row, int catLv)
    {
        if (!m_pCatLvRewardStateDic.TryGetValue((row.Id, catLv), out var claimed))
        {
            Log.Error($"未找到顾客猫 {row.Id} 星级 {catLv} 的奖励状态数据");
            return;
        }

        if (claimed > 0)
            return;

        m_pCatLvRewardStateDic[(row.Id, catLv)] = 1;
        SaveDataMgr.Inst.SetIntSaveData(RewardKey(row.Id, catLv), 1);
        if (row.StarRewardType == CatStarReward)
            UnlockCatCall([row.StarRewardItemId], CatUnlockSource.StarReward, row.Id);
        else if (row.StarRewardType == ItemStarReward)
            GrantItem(row.StarRewardItemId, row.StarRewardItemNum);

        pCatIllustratedForm?.OnCustomerCatLvRewardSubmit(row.Id);
        pCatInfoForm?.OnCustomerCatLvRewardSubmit(row.Id, catLv);
        RefreshHudDot();
    }

    private static void GrantItem(int itemId, long count)
    {
        var reward = Reward.Item(itemId, count);
        reward.AddToWallet();
        if (reward.Flies)
            reward.Fly();
        else
            UIMapFormsMgr.Inst.ShowGetRewardForm([ItemStarReward], [itemId], [count]);
    }

    private void RefreshDots()
    {
        pCatIllustratedForm?.RefreshTypeDotShow(CatLooks.CustomerPage);
        pCatIllustratedForm?.RefreshTypeDotShow(CatLooks.StaffPage);
        RefreshHudDot();
    }

    private static string RewardKey(int catId, int starLv) => $"{SaveDataDefine.DS_CustomerCatLvRewardState}_{catId}_{starLv}";
}
