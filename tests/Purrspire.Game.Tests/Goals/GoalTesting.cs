namespace Purrspire.Game.Tests.Goals;

/// <summary>What the goal tests share.</summary>
internal static class GoalTesting
{
    public const int Treadmill = SportRoomDataMgr.FirstTreadmillId;
    public const int SecondTreadmill = 110211;

    /// <summary>Every function is unlocked, three tasks show, and one treadmill brings an income.</summary>
    public static PreparedSave Gym => Saves.AfterTutorial.AtLevel(8).WithBuildings(1).WithDevices(Treadmill);

    public static long Gold => PlayerMgr.Inst.GetPlayerGoldNum();
    public static long Gems => PlayerMgr.Inst.GetPlayerGemsNum();

    public static void Earn(long gold) => PlayerMgr.Inst.AddPlayerGold(gold, shouldRefresh: true);

    public static void Buy(int deviceId)
    {
        var device = DeviceConfigMgr.Inst.GetDeviceConfigDataByDeviceId(deviceId)!;
        SportRoomDataMgr.Inst.UnlockDeviceCall(deviceId, device.DevType, device.RoomPage, device.ListPos, device.Rank);
    }

    /// <summary>The last value of each event of a kind that was sent.</summary>
    public static IEnumerable<string> Reported(this TestGame game, ZuvEvent kind)
    {
        var name = ZuvDataConfigMgr.Inst.GetZuvEventConfigDataById((int)kind)!.EventName;
        return game.Host.Reports.Where(report => report.Name == name).Select(report => report.Values.Split(',')[^1]);
    }
}
