/*
 * Serves the cat tables and the lookups built from them. Read loads the "main" sheet first, and
 * IndexCats derives from it the rows by id and star, the top star levels, the chip groups and the
 * two album tabs; all of these are empty until then. A lookup by cat id alone asks CustomerCatMgr
 * for the cat's star level and then uses the index of id and star. Stories, group names and the
 * wealth cat's settings come from other sheets of the same file.
 */
namespace Purrspire.Game.Config;

/// <summary>Reads the customer cats, their album groups, their stories and the wealth cat's settings.</summary>
public sealed class CatConfigMgr : Singleton<CatConfigMgr>
{
    private const int SpecialPage = 2;
    private const int NoPage = 3;

    private Dictionary<(int CatId, int StarLv), CatConfigData> _byIdAndStar = [];
    private List<int> m_pAllCatIds = [];
    private Dictionary<int, int> m_pMaxCatStarLvDic = [];
    private Dictionary<int, int> m_pSameChipGroupDic = [];
    private OrderedDictionary<int, IReadOnlyList<int>> m_pGroupCatIdDic1 = [];
    private OrderedDictionary<int, IReadOnlyList<int>> m_pGroupCatIdDic2 = [];
    private OrderedDictionary<int, IReadOnlyList<CatDialogData>> m_pDialogDic = [];

    public IReadOnlyList<CatConfigData> m_pCatDataList { get; private set; } = [];
    public IReadOnlyList<int> m_pGroupTypes1 { get; private set; } = [];
    public IReadOnlyList<CatGroupNameData> m_pCatGroupNameList { get; private set; } = [];
    public IReadOnlyList<int> m_pAllDialogCatIdArr => m_pDialogDic.Keys;
    public LanguageSheet m_pLangDataList { get; private set; } = LanguageSheet.Empty;

    public float m_fCatBasicMoveSpeed { get; private set; } = 1;
    public float fRichCatTriggerNum { get; private set; } = 5;
    public float fRichCatShowCost { get; private set; } = 5;
    public float fRichCatClickGet { get; private set; } = 0.15f;
    public int nRichCatClickMaxNum { get; private set; } = 30;
    public int nRichCatLastTime { get; private set; } = 20;
    public int nRichCatNotShowTime { get; private set; } = 120;

    /// <summary>The wealth cat's chance, in thousandths.</summary>
    public int fRichCatTriggerRate { get; private set; } = 25;

    public void SetCatDataList(string path) => Read(TableFile.Load(path));

    public void Read(TableFile file)
    {
        m_pCatDataList = file.Records("main", row => new CatConfigData(row));
        // Must run after the cat list is set, because it works on m_pCatDataList and not on the
        // file.
        IndexCats();
        m_pLangDataList = file.ReadLanguage("language", "ID");
        ReadSettings(file.ReadSettings("cfg", "key", "value"));
        m_pCatGroupNameList = file.Records("groupName", row => new CatGroupNameData(row));
        // Lines are gathered by cat and ordered by Id within each story, so Id and not the row's
        // place in the sheet sets the order.
        m_pDialogDic = file.Records("dialog", row => new CatDialogData(row))
            .Grouped(line => line.CatId, lines => lines.SortedByCarrying(line => line.Id));
    }

    public CatConfigData? GetCatConfigDataByCatIdAndStarLv(int catId, int starLv) =>
        _byIdAndStar.GetValueOrDefault((catId, starLv));

    /// <summary>
    /// The star level comes from play data, so the same cat id can lead to another row once that
    /// level changes. Null means that the table has no row for the id at that level.
    /// </summary>
    public CatConfigData? GetCatConfigDataByCatId(int catId) =>
        GetCatConfigDataByCatIdAndStarLv(catId, CustomerCatMgr.Inst.GetCatStarLv(catId));

    public int GetCatMaxStarLv(int catId)
    {
        // An unknown id is logged and gives 0, since a failed TryGetValue leaves maxStarLv at its
        // default.
        if (!m_pMaxCatStarLvDic.TryGetValue(catId, out var maxStarLv)) Log.Error($"顾客猫 {catId} 没有最大星级");
        return maxStarLv;
    }

    public IReadOnlyList<int> GetAllCatIds() => m_pAllCatIds;

    public IReadOnlyList<int> GetCatGroups1() => m_pGroupTypes1;

    public IReadOnlyList<int> GetCatGroupIdsByGroup1(int group) => m_pGroupCatIdDic1.GetValueOrDefault(group) ?? [];

    public IReadOnlyDictionary<int, IReadOnlyList<int>> GetCatGroupCatDataDic2() => m_pGroupCatIdDic2;

