namespace Purrspire.Game.MergeBox;

// The store of draws, each of which puts a new box on the board.
public sealed partial class MergeBoxMgr
{
    private const int ManyDraws = 10;

    public MergeBoxGotchaTimeTimer? m_pMergeBoxGotchaTimeTimer { get; set; }

    /// <summary>The draws in store. Bought and won draws may take it past the refill's ceiling.</summary>
    public int nCurMergeGotchaTimes { get; private set; }

    public int nCurMergeGotchaHaveDoneTimes { get; private set; }

    public int nVideoAddGotchaTimesPerDay { get; private set; }

    /// <summary>Whether enough draws have piled up for a red dot.</summary>
    public bool HasManyDraws => nCurMergeGotchaTimes >= ManyDraws;

    public bool CanAddDrawsByVideo => nVideoAddGotchaTimesPerDay < Table.nGotchaRecLimit;

    private bool IsStoreFull => nCurMergeGotchaTimes >= Table.nGotchaMax;

    public void OnNewDayCall() => SetVideosToday(0);

    /// <summary>Spends a draw and returns the box. The caller checks for a draw and a free cell, and redraws the cell.</summary>
    public int OnGotchaDoneCall(out int gridId)
    {
        var presetId = Table.GetMergeGotchaPreId(nCurMergeGotchaHaveDoneTimes);
        var boxId = presetId > 0 ? presetId : Table.GetRewardBoxIdByGotcha();
        gridId = OnGetBoxCall(boxId, 1, shouldRefresh: false)[0];
        SetDraws(nCurMergeGotchaTimes - 1);
        GameDotMgr.Inst.OnMergeBoxGotchaGetBoxCall(boxId, nCurMergeGotchaTimes);
        if (!IsStoreFull && m_pMergeBoxGotchaTimeTimer?.IsRuning() == false)
            m_pMergeBoxGotchaTimeTimer.StartTimerRun(Table.nGotchaRec);
        return boxId;
    }

    public void OnGothchaDoneOverCall() =>
        Store(SaveDataDefine.DS_MergeBoxGotchaHaveDoneTimes, ++nCurMergeGotchaHaveDoneTimes);

    /// <summary>Refills the store up to its ceiling, and answers whether it is full.</summary>
    public bool AddGotchaTimeByInitGotchaTimeTimer(int addNum)
    {
        if (IsStoreFull)
            return true;

        SetDraws(nCurMergeGotchaTimes + Math.Min(addNum, Table.nGotchaMax - nCurMergeGotchaTimes));
        pMergeBoxForm?.OnMergeBoxGotchaTimeTimerEndCall();
        return IsStoreFull;
    }

    public void OnMergeBoxGotchaTimeTimerUpdateCall(int lastTime) => pMergeBoxForm?.RefreshGotchaTimerShow(lastTime);

    public void AddGotchaTimeByChallengeTaskCall(int addNum) => AddDraws(addNum);

    public void AddGotchaTimeByBuy(int addNum)
    {
        AddDraws(addNum);
        pMergeBoxForm?.AddGotchaTimeByBuy();
        RefreshHudDot();
    }

    public void AddGotchaTimeByVideo(int addNum)
    {
        SetVideosToday(nVideoAddGotchaTimesPerDay + 1);
        AddGotchaTimeByBuy(addNum);
    }

    private void AddDraws(int addNum)
    {
        SetDraws(nCurMergeGotchaTimes + addNum);
        if (IsStoreFull)
            m_pMergeBoxGotchaTimeTimer?.StopTimerRun();
    }

    private void LoadDraws()
    {
        nCurMergeGotchaTimes = Load(SaveDataDefine.DS_MergeBoxGotchaCurTime, Table.nGotchaMax);
        nCurMergeGotchaHaveDoneTimes = Load(SaveDataDefine.DS_MergeBoxGotchaHaveDoneTimes);
        nVideoAddGotchaTimesPerDay = Load(SaveDataDefine.DS_MergeBoxGotchaVideoAddTimesPerDay);
    }

    private void SetDraws(int count)
    {
        nCurMergeGotchaTimes = Store(SaveDataDefine.DS_MergeBoxGotchaCurTime, count);
        GameDotMgr.Inst.OnCurMergeBoxGotchaNumChangeCall();
    }

    private void SetVideosToday(int count) =>
        nVideoAddGotchaTimesPerDay = Store(SaveDataDefine.DS_MergeBoxGotchaVideoAddTimesPerDay, count);
}
