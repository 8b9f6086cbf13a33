/*
 * Keeps the main tasks both as a flat list and grouped by task level. Read builds both, and
 * InitAfterReadJson then adds the cats, which it takes from BonusPackageConfigMgr. That second
 * step therefore needs both tables to be read first, and must be repeated after a reload, because
 * Read creates new task objects.
 */
namespace Purrspire.Game.Config;

/// <summary>Reads the main task line.</summary>
public sealed class TaskConfigMgr : Singleton<TaskConfigMgr>
{
    private OrderedDictionary<int, IReadOnlyList<TaskConfigData>> m_pLvTaskIdDic = [];

    public IReadOnlyList<TaskConfigData> m_pMainDataList { get; private set; } = [];
    public LanguageSheet m_pLangDataList { get; private set; } = LanguageSheet.Empty;

    public void SetTaskDataList(string path) => Read(TableFile.Load(path));

    public void Read(TableFile file)
    {
        m_pMainDataList = file.Records("main", row => new TaskConfigData(row));
        m_pLvTaskIdDic = m_pMainDataList.Grouped(task => task.Lv, tasks => tasks.SortedByExchange(task => task.Order));
        m_pLangDataList = file.ReadLanguage("language", "Id");
    }

    public void InitAfterReadJson()
    {
        var packages = BonusPackageConfigMgr.Inst;
        foreach (var task in m_pMainDataList)
            task.TaskSubmitShowCatIds = packages.CatIdsOfOffers(task.TaskSubmitShowTypes, task.TaskSubmitShowIds);
    }

    public TaskConfigData? GetTaskConfigDataByTaskId(int taskId) => m_pMainDataList.FirstOrDefault(task => task.Id == taskId);

    /// <summary>
    /// Copies the group into a new list, so a caller can reorder it without touching the table; a
    /// level without tasks gives an empty list.
    /// </summary>
    public List<TaskConfigData> GetTaskDataArrByLv(int lv) => [.. m_pLvTaskIdDic.GetValueOrDefault(lv) ?? []];

    public string GetTaskLangByLangId(int langId) => m_pLangDataList.Text(langId);
}
