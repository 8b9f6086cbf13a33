/*
 * Keeps the merge boxes, item pools, board cells and draw pools, and makes the random picks from
 * them. Read replaces the lists and then overlays the settings. Opening a box leads from its drop
 * ids to DrawRewardItem, while the draw picks a box id from the pool for the player's level.
 * Methods without a level or income parameter take it from PlayerMgr.
 */
namespace Purrspire.Game.Config;

/// <summary>Reads the merge boxes, their drop pools, the board's cells and the draw; and draws from those pools.</summary>
public sealed class MergeBoxConfigMgr : Singleton<MergeBoxConfigMgr>
{
    public IReadOnlyList<MergeBoxConfigData> m_pMergeBoxDataList { get; private set; } = [];
    public IReadOnlyList<int> m_pAllBoxIdArr { get; private set; } = [];
    public IReadOnlyList<MergeBoxRewardData> m_pRewardDataList { get; private set; } = [];
    public IReadOnlyList<MergeBoxGridConfigData> m_pGridDataList { get; private set; } = [];
    public IReadOnlyList<int> m_pAllGridIds { get; private set; } = [];
    public IReadOnlyList<MergeGotchaConfigData> m_pGotchaDataList { get; private set; } = [];
    public LanguageSheet m_pLangDataList { get; private set; } = LanguageSheet.Empty;

    /// <summary>
    /// This and the next three stay 0 until the settings sheet supplies them; only the recovery
    /// limit starts at another number.
    /// </summary>
    public int nGotchaMax { get; private set; }
    public int nGotchaRec { get; private set; }
    public int nGotchAddTime { get; private set; }
    public int nGotchAddPrice { get; private set; }
    public int nGotchaRecLimit { get; private set; } = 5;
    public IReadOnlyList<int> pPopUnlockIdArr { get; private set; } = [];
    public IReadOnlyList<int> pGotchaPreSetIdArr { get; private set; } = [];

    public void SetMergeBoxDataList(string path) => Read(TableFile.Load(path));

    public void Read(TableFile file)
    {
        m_pMergeBoxDataList = file.Records("main", row => new MergeBoxConfigData(row));
        m_pAllBoxIdArr = [.. m_pMergeBoxDataList.Select(box => box.Id)];
        m_pLangDataList = file.ReadLanguage("language", "Id");
        m_pRewardDataList = file.Records("dropPool", row => new MergeBoxRewardData(row));
        // Sorted by Id before the id list is built from it, so m_pAllGridIds follows the same
        // order as the cells.
        m_pGridDataList = file.Records("gridUnlock", row => new MergeBoxGridConfigData(row)).SortedByCarrying(grid => grid.Id);
        m_pAllGridIds = [.. m_pGridDataList.Select(grid => grid.Id)];
        m_pGotchaDataList = file.Records("Gotcha", row => new MergeGotchaConfigData(row));
        ReadSettings(file.ReadSettings("Config", "Key", "Value"));
    }

    public MergeBoxConfigData? GetMergeBoxConfigDataById(int boxId) => m_pMergeBoxDataList.FirstOrDefault(box => box.Id == boxId);

    public IReadOnlyList<int> GetAllBoxIdArr() => m_pAllBoxIdArr;

    public MergeBoxRewardData? GetMergeBoxRewardDataByDropId(int dropId) =>
        m_pRewardDataList.FirstOrDefault(pool => pool.Id == dropId);

    /// <summary>
    /// Passes in the player's current reward income, so the same drop can be worth more gold later.
    /// </summary>
    public Vec2 GetMergeBoxRewardItemByDropId(int dropId) => DrawRewardItem(dropId, PlayerMgr.Inst.RewardIncome);

    /// <summary>One drop as (item id, count); a gold pack comes as the gold it is worth.</summary>
    public Vec2 DrawRewardItem(int dropId, int income)
    {
        // An unknown pool, or a pick that yields nothing, returns the default Vec2, so callers
        // must be ready for a result that names no drop.
        if (GetMergeBoxRewardDataByDropId(dropId) is not { } pool) return default;
        if (WeightedPick.Index(pool.ItemWeightArr) is not { } index) return default;

        // One index reads both lists, which works because ids, amounts and weights are columns of
        // the same cell.
        var (itemId, count) = (pool.ItemIdArr[index], pool.ItemNumArr[index]);
        // The pack's amount is multiplied by the income before the fraction is cut: 0.5 at income
        // 300 gives 150 gold, where cutting first would give 0. Other items just lose their
        // fraction, so 2.7 becomes 2.
        return itemId == GameStaticDataMgr.pItemGoldPackId
            ? new Vec2(GameStaticDataMgr.pItemGoldId, (long)(count * income))
            : new Vec2(itemId, (int)count);
    }

    public IReadOnlyList<int> GetAllGridIds() => m_pAllGridIds;

    public IReadOnlyList<MergeBoxGridConfigData> GetGridDataList() => m_pGridDataList;

    public MergeGotchaConfigData? GetMergeGotchaConfigData() => GotchaPoolAt(PlayerMgr.Inst.m_nPlayerLv);

    /// <summary>
    /// Works from the given level alone, so it can be asked about a level other than the player's
    /// own.
    /// </summary>
    public MergeGotchaConfigData? GotchaPoolAt(int playerLv) => m_pGotchaDataList.AtLevel(playerLv, pool => pool.Lv);

    /// <summary>
    /// Returns 0 both when there is no pool for the level and when the pick yields nothing, so 0
    /// must not be used as a box id.
    /// </summary>
    public int GetRewardBoxIdByGotcha() =>
        GetMergeGotchaConfigData() is { } pool ? WeightedPick.Id(pool.RewardIds, pool.RewardWeight) ?? 0 : 0;

    public bool IsInPopUnlockIdArr(int boxId) => pPopUnlockIdArr.Contains(boxId);

    /// <summary>The box fixed for the draw after so many; 0 once chance takes over.</summary>
    public int GetMergeGotchaPreId(int gotchaTimes) => pGotchaPreSetIdArr.ElementAtOrDefault(gotchaTimes);

    public string GetLangageStrByLangId(int langId) => m_pLangDataList.Text(langId);

    private void ReadSettings(SettingsSheet settings)
    {
        // Where the sheet yields null the current value stays, so a reload without a key keeps the
        // earlier setting, lists included.
        nGotchaMax = settings["GotchaMax"]?.Int ?? nGotchaMax;
        nGotchaRec = settings["GotchaRec"]?.Int ?? nGotchaRec;
        nGotchAddTime = settings["GotchAddTime"]?.Int ?? nGotchAddTime;
        nGotchAddPrice = settings["GotchAddPrice"]?.Int ?? nGotchAddPrice;
        nGotchaRecLimit = settings["GotchaRecLimit"]?.Int ?? nGotchaRecLimit;
        pPopUnlockIdArr = settings["PopUnlock"]?.List().Ints ?? pPopUnlockIdArr;
        pGotchaPreSetIdArr = settings["GotchaPreSet"]?.List().Ints ?? pGotchaPreSetIdArr;
    }
}
