namespace Purrspire.Game.Economy;

/// <summary>Brings back one energy an interval, also while the game is closed.</summary>
public sealed class PlayerEnergyTimer() : RefillTimer(TimerType.PlayerEnergyTimer, SavedTimerFormat.Date)
{
    /// <summary>How much of the current interval has passed, from 0 to 1.</summary>
    public float Progress => m_bIsTimerRun ? (float)(m_nCdTime - m_nTimerLastTime) / m_nCdTime : 0;

    public override void InitData()
    {
        m_nCdTime = BoxCatConfigMgr.Inst.nEnergyRecoverTime;
        base.InitData();
    }

    protected override bool Refill(int units, bool isStartUp)
    {
        PlayerEnergyMgr.Inst.AddPlayerEnergyByTimer(units, shouldRefresh: true);
        return PlayerEnergyMgr.Inst.IsHaveMaxEnergy();
    }

    protected override void OnTimeLeftChanged() => PlayerEnergyMgr.Inst.OnTimerUpdateCall();
}
