/*
 * Offers a package each time the wait timer ends, provided that the player's level lists some. The
 * last five outcomes choose between the level's two pools, and cats already on show are left out
 * of the draw. When an automatic package is removed, its outcome is pushed into that record, and a
 * claim also uses up one charge. LoadAutoPackageRecord has to run before an outcome can be
 * remembered.
 */
namespace Purrspire.Game.Shop;

// The packages that come by themselves, and the record of how they fared.
public sealed partial class BonusPackageMgr
{
    private const int AutoInterval = 90;
    private const int StartingCharges = 16;
    private const int RememberedOutcomes = 5;

    /// <summary>A player who claimed fewer of the remembered packages is tempted with the richer pool.</summary>
    private const int ClaimsOfAKeenPlayer = 3;

    /// <summary>
    /// Oldest first; 1 stands for a claimed package and 0 for one that ran out.
    /// </summary>
    private int[] m_pAutoPackageSucStateArr = [];
    private AutoCreatPackageTimer? m_pAutoCreatPackageTimer;

    public long m_nLastAutoPackageNum { get; private set; }

    public AutoPackageLastTimeTimer? m_pAutoPackageLastTimeTimer { get; private set; }

    /// <summary>
    /// Null both for a level without a table row and for one with an empty package list, so callers
    /// need a single test to switch automatic packages off.
    /// </summary>
    private static LvConfigData? LevelWithPackages =>
        LvConfigMgr.Inst.GetLvConfigDataByLv(PlayerMgr.Inst.m_nPlayerLv) is { RandPackageIds.Count: > 0 } level ? level : null;

    public void SetAutoPackageLastTimeTimer(AutoPackageLastTimeTimer timer) => m_pAutoPackageLastTimeTimer = timer;

    public void SetAutoCreatPackageTimer(AutoCreatPackageTimer timer)
    {
        m_pAutoCreatPackageTimer = timer;
        if (LevelWithPackages is not null)
            timer.StartTimerRun(AutoInterval);
    }

    public void OnPlayerLvUpCall()
    {
        // The first wait after a level-up comes from the level's own row; the waits after it last
        // AutoInterval.
        if (LevelWithPackages is { } level)
            m_pAutoCreatPackageTimer?.StartTimerRun(level.m_nRandPackageCreatTimeDis);
        else
            m_pAutoCreatPackageTimer?.StopTimerRun();
    }

    public void OnAutoCreatPackageTimerEndCall()
    {
        if (LevelWithPackages is not { } level)
            return;

        // Restarted before the draw, so the chain goes on even when nothing can be picked or
        // shown.
        m_pAutoCreatPackageTimer?.StartTimerRun(AutoInterval);
        // A record of 1_1_0_0_1 has three claims and still counts as keen; one claim fewer
        // switches to the other pool, unless that pool is empty.
        var isKeen = m_pAutoPackageSucStateArr.Count(outcome => outcome > 0) >= ClaimsOfAKeenPlayer;
        var (ids, weights, catIds) = isKeen || level.HRandPackageIds.Count == 0
            ? (level.RandPackageIds, level.RandPackageWeight, level.RandPackageCatIds)
            : (level.HRandPackageIds, level.HRandPackageWeight, level.HRandPackageCatIds);
        // A busy cat's package gets weight 0: weights 5 and 3 become 0 and 3 if the first cat is
        // already out.
        if (WeightedPick.Id(ids, [.. weights.Zip(catIds, (weight, catId) => IsCatBusy(catId) ? 0 : weight)]) is { } id)
            ShowAutoPacakge(id);
    }

    public void ShowAutoPacakge(int packageId)
    {
        if (packageId > 0)
            AddNewShowPackage(PackageType.Bonus, packageId, PackageSource.Automatic);
    }

    public void AddAutoPackageLastTimes(long n)
    {
        m_nLastAutoPackageNum += n;
        SaveDataMgr.Inst.SetLongSaveData(SaveDataDefine.DS_AutoPacakageLastTimes, m_nLastAutoPackageNum);
    }

    private void LoadAutoPackageRecord()
    {
        m_nLastAutoPackageNum = SaveDataMgr.Inst.GetLongSaveData(SaveDataDefine.DS_AutoPacakageLastTimes, StartingCharges);
        // A record that does not hold exactly five numbers is refused, because RememberOutcome
        // keeps whatever length it finds.
        m_pAutoPackageSucStateArr = SaveDataMgr.Inst.GetParsedSaveData(
            SaveDataDefine.DS_AutoPacakageSucState,
            "1_1_1_1_1",
            text => SaveText.Ints(text) is { Length: RememberedOutcomes } outcomes ? outcomes : throw new FormatException());
    }

    private void RememberOutcome(bool wasClaimed)
    {
        // The oldest outcome drops out as the new one joins: 1_1_1_1_1 becomes 1_1_1_1_0 after a
        // miss.
        m_pAutoPackageSucStateArr = [.. m_pAutoPackageSucStateArr[1..], wasClaimed ? 1 : 0];
        SaveDataMgr.Inst.SetStringSaveData(SaveDataDefine.DS_AutoPacakageSucState, SaveText.Fields(m_pAutoPackageSucStateArr));
        if (wasClaimed)
            AddAutoPackageLastTimes(-1);
    }
}
