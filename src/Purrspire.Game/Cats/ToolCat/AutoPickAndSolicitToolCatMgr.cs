/*
 * Keeps the number of uses left and runs one use at a time. A start takes one use, sets the state
 * to 1, starts the timer and then tells the box cats and both map figures. The timer's end call
 * sets the state back to 0 and tells the same three. The timer and the figures register themselves
 * or are set from outside, and a missing one is skipped.
 */
namespace Purrspire.Game.Cats;

/// <summary>The tool cat: while one of its counted uses runs, box cats come faster. Nothing offers it yet.</summary>
public sealed class AutoPickAndSolicitToolCatMgr : Singleton<AutoPickAndSolicitToolCatMgr>
{
    private AutoPickAndSolicitToolCatTimer? m_pAutoPickAndSolicitToolCatTimer;

    public bool bIsAutoPickAndSolicitToolCatUnlock { get; private set; }
    public int nCanUseTimes { get; private set; }

    /// <summary>1 while a use runs.</summary>
    public int nAutoPickAndSolicitToolCatUseState { get; private set; }

    public MainMapAutoPickAndSolicitToolCat? pMainMapAutoPickAndSolicitToolCat { get => field.OrNull(); set; }
    public MainMapAutoSolicitToolCat? pMainMapAutoSolicitToolCat { get => field.OrNull(); set; }

    /// <summary>
    /// Only the number of uses comes from the save data. The state starts at 0, so a use that was
    /// running is not taken up again.
    /// </summary>
    public void InitData()
    {
        bIsAutoPickAndSolicitToolCatUnlock =
            MainMapBuildMgr.Inst.IsMainMapBuildUnlock(GameStaticDataMgr.pAutoPickAndSolicitToolCatBuildId);
        nCanUseTimes = SaveDataMgr.Inst.GetIntSaveData(SaveDataDefine.DS_AutoPickAndSolicitToolCatCanUseTimes, 0);
        nAutoPickAndSolicitToolCatUseState = 0;
    }

    public void SetAutoPickAndSolicitToolCatTimer(AutoPickAndSolicitToolCatTimer timer) =>
        m_pAutoPickAndSolicitToolCatTimer = timer;

    public void UnlockAutoPickAndSolicitToolCatCall() => bIsAutoPickAndSolicitToolCatUnlock = true;

    /// <summary>
    /// Also takes uses away: with 3 left, an addNum of -1 leaves 2. The sum is not checked against
    /// 0 here.
    /// </summary>
    public void OnAutoPickAndSolicitToolCatUseTimesAddCall(int addNum)
    {
        nCanUseTimes += addNum;
        SaveDataMgr.Inst.SetIntSaveData(SaveDataDefine.DS_AutoPickAndSolicitToolCatCanUseTimes, nCanUseTimes);
    }

    /// <summary>The caller makes sure that the cat is unlocked and idle, and has a use left.</summary>
    public void OnAutoPickAndSolicitToolCatStartUseCall()
    {
        OnAutoPickAndSolicitToolCatUseTimesAddCall(-1);
        nAutoPickAndSolicitToolCatUseState = 1;
        // Apart from InitData, only the timer's end call brings the state back to 0, so the timer
        // has to be set before the first use.
        m_pAutoPickAndSolicitToolCatTimer?.StartTimerRun(BonusPackageConfigMgr.Inst.nAutoPickAndSolicitToolCatUseLastTime);
        MainMapBoxCatMgr.Inst.OnAutoPickAndSolicitToolCatStartUseCall();
        pMainMapAutoPickAndSolicitToolCat?.OnAutoPickAndSolicitToolCatStartUseCall();
        pMainMapAutoSolicitToolCat?.OnAutoPickAndSolicitToolCatStartUseCall();
    }

    public void OnAutoPickAndSolicitToolCatTimerEndCall()
    {
        nAutoPickAndSolicitToolCatUseState = 0;
        MainMapBoxCatMgr.Inst.OnAutoPickAndSolicitToolCatEndUseCall();
        pMainMapAutoPickAndSolicitToolCat?.OnAutoPickAndSolicitToolCatEndUseCall();
        pMainMapAutoSolicitToolCat?.OnAutoPickAndSolicitToolCatEndUseCall();
    }
}
