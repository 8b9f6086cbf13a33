/*
 * Copies the popularity from PlayerMgr on each change; the event carries no number, so PlayerMgr
 * must be up to date before it.
 */
namespace Purrspire.Game.Goals;

/// <summary>Reach a popularity.</summary>
public sealed class TaskConditionRenQi : TaskConditionBase
{
    public override bool OnPlayerMoodChangeCall() => MoveTo(Load());

    public override bool OnGoToShow() => GoToTipMgr.Inst.ShowGoToTipIncreaseMood();

    public override int RoomAhead() => GoToTipMgr.Inst.RoomAheadOfIncreaseMood();

    protected override long Load() => PlayerMgr.Inst.m_nPlayerMoodNum;
}
