/*
 * Keeps a saved flag, 0 or 1, for whether the wealth god's level was reached. InitData loads it
 * and sets it if the level already suffices.
 */
namespace Purrspire.Game.Building;

/// <summary>Remembers that the player has reached the wealth god's level.</summary>
public sealed class WealthGodEntrustedMgr : Singleton<WealthGodEntrustedMgr>
{
    public int m_nWealthGodEntrustedSystemState { get; private set; }

    public void InitData()
    {
        m_nWealthGodEntrustedSystemState = SaveDataMgr.Inst.GetIntSaveData(SaveDataDefine.DS_WealthGodEntrustedSystemState, 0);
        var unlockLv = LvConfigMgr.Inst.GetFuncUnlockLvByGameFuncType(GameFuncType.FuncWealthGodEntrusted);
        // Catches up a player whose level qualifies while the flag is still 0; once it is 1,
        // loading writes nothing.
        if (m_nWealthGodEntrustedSystemState == 0 && PlayerMgr.Inst.m_nPlayerLv >= unlockLv)
            OnWealthGodEntrustedSystemUnlockCall();
    }

    public void OnWealthGodEntrustedSystemUnlockCall()
    {
        m_nWealthGodEntrustedSystemState = 1;
        SaveDataMgr.Inst.SetIntSaveData(SaveDataDefine.DS_WealthGodEntrustedSystemState, 1);
    }
}
