/*
 * Checks the shop's groups and items, and the two gift packs that levels or tasks offer. Check
 * tests ids first, then each group and item row, and last the rules that span rows, such as what a
 * certain group must sell. An item's rewards are two parallel lists, types and ids, which are
 * paired by position; in a random pool the ids name the shop items that can be drawn. ItemsOf and
 * MayOffer drop ids that have no row, so the rules built on them see existing items only, and the
 * missing ones are left to CheckGroup and CheckReward.
 */
namespace Purrspire.Dev.Lint;

/// <summary>Everything in the shop can be bought, only as often as meant, and grants something real.</summary>
internal sealed class ShopRules(Tables tables) : Rules(tables, TablePaths.Shop)
{
    private const int GemGroup = 5;
    private const int GoldGroup = 6;
    private const int MoneyRow = 2;
    private const int MostRewards = 7;
    private const int Free = (int)ShopPriceType.Free;
    private const int Video = (int)ShopPriceType.Video;
    private const int Money = (int)ShopPriceType.Money;


    private ShopConfigMgr Table => Data.Shop;

    /// <summary>
    /// Type and id must stand at the same position: types [1, 3] with ids [7, 9] contain (1, 7) but
    /// not (1, 9).
    /// </summary>
    public static bool Grants(ShopItemConfigData item, ShopRewardKind kind, int id) =>
        item.RewardTypes.Zip(item.RewardIds).Contains(((int)kind, id));

    protected override void Check()
    {
        var (groups, items) = (Table.m_pShopGroupDataList, Table.m_pShopItemDataList);
        Unique(groups, group => group.Id, "Id");
        Unique(items, item => item.Id, "Id");
        // Product ids are compared among real-money items only, so the other items may share a
        // value or leave it blank.
        Unique(items.Where(item => item.PriceType == Money), item => item.AndroidPayId, "AndroidPay");
        foreach (var group in groups) CheckGroup(group);
        foreach (var item in items) CheckItem(item);
        // Groups are flattened to slots, and slots to what they can show. If item 5 is listed in a
        // group and is also a member of a listed pool, it turns up twice and is reported; so is an
        // item listed in two groups.
        Unique(groups.SelectMany(ItemsOf).SelectMany(MayOffer), item => item.Id, "the slot that can offer item");

        Require(GroupSells(GemGroup, Ids.Gems), $"group {GemGroup} must sell gems");
        Require(GroupSells(GoldGroup, Ids.Gold, Ids.GoldPack), $"group {GoldGroup} must sell gold");
        // The first group in the list is taken as the top one, and with an empty list there is
        // nothing to test.
        if (groups is [var top, ..])
            Require(top, ItemsOf(top).Any(item => item.RewardTypes.Contains((int)ShopRewardKind.Cat)),
                "the perk group must rank first");

        // One of the currencies is enough for the pack, and the first one named is the one that
        // the message quotes.
        CheckGiftPack(GameStaticDataMgr.pNewPlayerShopPackageId, Ids.Gold, Ids.GoldPack);
        CheckGiftPack(GameStaticDataMgr.pPlugShopPackageId, Ids.Gems);
    }

    /// <summary>
    /// Keeps the order of the group's ids, and OfType removes the nulls of ids without a row.
    /// </summary>
    private IEnumerable<ShopItemConfigData> ItemsOf(ShopGroupConfigData group) =>
        group.GroupItemIds.Select(Table.GetShopItemConfigDataById).OfType<ShopItemConfigData>();

    /// <summary>What a slot can show. Purchases are counted by item, so two slots must never show the same one.</summary>
    private IEnumerable<ShopItemConfigData> MayOffer(ShopItemConfigData slot) => slot.Type == ShopItemConfigData.RandomPoolType
        ? slot.RewardIds.Select(Table.GetShopItemConfigDataById).OfType<ShopItemConfigData>()
        : [slot];

    private bool GroupSells(int groupId, params int[] itemIds) =>
        Table.m_pShopGroupDataList.Where(group => group.Id == groupId).SelectMany(ItemsOf).Any(item => GrantsAny(item, itemIds));

    private static bool GrantsAny(ShopItemConfigData item, params int[] itemIds) =>
        itemIds.Any(id => Grants(item, ShopRewardKind.Item, id));

    /// <summary>
    /// Looks at the groups' own ids only, so an item that can be reached just through a pool does
    /// not count as listed.
    /// </summary>
    private bool IsListed(ShopItemConfigData item) =>
        Table.m_pShopGroupDataList.Any(group => group.GroupItemIds.Contains(item.Id));

    private void CheckGroup(ShopGroupConfigData group)
    {
        Texts(group, Table.m_pLangDataList, group.TitleId);
        OptionalTexts(group, Table.m_pLangDataList, group.DescId);
        Require(group, group.TItleImg is >= 1 and <= 4, "TItleImg must be 1 to 4");
        foreach (var id in group.GroupItemIds) Exists(group, Table.GetShopItemConfigDataById(id), $"shop item {id}");
        // The remaining rules hold for groups of Type 2 only.
        if (group.Type != MoneyRow) return;

        Require(group, ItemsOf(group).All(item => item.PriceType == Money), "a group of Type 2 may hold only PriceType 4");
        foreach (var item in ItemsOf(group))
            Require(item, item.LimitCount == 0 || item.BuyAndHide > 0, "a card of a Type 2 group ignores limits: use BuyAndHide");
    }

