namespace Purrspire.Game.Framework;

/// <summary>A countdown in whole seconds of the game clock; the base of every game timer.</summary>
public class TimerBaseItem(TimerType type) : Component
{
    protected const int m_nTimerEndTime = 0;

    private Action? f_OnTimerRunEndCallFunc;
    private bool m_bShouldRemove;

    public TimerBaseItem()
        : this(TimerType.RandomTimer)
    {
    }

    public TimerType m_eTimerType { get; } = type;

    public string m_sTimerName { get; private set; } = nameof(TimerBaseItem);

    public int m_nTimerId { get; private set; }

    /// <summary>The seconds that the current run started with.</summary>
    public int m_nTimerStartTime { get; protected set; }

    protected int m_nTimerLastTime { get; set; }

    protected bool m_bIsTimerRun { get; set; }

    /// <summary>Names the timer, then lets it restore itself.</summary>
    public void InitTimerData(string pName, int timerId)
    {
        m_sTimerName = pName;
        m_nTimerId = timerId;
        InitData();
    }

    /// <summary>Restores the timer, once it has its name and id. A plain timer has nothing to restore.</summary>
    public virtual void InitData()
    {
    }

    /// <summary>Told each second, and once with the whole pause after a resume.</summary>
    public virtual void DoTimeSecondPass(int passTime, bool isGameResume)
    {
        if (!m_bIsTimerRun)
            return;

        m_nTimerLastTime -= passTime;
        if (m_nTimerLastTime > m_nTimerEndTime)
            return;

        StopTimerRun();
        OnTimerRunEndCall();
    }

    public virtual void StartTimerRun(int startTimeNum)
    {
        m_nTimerStartTime = startTimeNum;
        m_nTimerLastTime = startTimeNum;
        m_bIsTimerRun = true;
    }

    public virtual void StopTimerRun() => m_bIsTimerRun = false;

    public virtual void OnTimerRunEndCall() => f_OnTimerRunEndCallFunc?.Invoke();

    public void SetTimerRunEndCallFunc(Action? callback) => f_OnTimerRunEndCallFunc = callback;

    public bool IsShouldRemove() => m_bShouldRemove;

    public void SetShouldRemove()
    {
        m_bShouldRemove = true;
        f_OnTimerRunEndCallFunc = null;
    }

    public int GetLastTime() => m_nTimerLastTime;

    public bool IsRuning() => m_bIsTimerRun;
}
