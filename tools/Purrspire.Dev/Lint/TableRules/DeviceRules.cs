/*
 * Checks the device table at four scopes: each row, each position in a room, each level, and the
 * table as a whole. CheckDevice tests one row, while CheckPosition tests the upgrades that share a
 * RoomPage and a ListPos. Both look up the room's plan through PlaceOf, so a row is held to the
 * machine that the plan puts there. CheckIncomeFits comes last and sums the income of all devices.
 */
namespace Purrspire.Dev.Lint;

/// <summary>The devices fit their rooms, their machines' code and 32-bit income.</summary>
internal sealed class DeviceRules(Tables tables) : Rules(tables, TablePaths.Device)
{
    private const int HighestRank = 7;
    private const int MostShownPerLevel = 8;

    protected override void Check()
    {
        var devices = Data.AllDevices;
        Unique(devices, device => device.Id, "Id");
        Unique(Data.Devices.m_pDeviceTypeNameList, name => (name.Page, name.Pos), "(Page, Pos)");
        foreach (var device in devices) CheckDevice(device);
        // Sorting by Rank lets CheckPosition treat neighbours as successive upgrades, and a group
        // is never empty, so its ranks[0] exists.
        foreach (var ranks in devices.GroupBy(device => (device.RoomPage, device.ListPos)))
            CheckPosition([.. ranks.OrderBy(device => device.Rank)]);
        // Skipping the first eight leaves only the surplus: with ten devices at one PreLv, the
        // ninth and tenth in table order are reported.
        foreach (var hidden in devices.GroupBy(device => device.PreLv).SelectMany(level => level.Skip(MostShownPerLevel)))
            Require(hidden, false, $"a level-up shows {MostShownPerLevel} new devices at most");
        CheckIncomeFits();
    }

    private void CheckDevice(DeviceConfigData device)
    {
        Texts(device, Data.Devices.m_pLangDataList, device.NameId, device.DescId);
        Require(device, device.RoomPage is >= 1 and <= Ids.RoomCount, "RoomPage must be a room");
        // Id 120111 gives 12 after the division and 2 after the remainder, so its RoomPage must be
        // 2.
        Require(device, device.Id / 10000 % 10 == device.RoomPage, "the Id's ten-thousands digit must be RoomPage");
        Require(device, device.CostType == Ids.Gold, "CostType must be gold, which the HUD's shortcut charges regardless");
        Require(device, device.UnlockState == 0, "UnlockState must be 0");
        Require(device, device.Rank <= HighestRank, $"Rank must be {HighestRank} at most");
        // The margin is 1 plus a tenth of the expected value, which leaves small incomes room for
        // rounding: AddIncome 50 expects 5 and accepts 3.5 to 6.5.
        Require(device, Math.Abs(device.ShowIncome - device.AddIncome / 10f) <= 1 + device.AddIncome / 100f,
            "ShowIncome must be about a tenth of AddIncome");
        // A row without a place is passed over here, because CheckPosition reports that once for
        // the whole position.
        if (PlaceOf(device) is { } place)
        {
            var placed = DeviceLayouts.DeviceOf(place);
            Require(device, device.DevType == (int)placed.m_eDeviceType,
                $"DevType must be {(int)placed.m_eDeviceType}, that of the {place.Machine ?? "decoration"} at this position");
            var pictures = placed.RowPictures;
            // A plan with 0 pictures sets no count, so Url may then hold any number of names.
            Require(device, pictures == 0 || device.DeviceResArr.Count == pictures, $"Url must hold {pictures} names");
        }

        if (device is { RoomPage: 2, ListPos: 1, Rank: 1 }) Require(device, device.Id == 120111, "the tutorial needs Id 120111");
    }

    private void CheckPosition(DeviceConfigData[] ranks)
    {
        var first = ranks[0];
        Contiguous(ranks, device => device.Rank, "a position's Rank");
        // Pairs each rank with the next: ranks 1, 2, 3 give (1, 2) and (2, 3), and a single rank
        // gives no pair.
        foreach (var (lower, higher) in ranks.Zip(ranks.Skip(1)))
        {
            Require(higher, higher.DevType == lower.DevType, "a position must keep one DevType");
            Require(higher, higher.PreLv >= lower.PreLv, "PreLv must not fall with the rank");
        }

        Require(first, PlaceOf(first) is not null, "the room's plan needs a place at this position");

        var name = Data.Devices.GetDeviceTypeNameByPageAndPos(first.RoomPage, first.ListPos);
        // A missing name row yields a null Type, which equals no DevType, so this one test covers
        // both absence and mismatch.
        Require(first, name?.Type == first.DevType, "the position needs a DeviceTypeName row of its type");
        if (name is not null) Texts(name, Data.Devices.m_pLangDataList, name.TypeNameId);
    }

    /// <summary>
    /// The range test comes first so that RoomPlan.Of is only asked for rooms that exist.
    /// </summary>
    private static PositionPlan? PlaceOf(DeviceConfigData device) => device.RoomPage is >= 1 and <= Ids.RoomCount
        ? RoomPlan.Of(device.RoomPage).Positions.FirstOrDefault(place => place.Tag == device.ListPos)
        : null;

    private void CheckIncomeFits()
    {
        var multiples = Data.Run.m_pRunRewardList.SelectMany(ActivityRules.RewardsOf)
            .Concat(Data.Online.m_pDataList.Select(step => (Type: step.RewardType, step.RewardId, Count: (long)step.RewardNum)))
            .Concat(Data.Run.DotRewards.Select(dot => (Type: dot.RewardType, dot.RewardId, Count: (long)dot.RewardNum)))
            .Where(reward => reward.Type == ActivityRules.IncomeReward)
            .Select(reward => reward.Count);
        // Takes the largest income multiple that a reward can pay. Appending the energy setting
        // also keeps Max from throwing when no reward pays income.
        var factor = multiples.Append(Data.BoxCats.nEnergyRecoverTime).Max();
        var income = Data.AllDevices.Sum(device => (long)device.AddIncome);
        // The sum is a long and the product a double, so the test itself cannot wrap around. With
        // a factor of 120, the total income may be at most 17,895,697.
        Require((double)income * factor <= int.MaxValue, $"the total income, {income}, times {factor} must fit 32 bits");
    }
}
