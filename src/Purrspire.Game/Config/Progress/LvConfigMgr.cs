/*
 * Indexes the level table by level number and by unlocked function, then answers level and unlock
 * queries from those two dictionaries. Read fills them and finds the top level; InitAfterReadJson
 * must follow once the bonus packages are loaded, because it copies cat ids from there into each
 * level. Read adds without clearing, so reading the same levels again throws.
 */
namespace Purrspire.Game.Config;

/// <summary>Reads the player levels and turns popularity into a level.</summary>
public sealed class LvConfigMgr : Singleton<LvConfigMgr>
{
    /// <summary>The unlock level of a function that no level names.</summary>
    public const int Never = 10000;

    private readonly Dictionary<int, LvConfigData> m_pLvDataDic = [];
    private readonly Dictionary<GameFuncType, int> m_pFuncUnlockLvDic = [];

    public IReadOnlyCollection<LvConfigData> Levels => m_pLvDataDic.Values;
    public LanguageSheet m_pLangDataList { get; private set; } = LanguageSheet.Empty;
    public int pMaxLv { get; private set; }

    public void SetLevelDataList(string path) => Read(TableFile.Load(path));

    public void Read(TableFile file)
    {
        foreach (var level in file.Records("main", row => new LvConfigData(row))) Add(level);
        // The floor of 0 covers an empty table, for which GetMoodToLv then answers 1.
        pMaxLv = Levels.Highest(level => level.Lv, 0);
        m_pLangDataList = file.ReadLanguage("language", "id");
    }

    public void InitAfterReadJson()
    {
        var packages = BonusPackageConfigMgr.Inst;
        foreach (var level in Levels)
        {
            level.LvUpShowCatIds = packages.CatIdsOfOffers(level.LvUpShowTypes, level.LvUpShowIds);
            level.RandPackageCatIds = [.. level.RandPackageIds.Select(packages.CatIdOf)];
            level.HRandPackageCatIds = [.. level.HRandPackageIds.Select(packages.CatIdOf)];
        }
    }

    public LvConfigData? GetLvConfigDataByLv(int lv) => m_pLvDataDic.GetValueOrDefault(lv);

    public string GetLvLangByLangId(int langId) => m_pLangDataList.Text(langId);

    public int GetFuncUnlockLvByGameFuncType(GameFuncType type) => m_pFuncUnlockLvDic.GetValueOrDefault(type, Never);

    /// <summary>
    /// The tag is the enum's own number, so 301 asks for MiniRun.
    /// </summary>
    public int GetMiniGameFuncUnlockLv(int miniGameTag) => GetFuncUnlockLvByGameFuncType((GameFuncType)miniGameTag);

    /// <summary>The first level that this much popularity does not complete, or the top one.</summary>
    public int GetMoodToLv(int moodNum)
    {
        // NeedPop is compared with the whole popularity, not with what is left after earlier
        // levels. With NeedPop 100 and 250 for levels 1 and 2, 99 gives level 1, 100 gives 2 and
        // 250 gives 3. A gap in the table compares as null, which is false and ends the climb
        // there.
        var lv = 1;
        while (lv < pMaxLv && moodNum >= GetLvConfigDataByLv(lv)?.NeedPop) lv++;
        return lv;
    }

    private void Add(LvConfigData level)
    {
        if (!m_pLvDataDic.TryAdd(level.Lv, level)) throw level.Source.Error("Level", $"an earlier row has {level.Lv} too");
        foreach (var func in level.UnlockFuncs)
        {
            if (!m_pFuncUnlockLvDic.TryAdd((GameFuncType)func, level.Lv))
                throw level.Source.Error("FuncUnlock", $"function {func} is unlocked twice");
        }
    }
}
