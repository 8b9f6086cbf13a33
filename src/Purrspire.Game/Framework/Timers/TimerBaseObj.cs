namespace Purrspire.Game.Framework;

/// <summary>The game clock: owns every timer, tells them each whole second, and catches up after a pause.</summary>
public sealed class TimerBaseObj : Component
{
    /// <summary>A static timer's id is this plus its tag.</summary>
    public const int StaticIdBase = 1000;

    private readonly List<TimerBaseItem> m_pStaticTimerItemArr = [];
    private readonly List<TimerBaseItem> m_pRandomTimerItemArr = [];
    private bool m_bIsTimerStart;
    private float m_fPassTimeNum;
    private DateTime? m_fPauseTime;

    // Measured in universal time, so that a change to or from summer time is no time away.
    private static DateTime RealTime => Universal(Time.Now);

    /// <summary>
    /// Makes a timer that lasts the whole run, named as its class, and lets it restore itself.
    /// <paramref name="handOver"/> is for an owner that must hold the timer by then, because restoring calls it back.
    /// </summary>
    public T AddStaticTimer<T>(int tag = 1, Action<T>? handOver = null) where T : TimerBaseItem, new() =>
        Add(m_pStaticTimerItemArr, new T(), StaticIdBase + tag, handOver);

    /// <summary>Takes on a timer that lasts until <see cref="RemoveRandomTimer"/>, in the same way.</summary>
    public T AddRandomTimer<T>(T timer, int id, Action<T>? handOver = null) where T : TimerBaseItem =>
        Add(m_pRandomTimerItemArr, timer, id, handOver);

    /// <summary>Stops a run-time timer, which is dropped at the next tick.</summary>
    public void RemoveRandomTimer(TimerBaseItem timer)
    {
        timer.StopTimerRun();
        timer.SetShouldRemove();
    }

    public void InitData(int initIndex) => TimerSteps.Run(initIndex, this);

    public void SetTimeStartState(bool shouldStart)
    {
        if (shouldStart == m_bIsTimerStart)
            return;

        m_fPassTimeNum = 0;
        m_bIsTimerStart = shouldStart;
    }

    /// <summary>Notes the pause, at no moment before one already seen, so that a clock set back and forward pays once.</summary>
    public void OnGamePause() => m_fPauseTime = Universal(WallClock.Inst.LeavingNow);

    public void OnGameResume()
    {
        if (m_fPauseTime is not { } pausedAt)
            return;

        m_fPauseTime = null;
        var elapsed = Math.Clamp((RealTime - pausedAt).TotalSeconds, 0, int.MaxValue / 2) + m_fPassTimeNum;
        var passTime = (int)elapsed;
        m_fPassTimeNum = (float)(elapsed - passTime);
        DoTimeSecondPass(passTime, isGameResume: true);
    }

    protected override void FixedUpdate()
    {
        if (!m_bIsTimerStart)
            return;

        m_fPassTimeNum += Time.FixedDelta;
        while (m_fPassTimeNum >= 1)
        {
            m_fPassTimeNum--;
            DoTimeSecondPass(1, isGameResume: false);
        }
    }

    private static DateTime Universal(DateTime time) => time.Kind == DateTimeKind.Local ? time.ToUniversalTime() : time;

    private T Add<T>(List<TimerBaseItem> list, T timer, int id, Action<T>? handOver) where T : TimerBaseItem
    {
        list.Add(Node.AddChild(typeof(T).Name).Attach(timer));
        handOver?.Invoke(timer);
        timer.InitTimerData(typeof(T).Name, id);
        return timer;
    }

    private void DoTimeSecondPass(int passTime, bool isGameResume)
    {
        // Counted before anyone is told: a timer made during a catch-up was not there for the time away.
        var last = m_pRandomTimerItemArr.Count - 1;

        for (var i = 0; i < m_pStaticTimerItemArr.Count; i++)
            m_pStaticTimerItemArr[i].DoTimeSecondPass(passTime, isGameResume);

        for (var i = last; i >= 0; i--)
        {
            var timer = m_pRandomTimerItemArr[i];
            if (!timer.IsShouldRemove())
            {
                timer.DoTimeSecondPass(passTime, isGameResume);
                continue;
            }

            m_pRandomTimerItemArr.RemoveAt(i);
            timer.Node.Destroy();
        }
    }
}
