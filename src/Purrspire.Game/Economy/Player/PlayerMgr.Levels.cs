/*
 * Turns popularity into levels by two routes. In play, OnPlayerMoodChangeCall climbs level by
 * level, and OnPlayerLvUpCall gives what each one holds and notes the first whose windows are
 * still due, for ShowPlayerLvUpForms to open later. At start-up, ReCountMoodNum makes the whole
 * climb at once and leaves no windows waiting. InitData must have loaded the saved level before
 * that, or levels already rewarded would be given again.
 */
namespace Purrspire.Game.Economy;

// Rising a level: in play, and silently at start-up when the devices are worth more than the saved level.
public sealed partial class PlayerMgr
{
    /// <summary>
    /// Has meaning only while pShouldLvUpAfterNewTypeDeviceUnlock is true.
    /// </summary>
    private int _firstUnshownLv;

    /// <summary>A level was reached in play, and its windows wait for the popularity tip of the device that brought it.</summary>
    public bool pShouldLvUpAfterNewTypeDeviceUnlock { get; private set; }

    private int EarnedLv => LvConfigMgr.Inst.GetMoodToLv(m_nPlayerMoodNum);

    /// <summary>Rises one level at a time, so that a level passed in a single gain still gives all that it has.</summary>
    public void OnPlayerMoodChangeCall()
    {
        while (m_nPlayerLv < EarnedLv)
        {
            // The level is set and saved first, because OnPlayerLvUpCall reads m_nPlayerLv to find
            // what to give. From 3 to an earned 5, the loop runs for 4 and then 5.
            SetLv(Counts.Add(m_nPlayerLv, 1));
            OnPlayerLvUpCall();
        }
    }

    public void ReCountMoodNum(int popularity)
    {
        m_nPlayerMoodNum = popularity;
        var savedLv = m_nPlayerLv;
        // A saved level above the earned one stays as it is, and nothing is announced.
        if (EarnedLv <= savedLv)
            return;

        // LevelsFrom stops at m_nPlayerLv, so the level must rise before the loop. Saved 3 and
        // earned 6 gives out 4, 5 and 6.
        SetLv(EarnedLv);
        foreach (var level in LevelsFrom(savedLv + 1))
        {
            GrantItems(level);
            DialogCatMgr.Inst.OnPlayerLvUpUnlockCatCall(level.UnlockCats, level.Lv);
            OfferPackages(level);
            UnlockFuncs(level, isInitData: true);
        }

        AnnounceLv();
        AnnounceMood();
    }

    public void ShowPlayerLvUpForms()
    {
        // With levels 5 and 6 unshown, one level window opens for 6, then the unlock windows for
        // both. With none waiting, only the current level's unlocks are shown.
        var firstLv = pShouldLvUpAfterNewTypeDeviceUnlock ? _firstUnshownLv : m_nPlayerLv;
        pShouldLvUpAfterNewTypeDeviceUnlock = false;
        UIMapFormsMgr.Inst.ShowLvUpForm(m_nPlayerLv);
        foreach (var level in LevelsFrom(firstLv))
        {
            // Each icon gets its own window, whose parameter joins level and icon index, such as
            // 5_0.
            for (var index = 0; index < level.UnlockFuncIcons.Count; index++)
                UIMapFormsMgr.Inst.ShowMapUIForm(UIMapFormsType.SystemUnlock, $"{level.Lv}_{index}");
        }
    }

