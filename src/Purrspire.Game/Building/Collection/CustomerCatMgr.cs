/*
 * Keeps three numbers for each cat: whether it has joined, its star, and the customers served.
 * InitData loads them for the cats of the config table, along with the reward state of each star,
 * and must run before the other calls. A change is made in the dictionaries and then written by
 * Save, which stores the three as one text. The forms and HUD objects are nullable, so changes are
 * booked whether or not anything is there to show them.
 */
namespace Purrspire.Game.Building;

/// <summary>The player's collection of cats: who has joined, their stars, and the customers each has served.</summary>
public sealed partial class CustomerCatMgr : Singleton<CustomerCatMgr>
{
    private const GameFuncType m_eCatIllustrteFuncType = GameFuncType.FuncCatIllustrated;

    private readonly Dictionary<int, int> m_pCatUnlockStateDic = [];
    private readonly Dictionary<int, int> m_pCatStarLvDic = [];
    private readonly Dictionary<int, int> m_pCatSolicitedNum = [];

    public int m_nCatIllustrateFuncUnlockState { get; private set; }
    public int m_nUnlockCatNum => m_pCatUnlockStateDic.Keys.Count(IsCatUnlock);

    /// <summary>Multiplies the gold of every exercise.</summary>
    public float m_fCatDropGoldRata { get; private set; } = 1;

    public CatIllustratedForm? pCatIllustratedForm { get; set; }
    public CatInfoForm? pCatInfoForm { get; set; }
    public MainMenuBtnBoxCats? pMainMenuBtnBoxCats { get => field.OrNull(); set; }
    public MainMapZhaoCaiMao? pMainMapZhaoCaiMao { get => field.OrNull(); set; }

    public void InitData()
    {
        m_nCatIllustrateFuncUnlockState = FuncUnlock.Load(m_eCatIllustrteFuncType);
        // Opens the feature for a player who has the level but no saved unlock. The argument true
        // keeps the tutorial from being started during loading.
        if (FuncUnlock.IsLvReached(m_eCatIllustrteFuncType))
            OnCatIllustrateFuncUnlockCall(isInitData: true);

        foreach (var catId in CatConfigMgr.Inst.GetAllCatIds())
            Load(catId);

        // The rate only grows from 1; a hand-edited negative one would make every exercise cost gold.
        var dropRate = SaveDataMgr.Inst.GetFloatSaveData(SaveDataDefine.DS_CustomerCatDropGoldRata, 1);
        // Negative values become 0, and so does NaN, because comparing it with 0 gives false. A
        // stored 0 is kept.
        m_fCatDropGoldRata = dropRate >= 0 ? dropRate : 0;
        // Must come last: TryUnlock refuses cats that are not loaded, and a gold perk adds to the
        // rate read just above, which would otherwise overwrite it.
        UnlockFirstCats();
    }

    public bool IsCatUnlock(int catId) => m_pCatUnlockStateDic.GetValueOrDefault(catId) > 0;

    /// <summary>
    /// For an unknown cat this logs an error and returns 0, which is below the lowest star of a
    /// loaded cat.
    /// </summary>
    public int GetCatStarLv(int catId)
    {
        if (!m_pCatStarLvDic.TryGetValue(catId, out var starLv))
            Log.Error($"未查到顾客猫 {catId} 的星级");
        return starLv;
    }

    public int GetCatHaveSolicitedNum(int catId)
    {
        if (!m_pCatSolicitedNum.TryGetValue(catId, out var served))
            Log.Error($"未找到顾客猫 {catId} 的招揽数据");
        return served;
    }

    public void OnCatIllustrateFuncUnlockCall(bool isInitData)
    {
        // Lets the unlock happen once; later calls neither save nor start the tutorial again.
        if (m_nCatIllustrateFuncUnlockState > 0)
            return;

        m_nCatIllustrateFuncUnlockState = 1;
        FuncUnlock.Save(m_eCatIllustrteFuncType);
        if (!isInitData)
            GameGuideMgr1.Inst.OnCatIllustratedFuncUnlockCall();
        pMainMenuBtnBoxCats?.OnGameFuncCatIllustrateUnlockCall();
    }

    private void Load(int catId)
    {
        // Limits the star read from the save and sets how many reward states are loaded. It has to
        // be at least 1, or Math.Clamp throws.
        var maxStarLv = CatConfigMgr.Inst.GetCatMaxStarLv(catId);
        (m_pCatUnlockStateDic[catId], m_pCatStarLvDic[catId], m_pCatSolicitedNum[catId]) =
            SaveDataMgr.Inst.GetParsedSaveData(CatKey(catId), "0_1_0", text =>
            {
                // The fields are joined, star and served, so the default "0_1_0" is a locked cat
                // at star 1 with no customers. With a top star of 5, a saved star of 9 becomes 5
                // and a 0 becomes 1.
                var fields = SaveText.Ints(text);
                return (fields[0], Math.Clamp(fields[1], 1, maxStarLv), fields[2]);
            });

        // Unclaimed stars get an entry of 0 too, because OnLvRewardBeSubmite refuses a star that
        // has no entry.
        for (var starLv = 1; starLv <= maxStarLv; starLv++)
            m_pCatLvRewardStateDic[(catId, starLv)] = SaveDataMgr.Inst.GetIntSaveData(RewardKey(catId, starLv), 0);
    }

    /// <summary>
    /// Load reads these fields by position, so their order must stay the same in both methods. The
    /// cat needs an entry in all three dictionaries, or the lookup throws.
    /// </summary>
    private void Save(int catId) => SaveDataMgr.Inst.SetStringSaveData(
        CatKey(catId), SaveText.Fields(m_pCatUnlockStateDic[catId], m_pCatStarLvDic[catId], m_pCatSolicitedNum[catId]));

    private void RefreshHudDot() => pMainMenuBtnBoxCats?.RefreshDotShow();

    private static string CatKey(int catId) => $"{SaveDataDefine.DS_CustomerCatData}{catId}";
}
