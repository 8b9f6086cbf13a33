/*
 * Takes the level itself as progress, from the event or from AutoCustomerMgr, so levels gained
 * before the task was taken count too.
 */
namespace Purrspire.Game.Goals;

/// <summary>Raise the automatic customers to a level.</summary>
public sealed class TaskConditionAutoCustomerLv : TaskConditionBase
{
    public override bool OnAutoCustomerLvUpCall(int curLv) => MoveTo(curLv);

    public override bool OnGoToShow() => GoToTipMgr.Inst.ShowGoToTipAutoCusomerLvUp();

    protected override long Load() => AutoCustomerMgr.Inst.m_nAutoCustomerLv;
}
