/*
 * Keeps the timed packages, their texts and a group of settings for energy and the tool cat. Read
 * replaces the packages and texts, and overwrites a setting only where the sheet supplies one.
 * Besides plain lookups it resolves lists of offers to the cats that bring them, which
 * TaskConfigMgr uses once both tables are loaded.
 */
namespace Purrspire.Game.Config;

/// <summary>Reads the timed packages, the energy refill's prices and the tool cat's settings.</summary>
public sealed class BonusPackageConfigMgr : Singleton<BonusPackageConfigMgr>
{
    /// <summary>The type of a level's or task's offer that names a package; the others name shop items.</summary>
    public const int PackageOffer = 1;

    public IReadOnlyList<BonusPackageConfigData> m_pDataList { get; private set; } = [];
    public LanguageSheet m_pLangDataList { get; private set; } = LanguageSheet.Empty;

    public float nBunchOfCustomerDiv { get; private set; } = 1;
    public int nBunchOfCustomerBoxId { get; private set; } = 2;
    public int nEnergyRecValue { get; private set; } = 22;
    public int nEnergyRecCost { get; private set; } = 18;
    public int nEnergyRecLimit { get; private set; } = 10;
    public int nAutoPickAndSolicitToolCatRecTime { get; private set; } = 3;
    public float nAutoPickAndSolicitToolCatCreatBoxDiv { get; private set; } = 1.8f;
    public int nAutoPickAndSolicitToolCatCreatBoxMax { get; private set; } = 8;
    public int nAutoPickAndSolicitToolCatUseLastTime { get; private set; } = 60;

    public void SetBonusPackageDataList(string path) => Read(TableFile.Load(path));

    public void Read(TableFile file)
    {
        m_pDataList = file.Records("main", row => new BonusPackageConfigData(row));
        ReadSettings(file.ReadSettings("cfg", "key", "value"));
        m_pLangDataList = file.ReadLanguage("language", "ID");
    }

    /// <summary>
    /// Returns the first package with the id, or null, which CatIdOf turns into 0.
    /// </summary>
    public BonusPackageConfigData? GetBonusPackageConfigDataById(int packageId) =>
        m_pDataList.FirstOrDefault(package => package.Id == packageId);

    public string GetBonusPackageLangByLangId(int langId) => m_pLangDataList.Text(langId);

    internal int CatIdOf(int packageId) => GetBonusPackageConfigDataById(packageId)?.CatId ?? 0;

    /// <summary>
    /// Gives one cat id per type and id pair, in the same order, with 0 as a placeholder so that
    /// indexes still line up. If package 7 has cat 3, types 1, 2 with ids 7, 9 give 3, 0. Zip stops
    /// at the shorter list, so a surplus type or id is dropped.
    /// </summary>
    internal int[] CatIdsOfOffers(IReadOnlyList<int> types, IReadOnlyList<int> ids) =>
        [.. types.Zip(ids, (type, id) => type == PackageOffer ? CatIdOf(id) : 0)];

    private void ReadSettings(SettingsSheet settings)
    {
        // A null from the sheet leaves the current value in place, as for the settings below. This
        // one is read through Hundredths, unlike the box divisor further down, which is read as a
        // plain Float.
        nBunchOfCustomerDiv = settings["BunchOfCustomerDiv"]?.Hundredths ?? nBunchOfCustomerDiv;
        nBunchOfCustomerBoxId = settings["BunchOfCustomerBoxId"]?.Int ?? nBunchOfCustomerBoxId;
        nEnergyRecValue = settings["EnergyRecValue"]?.Int ?? nEnergyRecValue;
        nEnergyRecCost = settings["EnergyRecCost"]?.Int ?? nEnergyRecCost;
        nEnergyRecLimit = settings["EnergyRecLimit"]?.Int ?? nEnergyRecLimit;
        // From here the sheet's keys differ from the property names, so renaming either side means
        // checking this mapping by hand.
        nAutoPickAndSolicitToolCatRecTime = settings["AutoAdRecTime"]?.Int ?? nAutoPickAndSolicitToolCatRecTime;
        nAutoPickAndSolicitToolCatCreatBoxDiv = settings["AutoBoxDiv"]?.Float ?? nAutoPickAndSolicitToolCatCreatBoxDiv;
        nAutoPickAndSolicitToolCatCreatBoxMax = settings["AutoBoxMax"]?.Int ?? nAutoPickAndSolicitToolCatCreatBoxMax;
        nAutoPickAndSolicitToolCatUseLastTime = settings["AutoSingleTime"]?.Int ?? nAutoPickAndSolicitToolCatUseLastTime;
    }
}
