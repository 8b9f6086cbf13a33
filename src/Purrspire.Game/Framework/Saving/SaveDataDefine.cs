/*
 * Holds the texts under which the game's values are stored, as constants with no state of their
 * own. An owner passes one, with an id appended where the key is a prefix, to the typed reads and
 * writes of SaveDataMgr, and gives a default with each read. Nearly all texts come from nameof, so
 * renaming a constant also renames its saved key, and values in existing saves are no longer
 * found. A new key must begin with "DS_" in capitals, since IsGameKey compares ordinally and
 * nothing else enforces it.
 */
namespace Purrspire.Game.Framework;

/// <summary>Every key of the save. Many are prefixes, to which their owner appends an id.</summary>
public static class SaveDataDefine
{
    // Settings
    public const string DS_GameLanguageType = nameof(DS_GameLanguageType);
    /// <summary>
    /// The saved text differs from the constant's name. Changing it to nameof would look for
    /// "DS_MusicSetState", and the setting in existing saves would be passed over for the default.
    /// </summary>
    public const string DS_MusicSetState = "DS_MusicState";
    /// <summary>
    /// Unlike names, which the compiler keeps apart within a class, literal texts may collide
    /// unnoticed. Two constants with one text would overwrite each other's value.
    /// </summary>
    public const string DS_SoundSetState = "DS_SoundState";

    // Versions and cached chips
    public const string DS_TaskVersionShow2 = nameof(DS_TaskVersionShow2);
    /// <summary>
    /// GameVersionMgr reads this as an int with default 0, and any value above 0 marks the save as
    /// begun under the older tutorial.
    /// </summary>
    public const string DS_CurGameGuideId = nameof(DS_CurGameGuideId);
    /// <summary>
    /// A prefix: GameVersionMgr appends "1" and reads "DS_GameGuideSatageState1", where a value
    /// above 0 also marks an older save.
    /// </summary>
    public const string DS_GameGuideSatageState = nameof(DS_GameGuideSatageState);
    /// <summary>
    /// Text of chip ids and counts, such as "7_3,9_1". Its default must be "" and not
    /// SaveText.None: "0" would decode as one entry without a count, and so fail to parse.
    /// </summary>
    public const string DS_ExtraChipData = nameof(DS_ExtraChipData);

    // Timers
    public const string DS_TimerDataDate = nameof(DS_TimerDataDate);

    // Energy cap
    public const string DS_PlayerEnergyMaxNum = nameof(DS_PlayerEnergyMaxNum);

