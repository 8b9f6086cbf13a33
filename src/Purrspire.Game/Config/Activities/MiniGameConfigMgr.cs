/*
 * Loads the mini-game table in one pass. The two run sheets go to the run's own reader, and the
 * texts and settings stay here. The text settings are ids, to be turned into words by
 * GetMiniGameLangByLangId.
 */
namespace Purrspire.Game.Config;

/// <summary>Reads the voucher's price and the texts, and hands the run's sheets to <see cref="MiniRunConfigMgr"/>.</summary>
public sealed class MiniGameConfigMgr : Singleton<MiniGameConfigMgr>
{
    public LanguageSheet m_pLangDataList { get; private set; } = LanguageSheet.Empty;

    /// <summary>
    /// The values given here and below hold until a table is read, and afterwards for each setting
    /// that it lacks.
    /// </summary>
    public int nMiniGameTicketPrice { get; private set; } = 30;
    public int nAddMiniGameTicketTitleLanguage { get; private set; }
    public int nAddMiniGameTicketLanguage { get; private set; }
    public int nRunTitleLanguage { get; private set; }
    public int nRunDescLanguage { get; private set; }
    public IReadOnlyList<int> pRunItemIds { get; private set; } = [0, 0, 0, 0];
    public IReadOnlyList<int> pRunResultTextArr { get; private set; } = [0, 0, 0];
    public IReadOnlyList<int> pRunResultDescArr { get; private set; } = [0, 0, 0];

    public void SetMiniGameDataList(string path) => Read(TableFile.Load(path), MiniRunConfigMgr.Inst);

    public void Read(TableFile file, MiniRunConfigMgr run)
    {
        run.SetMiniGameRunDotRewardDatas(file.Rows("Run_Main"));
        run.SetMiniGameRunBonusDatas(file.Rows("Run_Bonus"));
        m_pLangDataList = file.ReadLanguage("language", "ID");
        ReadSettings(file.ReadSettings("Config", "Key", "Value"));
    }

    public string GetMiniGameLangByLangId(int langId) => m_pLangDataList.Text(langId);

    /// <summary>
    /// A setting that is missing keeps its present value: without MiniGameTicketPrice the price
    /// stays 30 on a first read.
    /// </summary>
    private void ReadSettings(SettingsSheet settings)
    {
        nMiniGameTicketPrice = settings["MiniGameTicketPrice"]?.Int ?? nMiniGameTicketPrice;
        nAddMiniGameTicketTitleLanguage = settings["AddMiniGameTicketTitleLanguage"]?.Int ?? nAddMiniGameTicketTitleLanguage;
        nAddMiniGameTicketLanguage = settings["AddMiniGameTicketLanguage"]?.Int ?? nAddMiniGameTicketLanguage;
        nRunTitleLanguage = settings["RunTitleLanguage"]?.Int ?? nRunTitleLanguage;
        nRunDescLanguage = settings["RunDescLanguage"]?.Int ?? nRunDescLanguage;
        // Takes the first four entries here and the first three below, the same lengths as the
        // default lists. Change both together.
        pRunItemIds = settings["RunItemLanguage"]?.List().First(4).Ints ?? pRunItemIds;
        pRunResultTextArr = settings["RunResultText"]?.List().First(3).Ints ?? pRunResultTextArr;
        pRunResultDescArr = settings["RunResultDesc"]?.List().First(3).Ints ?? pRunResultDescArr;
    }
}
