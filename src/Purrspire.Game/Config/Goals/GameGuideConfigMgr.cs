/*
 * Keeps the tutorial's steps, their distinct group ids and their texts, which Read replaces
 * together from one file. Steps are then found by step id, and texts by language id.
 */
namespace Purrspire.Game.Config;

/// <summary>Reads the tutorial's steps.</summary>
public sealed class GameGuideConfigMgr : Singleton<GameGuideConfigMgr>
{
    private List<int> m_pAllGroupList = [];

    public IReadOnlyList<GameGuideConfigData> m_pConfigDataList { get; private set; } = [];
    public LanguageSheet m_pLangDataList { get; private set; } = LanguageSheet.Empty;

    public void SetGameGuideDataList(string path) => Read(TableFile.Load(path));

    public void Read(TableFile file)
    {
        m_pConfigDataList = file.Records("main", row => new GameGuideConfigData(row));
        // Derived from the step list, so it must follow that assignment. Groups 1, 1, 2, 1 become
        // 1, 2.
        m_pAllGroupList = [.. m_pConfigDataList.Select(step => step.GuideGroup).Distinct()];
        m_pLangDataList = file.ReadLanguage("language", "Id");
    }

    public IReadOnlyList<int> GetAllGroupIds() => m_pAllGroupList;

    public GameGuideConfigData? GetGameGuideConfigDataById(int guideId) =>
        m_pConfigDataList.FirstOrDefault(step => step.StepId == guideId);

    public string GetGuideLangByLangId(int langId) => m_pLangDataList.Text(langId);
}
