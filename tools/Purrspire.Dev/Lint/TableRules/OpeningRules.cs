/*
 * Plays the opening through on paper to prove that the player cannot get stuck in it. Check finds
 * room 1 and its two treadmills, subtracts their cost from the starting gold, and passes what is
 * left to CheckTasks. That method adds the opening's takings and the first task's reward, and
 * tests whether the second task can be paid for. CheckBoxPools stands apart and looks at the box
 * pools used near a balance of 0.
 */
namespace Purrspire.Dev.Lint;

/// <summary>The opening tutorial blocks all other input, so every step of it must be affordable and must happen.</summary>
internal sealed class OpeningRules(Tables tables) : Rules(tables, TablePaths.Device)
{
    private const int StartingGold = 200;
    private const int FirstTreadmill = 110111;
    private const float SlowestOpening = 0.5f;
    private const float MinutesPerVisit = 0.25f;

    protected override void Check()
    {
        // The absence of these is reported by their own tables' rules.
        if (Data.Building(1) is not { } room || Data.Level(1) is not { } level) return;
        var treadmills = Data.AllDevices.Where(device => device is { RoomPage: 1, ListPos: 1 or 2, Rank: 1 }).ToArray();
        // The sums below need both treadmills, so the method stops here if they are not found.
        if (!Require(treadmills.Length == 2, "positions 1 and 2 of room 1 must each have a device of rank 1")) return;
        foreach (var treadmill in treadmills) CheckTreadmill(treadmill);
        // Distinct keeps the order of first appearance, so this tests the order of the table's
        // rows: a room whose first row is for position 2 fails.
        var rows = Data.AllDevices.Where(device => device.RoomPage == 1).Select(device => device.ListPos).Distinct();
        Require(rows.ToList() is [1, 2, ..], "room 1 must name positions 1 and 2 first: the tutorial taps the first two rows");

        Require(room, room is { DefaultUnlockState: 0, NeedLv: <= 1, CostType: Ids.Gold },
            "room 1 must be locked, PreLv 1, for gold");
        // Compares the row with the first entry of the building list, so it relies on that list
        // being in Rank order.
        Require(room, room == Data.Buildings.GetMainBuildConfigDataList()[0], "room 1 must have the lowest Rank");

        // With a room for 50 and treadmills for 60 and 70, 20 of the 200 gold are left for the
        // second task.
        var goldLeft = StartingGold - room.CostNum - treadmills.Sum(device => device.Cost);
        Require(room, goldLeft >= 0, $"room 1 and two treadmills must cost at most {StartingGold} gold together");
        // The comparison is strict because level 1 must still be open when the second task's
        // device completes it.
        Require(level, treadmills.Sum(device => device.AddPop) < level.NeedPop, "the two treadmills must not complete level 1");
        Require(level, level.TSpeed <= SlowestOpening, $"level 1's TSpeed must be {SlowestOpening} at most");

        CheckTasks(level, treadmills, goldLeft);
        CheckBoxPools();
    }

    private void CheckTreadmill(DeviceConfigData device)
    {
        Require(device, device is { DevType: (int)DeviceType.PaoBuJi, PreLv: 1, AddIncome: > 0 },
            "the opening needs a treadmill here, with PreLv 1 and some income");
        // Only position 1 is tied to an exact id; the treadmill at position 2 may have any.
        Require(device, device.ListPos != 1 || device.Id == FirstTreadmill, $"the tutorial needs Id {FirstTreadmill}");
    }

    private void CheckTasks(LvConfigData level, DeviceConfigData[] treadmills, long goldLeft)
    {
        if (Data.TaskLine.ToList() is not [var first, var second, ..]) return;
        foreach (var task in Data.TaskLine.Take(level.TaskShowCount))
            Require(task, !task.RewardsIds.Contains(Ids.GoldPack), "a task taken before there is any income must not pay 10003");

        var popularity = treadmills.Sum(device => device.AddPop);
        Require(first, IsMetByOpening(first, treadmills, popularity), "the opening must already have met the first task");
        Require(first, first.RewardsIds is [Ids.Gold or Ids.Gems], "the first task must pay plain gold or gems");

        // Stays null if the second task is of another type, has more or fewer than one parameter,
        // or names an unknown device, so that one report covers all these cases.
        var third = second is { Type: (int)TaskTypeEnum.DeviceUnlock, ParaList: [var id] } ? Data.Device((int)id) : null;
        var isThird = third is not null && Data.LevelOf(third) <= 1 && !treadmills.Contains(third);
        if (!Require(second, isThird, "the second task must be a third device of level 1") || third is null) return;

        // Customers times minutes times Spend times the income of both treadmills. For example, 4
        // customers with a Spend of 2 and a joint income of 20 bring 4 * 0.25 * 2 * 20 = 40. A
        // missing first cat counts as no takings.
        var takings = Ids.OpeningCustomers * MinutesPerVisit * (Data.Cat(Ids.FirstCat)?.Spend ?? 0)
            * treadmills.Sum(device => device.AddIncome);
        // Gems buy no device, so only a reward in plain gold adds to the budget.
        var reward = first.RewardsIds is [Ids.Gold] ? first.RewardNums[0] : 0;
        Require(second, third.Cost <= goldLeft + takings + reward, "the second task must be affordable after the opening");
        // Completes the rule in Check: with a NeedPop of 30 and treadmills that give 20 together,
        // the third device must add at least 10.
        Require(second, popularity + third.AddPop >= level.NeedPop, "the second task must reach level 2");
    }

    /// <summary>
    /// The task must have exactly one parameter, which is an id for the unlock types and a
    /// threshold for the others. A type not listed counts as unmet.
    /// </summary>
    private static bool IsMetByOpening(TaskConfigData task, DeviceConfigData[] treadmills, int popularity) =>
        task.ParaList is [var target] && (TaskTypeEnum)task.Type switch
        {
            TaskTypeEnum.DeviceUnlock => treadmills.Any(device => device.Id == target),
            TaskTypeEnum.MainBuildUnlock => target == 1,
            TaskTypeEnum.PlayerMood => target <= popularity,
            TaskTypeEnum.SolocitedCustomer => target <= Ids.OpeningCustomers,
            _ => false,
        };

    private void CheckBoxPools()
    {
        var bands = Data.BoxCats.m_pBoxCreatRataConfigDataList;
        // Picks the bands that reach into the span between -1 and 1, both ends excluded: -5 to 0
        // is picked, 1 to 10 is not.
        foreach (var band in bands.Where(band => band is { MinGoldPack: < 1, MaxGoldPack: > -1 }))
        {
            // An unknown box has a null Type and so fails, while an empty low pool passes.
            Require(band, band.LowPoolBoxIds.All(id => Data.BoxCats.GetBoxCatConfigDataByBoxCatId(id)?.Type == Ids.NormalBox),
                "the low pools near balance 0 must hold only normal boxes");
        }
    }
}
