/*
 * Checks the cats, which have one row per star level, together with their groups and dialog lines.
 * CheckRow applies to every row; rows outside the album page then only have to be free of chips,
 * while album rows go on to CheckTraining and CheckChips. CheckAlbumCat runs on the first star
 * alone and asks whether the cat can be obtained and met in the game, using the shop, level,
 * achievement, box cat and merge box tables. CheckGroupsAndStories finally covers the group names
 * and the dialogs.
 */
namespace Purrspire.Dev.Lint;

/// <summary>Every album cat can be unlocked, served and starred; the other cats stay out of that machinery.</summary>
internal sealed class CatRules(Tables tables) : Rules(tables, TablePaths.Cat)
{
    public const int ItemReward = 1;
    /// <summary>
    /// This code belongs to StarRewardType. Achievements use 3 for a cat, so the two constants are
    /// not interchangeable.
    /// </summary>
    public const int CatReward = 2;
    private const int MostStars = 5;

    private CatConfigMgr Table => Data.Cats;

    protected override void Check()
    {
        // Grouping by id gives each cat its own run of stars from 1, so rows for stars 1 and 3
        // without 2 are a breach.
        foreach (var stars in Table.m_pCatDataList.GroupBy(cat => cat.Id)) Contiguous(stars, cat => cat.StarLevel, "StarLevel");
        foreach (var cat in Table.m_pCatDataList)
        {
            CheckRow(cat);
            if (cat.Page != Ids.AlbumPage)
            {
                Require(cat, cat.ChipId == 0, "only album cats may have chips");
                continue;
            }
            CheckTraining(cat);
            CheckChips(cat);
            // These rules depend on the cat and not on its star, so one row is enough and a breach
            // is not repeated for each star.
            if (cat.StarLevel == 1) CheckAlbumCat(cat);
        }
        CheckGroupsAndStories();
        Require(Table.nRichCatNotShowTime > Table.nRichCatLastTime, "GoldRushCatTriggerDiv must exceed GoldRushCatLifeTime");
        Require(Table.fRichCatTriggerNum >= Table.fRichCatShowCost, "GoldRushCatTrigger must cover GoldRushCatCost");
    }

    private void CheckRow(CatConfigData cat)
    {
        Require(cat, cat.StarLevel <= MostStars, $"a cat has {MostStars} stars at most");
        Require(cat, cat.Page is >= 1 and <= 3, "Page must be 1, 2 or 3");
        Require(cat, cat.ActScale > 0, "MoveSpeed must be above 0");
        Require(cat, cat.SkillDescIds.Count == 1, "a cat must have exactly one SkillDesc");
        Texts(cat, Table.m_pLangDataList, cat.NameId);
        // Cats of page 3 need a name only; the description, unlock and skill texts are required on
        // the other pages.
        if (cat.Page != 3) Texts(cat, Table.m_pLangDataList, [cat.DescId, cat.CatUnlockDescId, .. cat.SkillDescIds]);

        if (cat.StarRewardType == ItemReward) WalletItem(cat, cat.StarRewardItemId);
        else if (cat.StarRewardType == CatReward) CatExists(cat, cat.StarRewardItemId);
        else Require(cat, cat.StarRewardType == 0, "StarBonus must be 1 (an item), 2 (a cat) or 0 (nothing)");
    }

    private void CheckTraining(CatConfigData cat)
    {
        var types = cat.TrainTypeArr;
        Require(cat, types.Count is 1 or 2 && types.Distinct().Count() == types.Count,
            "Trainning needs one or two distinct types");
        foreach (var (type, deviceId) in types.Zip(cat.TrainTypeDeviceIdArr))
        {
            // A missing device yields null, which equals no type, so this also catches ids that do
            // not exist.
            Require(cat, type != (int)DeviceType.StaticDevice && Data.Device(deviceId)?.DevType == type,
                $"device {deviceId} must be a machine of type {type}");
        }
    }

    private void CheckChips(CatConfigData cat)
    {
        ItemOrGoldPack(cat, cat.ChipId);
        Require(cat, !Ids.Currencies.Contains(cat.ChipId), "ChipId must not be a currency: spare chips turn into gems");

        // First cannot fail, since the cat itself is in the list and matches.
        var firstOfGroup = Table.m_pCatDataList.First(other => other.Page == cat.Page && other.Group == cat.Group);
        // The first half keeps the chip the same throughout the group. The second looks the group
        // up by its chip: if groups 4 and 5 shared a chip, the lookup could name only one of them,
        // and the rows of the other would break the rule.
        Require(cat, cat.ChipId == firstOfGroup.ChipId && Table.GetGroupByCostChip(cat.ChipId) == cat.Group,
            "a group must have one ChipId, and have it to itself");
    }

    private void CheckAlbumCat(CatConfigData cat)
    {
        Require(cat, Table.GetCatGroupNameData(cat.Group) is not null, $"group {cat.Group} needs a groupName row");
        Require(cat, Table.GetCatDialogDataList(cat.Id).Count > 0, "an album cat needs dialog lines");
        Require(cat, Data.MergeBoxes.m_pRewardDataList.Any(pool => pool.ItemIdArr.Contains(cat.ChipId)),
            "some drop pool must hold this cat's chips");
        Require(cat, Data.BoxCats.m_pBoxCatDataList.Any(box => box.PoolCatIds.Contains(cat.Id)),
            "some box cat's pool must hold this cat, or it is never served");
        Require(cat, CanUnlock(cat.Id, []), "a level, the shop, an achievement or an unlockable cat must unlock this cat");
    }

    /// <summary>
    /// Follows star rewards backwards until a cat is found that a level, the shop or an achievement
    /// unlocks. The set holds the cats already visited: if cat 12 only comes from cat 13's stars
    /// and 13 only from 12's, the second visit to 12 returns false, which ends the recursion and
    /// reports the closed circle as locked.
    /// </summary>
    private bool CanUnlock(int catId, HashSet<int> tried) => tried.Add(catId) && (
        Data.Levels.Levels.Any(level => level.UnlockCats.Contains(catId))
        || Data.Shop.m_pShopItemDataList.Any(item => ShopRules.Grants(item, ShopRewardKind.Cat, catId))
        || Data.Achievements.GetAhieveDataList().Any(goal => goal.RewardType == AchieveRules.CatReward && goal.RewardId == catId)
        || Table.m_pCatDataList.Any(cat =>
            cat.StarRewardType == CatReward && cat.StarRewardItemId == catId && CanUnlock(cat.Id, tried)));

    private void CheckGroupsAndStories()
    {
        Unique(Table.m_pCatGroupNameList, name => name.Id, "GroupId");
        foreach (var name in Table.m_pCatGroupNameList) Texts(name, Table.m_pLangDataList, name.LangId);

        var lines = Table.GetAllDialogCatIdArr().SelectMany(Table.GetCatDialogDataList).ToList();
        // Line ids may repeat between cats, but not within one cat's dialog.
        Unique(lines, line => (line.CatId, line.Id), "(GroupId, Id)");
        foreach (var line in lines)
        {
            CatExists(line, line.CatId);
            Texts(line, Table.m_pLangDataList, line.LanguageId);
            Require(line, line is { LeftSpine: 0 or 1 or 10, RightSpine: 0 or 1 or 10 }, "a spine must be 0, 1 or 10");
        }
    }
}
