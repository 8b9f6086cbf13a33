namespace Purrspire.Game.Goals;

/// <summary>Reach a popularity.</summary>
public sealed class TaskConditionRenQi : TaskConditionBase
{
    public override bool OnPlayerMoodChangeCall() => MoveTo(Load());

    public override bool OnGoToShow() => GoToTipMgr.Inst.ShowGoToTipIncreaseMood();

    protected override long Load() => PlayerMgr.Inst.m_nPlayerMoodNum;
}
