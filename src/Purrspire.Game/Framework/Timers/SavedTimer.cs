namespace Purrspire.Game.Framework;

/// <summary>A countdown that saves its start date, and so runs on while the game is closed.</summary>
public abstract class SavedTimer(TimerType type, SavedTimerFormat format) : TimerBaseItem(type)
{
    /// <summary>The period in seconds. A timer that saves only its date sets this before the base restores it.</summary>
    protected int m_nCdTime { get; set; }

    protected DateTime? m_pTimerStartDate { get; set; }

    protected virtual string SaveKey => $"{SaveDataDefine.DS_TimerDataDate}_{m_sTimerName}_{m_nTimerId}";

    /// <summary>Its date starts a period, which an earlier run's date counts in this run's clock; else it is a day's date.</summary>
    protected virtual bool CountsElapsedTime => true;

    public override void InitData()
    {
        LoadTimerData();
        if (m_pTimerStartDate is not { } start)
            return;

        var elapsed = (Time.Now - start).TotalSeconds;
        if (elapsed < 0)
            RunFrom(0); // The clock was set back, which earns nothing.
        else if (elapsed < m_nCdTime)
            RunFrom((int)elapsed); // Saved again in this run's clock, which the next one puts right.
        else
            OnRanOutWhileClosed((int)Math.Min(elapsed - m_nCdTime, int.MaxValue - 1));
    }

    public override void DoTimeSecondPass(int passTime, bool isGameResume)
    {
        if (!m_bIsTimerRun)
            return;

        if (passTime >= m_nTimerLastTime)
        {
            OnRanOut(passTime - m_nTimerLastTime);
            return;
        }

        m_nTimerLastTime -= passTime;
        OnTimeLeftChanged();
    }

    public override void StartTimerRun(int startTimeNum)
    {
        m_nCdTime = startTimeNum;
        RunFrom(0);
    }

    public override void StopTimerRun()
    {
        base.StopTimerRun();
        m_nTimerStartTime = 0;
        m_nTimerLastTime = 0;
        m_pTimerStartDate = null;
        SaveTimerData();
    }

    /// <summary>Stops and saves. An override calls this first, then tells its owner.</summary>
    public override void OnTimerRunEndCall()
    {
        StopTimerRun();
        base.OnTimerRunEndCall();
    }

    /// <summary>Time has passed and the timer still runs: the place to refresh a display.</summary>
    protected virtual void OnTimeLeftChanged()
    {
    }

    /// <summary>The period ran out during play, <paramref name="overrun"/> seconds ago.</summary>
    protected virtual void OnRanOut(int overrun) => OnTimerRunEndCall();

    /// <summary>The period is found at start-up to have run out <paramref name="overrun"/> seconds ago.</summary>
    protected virtual void OnRanOutWhileClosed(int overrun)
    {
        ForgetSavedPeriod();
        OnTimerRunEndCall();
    }

    /// <summary>Runs a period that began <paramref name="elapsed"/> seconds ago, and saves that start.</summary>
    protected void RunFrom(int elapsed)
    {
        Run(elapsed);
        m_pTimerStartDate = Time.Now.AddSeconds(-elapsed);
        SaveTimerData();
    }

    /// <summary>Makes the coming stop save "0_0" even in the format that keeps the period.</summary>
    protected void ForgetSavedPeriod()
    {
        if (format != SavedTimerFormat.Date)
            m_nCdTime = 0;
    }

    /// <summary>Reads the saved run. Its date, saved by an earlier run, is read in this run's clock (<see cref="WallClock"/>).</summary>
    protected void LoadTimerData()
    {
        if (format == SavedTimerFormat.Date)
            m_pTimerStartDate = SaveDataMgr.Inst.GetParsedSaveData(SaveKey, SaveText.None, SaveText.Date);
        else
            (m_nCdTime, m_pTimerStartDate) = SaveDataMgr.Inst.GetParsedSaveData(SaveKey, "0_0", ParsePeriodAndDate);
        if (m_pTimerStartDate is { } saved && CountsElapsedTime)
            m_pTimerStartDate = WallClock.Inst.FromEarlierRun(saved);
    }

    protected void SaveTimerData()
    {
        var date = SaveText.Of(m_pTimerStartDate);
        var period = m_pTimerStartDate is null && format == SavedTimerFormat.PeriodAndDate ? 0 : m_nCdTime;
        SaveDataMgr.Inst.SetStringSaveData(SaveKey, format == SavedTimerFormat.Date ? date : $"{SaveText.Of(period)}_{date}");
    }

    private void Run(int elapsed)
    {
        m_nTimerStartTime = m_nCdTime;
        m_nTimerLastTime = m_nCdTime - elapsed;
        m_bIsTimerRun = true;
    }

    private static (int, DateTime?) ParsePeriodAndDate(string text)
    {
        var fields = text.Split('_');
        return (SaveText.Int(fields[0]), SaveText.Date(fields[1]));
    }
}
