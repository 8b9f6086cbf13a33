namespace Purrspire.Game.Cats;

/// <summary>Adds a small talk to the stock each period, whether the game is open or not.</summary>
public sealed class RoomDialogCatCachTimer() : RefillTimer(TimerType.RoomDialogCatCachTimer, SavedTimerFormat.Date)
{
    private static int Period => RoomDialogCatConfigMgr.Inst.nAddSmallTalkStockDiv;

    public override void InitData()
    {
        m_nCdTime = Period;
        base.InitData();
    }

    public override void StartTimerRun(int startTimeNum) => base.StartTimerRun(Period);

    protected override bool Refill(int units, bool isStartUp)
    {
        RoomDialogCatMgr.Inst.AddRoomDialogCatCachNum(units);
        return RoomDialogCatMgr.Inst.IsStockFull;
    }
}
