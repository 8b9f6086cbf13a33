/*
 * Tracks ownership of all devices of one type and rank, whatever their room, recounting at
 * start-up and adding one per matching unlock.
 */
namespace Purrspire.Game.Goals;

/// <summary>Own one rank of a machine at each of its positions.</summary>
public sealed class AchieveTaskTypeDeviceLv : AchieveTaskBase
{
    private int m_nDeviceType => Param(0);
    private int m_nDeviceRank => Param(1);

    public override void InitData(AchieveConfigData record)
    {
        base.InitData(record);
        // Replaces the target that the base took from Param(0), which is the type here.
        RecountDevices(device => device.DevType == m_nDeviceType && device.Rank == m_nDeviceRank);
    }

    public override bool OnSportRoomDeviceUnlockCall(int deviceRoomId, int deviceRank, int deviceType) =>
        deviceType == m_nDeviceType && deviceRank == m_nDeviceRank && Add(1);
}