    public CatGroupNameData? GetCatGroupNameData(int group) => m_pCatGroupNameList.FirstOrDefault(name => name.Id == group);

    public IReadOnlyList<int> GetAllDialogCatIdArr() => m_pAllDialogCatIdArr;

    /// <summary>
    /// A cat without a story gives an empty list and not null.
    /// </summary>
    public IReadOnlyList<CatDialogData> GetCatDialogDataList(int catId) => m_pDialogDic.GetValueOrDefault(catId) ?? [];

    /// <summary>
    /// An unknown chip gives 0; IsItemIsChipId tells whether the id belongs to a chip at all.
    /// </summary>
    public int GetGroupByCostChip(int chipId) => m_pSameChipGroupDic.GetValueOrDefault(chipId);

    public bool IsItemIsChipId(int itemId) => m_pSameChipGroupDic.ContainsKey(itemId);

    /// <summary>
    /// The sheet writes a line break as a backslash followed by the letter n, which is turned into
    /// a real line break here.
    /// </summary>
    public string GetCatLangByLangId(int langId) => m_pLangDataList.Text(langId).Replace("\\n", "\n");

    private void IndexCats()
    {
        _byIdAndStar = m_pCatDataList.FirstBy(cat => (cat.Id, cat.StarLevel));
        m_pAllCatIds = [.. m_pCatDataList.Select(cat => cat.Id).Distinct()];
        // The top level is the highest StarLevel among a cat's rows and not their number: rows
        // with stars 1, 2 and 5 give 5.
        m_pMaxCatStarLvDic = m_pCatDataList.GroupBy(cat => cat.Id)
            .ToDictionary(stars => stars.Key, stars => stars.Max(cat => cat.StarLevel));
        // DistinctBy leaves one row for each chip, without which ToDictionary would throw, as the
        // star rows of one cat can share a chip. If cats of different groups share one, the group
        // of the first row counts.
        m_pSameChipGroupDic = m_pCatDataList.DistinctBy(cat => cat.ChipId).ToDictionary(cat => cat.ChipId, cat => cat.Group);
        // The first tab takes all pages but 2 and 3, the second takes page 2 alone, and a cat on
        // page 3 is in neither. The parentheses matter: without them "not" would cover SpecialPage
        // only and page 3 would pass.
        m_pGroupCatIdDic1 = AlbumTab(page => page is not (SpecialPage or NoPage));
        m_pGroupCatIdDic2 = AlbumTab(page => page is SpecialPage);
        // An OrderedDictionary keeps its keys in the order of insertion, so the groups are sorted
        // by number here.
        m_pGroupTypes1 = [.. m_pGroupCatIdDic1.Keys.Order()];
    }

    /// <summary>
    /// Only star 1 rows are taken, so a cat's higher stars do not list it again, and a cat without
    /// a star 1 row is left out. Groups hold cat ids ordered by Rare.
    /// </summary>
    private OrderedDictionary<int, IReadOnlyList<int>> AlbumTab(Func<int, bool> holdsPage) => m_pCatDataList
        .Where(cat => cat.StarLevel == 1 && holdsPage(cat.Page))
        .Grouped(cat => cat.Group, cats => cats.SortedByCarrying(cat => cat.Rare).Select(cat => cat.Id));

    private void ReadSettings(SettingsSheet settings)
    {
        // A setting that comes back null keeps the value already held, here and in the lines
        // below.
        m_fCatBasicMoveSpeed = settings["CatBasicMoveSpeed"]?.Float ?? m_fCatBasicMoveSpeed;
        fRichCatTriggerNum = settings["GoldRushCatTrigger"]?.Float ?? fRichCatTriggerNum;
        fRichCatShowCost = settings["GoldRushCatCost"]?.Float ?? fRichCatShowCost;
        fRichCatClickGet = settings["GoldRushCatClick"]?.Float ?? fRichCatClickGet;
        nRichCatClickMaxNum = settings["GoldRushCatBonusTime"]?.Int ?? nRichCatClickMaxNum;
        nRichCatLastTime = settings["GoldRushCatLifeTime"]?.Int ?? nRichCatLastTime;
        nRichCatNotShowTime = settings["GoldRushCatTriggerDiv"]?.Int ?? nRichCatNotShowTime;
        // The sheet holds a fraction and the field thousandths: 0.05 becomes 50. The cast cuts off
        // anything smaller than a thousandth, so 0.0255 gives 25.
        if (settings["GoldRushCatRate"] is { } rate) fRichCatTriggerRate = (int)(rate.Float * 1000);
    }
}
