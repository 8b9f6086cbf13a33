namespace Purrspire.Game.Shop;

/// <summary>The time left to claim one package. A new one waits to be started; a restored one runs at once.</summary>
public sealed class ShowPackageTimer(ShowBonusPackageDataItem package, bool isNewCreat)
    : SavedTimer(TimerType.ShowPacakgeTimer, SavedTimerFormat.Date)
{
    public override void InitData()
    {
        m_nCdTime = package.CountDown ?? 0;
        if (isNewCreat)
        {
            StopTimerRun();
            return;
        }

        base.InitData();
        if (m_pTimerStartDate is null)
            RunFrom(0);
    }

    /// <summary>Always runs for the package's own time.</summary>
    public override void StartTimerRun(int startTimeNum = 0) => RunFrom(0);

    // The start date stays saved. The package may yet wait for its window, and without a date a restart would renew it.
    public override void OnTimerRunEndCall()
    {
        (m_nTimerLastTime, m_bIsTimerRun) = (0, false);
        BonusPackageMgr.Inst.OnShowPackageTimerTimeEndCall(package.pItemIndexTag);
    }

    // It simply does not run, and the manager drops the package when it takes the timers over.
    protected override void OnRanOutWhileClosed(int overrun)
    {
        m_bIsTimerRun = false;
        SaveTimerData();
    }

    protected override void OnTimeLeftChanged() =>
        BonusPackageMgr.Inst.OnShowPackageTimerUpdateCall(package.pItemIndexTag, m_nTimerLastTime);
}
