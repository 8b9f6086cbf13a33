/*
 * Keeps the pot's level, cap and gold, and drives its filling in a loop: StockPotTimer runs out,
 * OnStockPotTimerEndCall adds a share of the income, and KeepFilling starts the timer again until
 * the pot is full. Collecting or levelling up also ends in KeepFilling, which sets a stopped loop
 * going again. InitData should come before SetStockPotTimer, which starts the timer only if the
 * pot is already known to be unlocked.
 */
namespace Purrspire.Game.Building;

/// <summary>The pot that fills with a share of the income while the game runs.</summary>
public sealed class StockPotMgr : Singleton<StockPotMgr>
{
    // Seconds in a minute, times a hundred per cent.
    private const float IncomeShareDivisor = 6000;

    private StockPotTimer? m_pStockPotTimer;

    public bool m_bIsStockPotUnlock { get; private set; }
    public int m_nStockPotLv { get; private set; } = 1;
    public long m_nMaxGoldNum { get; private set; }
    public long m_nCurGoldNum { get; private set; }
    public bool IsFull => m_nCurGoldNum >= m_nMaxGoldNum;

    public MainMapBuildForm? pMainMapBuildForm { get => field.OrNull(); set; }
    public MainMapStockPotShow? pMainMapStockPotShow { get => field.OrNull(); set; }

    private static MainBuildConfigMgr Table => MainBuildConfigMgr.Inst;

    public void InitData()
    {
        m_bIsStockPotUnlock = MainMapBuildMgr.Inst.IsMainMapBuildUnlock(GameStaticDataMgr.pStockPotBuildId);
        // The saved level is held between 1 and the table's highest; ReadCap below depends on it,
        // so the level comes first.
        m_nStockPotLv = Math.Max(1, Math.Min(SaveDataMgr.Inst.GetIntSaveData(SaveDataDefine.DS_StockPotLv, 1), GetMaxLv()));
        m_nCurGoldNum = SaveDataMgr.Inst.GetAmountSaveData(SaveDataDefine.DS_StockPotCurGoldNum);
        ReadCap();
    }

    public int GetMaxLv() => Table.nMaxStockPotLv;

    public void SetStockPotTimer(StockPotTimer timer)
    {
        m_pStockPotTimer = timer;
        if (m_bIsStockPotUnlock)
            StartTimer();
    }

    public void UnlockStockPotCall()
    {
        m_bIsStockPotUnlock = true;
        ReadCap();
        StartTimer();
        pMainMapBuildForm?.RefreshStockPotItemLvShow();
    }

    public void OnStockPotLvUpCall()
    {
        m_nStockPotLv++;
        SaveDataMgr.Inst.SetIntSaveData(SaveDataDefine.DS_StockPotLv, m_nStockPotLv);
        ReadCap();

        TaskMgr.Inst.OnStockPotLvUpCall(m_nStockPotLv);

        KeepFilling();
        pMainMapBuildForm?.RefreshStockPotItemLvShow();
    }

    /// <summary>One fill step. What chance keeps out of the pot goes to the gold-pack balance.</summary>
    public void OnStockPotTimerEndCall()
    {
        // A share is a fraction of one minute's income: 60 seconds at 10 per cent give 600 / 6000
        // = 0.1. If chance then draws 50, potShare is 0.05, an income of 2000 puts 100 gold in the
        // pot, and the other 0.05 goes to the balance.
        var share = Table.nStockPotGetDiv * Table.nStockPotIncomRate / IncomeShareDivisor;
        var potShare = share * (Rand.Range(Table.nStockPotGetRateMin, Table.nStockPotGetRateMax) / 100f);
        SetGold(Math.Min(m_nMaxGoldNum, m_nCurGoldNum + (long)(potShare * PlayerMgr.Inst.m_nPlayerIncomeNum)));
        PoolGoldPackMgr.Inst.AddGoldPackNum(share - potShare);
        KeepFilling();
    }

    public void OnGoldBeGetCall()
    {
        SetGold(0);
        KeepFilling();
    }

    /// <summary>Empties the pot into the wallet and returns what was paid. The caller flies the coins to the HUD.</summary>
    public long Collect(long bonus = 0)
    {
        // The sum has to be taken before OnGoldBeGetCall sets the pot to 0.
        var gold = Counts.Add(m_nCurGoldNum, bonus);
        PlayerMgr.Inst.AddPlayerGold(gold, false);
        OnGoldBeGetCall();
        return gold;
    }

    /// <summary>
    /// A level without a table row gives a cap of 0, which makes IsFull true and keeps KeepFilling
    /// from restarting the timer.
    /// </summary>
    private void ReadCap() => m_nMaxGoldNum = Table.GetStockPotLvDataByLevel(Math.Min(m_nStockPotLv, GetMaxLv()))?.Param ?? 0;

    private void SetGold(long gold)
    {
        m_nCurGoldNum = gold;
        SaveDataMgr.Inst.SetLongSaveData(SaveDataDefine.DS_StockPotCurGoldNum, gold);
    }

    private void KeepFilling()
    {
        // Without a timer the comparison with false fails, so nothing starts; a running timer is
        // left to finish its step.
        if (!IsFull && m_pStockPotTimer?.IsRuning() == false)
            StartTimer();
        pMainMapStockPotShow?.RefreshGoldNumShow();
    }

    private void StartTimer() => m_pStockPotTimer?.StartTimerRun(Table.nStockPotGetDiv);
}
