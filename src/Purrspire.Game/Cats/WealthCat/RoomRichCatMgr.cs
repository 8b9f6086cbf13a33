/*
 * Rolls for a visit whenever a room is shown, and pays for taps while the cat is there. A visit
 * takes its cost from the gold-pack balance and starts two timers: one ends the visit, the other
 * allows the next. Rooms must have registered their points, and the cat itself, before a visit can
 * be seen.
 */
namespace Purrspire.Game.Cats;

/// <summary>Decides when the wealth cat visits a room, and counts its taps. A visit is paid from the gold-pack balance.</summary>
public sealed class RoomRichCatMgr : Singleton<RoomRichCatMgr>
{
    private const int RollRange = 1000;

    private readonly Dictionary<int, RoomRichCatParent> m_pRichCatParentArr = [];

    public RoomRichCat? m_pRoomRichCat { get => field.OrNull(); set; }
    public RoomRichCatShowTimer? m_pRoomRichCatShowTimer { get; set; }
    public RoomRichCatDivTimer? m_pRoomRichCatDivTimer { get; set; }

    public bool bRichCatCanShow { get; private set; }
    public int nRichCatClickNum { get; private set; }
    public bool bRichCatCanTouch => nRichCatClickNum < Table.nRichCatClickMaxNum;

    private static CatConfigMgr Table => CatConfigMgr.Inst;

    public void InitData() => BecomeReady();

    public void AddRoomRichCatParent(int roomId, RoomRichCatParent parent) => m_pRichCatParentArr[roomId] = parent;

    public void OnShowSportRoomCall(int roomId)
    {
        // The draw comes last, so it is made only if all else allows a visit. The rate is in
        // thousandths: at 250, draws 0 to 249 succeed, one in four.
        if (!bRichCatCanShow
            || PoolGoldPackMgr.Inst.m_nCurGoldPackNum < Table.fRichCatTriggerNum
            || PhotoMgr.Inst.GetRoomAllDeviceLvUnlockState(roomId, 1) != 1
            || Rand.Range(0, RollRange) >= Table.fRichCatTriggerRate)
        {
            return;
        }

        PoolGoldPackMgr.Inst.AddGoldPackNum(-Table.fRichCatShowCost);
        (bRichCatCanShow, nRichCatClickNum) = (false, 0);
        m_pRoomRichCatShowTimer?.StartTimerRun(Table.nRichCatLastTime);
        m_pRoomRichCatDivTimer?.StartTimerRun(Table.nRichCatNotShowTime);
        // The lookup throws if the room has not registered its parent.
        m_pRoomRichCat?.ShowRichCatCall(roomId, m_pRichCatParentArr[roomId]);
        // The cat compares this id with that of its visit, so the call must follow the one above.
        // It starts the wait for the tip.
        m_pRoomRichCat?.OnShowSportRoomCall(roomId);
    }

    public void OnHideSportRoomCall(int roomId) => m_pRoomRichCat?.OnHideSportRoomCall(roomId);

    /// <summary>Pays for one tap, with coins that fly from a point of the screen.</summary>
    public void OnRichCatClickCall(Vec2 screenPoint)
    {
        // The cast drops the fraction: 12.5 pays 12.
        var gold = (long)(Table.fRichCatClickGet * PlayerMgr.Inst.RewardIncome);
        PlayerMgr.Inst.AddPlayerGold(gold, shouldRefresh: false);
        UIMapFormsMgr.Inst.pRewardPickForm.ShowGetGoldAnim(gold, screenPoint, RewardPickForm.ScreenPoint);
        nRichCatClickNum++;
    }

    public void OnRoomRichCatShowTimerEndCall()
    {
        if (m_pRoomRichCat is { } cat)
        {
            cat.OnRichCatTimeEndCall();
            // A visit without a single tap gives its cost back. The count must therefore be reset
            // only after this check.
            if (nRichCatClickNum == 0)
                PoolGoldPackMgr.Inst.AddGoldPackNum(Table.fRichCatShowCost);
        }

        nRichCatClickNum = 0;
    }

    public void OnRoomRichCatDivTimerEndCall() => BecomeReady();

    /// <summary>
    /// The cat and the room parents are let go with the scene. The timers and the readiness for a
    /// visit are left as they are.
    /// </summary>
    public void OnSceneDestroyCall()
    {
        m_pRichCatParentArr.Clear();
        m_pRoomRichCat = null;
    }

    private void BecomeReady() => (bRichCatCanShow, nRichCatClickNum) = (true, 0);
}
