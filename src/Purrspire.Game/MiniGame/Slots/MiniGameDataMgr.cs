/*
 * Keeps the unlock level, unlock state, daily free state and room of each mini game in parallel
 * arrays, one element for each slot. Callers pass a game id, which Read and Store turn into a slot
 * by its position in m_nMiniGameIds. InitData loads the states from the save and must run once the
 * player's level and the level table are ready. Later changes go through Store, which keeps the
 * array and the save in step. Entrances register themselves by id to hear of an unlock.
 */
namespace Purrspire.Game.MiniGame;

/// <summary>The seven mini-game slots: their unlock flags and daily free runs. Only the first has a game.</summary>
public sealed class MiniGameDataMgr : Singleton<MiniGameDataMgr>
{
    public const int RunId = (int)GameFuncType.MiniRun;

    private const int m_nMiniGameTypeNum = 7;

    /// <summary>
    /// Ids run on from RunId while rooms count from 1, so id RunId + 2 sits in slot 2 and has room
    /// 3.
    /// </summary>
    private readonly int[] m_nMiniGameIds = [.. Enumerable.Range(RunId, m_nMiniGameTypeNum)];
    private readonly int[] m_nMiniGameRoomIds = [.. Enumerable.Range(1, m_nMiniGameTypeNum)];
    private readonly int[] m_nMiniGameUnlockLvArr = new int[m_nMiniGameTypeNum];
    private readonly int[] m_nMiniGameUnlockStateArr = new int[m_nMiniGameTypeNum];
    private readonly int[] m_nMiniGameDailyFreeStateArr = new int[m_nMiniGameTypeNum];
    private readonly Dictionary<int, MiniGameEntrance> m_pMiniGameEntranceDic = [];

    public void InitData()
    {
        var save = SaveDataMgr.Inst;
        foreach (var (slot, id) in m_nMiniGameIds.Index())
        {
            m_nMiniGameUnlockLvArr[slot] = LvConfigMgr.Inst.GetMiniGameFuncUnlockLv(id);
            m_nMiniGameUnlockStateArr[slot] = save.GetIntSaveData(SaveDataDefine.DS_MiniGameUnlockState + SaveText.Of(id), 0);
            // With nothing saved the state is 1, so a new player starts with the free run unspent.
            m_nMiniGameDailyFreeStateArr[slot] =
                save.GetIntSaveData(SaveDataDefine.DS_MiniGameDailyFreeState + SaveText.Of(id), 1);
            // Catches up on a level reached without the unlock having been saved. A slot already
            // unlocked is left alone, so its entrance is not told again.
            if (m_nMiniGameUnlockStateArr[slot] == 0 && PlayerMgr.Inst.m_nPlayerLv >= m_nMiniGameUnlockLvArr[slot])
                UnlockMiniGameState((GameFuncType)id);
        }
    }

    public void UnlockMiniGameState(GameFuncType miniGame)
    {
        var id = (int)miniGame;
        Store(m_nMiniGameUnlockStateArr, SaveDataDefine.DS_MiniGameUnlockState, id, 1);
        // An entrance is told only if it has registered by now. The state is stored first, so an
        // entrance that reads it back sees 1.
        m_pMiniGameEntranceDic.GetValueOrDefault(id)?.OnMiniGameUnlockCall(id);
    }

    public int GetMiniGameUnlockState(int id) => Read(m_nMiniGameUnlockStateArr, id);

    /// <param name="index">The slot, counted from 1.</param>
    public int GetMiniGameIdByIndex(int index) => m_nMiniGameIds[index - 1];

    public int GetMiniGameRoomId(int id) => Read(m_nMiniGameRoomIds, id);

    public int GetMiniGameDailyFreeState(int id) => Read(m_nMiniGameDailyFreeStateArr, id);

    public void OnMiniGameDailyFreeUseCall(int id) => SetDailyFreeState(id, 0);

    public void OnNewDayCall()
    {
        foreach (var id in m_nMiniGameIds)
            SetDailyFreeState(id, 1);
    }

    /// <summary>
    /// A later entrance with the same id takes the place of the earlier one.
    /// </summary>
    public void AddMiniGameEntrance(int id, MiniGameEntrance entrance) => m_pMiniGameEntranceDic[id] = entrance;

    /// <summary>
    /// Drops the old scene's entrances, so that a later unlock does not call into them.
    /// </summary>
    public void OnSceneDestroyCall() => m_pMiniGameEntranceDic.Clear();

    private void SetDailyFreeState(int id, int state) =>
        Store(m_nMiniGameDailyFreeStateArr, SaveDataDefine.DS_MiniGameDailyFreeState, id, state);

    /// <summary>
    /// An id outside the slots reads as 0, the same as locked or already used.
    /// </summary>
    private int Read(int[] bySlot, int id) => Array.IndexOf(m_nMiniGameIds, id) is >= 0 and var slot ? bySlot[slot] : 0;

    /// <summary>
    /// An id outside the slots changes neither the array nor the save.
    /// </summary>
    private void Store(int[] bySlot, string key, int id, int value)
    {
        var slot = Array.IndexOf(m_nMiniGameIds, id);
        if (slot < 0)
            return;

        bySlot[slot] = value;
        SaveDataMgr.Inst.SetIntSaveData(key + SaveText.Of(id), value);
    }
}
