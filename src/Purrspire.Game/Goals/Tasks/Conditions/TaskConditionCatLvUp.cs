/*
 * Uses two parameters, the cat at index 0 and the wanted stars at index 1, hence its own Target.
 */
namespace Purrspire.Game.Goals;

/// <summary>Raise a cat to a number of stars.</summary>
public sealed class TaskConditionCatLvUp : TaskConditionBase
{
    public override GameFuncType? NeededFunc => GameFuncType.FuncCatIllustrated;

    protected override long Target => Param(1);

    private int m_nCatId => (int)Param(0);

    /// <summary>
    /// Another cat's rise answers false and leaves the progress alone.
    /// </summary>
    public override bool OnCatLvUpCall(int catId, int catLv) => catId == m_nCatId && MoveTo(catLv);

    public override bool OnGoToShow() => GoToTipMgr.Inst.ShowGoToTipCatLvUp(m_nCatId);

    protected override long Load() => CustomerCatMgr.Inst.GetCatStarLv(m_nCatId);
}
