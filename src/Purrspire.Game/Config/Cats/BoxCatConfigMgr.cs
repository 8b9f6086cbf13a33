/*
 * Chooses a box cat and the customer that comes out of it, from the tables loaded by Read. A
 * gold-pack balance selects a band, the player's level selects one of the band's three pools, and
 * a weighted draw gives a box id. Opening that box draws again, among the cats that can train at
 * that moment. The class also holds the numbers of the "cfg" sheet and the energy cap, which
 * SetBoxCatDataList takes from the save after reading the table.
 */
namespace Purrspire.Game.Config;

/// <summary>Reads the box cats, the bands that choose among them, and the energy and customer settings.</summary>
public sealed class BoxCatConfigMgr : Singleton<BoxCatConfigMgr>
{
    public IReadOnlyList<BoxCreatRataConfigData> m_pBoxCreatRataConfigDataList { get; private set; } = [];
    public IReadOnlyList<BoxCatConfigData> m_pBoxCatDataList { get; private set; } = [];
    public LanguageSheet m_pLangDataList { get; private set; } = LanguageSheet.Empty;

    /// <summary>The energy cap: the one value of the tables that changes in play, and is saved.</summary>
    public int nEnergyMax { get; private set; } = 20;

    /// <summary>
    /// Counted in seconds, since nGetGoldPackRateNum divides it by 60 to get minutes: 15 gives
    /// 0.25.
    /// </summary>
    public int nEnergyRecoverTime { get; private set; } = 15;
    public int nCustomerBornCheckDiv { get; private set; } = 2;
    public int nCustomerMaxCount { get; private set; } = 7;
    public int nClickDmg { get; private set; } = 2;
    public int nAutoCustomer { get; private set; } = 1;
    public int nPoolBorder { get; private set; } = 100000;
    public int nExtraCustomerStockMax { get; private set; } = 20;
    public int nExtraCustomerStockDefault { get; private set; } = 20;
    public int nExtraCustomerDelay { get; private set; } = 6;
    public int nExtraCustomerStockRec { get; private set; } = 300;
    public int nExtraCustomerStockTrigger { get; private set; } = 4;
    public int nLowLevel { get; private set; } = 2;
    public int nHighLevel { get; private set; } = 4;
    public int nBlockGotoRemainCustomer { get; private set; } = 4;

    /// <summary>The minutes of income that one point of energy stands for.</summary>
    public float nGetGoldPackRateNum => nEnergyRecoverTime / 60f;

    public void SetBoxCatDataList(string path)
    {
        Read(TableFile.Load(path));
        // Must follow Read, which sets nEnergyMax from the table. In the other order the table's
        // number would overwrite the saved cap.
        nEnergyMax = SaveDataMgr.Inst.GetIntSaveData(SaveDataDefine.DS_PlayerEnergyMaxNum, nEnergyMax);
    }

    public void Read(TableFile file)
    {
        m_pBoxCreatRataConfigDataList = file.Records("main", row => new BoxCreatRataConfigData(row));
        m_pBoxCatDataList = file.Records("box", row => new BoxCatConfigData(row));
        m_pLangDataList = file.ReadLanguage("language", "Id");
        ReadSettings(file.ReadSettings("cfg", "key", "value"));
    }

    /// <summary>
    /// Bands are tested in list order and the first match wins. The lower bound is exclusive and
    /// the upper inclusive, so with bands 0 to 5 and 5 to 10 a balance of 5 falls in the first.
    /// Bounds that reach nPoolBorder are open: at 100000, a MaxGoldPack of 100000 also takes larger
    /// balances, and a MinGoldPack of -100000 also takes balances at or below it. No match gives
    /// null, which DrawBoxCatId turns into 0.
    /// </summary>
    public BoxCreatRataConfigData? GetBoxCreatRataConfigDataByGoldPackNum(float goldPackNum) =>
        m_pBoxCreatRataConfigDataList.FirstOrDefault(band => goldPackNum > band.MinGoldPack
            ? goldPackNum <= band.MaxGoldPack || band.MaxGoldPack >= nPoolBorder
            : band.MinGoldPack <= -nPoolBorder);

    public int GetRandomBoxCatIdByBoxCreatRataConfigData(BoxCreatRataConfigData? band) =>
        DrawBoxCatId(band, PlayerMgr.Inst.m_nPlayerLv);

