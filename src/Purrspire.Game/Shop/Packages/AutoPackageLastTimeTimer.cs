/*
 * Hands each finished hour to the package manager as one charge, and starts itself from zero if
 * loading leaves it stopped, as on a first run.
 */
namespace Purrspire.Game.Shop;

/// <summary>Adds a charge for automatic packages every hour, without end.</summary>
public sealed class AutoPackageLastTimeTimer() : RefillTimer(TimerType.AutoPackageLastTimeTimer, SavedTimerFormat.Date)
{
    private const int Hour = 3600;

    public override void InitData()
    {
        m_nCdTime = Hour;
        base.InitData();
        if (!m_bIsTimerRun)
            RunFrom(0);
    }

    protected override bool Refill(int units, bool isStartUp)
    {
        BonusPackageMgr.Inst.AddAutoPackageLastTimes(units);
        return false;
    }
}
