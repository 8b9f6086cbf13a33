namespace Purrspire.Game.Tutorial;

/// <summary>The tutorial: six scripted groups of steps, of which one runs at a time. This file holds the saved progress.</summary>
public sealed partial class GameGuideMgr1 : Singleton<GameGuideMgr1>
{
    private readonly Dictionary<int, int> m_pGuideGroupState = [];

    /// <summary>The current step, or 0. While there is one, the back key, idle hints and offline earnings hold back.</summary>
    public int nCurGuideId { get; private set; }

    /// <summary>1 while the level reads "0", which is until the opening stages its level-up.</summary>
    public int nShouldShowDefaultLv { get; private set; } = 1;

    public bool IsRunning => nCurGuideId > 0;

    /// <summary>1 when the group has ended, else 0.</summary>
    public int GetGuideGroupState(int stageTag) => m_pGuideGroupState.GetValueOrDefault(stageTag);
}