    // Analytics totals
    public const string DS_LastOpenGameDateTime = nameof(DS_LastOpenGameDateTime);
    /// <summary>
    /// A key does not say what type its value has. GetIntSaveData asks the store for an int, while
    /// GetLongSaveData reads decimal text, so reads and writes of one key must use the matching
    /// pair.
    /// </summary>
    public const string DS_GameDotPlayerAllCostGoldNum = nameof(DS_GameDotPlayerAllCostGoldNum);
    public const string DS_GameDotPlayerAllCostGemNum = nameof(DS_GameDotPlayerAllCostGemNum);
    public const string DS_GameDotPlayerAllGetGoldNum = nameof(DS_GameDotPlayerAllGetGoldNum);
    public const string DS_GameDotPlayerAllSubmitTaskNum = nameof(DS_GameDotPlayerAllSubmitTaskNum);
    public const string DS_GameDotPlayerAllPurchaseNum = nameof(DS_GameDotPlayerAllPurchaseNum);
    public const string DS_GameDotPlayerAllVideoAdCount = nameof(DS_GameDotPlayerAllVideoAdCount);
    public const string DS_GameDotPlayerAllCostEnergyNum = nameof(DS_GameDotPlayerAllCostEnergyNum);
    public const string DS_GameDotAllEnergyFormCloseCount = nameof(DS_GameDotAllEnergyFormCloseCount);
    public const string DS_GameDotPlayerAllOpenChestBoxNum = nameof(DS_GameDotPlayerAllOpenChestBoxNum);
    public const string DS_GameDotPlayerAllOpenAdEnergyAddFormCount = nameof(DS_GameDotPlayerAllOpenAdEnergyAddFormCount);
    /// <summary>
    /// The line break changes nothing in the key: nameof gives just the identifier, without the
    /// class name.
    /// </summary>
    public const string DS_GameDotPlayerAllGetEnergyFromAdEnergyAddFormCount =
        nameof(DS_GameDotPlayerAllGetEnergyFromAdEnergyAddFormCount);
    public const string DS_GameDotPlayerAllSolicitCatNum = nameof(DS_GameDotPlayerAllSolicitCatNum);
    public const string DS_GameDotAllStockPotRewardFormNormalGetCount = nameof(DS_GameDotAllStockPotRewardFormNormalGetCount);
    public const string DS_GameDotAllStockPotRewardFormAdGetCount = nameof(DS_GameDotAllStockPotRewardFormAdGetCount);
    public const string DS_GameDotPlayerAllOpenAdGetGoldFormCount = nameof(DS_GameDotPlayerAllOpenAdGetGoldFormCount);
    public const string DS_GameDotPlayerAllGetGoldFromAdCatGoldFormCount =
        nameof(DS_GameDotPlayerAllGetGoldFromAdCatGoldFormCount);
    public const string DS_GameDotPlayerAllOpenAdCatGuestFormCount = nameof(DS_GameDotPlayerAllOpenAdCatGuestFormCount);
    public const string DS_GameDotPlayerAllGetGuestFromAdCatGuestFormCount =
        nameof(DS_GameDotPlayerAllGetGuestFromAdCatGuestFormCount);
    public const string DS_GameDotPlayerAllOpenAdCatGetSlowGuestFormCount =
        nameof(DS_GameDotPlayerAllOpenAdCatGetSlowGuestFormCount);
    /// <summary>
    /// The spelling, "Formn" included, is part of the saved key, so tidying it would cut off the
    /// stored value.
    /// </summary>
    public const string DS_GameDotPlayerAllGetSlowGuestFormnAdCatGetSlowGuestFormCount =
        nameof(DS_GameDotPlayerAllGetSlowGuestFormnAdCatGetSlowGuestFormCount);
    public const string DS_GameDotPlayerLoginTimes = nameof(DS_GameDotPlayerLoginTimes);
    public const string DS_GameDotPlayerAllPlayGameDays = nameof(DS_GameDotPlayerAllPlayGameDays);
    public const string DS_GameDotPlayerAllInstallGameDays = nameof(DS_GameDotPlayerAllInstallGameDays);
    public const string DS_GameDotPlayerHaveSetPlayerDataOnGameInstall = nameof(DS_GameDotPlayerHaveSetPlayerDataOnGameInstall);

    // Wallet
    public const string DS_PlayerItemNum = nameof(DS_PlayerItemNum);

    // Player
    public const string DS_PlayerLv = nameof(DS_PlayerLv);

    // Energy refills
    public const string DS_AdEnergyFreeGetState = nameof(DS_AdEnergyFreeGetState);
    public const string DS_AdEnergyHaveDoAdNum = nameof(DS_AdEnergyHaveDoAdNum);

    // Offline earnings
    public const string DS_OfflineLv = nameof(DS_OfflineLv);
    public const string DS_OfflinePackageBuyState = nameof(DS_OfflinePackageBuyState);
    /// <summary>
    /// For amounts paid into the wallet, GetAmountSaveData reads a stored "-50" as 0, where
    /// GetLongSaveData would return -50.
    /// </summary>
    public const string DS_OfflinePassGold = nameof(DS_OfflinePassGold);
    /// <summary>
    /// For dates kept as text, the default must suit the decoder, as GetParsedSaveData parses it
    /// too: SaveText.Date takes "0" for no date and throws on "", while SaveText.Day does the
    /// reverse.
    /// </summary>
    public const string DS_OfflineLastGamePauseDateTime = nameof(DS_OfflineLastGamePauseDateTime);
    public const string DS_OfflineRoomsPaidUntil = nameof(DS_OfflineRoomsPaidUntil);
    public const string DS_OfflineGuideReturnDateTime = nameof(DS_OfflineGuideReturnDateTime);

    // Devices
    public const string DS_DeviceUnlockState = nameof(DS_DeviceUnlockState);
    /// <summary>
    /// Where a key is built from two ids, they need a separator: 1 and 23 would otherwise end in
    /// the same "123" as 12 and 3.
    /// </summary>
    public const string DS_RoomPosUseDeviceId = nameof(DS_RoomPosUseDeviceId);
    public const string DS_TypeRankDeviceUnlockState = nameof(DS_TypeRankDeviceUnlockState);

