/*
 * Keeps one saved number per game function, 1 once unlocked and 0 by default, and checks the level
 * it needs.
 */
namespace Purrspire.Game.Economy;

/// <summary>The saved flag that says a game function is unlocked.</summary>
internal static class FuncUnlock
{
    public static int Load(GameFuncType func) => SaveDataMgr.Inst.GetIntSaveData(Key(func), 0);

    public static void Save(GameFuncType func) => SaveDataMgr.Inst.SetIntSaveData(Key(func), 1);

    public static bool IsLvReached(GameFuncType func) =>
        PlayerMgr.Inst.m_nPlayerLv >= LvConfigMgr.Inst.GetFuncUnlockLvByGameFuncType(func);

    /// <summary>
    /// The key ends in the enum member's name, so renaming one loses its saved flag.
    /// </summary>
    private static string Key(GameFuncType func) => SaveDataDefine.DS_GameFuncUnlockState + func;
}
