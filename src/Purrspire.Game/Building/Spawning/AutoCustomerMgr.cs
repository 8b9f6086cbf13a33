/*
 * Keeps the level that sets the pace of automatic customers, and a saved stock of extra ones.
 * InitData loads both, then runs the resume step, so time spent with the game closed counts as
 * well. Pausing saves the moment of leaving; resuming turns the time since then into stock and
 * clears that date. A spawner asks ShouldCreatCachAutoCustomer and reports each extra customer it
 * creates, which takes one from the stock.
 */
namespace Purrspire.Game.Building;

/// <summary>How often customers come by themselves, and the stock of extra ones that grows in the player's absence.</summary>
public sealed class AutoCustomerMgr : Singleton<AutoCustomerMgr>
{
    public int m_nAutoCustomerLv { get; private set; } = 1;

    /// <summary>The seconds between two automatic customers.</summary>
    public int m_nCreatCustomerDiv { get; private set; } = 1;

    /// <summary>Multiplies what automatic customers do to the gold-pack balance, at every level alike.</summary>
    public float m_fAutoCustomerGoldPackageRate => 1;

    public int m_nCurCachAutoCustomerNum { get; private set; }

    public CustomerCatParent? pCustomerCatParent { get => field.OrNull(); set; }

    public MainMapBuildForm? pMainMapBuildForm { get => field.OrNull(); set; }

    private static SaveDataMgr Saved => SaveDataMgr.Inst;
    private static BoxCatConfigMgr Settings => BoxCatConfigMgr.Inst;

    public void InitData()
    {
        SetLevel(Saved.GetIntSaveData(SaveDataDefine.DS_AutoCustomerLv, 1));
        m_nCurCachAutoCustomerNum =
            Saved.GetIntSaveData(SaveDataDefine.DS_CachAutoCustomerNum, Settings.nExtraCustomerStockDefault);
        WallClock.Inst.RebaseSavedDate(SaveDataDefine.DS_CachAutoCustomerTimeData);
        // Comes last because it adds to the stock loaded above.
        OnGameResumeCall();
    }

    public void OnGamePauseCall() =>
        Saved.SetStringSaveData(SaveDataDefine.DS_CachAutoCustomerTimeData, SaveText.Of(WallClock.Inst.LeavingNow));

    public void OnGameResumeCall()
    {
        var pausedAt = Saved.GetParsedSaveData(SaveDataDefine.DS_CachAutoCustomerTimeData, SaveText.None, SaveText.Date);
        var most = Settings.nExtraCustomerStockMax;
        // A stock already at the maximum is left alone, and so is one whose time away is not
        // positive, as after the clock was set back. With 60 seconds per customer, 150 seconds
        // away add 2 to a stock of 3, and the spare 30 are dropped. The minimum is taken before
        // the cast, so a very long absence cannot overflow the int.
        if (m_nCurCachAutoCustomerNum < most && Time.Now - pausedAt is { TotalSeconds: > 0 and var away })
            SetStock((int)Math.Min(most, m_nCurCachAutoCustomerNum + Math.Floor(away / Settings.nExtraCustomerStockRec)));
        // Clearing the date keeps a second resume from counting the same absence again.
        Saved.SetStringSaveData(SaveDataDefine.DS_CachAutoCustomerTimeData, SaveText.None);
    }

    public void OnAutoCustomerLvUpCall()
    {
        SetLevel(m_nAutoCustomerLv + 1);
        Saved.SetIntSaveData(SaveDataDefine.DS_AutoCustomerLv, m_nAutoCustomerLv);

        TaskMgr.Inst.OnAutoCustomerLvUpCall(m_nAutoCustomerLv);

        pMainMapBuildForm?.RefreshAutoCustomerItemLvShow();

        pCustomerCatParent?.OnAutoCustomerLvUpCall();
    }

    public void OnPlayerLvUpCall() => pCustomerCatParent?.StartCreatRandomCustomerCat();

    public int GetMaxLv() => MainBuildConfigMgr.Inst.nMaxAutoCustomerLv;

    public bool IsMaxLv() => m_nAutoCustomerLv >= GetMaxLv();

    /// <summary>The stock is spent only on a quiet gym.</summary>
    public bool ShouldCreatCachAutoCustomer() => m_nCurCachAutoCustomerNum > 0
        && MainMapCustomerCatMgr.Inst.m_nAllDoAndToDoSportCatNum <= Settings.nExtraCustomerStockTrigger;

    /// <summary>
    /// Call only after ShouldCreatCachAutoCustomer has said yes, as the count is not checked here.
    /// </summary>
    public void OnCreatCachAutoCustomerCall() => SetStock(m_nCurCachAutoCustomerNum - 1);

    private void SetLevel(int level)
    {
        // The inner Max keeps the upper bound at 1 or more; Math.Clamp throws when it is below the
        // lower one.
        m_nAutoCustomerLv = Math.Clamp(level, 1, Math.Max(GetMaxLv(), 1));
        // Without a row for the level, the previous interval stays; a fractional Param is cut to
        // whole seconds.
        if (MainBuildConfigMgr.Inst.GetAutoCustomerLvDataByLv(m_nAutoCustomerLv) is { } row)
            m_nCreatCustomerDiv = (int)row.Param;
    }

    private void SetStock(int stock)
    {
        m_nCurCachAutoCustomerNum = stock;
        Saved.SetIntSaveData(SaveDataDefine.DS_CachAutoCustomerNum, stock);
    }
}