    // Main-map buildings
    public const string DS_MainMapBuildUnlockState = nameof(DS_MainMapBuildUnlockState);
    /// <summary>
    /// Parts from the key above at "Tip", so no id appended to that one can produce this key. A new
    /// name should likewise not consist of a prefix key plus an ending.
    /// </summary>
    public const string DS_MainMapBuildUnlockTipRedDotState = nameof(DS_MainMapBuildUnlockTipRedDotState);

    // Automatic customers
    public const string DS_AutoCustomerLv = nameof(DS_AutoCustomerLv);
    public const string DS_CachAutoCustomerNum = nameof(DS_CachAutoCustomerNum);
    public const string DS_CachAutoCustomerTimeData = nameof(DS_CachAutoCustomerTimeData);

    // Gold piles
    public const string DS_RoomGoldCollectGoldNum = nameof(DS_RoomGoldCollectGoldNum);

    // Cat collection
    public const string DS_CustomerCatData = nameof(DS_CustomerCatData);
    public const string DS_CustomerCatLvRewardState = nameof(DS_CustomerCatLvRewardState);
    public const string DS_CustomerCatMgrInitFirst = nameof(DS_CustomerCatMgrInitFirst);
    public const string DS_CustomerCatDropGoldRata = nameof(DS_CustomerCatDropGoldRata);

    // Room photos
    public const string DS_RoomLvUnlockState = nameof(DS_RoomLvUnlockState);

    // Gold packs, stock pot and wealth god
    public const string DS_PoolGoldPackGoldPackNum = nameof(DS_PoolGoldPackGoldPackNum);
    public const string DS_StockPotLv = nameof(DS_StockPotLv);
    public const string DS_StockPotCurGoldNum = nameof(DS_StockPotCurGoldNum);
    public const string DS_WealthGodEntrustedSystemState = nameof(DS_WealthGodEntrustedSystemState);

    // Visiting cats
    public const string DS_AdCatPosData = nameof(DS_AdCatPosData);
    public const string DS_RoomDialogCatCurCachNum = nameof(DS_RoomDialogCatCurCachNum);
    public const string DS_RoomDialogData = nameof(DS_RoomDialogData);
    public const string DS_RoomDialogShowState = nameof(DS_RoomDialogShowState);
    public const string DS_AutoPickAndSolicitToolCatCanUseTimes = nameof(DS_AutoPickAndSolicitToolCatCanUseTimes);
    public const string DS_DialogCatDialogState = nameof(DS_DialogCatDialogState);
    public const string DS_CurDialogCatId = nameof(DS_CurDialogCatId);
    public const string DS_CurDialogCatUnlockLv = nameof(DS_CurDialogCatUnlockLv);
    public const string DS_DialogNormalUnlockCatIds = nameof(DS_DialogNormalUnlockCatIds);
    public const string DS_DialogNormalAndDeviceUnlockCatIds = nameof(DS_DialogNormalAndDeviceUnlockCatIds);
    public const string DS_DialogLvUnlockCatIds = nameof(DS_DialogLvUnlockCatIds);
    public const string DS_DialogLvUnlockCatLvs = nameof(DS_DialogLvUnlockCatLvs);
    public const string DS_DialogLvAndDeviceUnlockCatIds = nameof(DS_DialogLvAndDeviceUnlockCatIds);
    public const string DS_DialogLvAndDeviceUnlockCatLvs = nameof(DS_DialogLvAndDeviceUnlockCatLvs);

    // Merge box
    public const string DS_MergeBoxTypeUnlockState = nameof(DS_MergeBoxTypeUnlockState);
    public const string DS_MergeBoxOpenTimes = nameof(DS_MergeBoxOpenTimes);
    public const string DS_MergeGridBoxId = nameof(DS_MergeGridBoxId);
    public const string DS_MergeOpenBoxToolState = nameof(DS_MergeOpenBoxToolState);
    public const string DS_MergeOpenBoxToolBoxId = nameof(DS_MergeOpenBoxToolBoxId);
    public const string DS_MergeBoxGotchaCurTime = nameof(DS_MergeBoxGotchaCurTime);
    public const string DS_MergeBoxGotchaHaveDoneTimes = nameof(DS_MergeBoxGotchaHaveDoneTimes);
    public const string DS_MergeBoxGotchaVideoAddTimesPerDay = nameof(DS_MergeBoxGotchaVideoAddTimesPerDay);
    public const string DS_GameGuideMergeBoxGetState = nameof(DS_GameGuideMergeBoxGetState);

