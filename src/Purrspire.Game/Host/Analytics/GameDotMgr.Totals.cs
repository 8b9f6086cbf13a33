/*
 * Holds the numbers that the reports send. Lifetime totals are SavedTotal objects, each tied to a
 * save key; they read the save on first use, so creating them here loads nothing. Snapshots copy
 * the state of other managers: InitData fills them through ReadSnapshots, and later reports renew
 * them. The static using lets the save keys be written without their class name.
 */
using static Purrspire.Game.Framework.SaveDataDefine;

namespace Purrspire.Game.Host;

// The saved lifetime totals, and the snapshots of the current state.
public sealed partial class GameDotMgr
{
    /// <summary>
    /// Amount totals are saved as 64-bit values. Turning one into a Count would use other save
    /// calls for its key and cut the value to an int on each save.
    /// </summary>
    public SavedTotal m_nPlayerAllCostGoldNum { get; } = SavedTotal.Amount(DS_GameDotPlayerAllCostGoldNum);
    public SavedTotal m_nPlayerAllGetGoldNum { get; } = SavedTotal.Amount(DS_GameDotPlayerAllGetGoldNum);
    public SavedTotal m_nPlayerAllCostGemNum { get; } = SavedTotal.Amount(DS_GameDotPlayerAllCostGemNum);
    public SavedTotal m_nPlayerAllCostEnergyNum { get; } = SavedTotal.Amount(DS_GameDotPlayerAllCostEnergyNum);
    /// <summary>
    /// Count totals are a long in memory but are cast to int when saved, so they must stay within
    /// the int range.
    /// </summary>
    public SavedTotal m_nPlayerAllVideoAdCount { get; } = SavedTotal.Count(DS_GameDotPlayerAllVideoAdCount);
    public SavedTotal m_nPlayerLoginTimes { get; } = SavedTotal.Count(DS_GameDotPlayerLoginTimes);
    public SavedTotal m_nPlayerAllSolicitCatNum { get; } = SavedTotal.Count(DS_GameDotPlayerAllSolicitCatNum);
    /// <summary>
    /// Starts at 1 so that the first day counts. CountDays adds 1 here for each new day of play,
    /// but adds the days gone by to the install total: play on day 1 and again on day 4 gives 2
    /// play days and 4 install days.
    /// </summary>
    public SavedTotal m_nPlayerAllPlayGameDays { get; } = SavedTotal.Count(DS_GameDotPlayerAllPlayGameDays, 1);
    public SavedTotal m_nPlayerAllInstallGameDays { get; } = SavedTotal.Count(DS_GameDotPlayerAllInstallGameDays, 1);
    public SavedTotal m_nPlayerAllOpenAdEnergyAddFormCount { get; } =
        SavedTotal.Count(DS_GameDotPlayerAllOpenAdEnergyAddFormCount);
    public SavedTotal m_nPlayerAllGetEnergyFromAdEnergyAddFormCount { get; } =
        SavedTotal.Count(DS_GameDotPlayerAllGetEnergyFromAdEnergyAddFormCount);
    /// <summary>
    /// Each counted close of the refill window adds either to this or to the total above.
    /// </summary>
    public SavedTotal m_nAllEnergyFormCloseCount { get; } = SavedTotal.Count(DS_GameDotAllEnergyFormCloseCount);
    public SavedTotal m_nPlayerAllOpenAdGetGoldFormCount { get; } = SavedTotal.Count(DS_GameDotPlayerAllOpenAdGetGoldFormCount);
    public SavedTotal m_nPlayerAllGetGoldFromAdCatGoldFormCount { get; } =
        SavedTotal.Count(DS_GameDotPlayerAllGetGoldFromAdCatGoldFormCount);
    public SavedTotal m_nPlayerAllOpenAdCatGuestFormCount { get; } = SavedTotal.Count(DS_GameDotPlayerAllOpenAdCatGuestFormCount);
    public SavedTotal m_nPlayerAllGetGuestFromAdCatGuestFormCount { get; } =
        SavedTotal.Count(DS_GameDotPlayerAllGetGuestFromAdCatGuestFormCount);
    public SavedTotal m_nPlayerAllOpenAdCatGetSlowGuestFormCount { get; } =
        SavedTotal.Count(DS_GameDotPlayerAllOpenAdCatGetSlowGuestFormCount);
    public SavedTotal m_nPlayerAllGetSlowGuestFormnAdCatGetSlowGuestFormCount { get; } =
        SavedTotal.Count(DS_GameDotPlayerAllGetSlowGuestFormnAdCatGetSlowGuestFormCount);
    public SavedTotal m_nPlayerAllSubmitTaskCount { get; } = SavedTotal.Count(DS_GameDotPlayerAllSubmitTaskNum);
    public SavedTotal m_nPlayerAllOpenChestBoxNum { get; } = SavedTotal.Count(DS_GameDotPlayerAllOpenChestBoxNum);
    public SavedTotal m_nAllStockPotRewardFormNormalGetCount { get; } =
        SavedTotal.Count(DS_GameDotAllStockPotRewardFormNormalGetCount);
    public SavedTotal m_nAllStockPotRewardFormAdGetCount { get; } = SavedTotal.Count(DS_GameDotAllStockPotRewardFormAdGetCount);
    /// <summary>
    /// InitData loads this and OnPurchaSucCall saves it, as SavedTotal handles only whole numbers.
    /// </summary>
    public float m_fPlayerAllPurchaseNum { get; private set; }

    /// <summary>
    /// The snapshots from here on are not saved by this class, and each is only as fresh as its
    /// last report.
    /// </summary>
    public long m_nPlayerCurGoldNum { get; private set; }
    public long m_nPlayerCurGemNum { get; private set; }
    public int m_nPlayerCurLv { get; private set; } = 1;
    public int m_nPlayerCurMoodNum { get; private set; }
    public int m_nPlayerCurInComeAve { get; private set; }
    public long m_nPlayerEnergyNum { get; private set; }
    public long m_nCurMergeBoxGotchaNum { get; private set; }
    public int m_nPlayerHaveChestBoxNum { get; private set; }
    public int m_nPlayerUnlockRoomNum { get; private set; }
    public int m_nPlayerUnlockDeviceNum { get; private set; }
    public int m_nPlayerUnlockCatNum { get; private set; }
    /// <summary>
    /// 1 if the cat that skips videos is owned, otherwise 0.
    /// </summary>
    public int m_nPlayerHaveBuyAdSkip { get; private set; }
    public string m_sPlayerGameVersion { get; private set; } = "1.3.5089";
    /// <summary>
    /// This and the screen size are set in InitData, which must come before OnGameStartCall: that
    /// sends both once per save and then sets a flag against sending them again.
    /// </summary>
    public string m_sUserPhoneType { get; private set; } = "";
    public string m_sUserPhoneScreen { get; private set; } = "";
}
