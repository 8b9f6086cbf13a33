/*
 * Takes the level itself as progress, from the event or from OfflineBenefitsMgr, so earlier levels
 * count as well.
 */
namespace Purrspire.Game.Goals;

/// <summary>Raise the offline earnings to a level.</summary>
public sealed class TaskConditionOfflineLv : TaskConditionBase
{
    public override bool OnOfflineLvUpCall(int curLv) => MoveTo(curLv);

    public override bool OnGoToShow() => GoToTipMgr.Inst.ShowGoToTipOfflineLvUp();

    protected override long Load() => OfflineBenefitsMgr.Inst.m_nOfflineLv;
}
