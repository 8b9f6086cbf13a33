/*
 * Keeps the number of small talks in stock and runs its refill timer. Starting a talk takes one,
 * the timer adds units through AddRoomDialogCatCachNum, and SetStock saves the new number.
 * RefillUnlessFull keeps the timer running only below the maximum.
 */
namespace Purrspire.Game.Cats;

// What paces the talks: a stock that refills in real time, and a cool-down after each.
public sealed partial class RoomDialogCatMgr
{
    public int m_nCurCachNum { get; private set; }
    public RoomDialogCatCachTimer? m_pRoomDialogCatCachTimer { get; set; }
    public RoomDialogCatDivTimer? m_pRoomDialogCatDivTimer { get; set; }

    /// <summary>True while no cool-down runs.</summary>
    public bool m_bDialogDivState => m_pRoomDialogCatDivTimer?.IsRuning() != true;

    public bool IsStockFull => m_nCurCachNum >= Table.nMaxSmallTalkStock;

    public void AfterRoomDialogCatCachTimerInit() => RefillUnlessFull();

    public void AddRoomDialogCatCachNum(int addNum)
    {
        // Adds no more than there is room for: with 2 of 3 in stock, adding 5 gives 3.
        if (!IsStockFull)
            SetStock(m_nCurCachNum + Math.Min(addNum, Table.nMaxSmallTalkStock - m_nCurCachNum));

        // Stopping first makes RefillUnlessFull start a fresh period.
        m_pRoomDialogCatCachTimer?.StopTimerRun();
        RefillUnlessFull();
    }

    private void TakeFromStock()
    {
        SetStock(m_nCurCachNum - 1);
        RefillUnlessFull();
    }

    private void RefillUnlessFull()
    {
        // A timer already running is left alone, so taking another talk does not set back the
        // wait.
        if (IsStockFull)
            m_pRoomDialogCatCachTimer?.StopTimerRun();
        else if (m_pRoomDialogCatCachTimer is { } timer && !timer.IsRuning())
            timer.StartTimerRun(Table.nAddSmallTalkStockDiv);
    }

    private void SetStock(int stock)
    {
        m_nCurCachNum = stock;
        SaveDataMgr.Inst.SetIntSaveData(SaveDataDefine.DS_RoomDialogCatCurCachNum, stock);
    }
}