    // Tasks, achievements and challenges
    public const string DS_TaskLastestLvAndOrder = nameof(DS_TaskLastestLvAndOrder);
    public const string DS_CurShowTaskId = nameof(DS_CurShowTaskId);
    /// <summary>
    /// For states decoded by SaveText.State, the saved number must still be defined in the enum. If
    /// 2 is saved and its member is removed, the decoder throws, and GetParsedSaveData logs it and
    /// uses the default.
    /// </summary>
    public const string DS_TaskState = nameof(DS_TaskState);
    /// <summary>
    /// In texts read by SaveText.Entries, "," parts the entries and by default "_" parts the
    /// fields, so neither may occur inside a value.
    /// </summary>
    public const string DS_TaskRewardData = nameof(DS_TaskRewardData);
    public const string DS_TaskConditionData = nameof(DS_TaskConditionData);
    public const string DS_AchieveTaskData = nameof(DS_AchieveTaskData);
    public const string DS_ChallengeTaskData = nameof(DS_ChallengeTaskData);
    public const string DS_ChallengeTaskActiveData = nameof(DS_ChallengeTaskActiveData);

    // Shop, packages and activities
    public const string DS_AutoPacakageLastTimes = nameof(DS_AutoPacakageLastTimes);
    public const string DS_AutoPacakageSucState = nameof(DS_AutoPacakageSucState);
    public const string DS_ShowBonusPackageIds = nameof(DS_ShowBonusPackageIds);
    public const string DS_ShopGroupItemShowIdAndBuyCount = nameof(DS_ShopGroupItemShowIdAndBuyCount);
    public const string DS_ShopItemBuyState = nameof(DS_ShopItemBuyState);
    public const string DS_XinShouGiftFirstShowState = nameof(DS_XinShouGiftFirstShowState);
    public const string DS_JiaYouGiftFirstShowState = nameof(DS_JiaYouGiftFirstShowState);
    public const string DS_OnLineSystemState = nameof(DS_OnLineSystemState);
    public const string DS_OnLineRewardCurData = nameof(DS_OnLineRewardCurData);
    public const string DS_DailyAttendSystemState = nameof(DS_DailyAttendSystemState);
    public const string DS_DailyAttendItemState = nameof(DS_DailyAttendItemState);
    public const string DS_DailyAttendCurShowDay = nameof(DS_DailyAttendCurShowDay);
    public const string DS_SevenDayChallengeSystemState = nameof(DS_SevenDayChallengeSystemState);

    // Tutorial
    public const string DS_V2CurGameGuideId = nameof(DS_V2CurGameGuideId);
    /// <summary>
    /// The tutorial keys with V2 stand apart from DS_CurGameGuideId. Progress written under that
    /// older key would make GameVersionMgr take the save for one of the older tutorial at the next
    /// start.
    /// </summary>
    public const string DS_V2GameGuideGroupState = nameof(DS_V2GameGuideGroupState);
    public const string DS_V2GameGuideWaitingGroups = nameof(DS_V2GameGuideWaitingGroups);
    public const string DS_V2GameGuideShouldShowDefaultLv = nameof(DS_V2GameGuideShouldShowDefaultLv);

    // Mini games
    public const string DS_MiniGameUnlockState = nameof(DS_MiniGameUnlockState);
    public const string DS_MiniGameDailyFreeState = nameof(DS_MiniGameDailyFreeState);

    // Shared by every unlockable function, followed by its name
    public const string DS_GameFuncUnlockState = nameof(DS_GameFuncUnlockState);

    // The wall clock, as far as the save has seen it
    public const string DS_LastSeenDateTime = nameof(DS_LastSeenDateTime);
    /// <summary>
    /// Only two letters set this apart from the key above, and the compiler accepts either, so
    /// check which one is meant. SaveDataMgr calls WallClock.NoteSeen just before it flushes, so
    /// whatever that stores goes out in the same write.
    /// </summary>
    public const string DS_LatestSeenDateTime = nameof(DS_LatestSeenDateTime);

    // Reserved
    public const string DS_GameVersion = nameof(DS_GameVersion);
    /// <summary>
    /// A reserved name is still taken, and a file that holds only this key passes IsGameKey.
    /// </summary>
    public const string DS_GameMobileShakeState = nameof(DS_GameMobileShakeState);

    /// <summary>Every key of the game's begins so: a file with none of them is not a save of this game.</summary>
    public static bool IsGameKey(string key) => key.StartsWith("DS_", StringComparison.Ordinal);
}
