namespace Purrspire.Game.Building;

/// <summary>The main map's cat layer with its spawn line, from which customers walk in by themselves or in groups.</summary>
public sealed partial class CustomerCatParent : Component
{
    private const float m_fCreatAutoCustomerPosDis = 0.15f;

    private readonly List<float> m_pAllRandPosx = [];
    private Vec2 m_pObjLeftPos;
    private int m_nCreatAutoCustomerNum;
    private bool m_bIsCreatAutoCustomer;
    private float m_fCreatAutoCustomerDiv = 1;
    private float m_pCreatAutoCustomerCurTime;

    // The main map shows some frames before the rooms are built, and a customer needs its room to find the way.
    private static bool RoomsAreBuilt => SportRoomMapMgr.Inst.GetSportRoomMapByRoomId(SportRoomLayout.RoomCount) is not null;

    public static Node Create() => new Node(
            nameof(CustomerCatParent),
            new Node("ObjLeft").At(MainMapPlan.SpawnLeft),
            new Node("ObjRight").At(MainMapPlan.SpawnRight),
            new Node("Guide1011CatPos").At(MainMapPlan.FirstCustomerStart),
            new Node("Guide1011CatEndPosTrans").At(MainMapPlan.FirstCustomerSpot))
        .With(new CustomerCatParent());

    public CustomerCatParent InitObj()
    {
        m_pObjLeftPos = Node.Find("ObjLeft").LocalPosition;
        var right = Node.Find("ObjRight").LocalPosition.X;
        for (var i = 0; m_pObjLeftPos.X + m_fCreatAutoCustomerPosDis * i is var x && x < right; i++)
            m_pAllRandPosx.Add(x);

        OfflineBenefitsMgr.Inst.pCustomerCatParent = this;
        MainMapCustomerCatMgr.Inst.pCustomerCatParent = this;
        return this;
    }

    public void StartCreatRandomCustomerCat()
    {
        AutoCustomerMgr.Inst.pCustomerCatParent = this;
        if (PlayerMgr.Inst.m_nPlayerLv <= 1 || m_bIsCreatAutoCustomer)
            return;

        (m_bIsCreatAutoCustomer, m_pCreatAutoCustomerCurTime) = (true, 0);
        OnAutoCustomerLvUpCall();
    }

    public void OnAutoCustomerLvUpCall() => m_fCreatAutoCustomerDiv = AutoCustomerMgr.Inst.m_nCreatCustomerDiv;

    protected override void Update()
    {
        if (!m_bIsCreatAutoCustomer || !RoomsAreBuilt)
            return;

        m_pCreatAutoCustomerCurTime += Time.Delta;
        if (m_pCreatAutoCustomerCurTime < m_fCreatAutoCustomerDiv)
            return;

        m_pCreatAutoCustomerCurTime -= m_fCreatAutoCustomerDiv;
        if (CreatFreeCustomerCat() && AutoCustomerMgr.Inst.ShouldCreatCachAutoCustomer())
            Tween.After(BoxCatConfigMgr.Inst.nExtraCustomerDelay, SpawnFromStock, Node);
    }

    private void SpawnFromStock()
    {
        // Another delayed customer may have taken the last of the stock meanwhile.
        if (AutoCustomerMgr.Inst.m_nCurCachAutoCustomerNum > 0 && CreatFreeCustomerCat())
            AutoCustomerMgr.Inst.OnCreatCachAutoCustomerCall();
    }

    private bool CreatFreeCustomerCat() =>
        Spawn(BoxCatConfigMgr.Inst.nAutoCustomer, CustomerCatCreatType.AutoFree) is not null;

    private CustomerCat? Spawn(int boxCatId, CustomerCatCreatType creatType) =>
        MainMapCustomerCatMgr.Inst.CreatFreeCustomerCat(boxCatId, NextSpawnPosition(), Facing.Right, creatType);

    // From the two ends in turn, moving inwards, so that a group does not walk in as one cat.
    private Vec2 NextSpawnPosition()
    {
        if (m_nCreatAutoCustomerNum / 2 >= m_pAllRandPosx.Count / 2)
            m_nCreatAutoCustomerNum = 0;

        var (fromEnd, side) = Math.DivRem(m_nCreatAutoCustomerNum++, 2);
        return (m_pAllRandPosx[side == 0 ? fromEnd : ^(fromEnd + 1)], m_pObjLeftPos.Y);
    }
}
