/*
 * Checks the cats that are known by id, and the skills of all cats. Check starts with the
 * tutorial's first cat, goes on to the three special cats, and then passes each one-star row to
 * CheckSkills. The first cat is tested across tables, because the level gifts must pay for its
 * chips and the opening's customers must earn its star.
 */
using static Purrspire.Game.Building.CatSkill;

namespace Purrspire.Dev.Lint;

/// <summary>The cats that the code or the tutorial knows by number, and the skills that the code acts on.</summary>
internal sealed class NamedCatRules(Tables tables) : Rules(tables, TablePaths.Cat)
{
    private const int SkipCat = GameStaticDataMgr.pSkipVideoAdCatId;
    private const int OpenerCat = GameStaticDataMgr.pXiangZiMaoId;
    private const int LuckyCat = GameStaticDataMgr.pZhaoCaiMaoId;


    protected override void Check()
    {
        CheckFirstCat();
        foreach (var id in new[] { SkipCat, OpenerCat, LuckyCat })
            Require(Data.Cat(id) is { Page: 2 }, $"cat {id} must exist, on page 2");
        if (Data.Cat(LuckyCat) is { } lucky) Require(lucky, lucky.AnimName == "zhaocaimao02_", "AnmUrl must be zhaocaimao02_");
        if (Data.Cat(OpenerCat) is { } opener)
        {
            Require(opener, Data.Shop.m_pShopItemDataList.Any(item => ShopRules.Grants(item, ShopRewardKind.Cat, OpenerCat)),
                "the shop must sell the second opener");
        }

        // Skills act only from the one-star row.
        foreach (var cat in Data.Cats.m_pCatDataList.Where(cat => cat.StarLevel == 1)) CheckSkills(cat);
    }

    private void CheckFirstCat()
    {
        // The tests below need the row, so a missing cat is reported and the method ends.
        if (Data.Cat(Ids.FirstCat) is not { } cat)
        {
            Require(false, $"cat {Ids.FirstCat} must exist");
            return;
        }

        Require(cat, cat is { Page: Ids.AlbumPage, Group: 1 } && cat.TrainTypeArr.Contains((int)DeviceType.PaoBuJi),
            "the first cat must be on page 1, in group 1, and train on the treadmill");
        // A cat has a row for each star, so the row with the highest StarLevel shows how many
        // stars it has. It must be star 2: a third star fails, and so does a lone first.
        Require(cat, Data.Cats.m_pCatDataList.Where(row => row.Id == cat.Id).MaxBy(row => row.StarLevel)
                is { StarLevel: 2, StarRewardType: CatRules.CatReward },
            "the tutorial needs the first cat to have exactly two stars, the second giving a cat");
        Require(cat, cat.ClaimBeforeUpdate <= Ids.OpeningCustomers,
            "the opening must serve the first cat often enough for a star");

        // Adds the chips given from level 2 up to the level that opens the album; level 1 is left
        // out because it is never reached by levelling up. Gifts of 5 at level 2 and 10 at level
        // 3, with the album at 3, allow a ChipCost of up to 15.
        var chips = Data.Levels.Levels.Where(level => level.Lv > 1 && level.Lv <= Data.LevelOf(GameFuncType.FuncCatIllustrated))
            .SelectMany(level => level.AddItemIds.Zip(level.AddItemNums))
            .Where(gift => gift.First == cat.ChipId)
            .Sum(gift => gift.Second);
        Require(cat, chips >= cat.ChipCost, "the levels up to the album's must give the first cat's chips");
    }

    private void CheckSkills(CatConfigData cat)
    {
        // The dictionary holds a skill once, so a repeated id shows up as a difference in counts:
        // 103 listed twice gives 2 against 1.
        Require(cat, cat.SkillIds.Count == cat.SkillParaDic.Count, "a cat must name each skill once");
        // Comparing the two truths tests both directions: the skip cat must have the skill, and
        // any other cat must not.
        Require(cat, cat.SkillIds.Contains((int)SkipVideos) == (cat.Id == SkipCat),
            $"cat {SkipCat}, and no other, must have skill 1021");
        var isEarly = Data.Levels.Levels.Any(level => level.Lv <= 2 && level.UnlockCats.Contains(cat.Id));
        Require(cat, cat.SkillIds.Count == 0 || !isEarly, "the cats of levels 1 and 2 must have no skills");
        foreach (var (skill, values) in cat.SkillParaDic)
        {
            // The list patterns also fix the number of values, so [120] needs exactly one value.
            // The opener and the video skill accept any values, and a skill not named here fails.
            Require(cat, ((CatSkill)skill, values)
                    is (SecondBoxOpener or SkipVideos, _) or (OfflineMinutes, [120]) or (EnergyCap or DropGoldPercent, [> 0]),
                "a skill must be 103, 1011:120, 1012:count, 1021 or 1022:percent");
        }
    }
}
