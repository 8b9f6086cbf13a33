/*
 * Loads the achievements and their texts from two sheets of one file and serves them through
 * getters.
 */
namespace Purrspire.Game.Config;

/// <summary>Reads the achievements.</summary>
public sealed class AchieveConfigMgr : Singleton<AchieveConfigMgr>
{
    private List<AchieveConfigData> m_pAchieveDataList = [];

    public LanguageSheet m_pLangDataList { get; private set; } = LanguageSheet.Empty;

    public void SetAchieveDataList(string path) => Read(TableFile.Load(path));

    public void Read(TableFile file)
    {
        m_pAchieveDataList = file.Records("main", row => new AchieveConfigData(row));
        // The sheet is found by this exact spelling, so a change here needs the same change in the
        // table file.
        m_pLangDataList = file.ReadLanguage("laguage", "ID");
    }

    public IReadOnlyList<AchieveConfigData> GetAhieveDataList() => m_pAchieveDataList;

    public string GetAhieveLangByLangId(int langId) => m_pLangDataList.Text(langId);
}
