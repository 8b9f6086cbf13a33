/*
 * Treats ownership as 1 of 1, read from SportRoomDataMgr, so a device owned before the task was
 * taken meets it at once.
 */
namespace Purrspire.Game.Goals;

/// <summary>Own a device.</summary>
public sealed class TaskConditionDevice : TaskConditionBase
{
    protected override long Target => 1;

    private int m_nDeviceId => (int)Param(0);

    /// <summary>
    /// Reads the state again, so the room data must hold the unlock before this event is sent.
    /// </summary>
    public override bool OnRoomDeviceUnlockCall(int roomDeviceId) => roomDeviceId == m_nDeviceId && MoveTo(Load());

    public override bool OnGoToShow() => GoToTipMgr.Inst.ShowGoToTipDeviceUnlock(m_nDeviceId);

    public override int RoomAhead() => GoToTipMgr.Inst.RoomAheadOfDeviceUnlock(m_nDeviceId);

    public override DeviceConfigData? BuildWindowAhead() => GoToTipMgr.Inst.BuildWindowAheadOfDeviceUnlock(m_nDeviceId);

    protected override long Load() => SportRoomDataMgr.Inst.IsDeviceUnlocked(m_nDeviceId) ? 1 : 0;
}
