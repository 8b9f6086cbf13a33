/*
 * Holds the list of boxes on the path and answers which box id comes next. InitData takes the cap
 * and interval from the table, and the auto-solicit tool swaps in its own pair until its end call
 * restores them. Boxes are reported through OnBoxCatCreatCall and OnBoxCatRemoveCall; the list's
 * length is tested against the cap, and when it falls to zero a waiting burst may start.
 */
namespace Purrspire.Game.Cats;

/// <summary>The boxes on the path: how many may walk, how often one comes, and which comes next. Nothing here is saved.</summary>
public sealed partial class MainMapBoxCatMgr : Singleton<MainMapBoxCatMgr>
{
    private readonly List<BoxCat> _shown = [];

    /// <summary>In the order in which they came.</summary>
    public IReadOnlyList<BoxCat> m_pShowBoxCatArr => _shown;

    public int m_nCurShowBoxCatNum => _shown.Count;
    public int m_nCurShowBoxCatMaxNum { get; private set; }
    public float fBoxCatCreatDiv { get; private set; }

    public BoxCatBaseParent? pBoxCatBaseParent { get => field.OrNull(); set; }
    public ObjAddEnergyTips? pObjAddEnergyTips { get => field.OrNull(); set; }

    private static BoxCatConfigMgr Table => BoxCatConfigMgr.Inst;

    public void InitData() => SetPace(Table.nCustomerMaxCount, Table.nCustomerBornCheckDiv);

    public void OnAutoPickAndSolicitToolCatStartUseCall() => SetPace(
        BonusPackageConfigMgr.Inst.nAutoPickAndSolicitToolCatCreatBoxMax,
        BonusPackageConfigMgr.Inst.nAutoPickAndSolicitToolCatCreatBoxDiv);

    public void OnAutoPickAndSolicitToolCatEndUseCall() => InitData();

    /// <summary>The id of the next box, or 0 for none.</summary>
    public int GetCreatBoxCatId()
    {
        // The cap holds during a burst too. Clearing gives 0 whatever the count, since new boxes
        // would keep the path from emptying.
        if (m_nCurShowBoxCatNum >= m_nCurShowBoxCatMaxNum || nInIndicatorLightRobotEffectStep == IndicatorLightStep.Clearing)
            return 0;

        // A burst bypasses the gold pack table: a roll below 5 gives the car box, any other roll
        // the ad box.
        if (nInIndicatorLightRobotEffectStep == IndicatorLightStep.Burst)
            return Rand.Range(0, 100) < BurstCarPercent ? GameStaticDataMgr.pCarBoxCatId : GameStaticDataMgr.pAdBoxCatId;

        var band = Table.GetBoxCreatRataConfigDataByGoldPackNum(PoolGoldPackMgr.Inst.m_nCurGoldPackNum);
        var id = Table.GetRandomBoxCatIdByBoxCreatRataConfigData(band);
        // The swap comes after the draw, so the other boxes keep their odds and the lightning
        // robot's share goes to the ad box.
        var isBlocked = id == GameStaticDataMgr.pLightningBoxRobotBoxCatId && m_nMainMapBoxLightningBoxRobotUseState == 1;
        return isBlocked ? GameStaticDataMgr.pAdBoxCatId : id;
    }

    public void OnBoxCatCreatCall(BoxCat box) => _shown.Add(box);

    /// <param name="isMoveEnd">The box walked off the end of its path.</param>
    public void OnBoxCatRemoveCall(BoxCat box, bool isMoveEnd)
    {
        // The box must leave the list first, or StartBurstIfCleared would still count the last one
        // and the burst would not start.
        _shown.Remove(box);
        TakeHintFrom(box, passOn: isMoveEnd);
        StartBurstIfCleared();
    }

    public void ShowBoxCatAddEnergyTip(Vec2 animPos, float showObjBaseHeight, int addEnergyNum) =>
        pObjAddEnergyTips?.ShowAddEnergyTip(animPos, showObjBaseHeight, addEnergyNum);

    public void OnSceneDestroyCall()
    {
        _shown.Clear();
        m_pTipBoxCat = null;
    }

    private void SetPace(int cap, float interval)
    {
        (m_nCurShowBoxCatMaxNum, fBoxCatCreatDiv) = (cap, interval);
        // During a burst the new interval is only stored, so the burst keeps its 0.5;
        // EndIndicatorLightEffect applies the stored value later.
        if (nInIndicatorLightRobotEffectStep != IndicatorLightStep.Burst)
            pBoxCatBaseParent?.SetCreatBoxCatTimeDiv(interval);
    }
}