    /// <param name="isInitData">True at start-up, when no tutorial is to begin.</param>
    public void OnUnlockFuncCall(GameFuncType func, bool isInitData)
    {
        switch (func)
        {
            case GameFuncType.FuncCatIllustrated: CustomerCatMgr.Inst.OnCatIllustrateFuncUnlockCall(isInitData); break;
            case GameFuncType.FuncChallengeTask: ChallengeTaskMgr.Inst.OnUnlockChallengeTaskFuncCall(); break;
            case GameFuncType.FuncAchieve: AchieveMgr.Inst.OnUnlockAchieveFuncCall(); break;
            case GameFuncType.FuncMergeBox: MergeBoxMgr.Inst.OnUnlockMergeBoxFuncCall(isInitData); break;
            case GameFuncType.FuncShop: ShopMgr.Inst.OnUnlockShopFuncCall(); break;
            case GameFuncType.FuncOffline: OfflineBenefitsMgr.Inst.OnOfflineFuncUnlockCall(); break;
            case GameFuncType.FuncOnLine: OnLineRewardMgr.Inst.OnOnLineRewardSystemUnlockCall(); break;
            case GameFuncType.FuncDailyAttend: DailyAttendMgr.Inst.OnDailyAttendSystemUnlockCall(); break;
            case GameFuncType.FuncWealthGodEntrusted:
                WealthGodEntrustedMgr.Inst.OnWealthGodEntrustedSystemUnlockCall();
                break;
            // Matches by numeric value, so an enum member placed between these two is treated as a
            // mini game.
            case >= GameFuncType.MiniRun and <= GameFuncType.MiniGame7:
                MiniGameDataMgr.Inst.UnlockMiniGameState(func);
                break;
            default: break;
        }
    }

    private void OnPlayerLvUpCall()
    {
        if (m_nPlayerLv == GameGuideMgr1.SecondRoomLevel)
            GameGuideMgr1.Inst.OnPlayerLvUpTo6Call();
        // A level without a config row is still saved, but the steps below are skipped.
        if (LvConfigMgr.Inst.GetLvConfigDataByLv(m_nPlayerLv) is not { } level)
            return;

        GrantItems(level);
        // Later levels keep the first one noted, so the windows cover the whole run.
        if (!pShouldLvUpAfterNewTypeDeviceUnlock)
            (pShouldLvUpAfterNewTypeDeviceUnlock, _firstUnshownLv) = (true, level.Lv);
        DialogCatMgr.Inst.OnPlayerLvUpUnlockCatCall(level.UnlockCats, level.Lv);
        AnnounceLv();
        OfferPackages(level);
        RefreshPlayerLvShow();
        UnlockFuncs(level, isInitData: false);
        UIMapFormsMgr.Inst.pMainMenuForm2.OrNull()?.OnPlayerLvUpCall();
    }

    private void SetLv(int lv)
    {
        m_nPlayerLv = lv;
        SaveDataMgr.Inst.SetIntSaveData(SaveDataDefine.DS_PlayerLv, lv);
    }

    /// <summary>
    /// Runs only when enumerated, so m_nPlayerLv is read as the caller's loop begins.
    /// </summary>
    private IEnumerable<LvConfigData> LevelsFrom(int firstLv) =>
        LvConfigMgr.Inst.Levels.Where(level => level.Lv >= firstLv && level.Lv <= m_nPlayerLv).OrderBy(level => level.Lv);

    private static void GrantItems(LvConfigData level)
    {
        // Zip pairs ids and counts by position and stops at the shorter list.
        foreach (var (itemId, count) in level.AddItemIds.Zip(level.AddItemNums))
            ItemMgr.Inst.AddItemCount(itemId, count, shouldRefresh: true);
    }

    private static void OfferPackages(LvConfigData level) =>
        BonusPackageMgr.Inst.ShowLvUpPackage(level.LvUpShowTypes, level.LvUpShowIds, level.LvUpShowCatIds);

    private void UnlockFuncs(LvConfigData level, bool isInitData)
    {
        foreach (var func in level.UnlockFuncs)
            OnUnlockFuncCall((GameFuncType)func, isInitData);
    }

    private static void AnnounceLv()
    {
        BonusPackageMgr.Inst.OnPlayerLvUpCall();
        ShopMgr.Inst.OnPlayerLvUpCall();
        GameDotMgr.Inst.OnPlayerLvUpCall();
        SportRoomMapMgr.Inst.OnPlayerLvUpCall();
        MainMapBuildMgr.Inst.OnPlayerLvUpCall();
        AutoCustomerMgr.Inst.OnPlayerLvUpCall();
        TaskMgr.Inst.OnPlayerLvUpCall();
    }
}
