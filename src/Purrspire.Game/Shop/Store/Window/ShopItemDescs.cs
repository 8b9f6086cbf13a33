/*
 * Shows the rows for a pack's perks and hides the others. ShowFunc turns a perk's number into its
 * row and fills in a figure where the perk has one, and InitWithShopConfigData stacks the rows it
 * gets around the node's middle.
 */
namespace Purrspire.Game.Shop;

/// <summary>The lines on a wide card that list a pack's perks.</summary>
public sealed class ShopItemDescs : Component
{
    private const int EnergyCapLangId = 990004;
    private const int IncomeLangId = 990005;
    private const float RowX = -300;
    private const float RowStep = 46;

    private enum Perk
    {
        SkipVideos = 1,
        Income = 2,
        MergeCat = 3,
        EnergyCap = 4,
        Offline = 5,
    }

    public void InitWithShopConfigData(ShopItemConfigData item)
    {
        // A reused card may still show the rows of the pack before.
        foreach (var row in Node.Children)
            row.Active = false;

        // Types and figures are paired by position, and a type without a figure is left out.
        // Unknown types give null, which OfType drops, so they leave no gap.
        var rows = item.PackageTextTypeArr.Zip(item.PackageTextPrarArr, ShowFunc).OfType<Node>().ToList();
        // Three rows lie at 46, 0 and -46, and two at 23 and -23.
        foreach (var (i, row) in rows.Index())
            row.At(RowX, RowStep * ((rows.Count - 1) / 2f - i)).Active = true;
    }

    /// <summary>The row for a perk, with its figure filled in.</summary>
    public Node? ShowFunc(int funcType, int funcPrar) => (Perk)funcType switch
    {
        Perk.SkipVideos => Node.Find("ImgDescItemAd"),
        Perk.Income => Filled("ImgDescItemIncome", "TextDescIncom", IncomeLangId, funcPrar),
        Perk.MergeCat => Node.Find("ImgDescItemMergeCat"),
        Perk.EnergyCap => Filled("ImgDescItemMaxEnergy", "TextDescMaxEnergy", EnergyCapLangId, funcPrar),
        Perk.Offline => Node.Find("ImgDescItemOffline"),
        _ => null,
    };

    private Node Filled(string rowName, string labelName, int langId, int figure)
    {
        var row = Node.Find(rowName);
        row.Find<Label>(labelName).Text = ShopText.Filled(ShopText.Of(langId), figure);
        return row;
    }
}