    public int DrawBoxCatId(BoxCreatRataConfigData? band, int playerLv)
    {
        if (band is null) return 0;
        // Both level limits belong to the middle pool: with 2 and 4, level 1 draws from the low
        // pool, levels 2 to 4 from the middle one and level 5 from the high one.
        var (ids, weights) = playerLv < nLowLevel ? (band.LowPoolBoxIds, band.LowPoolBoxWeight)
            : playerLv > nHighLevel ? (band.HightPoolBoxIds, band.HightPoolBoxWeight)
            : (band.PoolBoxIds, band.PoolBoxWeight);
        // When the weighted pick yields no id, the pool's first id is used, so the chosen pool
        // needs at least one entry.
        return WeightedPick.Id(ids, weights) ?? ids[0];
    }

    public BoxCatConfigData? GetBoxCatConfigDataByBoxCatId(int boxCatId) =>
        m_pBoxCatDataList.FirstOrDefault(box => box.Id == boxCatId);

    /// <summary>The customer that steps out of a box; 0 when none of its cats could train here.</summary>
    public int GetCatIdOnBoxOpenByBoxCatId(BoxCatConfigData? box) =>
        box is null ? 0 : WeightedPick.Id(box.PoolCatIds, box.PoolCatWeight, CanTrain) ?? 0;

    public string GetBoxCatLangByLangId(int langId) => m_pLangDataList.Text(langId);

    public void AddPlayerMaxEnergyNum(int addNum)
    {
        nEnergyMax += addNum;
        // The whole new cap is saved and not the increment, because loading puts the saved number
        // in place of the table's. With a cap of 20, adding 5 stores 25.
        SaveDataMgr.Inst.SetIntSaveData(SaveDataDefine.DS_PlayerEnergyMaxNum, nEnergyMax);
        PlayerEnergyMgr.Inst.RefreshPlayerEnergyShow();
    }

    /// <summary>
    /// Filters the draw when a box opens. A cat qualifies if it is unlocked, has a row at its
    /// current star level, and has at least one training type for which the room data reports a
    /// value above 0. A cat with no training types never qualifies.
    /// </summary>
    private static bool CanTrain(int catId) =>
        CustomerCatMgr.Inst.IsCatUnlock(catId)
        && CatConfigMgr.Inst.GetCatConfigDataByCatId(catId) is { } cat
        && cat.TrainTypeArr.Any(type => SportRoomDataMgr.Inst.IsTypeDeviceHaveUnlockDevice(type) > 0);

    private void ReadSettings(SettingsSheet settings)
    {
        // A setting that comes back null keeps the value already held: the initial one on a first
        // read, the earlier one on a later read. The same holds for the settings below.
        nEnergyMax = settings["EnergyMax"]?.Int ?? nEnergyMax;
        nEnergyRecoverTime = settings["EnergyRecoverTime"]?.Int ?? nEnergyRecoverTime;
        nCustomerBornCheckDiv = settings["CustomerBornCheckDiv"]?.Int ?? nCustomerBornCheckDiv;
        nCustomerMaxCount = settings["CustomerMaxCount"]?.Int ?? nCustomerMaxCount;
        nClickDmg = settings["ClickDmg"]?.Int ?? nClickDmg;
        nAutoCustomer = settings["AutoCustomer"]?.Int ?? nAutoCustomer;
        nPoolBorder = settings["PoolBorder"]?.Int ?? nPoolBorder;
        nExtraCustomerStockMax = settings["ExtraCustomerStockMax"]?.Int ?? nExtraCustomerStockMax;
        nExtraCustomerStockDefault = settings["ExtraCustomerStockDefault"]?.Int ?? nExtraCustomerStockDefault;
        nExtraCustomerDelay = settings["ExtraCustomerDelay"]?.Int ?? nExtraCustomerDelay;
        nExtraCustomerStockRec = settings["ExtraCustomerStockRec"]?.Int ?? nExtraCustomerStockRec;
        nExtraCustomerStockTrigger = settings["ExtraCustomerStockTrigger"]?.Int ?? nExtraCustomerStockTrigger;
        nLowLevel = settings["LowLevel"]?.Int ?? nLowLevel;
        nHighLevel = settings["HighLevel"]?.Int ?? nHighLevel;
        nBlockGotoRemainCustomer = settings["BlockGotoRemainCustomer"]?.Int ?? nBlockGotoRemainCustomer;
    }
}
