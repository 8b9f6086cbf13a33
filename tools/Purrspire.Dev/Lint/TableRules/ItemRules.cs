/*
 * Checks that item ids are unique, that the currencies exist, and that gold and chips carry the
 * Goto number set for them.
 */
namespace Purrspire.Dev.Lint;

/// <summary>The wallet forgets any item that its table does not list.</summary>
internal sealed class ItemRules(Tables tables) : Rules(tables, TablePaths.Item)
{
    private const int GoldPath = 1;
    private const int BoxPath = 2;

    protected override void Check()
    {
        var items = Data.Items.m_pItemMainDataList;
        Unique(items, item => item.Id, "Id");
        foreach (var id in Ids.Currencies) Require(Data.Items.pItemIds.Contains(id), $"item {id} must exist");
        foreach (var item in items)
        {
            OptionalTexts(item, Data.Items.m_pLangDataList, item.ItemNameId, item.ItemDescId);
            // Only gold and chips are bound to a Goto; any other item may hold any value.
            if (item.Id == Ids.Gold) Require(item, item.Goto == GoldPath, "gold must have Goto 1");
            else if (Data.Cats.IsItemIsChipId(item.Id)) Require(item, item.Goto == BoxPath, "a chip must have Goto 2");
        }
    }
}
