/*
 * Loads the merge box at start-up, unlocks it, and introduces new kinds of box. InitData reads the
 * save in a fixed order and then unlocks the feature if the player's level already allows it;
 * otherwise the unlock comes through OnUnlockMergeBoxFuncCall during play. The board, tools and
 * draws share the Load, Store and Key helpers, which tie their fields to the save. The window and
 * the menu button may be absent, so calls to them are conditional.
 */
namespace Purrspire.Game.MergeBox;

/// <summary>The merge box: its board, its two tool cats and its store of draws. Every change is saved at once.</summary>
public sealed partial class MergeBoxMgr : Singleton<MergeBoxMgr>
{
    /// <summary>The box id of an empty cell or tool.</summary>
    public const int NoBox = 0;

    private const GameFuncType m_eMergeBoxFuncType = GameFuncType.FuncMergeBox;
    private const int StarterBoxCount = 2;

    /// <summary>
    /// Openings per box id. LoadBoxTypes enters the table's boxes, so the keys also tell which ids
    /// are known.
    /// </summary>
    private readonly Dictionary<int, int> m_pBoxOpenCountDic = [];
    private readonly Dictionary<int, int> m_pMergeBoxTypeUnlockStateDic = [];

    public int m_nMergeBoxFuncUnlockState { get; private set; }

    public MergeBoxForm? pMergeBoxForm { get => field.OrNull(); set; }

    public MainMenuBtnMergeBox? pMainMenuBtnMergeBox { get => field.OrNull(); set; }

    private static MergeBoxConfigMgr Table => MergeBoxConfigMgr.Inst;

    public void InitData()
    {
        m_nMergeBoxFuncUnlockState = FuncUnlock.Load(m_eMergeBoxFuncType);
        // This comes first because the board and the tools check their saved boxes with
        // IsKnownBox. Loaded later, the boxes would all look unknown and be wiped from the save.
        LoadBoxTypes();
        LoadBoard();
        LoadTools();
        LoadDraws();

        // Runs after the loads, since the starter boxes need a loaded board to find free cells.
        if (m_nMergeBoxFuncUnlockState <= 0 && FuncUnlock.IsLvReached(m_eMergeBoxFuncType))
            OnUnlockMergeBoxFuncCall(isInitData: true);
    }

    /// <param name="isInitData">True at start-up, when no tutorial is to begin.</param>
    public void OnUnlockMergeBoxFuncCall(bool isInitData)
    {
        m_nMergeBoxFuncUnlockState = 1;
        FuncUnlock.Save(m_eMergeBoxFuncType);
        // The starter boxes have a saved mark of their own, so unlocking again doesn't hand them
        // out twice.
        if (Load(SaveDataDefine.DS_GameGuideMergeBoxGetState) == 0)
        {
            OnGetBoxCall(GameStaticDataMgr.pMergeBoxTypeSecondId, StarterBoxCount, shouldRefresh: true);
            Store(SaveDataDefine.DS_GameGuideMergeBoxGetState, 1);
        }

        if (!isInitData)
            GameGuideMgr1.Inst.OnMergeBoxFuncUnlockCall();
        pMainMenuBtnMergeBox?.OnUnlockMergeBoxFuncCall();
    }

    /// <summary>Introduces a kind of box, the first time that the player gets one worth introducing.</summary>
    public void JudgeMergeBoxTypeUnlockState(int boxId)
    {
        // Leaves out ids that were not loaded, kinds already introduced (state 1) and kinds that
        // the table doesn't list for a pop-up.
        if (!m_pMergeBoxTypeUnlockStateDic.TryGetValue(boxId, out var state) || state > 0 || !Table.IsInPopUnlockIdArr(boxId))
            return;

        // The id travels as text, and the form turns it back into a number.
        UIMapFormsMgr.Inst.ShowMapUIForm(UIMapFormsType.MergeBoxTypeUnlock, SaveText.Of(boxId));
        m_pMergeBoxTypeUnlockStateDic[boxId] = Store(Key(SaveDataDefine.DS_MergeBoxTypeUnlockState, boxId), 1);
    }

    private void LoadBoxTypes()
    {
        foreach (var boxId in Table.m_pAllBoxIdArr)
        {
            // The two basic kinds count as introduced unless the save says otherwise.
            var isBasic = boxId is GameStaticDataMgr.pMergeBoxTypeFirstId or GameStaticDataMgr.pMergeBoxTypeSecondId;
            m_pMergeBoxTypeUnlockStateDic[boxId] = Load(Key(SaveDataDefine.DS_MergeBoxTypeUnlockState, boxId), isBasic ? 1 : 0);
            m_pBoxOpenCountDic[boxId] = Load(Key(SaveDataDefine.DS_MergeBoxOpenTimes, boxId));
        }
    }

    private bool IsKnownBox(int boxId) => m_pBoxOpenCountDic.ContainsKey(boxId);

    private void RefreshHudDot() => pMainMenuBtnMergeBox?.RefreshDotShow();

    private static string Key(string prefix, int id) => prefix + SaveText.Of(id);

    private static int Load(string key, int defaultValue = 0) => SaveDataMgr.Inst.GetIntSaveData(key, defaultValue);

    /// <summary>
    /// Returns the value it saved, so that one assignment sets a field and its saved copy alike.
    /// </summary>
    private static int Store(string key, int value)
    {
        SaveDataMgr.Inst.SetIntSaveData(key, value);
        return value;
    }
}