    private void CheckItem(ShopItemConfigData item)
    {
        OptionalTexts(item, Table.m_pLangDataList, item.NameId, item.DescId);
        // A value of 0 or less means that the item depends on no other, so only positive ids are
        // looked up.
        foreach (var id in new[] { item.ShowAfter, item.HideAfter }.Where(id => id > 0))
            Exists(item, Table.GetShopItemConfigDataById(id), $"shop item {id}");
        // The count is tested as well because All would accept an empty list.
        Require(item, item.RewardNums.Count > 0 && item.RewardNums.All(count => count > 0),
            "Items needs counts or weights above 0");
        foreach (var (kind, id) in item.RewardTypes.Zip(item.RewardIds)) CheckReward(item, (ShopRewardKind)kind, id);

        // A random pool is never bought itself: the member drawn from it is.
        if (item.Type == ShopItemConfigData.RandomPoolType) return;
        Require(item, item.RewardIds.Count <= MostRewards, $"an item grants {MostRewards} rewards at most");
        // A LimitCount of 0 or 1 fails as soon as BuyDiv is set.
        Require(item, item.BuyDiv == 0 || item.LimitCount >= 2, "BuyDiv needs a LimitCount of 2 or more");
        Require(item, item.PackageTextTypeArr.Count == 0 || item.RewardTypes.Contains((int)ShopRewardKind.Cat),
            "PackageText promises perks, which only a cat can bring");
        CheckPrice(item);
    }

    private void CheckPrice(ShopItemConfigData item)
    {
        // The range relies on Free being the lowest price type and Money the highest; a type added
        // above Money would be rejected here.
        Require(item, item.PriceType is >= Free and <= Money, "PriceType must be 0 to 4");
        // Free and video items have no price to check, so their limits are checked instead.
        if (item.PriceType is Free or Video)
            Require(item, item is { LimitType: > 0, LimitCount: > 0 }, "a free or video item needs LimitType and LimitCount");
        else
            Require(item, item.Price > 0, "PriceCount must be above 0");
        if (item.PriceType != Money) return;

        Require(item, item.AndroidPayId != "", "a real-money item needs a product id in AndroidPay");
        // Gift packs are exempt because CheckGiftPack demands the opposite of them: they may be in
        // no group.
        Require(item, IsListed(item) || Ids.GiftPacks.Contains(item.Id), "a real-money item must be listed directly in a group");
    }

    /// <summary>
    /// Any kind other than item, merge box or cat is taken as the id of another shop item. That
    /// item may not be a pool, so pools cannot be nested.
    /// </summary>
    private void CheckReward(ShopItemConfigData item, ShopRewardKind kind, int id)
    {
        if (kind == ShopRewardKind.Item) ItemOrGoldPack(item, id);
        else if (kind == ShopRewardKind.MergeBox) MergeBoxExists(item, id);
        else if (kind == ShopRewardKind.Cat) CatExists(item, id);
        else Require(item, Table.GetShopItemConfigDataById(id) is { Type: not ShopItemConfigData.RandomPoolType },
            $"member {id} must exist and be no pool");
    }

    private void CheckGiftPack(int id, params int[] currencies)
    {
        // Without the row there is nothing to test further, so the missing pack is reported once
        // and the method ends.
        if (Table.GetShopItemConfigDataById(id) is not { } pack)
        {
            Require(false, $"gift pack {id} must exist");
            return;
        }

        // Gathers the ids offered on reaching any level and on handing in any main task; either
        // source is enough.
        var offers = Data.Levels.Levels.SelectMany(level => level.LvUpShowIds)
            .Concat(Data.TaskLine.SelectMany(task => task.TaskSubmitShowIds));
        Require(pack, offers.Contains(id), "a gift pack appears only if a level or a task offers it");
        Require(pack, pack is { PriceType: Money, CountDown: > 0 }, "a gift pack needs PriceType 4 and a CountDown");
        Require(pack, !IsListed(pack), "a gift pack must be in no group");
        // The pack needs at least one of the currencies, and energy in addition.
        Require(pack, GrantsAny(pack, currencies) && GrantsAny(pack, Ids.Energy),
            $"this pack must grant {currencies[0]} and energy");
        if (id != GameStaticDataMgr.pNewPlayerShopPackageId) return;

        // A twin is any other item with the same NameId. This rule holds for the new player pack
        // only, as the return above ends the check for the other pack.
        foreach (var twin in Table.m_pShopItemDataList.Where(item => item != pack && item.NameId == pack.NameId))
            Require(twin, twin.HideAfter == id, $"the gift pack's twin in the shop must have HideAfter {id}");
    }
}
