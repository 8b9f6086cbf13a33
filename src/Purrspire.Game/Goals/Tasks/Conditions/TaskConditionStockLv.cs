namespace Purrspire.Game.Goals;

/// <summary>Raise the stock pot to a level.</summary>
public sealed class TaskConditionStockLv : TaskConditionBase
{
    public override bool OnStockPotLvUpCall(int curLv) => MoveTo(curLv);

    public override bool OnGoToShow() => GoToTipMgr.Inst.ShowGoToTipStockLvUp();

    protected override long Load() => StockPotMgr.Inst.m_nStockPotLv;
}
