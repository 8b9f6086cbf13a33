namespace Purrspire.Game.Framework;

/// <summary>A saved timer that yields one unit a period, period after period, until its owner's store is full.</summary>
public abstract class RefillTimer(TimerType type, SavedTimerFormat format) : SavedTimer(type, format)
{
    /// <summary>Grants the units, however many periods have passed, and answers whether the store is now full.</summary>
    protected abstract bool Refill(int units, bool isStartUp);

    protected override void OnRanOut(int overrun)
    {
        if (CatchUp(overrun, isStartUp: false))
            OnTimeLeftChanged();
        else
            StopTimerRun();
    }

    protected override void OnRanOutWhileClosed(int overrun)
    {
        if (CatchUp(overrun, isStartUp: true))
            return;

        ForgetSavedPeriod();
        StopTimerRun();
    }

    private bool CatchUp(int overrun, bool isStartUp)
    {
        // A period of 0 can only come from a damaged save.
        var period = m_nCdTime;
        if (period <= 0 || Refill(1 + overrun / period, isStartUp))
            return false;

        RunFrom(overrun % period);
        return true;
    }
}
