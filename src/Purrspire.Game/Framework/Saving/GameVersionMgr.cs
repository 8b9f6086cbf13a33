namespace Purrspire.Game.Framework;

/// <summary>Tells a save of the older game apart, and marks the first start of this version.</summary>
public sealed class GameVersionMgr : Singleton<GameVersionMgr>
{
    /// <summary>This save was begun under the older tutorial.</summary>
    public bool pIsPlayerVersion1 { get; private set; }

    /// <summary>This is the first start of the current version on this save.</summary>
    public bool pIsStartPlayVersion2 { get; private set; }

    public void InitData()
    {
        var save = SaveDataMgr.Inst;
        pIsPlayerVersion1 = save.GetIntSaveData(SaveDataDefine.DS_CurGameGuideId, 0) > 0
            || save.GetIntSaveData(SaveDataDefine.DS_GameGuideSatageState + "1", 0) > 0;

        pIsStartPlayVersion2 = save.GetIntSaveData(SaveDataDefine.DS_TaskVersionShow2, 0) == 0;
        if (pIsStartPlayVersion2)
            save.SetIntSaveData(SaveDataDefine.DS_TaskVersionShow2, 1);
    }
}
