/*
 * Keeps the challenge-task table in memory: pools by player level, single tasks, their texts and a
 * few settings. SetChallengeTaskDataList loads a file and passes it to Read, which replaces the
 * lists and then lays the settings over the current values. The getters search what Read left
 * behind, so until it has run the lists are empty and the settings hold their initial numbers.
 */
namespace Purrspire.Game.Config;

/// <summary>Reads the challenge tasks, their pools by level and the active-point phases.</summary>
public sealed class ChallengeTaskConfigMgr : Singleton<ChallengeTaskConfigMgr>
{
    public IReadOnlyList<ChallengeTaskPoolConfigData> m_pPoolConfigDataList { get; private set; } = [];
    public IReadOnlyList<ChallengeTaskTaskConfigData> m_pTaskConfigDataList { get; private set; } = [];
    public LanguageSheet m_pLangDataList { get; private set; } = LanguageSheet.Empty;

    public int nChallengeTaskRefreshDiv { get; private set; } = 900;
    public int nActivePhase1 { get; private set; } = 30;
    public int nActivePhase2 { get; private set; } = 60;
    public int nActivePhase3 { get; private set; } = 90;
    public int nActivePhase4 { get; private set; } = 120;
    public int nActivePhase5 { get; private set; } = 150;
    public IReadOnlyList<int> pFirstChanllegeTaskIdList { get; private set; } = [];

    /// <summary>The points at which each of the five chests opens.</summary>
    public IReadOnlyList<int> ActivePhases => [nActivePhase1, nActivePhase2, nActivePhase3, nActivePhase4, nActivePhase5];

    public void SetChallengeTaskDataList(string path) => Read(TableFile.Load(path));

    public void Read(TableFile file)
    {
        m_pPoolConfigDataList = file.Records("main", row => new ChallengeTaskPoolConfigData(row));
        m_pTaskConfigDataList = file.Records("task", row => new ChallengeTaskTaskConfigData(row));
        m_pLangDataList = file.ReadLanguage("Language", "Id");
        ReadSettings(file.ReadSettings("cfg", "key", "value"));
    }

    /// <summary>
    /// Takes the level from the player singleton at call time, so the pool can change between calls
    /// as the player levels up.
    /// </summary>
    public ChallengeTaskPoolConfigData? GetPoolData() => PoolAt(PlayerMgr.Inst.m_nPlayerLv);

    public ChallengeTaskPoolConfigData? PoolAt(int playerLv) => m_pPoolConfigDataList.AtLevel(playerLv, pool => pool.Lv);

    /// <summary>
    /// Scans from the top, so the first row wins if an id is repeated, and an unknown id gives
    /// null.
    /// </summary>
    public ChallengeTaskTaskConfigData? GetTaskConfigDataByTaskId(int taskId) =>
        m_pTaskConfigDataList.FirstOrDefault(task => task.TaskId == taskId);

    public string GetCatLangByLangId(int langId) => m_pLangDataList.Text(langId);

    private void ReadSettings(SettingsSheet settings)
    {
        // When the sheet yields null for a key, the property keeps its present value: 900 on a
        // first read, or the last value read after a reload. The settings below follow the same
        // rule.
        nChallengeTaskRefreshDiv = settings["ChallengeTaskRefreshDiv"]?.Int ?? nChallengeTaskRefreshDiv;
        nActivePhase1 = settings["ActivePhase1"]?.Int ?? nActivePhase1;
        nActivePhase2 = settings["ActivePhase2"]?.Int ?? nActivePhase2;
        nActivePhase3 = settings["ActivePhase3"]?.Int ?? nActivePhase3;
        nActivePhase4 = settings["ActivePhase4"]?.Int ?? nActivePhase4;
        nActivePhase5 = settings["ActivePhase5"]?.Int ?? nActivePhase5;
        pFirstChanllegeTaskIdList = settings["ChallengeTaskPreSet"]?.List().Ints ?? pFirstChanllegeTaskIdList;
    }
}
