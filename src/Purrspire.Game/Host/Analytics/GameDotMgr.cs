namespace Purrspire.Game.Host;

/// <summary>Where the game reports what the player does: keeps the totals and passes each report to the channel.</summary>
public sealed partial class GameDotMgr : Singleton<GameDotMgr>
{
    /// <summary>The close tag of an offer that ended without a video.</summary>
    public const int ClosedNormally = 1;

    /// <summary>The close tag of an offer that was taken by video.</summary>
    public const int ClosedByVideo = 2;

    private bool m_bHaveInitData;
    private bool m_bIsLoginGame = true;

    /// <summary>Absent until <see cref="InitData"/> has run: loading the save is not the player's doing.</summary>
    private ZUVDotMgr? Channel => m_bHaveInitData ? ZUVDotMgr.Inst : null;

    public void InitData()
    {
        m_fPlayerAllPurchaseNum = SaveDataMgr.Inst.GetFloatSaveData(SaveDataDefine.DS_GameDotPlayerAllPurchaseNum, 0);
        CountDays();
        ReadSnapshots();
        m_sPlayerGameVersion = SdkMgr.Inst.GetVersionName();
        m_sUserPhoneType = SdkMgr.Inst.GetUserPhoneType();
        m_sUserPhoneScreen = $"{Canvas.Width}:{Canvas.Height}";
        ZUVDotMgr.Inst.InitData();
        m_bHaveInitData = true;
    }

    /// <summary>Reads the state of the game from its owners, sending nothing.</summary>
    public void ReadSnapshots()
    {
        m_nPlayerCurGoldNum = PlayerMgr.Inst.GetPlayerGoldNum();
        m_nPlayerCurGemNum = PlayerMgr.Inst.GetPlayerGemsNum();
        m_nPlayerCurLv = PlayerMgr.Inst.m_nPlayerLv;
        m_nPlayerCurMoodNum = PlayerMgr.Inst.m_nPlayerMoodNum;
        m_nPlayerCurInComeAve = PlayerMgr.Inst.m_nPlayerIncomeNum;
        m_nPlayerEnergyNum = PlayerEnergyMgr.Inst.m_nPlayerEnergyNum;

        m_nCurMergeBoxGotchaNum = MergeBoxMgr.Inst.nCurMergeGotchaTimes;
        m_nPlayerHaveChestBoxNum = MergeBoxMgr.Inst.m_nHaveBoxNum;

        m_nPlayerUnlockRoomNum = MainMapBuildMgr.Inst.m_nUnlockRoomCount;

        m_nPlayerUnlockDeviceNum = SportRoomDataMgr.Inst.m_nAllUnlockDeviceCount;

        m_nPlayerUnlockCatNum = CustomerCatMgr.Inst.m_nUnlockCatNum;

        m_nPlayerHaveBuyAdSkip = ADMgr.Inst.IsSkipAd() ? 1 : 0;
    }

    public void OnGameStartCall()
    {
        if (SaveDataMgr.Inst.GetIntSaveData(SaveDataDefine.DS_GameDotPlayerHaveSetPlayerDataOnGameInstall, 0) == 0)
        {
            ZUVDotMgr.Inst.SetPlayerPhoneType();
            ZUVDotMgr.Inst.SetPlayerPhoneScreen();
            SaveDataMgr.Inst.SetIntSaveData(SaveDataDefine.DS_GameDotPlayerHaveSetPlayerDataOnGameInstall, 1);
        }

        // A change of language starts the main scene again, which is no new login.
        if (!m_bIsLoginGame)
            return;

        m_bIsLoginGame = false;
        m_nPlayerLoginTimes.Add();
    }

    private void CountDays()
    {
        var today = Time.Now.Date;
        var lastDay = SaveDataMgr.Inst.GetParsedSaveData(SaveDataDefine.DS_LastOpenGameDateTime, "", SaveText.Day);
        if (lastDay == today)
            return;

        if (lastDay < today)
        {
            m_nPlayerAllPlayGameDays.Add();
            m_nPlayerAllInstallGameDays.Add((today - lastDay.Value).Days);
        }

        SaveDataMgr.Inst.SetStringSaveData(SaveDataDefine.DS_LastOpenGameDateTime, SaveText.OfDay(today));
    }
}
