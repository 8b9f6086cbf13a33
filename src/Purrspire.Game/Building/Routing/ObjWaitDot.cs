namespace Purrspire.Game.Building;

/// <summary>The queue point of one kind of machine: gives each cat a free machine, or a place in the line until one is.</summary>
public sealed class ObjWaitDot : Component
{
    /// <summary>The door lets no more cats in for this kind of machine while so many wait for it.</summary>
    public const int m_nMaxWaitCatNum = 3;

    private const float JudgeEndDis = 0.05f;
    private const float WaitPosNumx = 3;
    private const float WaitPosNumy = 3;
    private const float MostSettleTime = 0.5f;

    private readonly IReadOnlyList<SportRoomBaseDevice> m_pDeviceArr;
    private readonly List<CustomerCat> m_pToInRoomCatArr = [];
    private readonly Vec2 m_pLineEndAddPos;
    private readonly WaitingLine _line;
    private readonly Approach _approach = new(_ => JudgeEndDis);

    /// <param name="devices">The room's positions for one kind of machine.</param>
    /// <param name="tail">The offset to the end that the line never passes.</param>
    public ObjWaitDot(IReadOnlyList<SportRoomBaseDevice> devices, Vec2 tail)
    {
        var shape = new LineShape(tail, (WaitPosNumx, WaitPosNumy));
        (m_pDeviceArr, m_pLineEndAddPos) = (devices, tail);
        _line = new(slot => shape.GetWaitPos(Node.Position, slot), MostSettleTime);
    }

    public int m_nRoomId => m_pDeviceArr[0].m_nRoomId;
    public DeviceType m_eWaitDeviceType => m_pDeviceArr[0].m_eDeviceType;

    /// <summary>The machines of this kind that the player owns.</summary>
    public int m_nAllUnlockDeviceNum { get; private set; }

    /// <summary>The cats who are in the line or on their way to it, from the door too.</summary>
    public int WaitingCount => _line.Count + _approach.Count + m_pToInRoomCatArr.Count;

    private int m_nWaitDirection => m_pLineEndAddPos.X > 0 ? Facing.Left : Facing.Right;

    public ObjWaitDot InitObj()
    {
        foreach (var device in m_pDeviceArr)
            device.m_pObjWaitDot = this;
        return this;
    }

    public void RefreshRoomOnGameStart() => RefreshAllUnlockDeviceNum();

    public int GetAllUnlockDeviceNum() => m_nAllUnlockDeviceNum;

    public bool IsInRoomWaitMaxNum() => WaitingCount >= m_nMaxWaitCatNum;

    public void OnCustomerCatToInRoom(CustomerCat cat) => m_pToInRoomCatArr.Add(cat);

    public void DoCustomerCatMoveToDevice(CustomerCat cat)
    {
        m_pToInRoomCatArr.Remove(cat);
        var free = m_pDeviceArr.Where(device => device.IsDeviceCanUse() && !device.m_bHaveUsingCat).ToList();
        if (_approach.Count == 0 && free.Count > 0)
            Give(Rand.Pick(free), cat, byTheHead: false);
        else
            MoveToWait(cat);
    }

    /// <summary>The machine is free.</summary>
    public void OnDeviceActOverCall(SportRoomBaseDevice device)
    {
        if ((_line.TakeStanding() ?? _line.TakeStepping()) is { } next)
        {
            _line.MoveUp(_line.StandSoon);
            Give(device, next, byTheHead: true);
        }
        else if (_approach.TakeFirst() is { } coming)
        {
            Give(device, coming, byTheHead: !coming.m_pBodyCtrl.IsCatOnNavMesh());
        }

        // Even with nobody in this line: cats outside have no other way of learning that there is room.
        MainMapBuildMgr.Inst.GetRoomDoor(m_nRoomId)?.m_pMainMapRoomEntrance.OnDeviceActOverCall(device);
    }

    public void OnDeviceUnlockCall(SportRoomBaseDevice device)
    {
        OnDeviceActOverCall(device);
        RefreshAllUnlockDeviceNum();
    }

    private void MoveToWait(CustomerCat cat) => _approach.Send(cat, Node.Position + m_pLineEndAddPos, JoinLine);

    private void JoinLine(CustomerCat cat) => _line.Join(cat, _ => _line.Stand(cat, m_nWaitDirection));

    private void Give(SportRoomBaseDevice device, CustomerCat cat, bool byTheHead)
    {
        device.OnCatUseCall();
        if (byTheHead)
            cat.StepTo(Node.Position, WalkToDevice);
        else
            WalkToDevice();

        void WalkToDevice() =>
            cat.WalkTo(device.m_pTriggerDot.Position, device.m_pTriggerDis, () => device.OnCustomerCatTrigger(cat));
    }

    private void RefreshAllUnlockDeviceNum()
    {
        m_nAllUnlockDeviceNum = m_pDeviceArr.Count(device => device.IsDeviceCanUse());
        SportRoomMapMgr.Inst.RefreshUnlockTypeDeviceNumDic(m_eWaitDeviceType, m_nAllUnlockDeviceNum);
    }
}
