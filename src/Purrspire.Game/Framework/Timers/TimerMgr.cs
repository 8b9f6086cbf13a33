/*
 * Passes start-up, tick switching and pause calls on to one TimerBaseObj. InintBaseConstuc has to
 * come first: until it has run, the getter throws, and so does each call that goes through it,
 * while pause and resume do nothing.
 */
namespace Purrspire.Game.Framework;

/// <summary>The front of the game clock.</summary>
public sealed class TimerMgr : Singleton<TimerMgr>
{
    private TimerBaseObj? m_pTimerBaseObj;

    /// <summary>
    /// A second call keeps the first clock and adds no node to the parent it is given.
    /// </summary>
    public void InintBaseConstuc(Node parent) => m_pTimerBaseObj ??= parent.AddChild(nameof(TimerBaseObj)).Attach<TimerBaseObj>();

    public TimerBaseObj GetTimerBaseObj() => m_pTimerBaseObj ?? throw new InvalidOperationException("There is no clock yet.");

    public int GetInitTimerNum() => TimerSteps.Count;

    public void InitData(int initIndex) => GetTimerBaseObj().InitData(initIndex);

    public void InitData()
    {
        for (var step = 0; step < TimerSteps.Count; step++)
            InitData(step);
    }

    public void SetTimeStartState(bool shouldStart) => GetTimerBaseObj().SetTimeStartState(shouldStart);

    // The window can be minimised in the few frames before there is a clock.
    public void OnGamePause() => m_pTimerBaseObj?.OnGamePause();

    public void OnGameResume() => m_pTimerBaseObj?.OnGameResume();

    public void RemoveRandomTimer(TimerBaseItem timer) => GetTimerBaseObj().RemoveRandomTimer(timer);
}
