namespace Purrspire.Game.Building;

/// <summary>Paces the stock pot's filling.</summary>
public sealed class StockPotTimer() : PlayTimeTimer(TimerType.StockPotTimer)
{
    public override void OnTimerRunEndCall() => StockPotMgr.Inst.OnStockPotTimerEndCall();
}
