/*
 * Checks the box cats and the bands that choose between them by balance. CheckBands makes sure
 * that the bands cover the whole range without a gap, and CheckPools that the boxes in their pools
 * exist and suit the band. CheckBox then tests each box by itself, and Needs the boxes that
 * settings and constants refer to by id. Rows are looked up through Table, so a missing box shows
 * up as null and becomes a breach.
 */
namespace Purrspire.Dev.Lint;

/// <summary>There is a box cat for every balance, and every box that should yield a customer can.</summary>
internal sealed class BoxCatRules(Tables tables) : Rules(tables, TablePaths.BoxCat)
{
    private const int CarBox = 2;
    private const int AdBox = 3;
    private const int SignalRobot = 4;
    private const int LightningRobot = 5;

    private BoxCatConfigMgr Table => Data.BoxCats;

    protected override void Check()
    {
        CheckBands();

        var boxes = Table.m_pBoxCatDataList;
        Unique(boxes, box => box.Id, "Id");
        foreach (var box in boxes) CheckBox(box);

        Needs(Table.nAutoCustomer, Ids.NormalBox);
        Needs(GameStaticDataMgr.pCarBoxCatId, CarBox);
        Needs(GameStaticDataMgr.pAdBoxCatId, AdBox);
        Needs(GameStaticDataMgr.pLightningBoxRobotBoxCatId, LightningRobot);
        // No fixed id is required for this robot, so a single row of its type is enough.
        Require(boxes.Any(box => box.Type == SignalRobot), $"some box must have Type {SignalRobot}");
        var groupBox = Data.Packages.nBunchOfCustomerBoxId;
        // A missing box gives null, which is not true, so one rule covers both the absent box and
        // the absent cat.
        Require(Table.GetBoxCatConfigDataByBoxCatId(groupBox)?.PoolCatIds.Contains(Ids.FirstCat) == true,
            $"box {groupBox} must exist and hold cat {Ids.FirstCat}: groups of customers come from it");
    }

    private void Needs(int boxId, int type) =>
        Require(Table.GetBoxCatConfigDataByBoxCatId(boxId)?.Type == type, $"box {boxId} must exist, with Type {type}");

    private void CheckBands()
    {
        // The order matters: the first and last band are tested as the open ends, and the tiling
        // rule compares neighbours.
        var bands = Table.m_pBoxCreatRataConfigDataList.OrderBy(band => band.MinGoldPack).ToList();
        // An empty list must stop here, because bands[0] would throw.
        if (!Require(bands.Count > 0, "there must be a band")) return;

        Unique(bands, band => band.Id, "Id");
        Require(bands[0], bands[0].MinGoldPack <= -Table.nPoolBorder, "the lowest band must be open: -PoolBorder, in hundredths");
        Require(bands[^1], bands[^1].MaxGoldPack >= Table.nPoolBorder,
            "the highest band must be open: PoolBorder, in hundredths");
        // Equality catches overlaps as well as gaps: after a band that ends at 50, the next must
        // start at 50, not at 40 or 60.
        foreach (var (lower, higher) in bands.Zip(bands.Skip(1)))
            Require(higher, higher.MinGoldPack == lower.MaxGoldPack, "the bands must tile without a gap");
        foreach (var band in bands) CheckPools(band);
    }

    private void CheckPools(BoxCreatRataConfigData band)
    {
        Weights(band, [.. band.LowPoolBoxWeight, .. band.PoolBoxWeight, .. band.HightPoolBoxWeight]);
        // Union yields a box once even if it stands in several pools, so its breach is reported
        // once for the band.
        foreach (var id in band.LowPoolBoxIds.Union(band.PoolBoxIds).Union(band.HightPoolBoxIds))
        {
            var box = Table.GetBoxCatConfigDataByBoxCatId(id);
            // Exists comes first, so a missing box is not also reported for its type. A band
            // counts as below 0 by its lower end alone.
            if (Exists(band, box, $"box {id}") && band.MinGoldPack < 0)
                Require(band, box?.Type == Ids.NormalBox, "robots and boxes of many customers belong in the bands above 0");
        }
    }

    private void CheckBox(BoxCatConfigData box)
    {
        Require(box, (box.Type, box.DrawTime)
                is (Ids.NormalBox, 1) or (CarBox, > 0) or (AdBox, 2) or (SignalRobot or LightningRobot, 0),
            "DrawTime must be 1 for Type 1, above 0 for Type 2, 2 for Type 3, and 0 for Types 4 and 5");
        Require(box, box.ClickCount > 0, "ClickCount must be above 0");

        // Adds up the lengths of the path's legs and divides by the speed: 1300 units at speed 100
        // take 13 s. Rounding goes to the even number at a half, so 11.5 and 14.5 both still pass.
        var seconds = MainMapPlan.BoxCatPath.Zip(MainMapPlan.BoxCatPath.Skip(1), Vec2.Distance).Sum() / box.MoveSpeed;
        Require(box, MathF.Round(seconds) is >= 12 and <= 14, $"a box must take 12 to 14 s to cross the map, not {seconds:F0}");
        // The two robot types lie above AdBox and are exempt from holding the first cat.
        Require(box, box.Type > AdBox || box.PoolCatIds.Contains(Ids.FirstCat), $"the pool must hold cat {Ids.FirstCat}");
        Weights(box, box.PoolCatWeight);
        OptionalTexts(box, Table.m_pLangDataList, box.NameId, box.DescId);
        foreach (var catId in box.PoolCatIds) CatExists(box, catId);
    }
}
