namespace Purrspire.Game.Building;

/// <summary>The spot before a room's door: cats queue here while their line inside is full, and come out here.</summary>
public sealed class MainMapRoomEntrance : Component
{
    private const float JudgeEndDis = 0.05f;
    private const float WaitPosNumx = 5;
    private const float WaitPosNumy = 5;
    private const float MostSettleTime = 0.5f;

    private readonly LineShape _shape;
    private readonly WaitingLine _line;
    private readonly Approach _approach;
    private MainMapRoomDoor m_pParent = null!;

    /// <param name="tail">The offset to the end that the line never passes.</param>
    public MainMapRoomEntrance(Vec2 tail)
    {
        _shape = new(tail, (WaitPosNumx, WaitPosNumy));
        _line = new(slot => _shape.GetWaitPos(Node.Position, slot), MostSettleTime);
        _approach = new(ahead => GetJudgeDis(_line.Count + ahead));
    }

    public int m_nRoomId => m_pParent.m_nMainBuildId;

    /// <summary>The cats who are in the line or on their way to it.</summary>
    public int WaitingCount => _line.Count + _approach.Count;

    public void InitObj(MainMapRoomDoor door)
    {
        m_pParent = door;

        if (m_nRoomId == MainMapBuildMgr.FirstRoomId)
            OfflineBenefitsMgr.Inst.pMainMapRoomEntrance1 = this;
    }

    public void OnCustomerCatShouldMoveToCall(CustomerCat cat) => _approach.Send(cat, Node.Position, OnCustomerToLineCall);

    public void OnCustomerOutRoomCall(CustomerCat cat)
    {
        cat.AppearIn(MainMapCustomerCatMgr.Inst.CatLayer, Node.Position, CustomerCat.MainMapScale);
        CustomerRoad.GoOn(cat, m_pParent.m_pMainMapLiftDot2);
    }

    /// <summary>A machine has come free: lets in the first cat who waits for its kind, if the line inside has room.</summary>
    public void OnDeviceActOverCall(SportRoomBaseDevice device)
    {
        if (device.m_pObjWaitDot?.IsInRoomWaitMaxNum() == false
            && _line.TakeStanding(cat => cat.m_pDataCtrl.pCurToDoDeviceType == device.m_eDeviceType) is { } first)
        {
            LetIn(first);
        }
    }

    private void OnCustomerToLineCall(CustomerCat cat)
    {
        if (MustWait(cat) || _line.Standing > 0)
            _line.Join(cat, OnCustomerMoveEndCall);
        else
            LetIn(cat);
    }

    private void OnCustomerMoveEndCall(CustomerCat cat)
    {
        if (MustWait(cat))
            _line.Stand(cat);
        else
            LetIn(cat);
    }

    private void LetIn(CustomerCat cat)
    {
        cat.NextQueue?.OnCustomerCatToInRoom(cat);
        cat.StepTo(Node.Position, () => cat.StepThroughDoor(() => DoCatMoveInRoom(cat)));
        ReSetWaitCatMove();
    }

    private void ReSetWaitCatMove()
    {
        _line.MoveUp(OnCustomerMoveEndCall);
        _approach.MoveUp();
    }

    private float GetJudgeDis(int catsAhead) => _shape.StopDistance(catsAhead, JudgeEndDis, _shape.Reach);

    private void DoCatMoveInRoom(CustomerCat cat) =>
        SportRoomMapMgr.Inst.GetSportRoomMapByRoomId(m_nRoomId)?.m_pSportRoomEntrance.OnCustomerCatMoveInRoom(cat);

    private static bool MustWait(CustomerCat cat) => cat.NextQueue?.IsInRoomWaitMaxNum() == true;
}
