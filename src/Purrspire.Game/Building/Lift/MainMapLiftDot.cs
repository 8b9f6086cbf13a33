namespace Purrspire.Game.Building;

/// <summary>
/// One stop of the lift, with a waiting line on either side. No car moves: cats who have boarded are hidden behind the closed
/// door and handed to their exit stop, which opens its own door for them.
/// </summary>
public sealed partial class MainMapLiftDot : Component
{
    private const float JudgeEndDis = 0.05f;
    private const float WaitPosNumx = 5;
    private const float WaitPosNumy = 10;
    private const float RoomBehindLine = 0.5f;
    private const float MostSettleTime = 2;

    private readonly LineShape _shape;
    private readonly WaitingLine _left;
    private readonly WaitingLine _right;
    private readonly Approach _approach;

    /// <param name="lineStep">The first step of the right line, which the left one mirrors.</param>
    public MainMapLiftDot(int floor, Vec2 lineStep)
    {
        LiftFloorNum = floor;
        _shape = new(lineStep * (WaitPosNumx, WaitPosNumy), (WaitPosNumx, WaitPosNumy));
        (_left, _right) = (new(GetCatLeftLinePos, MostSettleTime), new(GetCatRightLinePos, MostSettleTime));
        _approach = new(ahead => GetJudgeDis(StandingCount + ahead));
    }

    public int LiftFloorNum { get; }

    /// <summary>The cats who are in a line, on their way to one, or waiting to step out here.</summary>
    public int WaitingCount => _left.Count + _right.Count + _approach.Count + m_pShouldMoveOutCatArr.Count;

    private int StandingCount => _left.Standing + _right.Standing;
    private float m_fMaxJudgeDis => JudgeEndDis + RoomBehindLine + _shape.Reach;

    private bool IsOnGround => LiftFloorNum == 1;

    public void InitObj()
    {
        m_pDoorPosTrans = Node.Find("LiftDoor");
        m_pLiftDoorAnim = m_pDoorPosTrans.Get<Animator>();
        m_pLiftCustomerParent = Node.Find("LiftCustomers");
        m_pInLiftPosTrans = Node.Find("InLiftPos");
        if (IsOnGround)
            MainMapBuildMgr.Inst.pMainMapLiftDotFloor1 = this;
    }

    public float GetJudgeDis(int waitNum) => _shape.StopDistance(waitNum, JudgeEndDis, m_fMaxJudgeDis);

    /// <summary>The cat's exit stop is set, and it comes to board here.</summary>
    public void OnCustomerMoveToLiftCall(CustomerCat cat) => _approach.Send(cat, Node.Position, OnCustomerAIMoveToLiftEndCall);

    private void OnCustomerAIMoveToLiftEndCall(CustomerCat cat)
    {
        var line = Node.Position.X > cat.Node.Position.X ? _left : _right;
        line.Join(cat, _ => OnCustomerMoveToLiftEndCall(cat, line));
    }

    private void OnCustomerMoveToLiftEndCall(CustomerCat cat, WaitingLine line)
    {
        line.Stand(cat);
        if (m_nLiftState == MainMapLiftState.Normal)
            PlayOpenAnim();
    }

    private void ReLineWaitCats()
    {
        _left.MoveUp(cat => OnCustomerMoveToLiftEndCall(cat, _left));
        _right.MoveUp(cat => OnCustomerMoveToLiftEndCall(cat, _right));
        _approach.MoveUp();
    }

    private Vec2 GetCatLeftLinePos(int slot) => Node.Position + RightOffset(slot) * (-1, 1);

    private Vec2 GetCatRightLinePos(int slot) => Node.Position + RightOffset(slot);

    private Vec2 RightOffset(int slot) => _shape.Offset(slot) + (JudgeEndDis, 0);
}
