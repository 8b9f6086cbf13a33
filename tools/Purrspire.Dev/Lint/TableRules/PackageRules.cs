/*
 * Checks the rows of the timed-package table one by one, after a first test that their ids are
 * unique.
 */
using static Purrspire.Game.Shop.PackageFunc;

namespace Purrspire.Dev.Lint;

/// <summary>Every timed package has the values that its effect reads, and a cat to bring it.</summary>
internal sealed class PackageRules(Tables tables) : Rules(tables, TablePaths.BonusPackage)
{
    protected override void Check()
    {
        Unique(Data.Packages.m_pDataList, package => package.Id, "Id");
        foreach (var package in Data.Packages.m_pDataList)
        {
            // The effect and its whole value list are matched together, so length and ranges are
            // tested at once: Customers passes with [2] but fails with [1] or [2, 5]. A Func
            // outside the four cases fails too.
            Require(package, ((PackageFunc)package.Func, package.FuncPra)
                    is (Gold, []) or (Customers, [>= 2]) or (EnergyCap, [> 0]) or (SpeedBoost, [> 0, > 0, >= 2, > 0]),
                "Func 0, 1, 2 and 4 need 0, 1, 1 and 4 Values, with two customers or more");
            Require(package, package.RewardItemIds.All(id => id is Ids.Gold or Ids.GoldPack), "Bonus may only be 10001 or 10003");
            Require(package, package.CountDown > 0, "CountDown must be above 0");
            // An id without a cat fails as well, since null does not match the pattern.
            Require(package, Data.Cat(package.CatId) is { Page: not Ids.AlbumPage }, "CatId must be a cat of page 2 or 3");
            Texts(package, Data.Packages.m_pLangDataList, package.NameId, package.DescId);
        }
    }
}
