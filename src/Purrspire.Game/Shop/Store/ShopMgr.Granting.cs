namespace Purrspire.Game.Shop;

// Handing over what has been paid for.
public sealed partial class ShopMgr
{
    /// <summary>Stands for the group and the base item of a purchase that came from no shelf.</summary>
    public const int NoSlot = 0;

    /// <summary>Grants an item whose price is paid, and counts the purchase against its slot.</summary>
    public void OnShopItemBuyCall(int groupId, int baseItemId, int shopItemId)
    {
        switch (ShopConfigMgr.Inst.GetShopItemConfigDataById(shopItemId))
        {
            case { Type: ShopItemConfigData.BoxesType } boxes: GrantBoxes(boxes); break;
            case { Type: ShopItemConfigData.BundleType } bundle: GrantBundle(bundle); break;
            case { Type: ShopItemConfigData.ItemsType } items: GrantItems(WithGoldSummed(ShopRewards.ItemsOf(items))); break;
            default: break;
        }

        OnShopItemBuyCall1(groupId, baseItemId, shopItemId);
        pShopPackageForm?.HideForm();
    }

    /// <summary>Counts a purchase and grants nothing.</summary>
    public void OnShopItemBuyCall1(int groupId, int baseItemId, int shopItemId)
    {
        SetShopItemBuyState(shopItemId, 1);
        TellGroups(group => group.OnShopItemBuyCall(groupId, baseItemId, shopItemId));
    }

    /// <summary>The host has taken the money, so the item is granted even if no shelf lists it any more.</summary>
    public void OnShopMoneyBuyCall(int shopItemId)
    {
        var group = m_pShowGroupDataList.Find(group => group.IsHaveMoneyShopItem(shopItemId));
        OnShopItemBuyCall(group?.GetGroupId() ?? NoSlot, shopItemId, shopItemId);
    }

    private static void GrantBoxes(ShopItemConfigData item)
    {
        foreach (var (boxId, count) in item.RewardIds.Zip(item.RewardNums))
            MergeBoxMgr.Inst.OnGetBoxCall(boxId, (int)count, true);
        UIMapFormsMgr.Inst.ShowGetRewardForm(item.RewardTypes, item.RewardIds, item.RewardNums);
        foreach (var boxId in item.RewardIds)
            MergeBoxMgr.Inst.JudgeMergeBoxTypeUnlockState(boxId);
    }

    private static void GrantBundle(ShopItemConfigData item)
    {
        var catIds = item.RewardIds.Where((_, i) => item.RewardTypes[i] == (int)ShopRewardKind.Cat);
        var items = ShopRewards.ItemsOf(item);
        CustomerCatMgr.Inst.UnlockCatCall([.. catIds], CatUnlockSource.Shop, item.Id);
        GrantItems(items);
    }

    private static void GrantItems(List<Reward> items)
    {
        items.ForEach(item => item.AddToWallet());
        UIMapFormsMgr.Inst.ShowGetRewardForm(
            items.ConvertAll(item => (int)item.Kind),
            items.ConvertAll(item => item.Id),
            items.ConvertAll(item => item.Count));
    }

    private static List<Reward> WithGoldSummed(List<Reward> items)
    {
        var first = items.FindIndex(ShopRewards.IsGold);
        if (first < 0)
            return items;

        var total = items.Where(ShopRewards.IsGold).Sum(item => item.Count);
        items.RemoveAll(ShopRewards.IsGold);
        items.Insert(first, Reward.Gold(total));
        return items;
    }
}
