/*
 * Treats an open building as 1 of 1, so one opened before the task was taken also meets it.
 */
namespace Purrspire.Game.Goals;

/// <summary>Open a room or another building of the main map.</summary>
public sealed class TaskConditionMainBuild : TaskConditionBase
{
    protected override long Target => 1;

    private int m_nMainBuildId => (int)Param(0);

    /// <summary>
    /// MainMapBuildMgr must hold the unlock before this event arrives.
    /// </summary>
    public override bool OnMainMapBuildUnlockCall(int mainMapBuildId) => mainMapBuildId == m_nMainBuildId && MoveTo(Load());

    public override bool OnGoToShow() => GoToTipMgr.Inst.ShowGoToTipMainMapBuild(m_nMainBuildId);

    protected override long Load() => MainMapBuildMgr.Inst.IsMainMapBuildUnlock(m_nMainBuildId) ? 1 : 0;
}
