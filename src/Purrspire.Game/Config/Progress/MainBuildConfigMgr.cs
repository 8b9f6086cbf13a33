/*
 * Loads one table file into a ranked building list, three upgrade ladders, a text sheet and a
 * handful of income settings. Read replaces the lists on each call, and the lookup methods then
 * scan them by id or level. A ladder lookup gives null for a level with no step, while the
 * matching maximum comes from the same list.
 */
namespace Purrspire.Game.Config;

/// <summary>Reads the main map's buildings, the three upgrade ladders and their income settings.</summary>
public sealed class MainBuildConfigMgr : Singleton<MainBuildConfigMgr>
{
    private const int StockPotLadder = 1;
    private const int OfflineLadder = 2;
    private const int AutoCustomerLadder = 3;

    private List<MainBuildConfigData> m_pMainBuildDataList = [];

    public IReadOnlyList<MainFuncLvData> m_pStockPotLvDataList { get; private set; } = [];
    public IReadOnlyList<MainFuncLvData> m_pOfflineLvDataList { get; private set; } = [];
    public IReadOnlyList<MainFuncLvData> m_pAutoCustomerLvDataList { get; private set; } = [];
    public LanguageSheet m_pLangDataList { get; private set; } = LanguageSheet.Empty;

    public int nMaxStockPotLv => TopOf(m_pStockPotLvDataList);
    public int nMaxOfflineLv => TopOf(m_pOfflineLvDataList);
    public int nMaxAutoCustomerLv => TopOf(m_pAutoCustomerLvDataList);

    /// <summary>
    /// These initial values stand wherever the settings sheet lacks the key.
    /// </summary>
    public int nOfflineIncomRate { get; private set; } = 15;
    public int nStockPotIncomRate { get; private set; } = 10;
    public int nStockPotGetRateMax { get; private set; } = 100;
    public int nStockPotGetRateMin { get; private set; } = 55;
    public int nStockPotGetDiv { get; private set; } = 15;
    public int nOfflineSimIncomeRate { get; private set; } = 5;

    public void SetMainBuildDataList(string path) => Read(TableFile.Load(path));

    public void Read(TableFile file)
    {
        // The exchange sort does not keep equal ranks in table order, and the result is the
        // display order. Ranks 2 (A), 2 (B), 1 (C) come out as C, B, A, because C swaps places
        // with A.
        m_pMainBuildDataList = file.Records("main", row => new MainBuildConfigData(row))
            .SortedByExchange(building => building.BuildRank);
        m_pLangDataList = file.ReadLanguage("Language", "Id");

        // One sheet holds the three ladders, told apart by Type. A type with no rows gives an
        // empty ladder; rows of another type are still parsed, so their bad cells throw, but they
        // land in no ladder.
        var ladders = file.Rows("upgrade").ToLookup(row => row["Type"].Int, row => new MainFuncLvData(row));
        m_pStockPotLvDataList = [.. ladders[StockPotLadder]];
        m_pOfflineLvDataList = [.. ladders[OfflineLadder]];
        m_pAutoCustomerLvDataList = [.. ladders[AutoCustomerLadder]];
        ReadSettings(file.ReadSettings("cfg", "key", "value"));
    }

    public IReadOnlyList<MainBuildConfigData> GetMainBuildConfigDataList() => m_pMainBuildDataList;

    public MainBuildConfigData? GetMainBuildConfigDataById(int id) => m_pMainBuildDataList.Find(building => building.Id == id);

    public string GetMainBuildLangByLangId(int langId) => m_pLangDataList.Text(langId);

    public MainFuncLvData? GetStockPotLvDataByLevel(int lv) => StepOf(m_pStockPotLvDataList, lv);

    public MainFuncLvData? GetOfflineLvDataByLv(int lv) => StepOf(m_pOfflineLvDataList, lv);

    public MainFuncLvData? GetAutoCustomerLvDataByLv(int lv) => StepOf(m_pAutoCustomerLvDataList, lv);

    /// <summary>
    /// The floor of 1 makes the maximum level 1 even for an empty ladder, where StepOf still finds
    /// no step.
    /// </summary>
    private static int TopOf(IReadOnlyList<MainFuncLvData> ladder) => ladder.Highest(step => step.Level, 1);

    private static MainFuncLvData? StepOf(IReadOnlyList<MainFuncLvData> ladder, int lv) =>
        ladder.FirstOrDefault(step => step.Level == lv);

    private void ReadSettings(SettingsSheet settings)
    {
        // A missing key keeps the current value, but a value that is present and not an integer
        // throws. Asking also marks the key as known, which keeps it out of SettingsSheet.Unknown.
        nOfflineIncomRate = settings["OfflineIncomeRate"]?.Int ?? nOfflineIncomRate;
        nStockPotIncomRate = settings["StockPotIncomeRate"]?.Int ?? nStockPotIncomRate;
        nStockPotGetRateMax = settings["StockPotGetRateMax"]?.Int ?? nStockPotGetRateMax;
        nStockPotGetRateMin = settings["StockPotGetRateMin"]?.Int ?? nStockPotGetRateMin;
        nStockPotGetDiv = settings["StockPotGetDiv"]?.Int ?? nStockPotGetDiv;
        nOfflineSimIncomeRate = settings["OfflineSimIncomeRate"]?.Int ?? nOfflineSimIncomeRate;
    }
}
