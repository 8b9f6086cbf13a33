namespace Purrspire.Game.Config;

/// <summary>Reads the activity texts and hands the online rewards to <see cref="ActivityOnlineConfigMgr"/>.</summary>
public sealed class ActivitesConfigMgr : Singleton<ActivitesConfigMgr>
{
    public LanguageSheet m_pLangDataList { get; private set; } = LanguageSheet.Empty;

    public void SetActivitesDataList(string path) => Read(TableFile.Load(path), ActivityOnlineConfigMgr.Inst);

    public void Read(TableFile file, ActivityOnlineConfigMgr online)
    {
        online.SetActivityOnLineDatas(file.Rows("onlineBonus"));
        m_pLangDataList = file.ReadLanguage("language", "ID");
        file.ReadSettings("cfg", "Key", "Value"); // No activity has a setting, but the sheet must be well formed.
    }

    public string GetActivityLangByLangId(int langId) => m_pLangDataList.Text(langId);
}
