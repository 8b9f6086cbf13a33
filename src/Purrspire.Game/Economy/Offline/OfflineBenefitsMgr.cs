namespace Purrspire.Game.Economy;

/// <summary>Gold for time away from the game: its level, its cap on that time, and the bank of what lay beyond the cap.</summary>
public sealed partial class OfflineBenefitsMgr : Singleton<OfflineBenefitsMgr>
{
    private const GameFuncType m_eOfflineFuncType = GameFuncType.FuncOffline;
    private const int PackageMinutes = 120;

    public int m_nOfflineFuncUnlockState { get; private set; }
    public int m_nOfflineLv { get; private set; } = 1;

    /// <summary>The most minutes away that earn anything.</summary>
    public int m_nMaxOfflineTime { get; private set; } = 1;

    public int m_nOfflinePackageBuyState { get; private set; }

    /// <summary>Gold from beyond the cap, which the package perk pays out.</summary>
    public long m_nHavePassGoldNum { get; private set; }

    public MainMapBuildForm? pMainMapBuildForm { get => field.OrNull(); set; }

    private static SaveDataMgr Save => SaveDataMgr.Inst;

    public void InitData()
    {
        m_nOfflineFuncUnlockState = FuncUnlock.Load(m_eOfflineFuncType);
        m_nOfflineLv = Math.Max(1, Math.Min(Save.GetIntSaveData(SaveDataDefine.DS_OfflineLv, 1), GetMaxLv()));
        m_nOfflinePackageBuyState = Save.GetIntSaveData(SaveDataDefine.DS_OfflinePackageBuyState, 0);
        m_nHavePassGoldNum = Save.GetAmountSaveData(SaveDataDefine.DS_OfflinePassGold);
        ResetCap();
        WallClock.Inst.RebaseSavedDate(SaveDataDefine.DS_OfflineLastGamePauseDateTime);
        WallClock.Inst.RebaseSavedDate(SaveDataDefine.DS_OfflineRoomsPaidUntil);
        WallClock.Inst.RebaseSavedDate(SaveDataDefine.DS_OfflineGuideReturnDateTime);
        OnGameResumeCall();
    }

    public bool IsOfflineUnlock() => m_nOfflineFuncUnlockState == 1;

    public int GetMaxLv() => MainBuildConfigMgr.Inst.nMaxOfflineLv;

    public void OnOfflineFuncUnlockCall()
    {
        m_nOfflineFuncUnlockState = 1;
        FuncUnlock.Save(m_eOfflineFuncType);
        pMainMapBuildForm?.RefreshOfflineItemLvShow();
    }

    /// <summary>Books a level that the caller has paid for. There is none past the top.</summary>
    public void OnOfflineLvUpCall()
    {
        if (m_nOfflineLv >= GetMaxLv())
            return;

        Save.SetIntSaveData(SaveDataDefine.DS_OfflineLv, ++m_nOfflineLv);
        ResetCap();
        TaskMgr.Inst.OnOfflineLvUpCall(m_nOfflineLv);
        pMainMapBuildForm?.RefreshOfflineItemLvShow();
    }

    public void OnOfflinePackageBuyCall(int extraMinutes)
    {
        m_nOfflinePackageBuyState = 1;
        Save.SetIntSaveData(SaveDataDefine.DS_OfflinePackageBuyState, 1);
        m_nMaxOfflineTime += extraMinutes;
        PlayerMgr.Inst.AddPlayerGold(m_nHavePassGoldNum, shouldRefresh: true);
        SetBank(0);
    }

    /// <summary>The player has claimed the reward.</summary>
    public void OnOfflineIncomFormCloseCall(long surplusGold)
    {
        ForgetAbsence();
        if (m_nOfflinePackageBuyState == 0)
            SetBank(Counts.Add(m_nHavePassGoldNum, surplusGold));
    }

    private void ResetCap()
    {
        var minutes = (int)(MainBuildConfigMgr.Inst.GetOfflineLvDataByLv(m_nOfflineLv)?.Param ?? 1);
        m_nMaxOfflineTime = minutes + (m_nOfflinePackageBuyState == 1 ? PackageMinutes : 0);
    }

    private void SetBank(long gold)
    {
        m_nHavePassGoldNum = gold;
        Save.SetLongSaveData(SaveDataDefine.DS_OfflinePassGold, gold);
    }
}
