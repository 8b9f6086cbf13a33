/*
 * Tracks ownership of all devices of one rank in one room, recounting target and progress at
 * start-up and adding one per matching unlock.
 */
namespace Purrspire.Game.Goals;

/// <summary>Own every device of one rank in a room.</summary>
public sealed class AchieveTaskRoomDeviceLv : AchieveTaskBase
{
    private int m_nDeviceRank => Param(0);
    private int m_nRoomId => Param(1);

    public override void InitData(AchieveConfigData record)
    {
        base.InitData(record);
        // Replaces the target that the base took from Param(0), which is the rank here.
        RecountDevices(device => device.RoomPage == m_nRoomId && device.Rank == m_nDeviceRank);
    }

    public override bool OnSportRoomDeviceUnlockCall(int deviceRoomId, int deviceRank, int deviceType) =>
        deviceRoomId == m_nRoomId && deviceRank == m_nDeviceRank && Add(1);
}
