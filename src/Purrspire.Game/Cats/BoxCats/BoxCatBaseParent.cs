/*
 * Sends boxes along the main map's path. InitObj reads the path and its height limits from child
 * nodes and must run before any box is sent. OnGameStartCall places the first boxes and starts the
 * clock, unless the opening guide holds it back. Update then calls CreatNewBoxCatCustomer at each
 * interval. Send takes an idle box or builds one, starts it and reports it to MainMapBoxCatMgr.
 */
namespace Purrspire.Game.Cats;

/// <summary>The box cats' layer of the main map: their path, and the clock that sends them along it.</summary>
public sealed class BoxCatBaseParent : Component
{
    private const int PlainBoxId = 1;
    private const float m_fUpdateDisTime = 0.1f;

    /// <summary>
    /// Holds the boxes built so far, both walking and idle, for GetFreeBoxCat to search.
    /// </summary>
    private readonly List<BoxCat> m_pFreeCustomerList = [];
    private Vec2[] m_pBoxCatPathPosArr = [];
    private Vec2 m_pObjTopPos;
    private Vec2 m_pObjBottomPos;
    private bool m_bIsCreating;
    private float m_fUpdateTime;
    private float m_fCreatBoxCatTimeDiv;
    private float m_fCreatBoxCurTime;

    private static MainMapBoxCatMgr Boxes => MainMapBoxCatMgr.Inst;

    public BoxCatBaseParent InitObj()
    {
        (m_pObjTopPos, m_pObjBottomPos) = (Node.Find("ObjTop").LocalPosition, Node.Find("ObjBottom").LocalPosition);
        m_pBoxCatPathPosArr = [.. Node.Find("BoxCatMovePoses").Children.Select(point => point.LocalPosition)];
        m_fCreatBoxCatTimeDiv = Boxes.fBoxCatCreatDiv;
        Boxes.pBoxCatBaseParent = this;
        return this;
    }

    public void OnGameStartCall()
    {
        if (GameGuideMgr1.Inst is { IsInOpening: true, nCurGuideId: <= GuideStep.BuySecondTreadmill })
            return;

        CreatBoxCatsOnGameStart();
        m_bIsCreating = true;
    }

    /// <summary>
    /// Starts only the clock, without the three boxes of a normal start.
    /// </summary>
    public void StartCreatBoxCatsOnGameGuide1032Call() => m_bIsCreating = true;

    public void SetCreatBoxCatTimeDiv(float seconds) => m_fCreatBoxCatTimeDiv = seconds;

    /// <summary>Three boxes that are already on their way, so that the game does not open on an empty path.</summary>
    public void CreatBoxCatsOnGameStart()
    {
        // The first box joins at the fourth point. The two below start at the sixth and eighth
        // points and walk back to the first.
        Send(Boxes.GetCreatBoxCatId(), [.. m_pBoxCatPathPosArr.Skip(3)], BoxCat.Forward);
        Send(Boxes.GetCreatBoxCatId(), StartingAt(1.3f, [.. m_pBoxCatPathPosArr.Take(6).Reverse()]), BoxCat.Backward);
        Send(Boxes.GetCreatBoxCatId(), StartingAt(1.5f, [.. m_pBoxCatPathPosArr.Take(8).Reverse()]), BoxCat.Backward);
    }

    public void CreatNewBoxCatCustomer()
    {
        var id = GameGuideMgr1.Inst.IsInOpening ? PlainBoxId : Boxes.GetCreatBoxCatId();

        // An id of 0 or less means that no box comes this time.
        if (id <= 0)
            return;

        var isQuick = id == GameStaticDataMgr.pAdBoxCatId && Boxes.nInIndicatorLightRobotEffectStep == IndicatorLightStep.Burst;
        if (isQuick)
            Boxes.OnInIndicatorLightRobotCreatAdBoxCatCall();

        // StartingAt returns a new array, so reversing it leaves the shared path alone. The height
        // is drawn for the path's first point, which a backward box reaches last.
        var path = StartingAt(DrawHeight(), m_pBoxCatPathPosArr);
        var isBackward = Rand.Range(0, 2) == 1;
        if (isBackward)
            Array.Reverse(path);
        Send(id, path, isBackward ? BoxCat.Backward : BoxCat.Forward, isQuick);
    }

    public BoxCat GetFreeBoxCat()
    {
        if (m_pFreeCustomerList.Find(box => !box.IsUsed()) is { } idle)
            return idle;

        var box = PoolMgr.Inst.GetObject<BoxCat>(PoolKeys.BoxCatTemplate, Node).InitObj();
        m_pFreeCustomerList.Add(box);
        return box;
    }

    /// <summary>A point off the screen, at either end of the path.</summary>
    public Vec2 GetCustomerCatMoveOutPos() =>
        Node.Find("ObjOutPos").At(Rand.Range(0, 2) == 0 ? m_pObjBottomPos.X : m_pObjTopPos.X, DrawHeight()).Position;

    protected override void Update()
    {
        // While the robot clears the path the clock stands still, and time already counted is
        // kept.
        if (!m_bIsCreating || Boxes.nInIndicatorLightRobotEffectStep == IndicatorLightStep.Clearing)
            return;

        m_fUpdateTime += Time.Delta;
        if (m_fUpdateTime < m_fUpdateDisTime)
            return;

        // Subtracting keeps the remainder: a frame that brings the sum to 0.13 leaves 0.03 for the
        // next tick. Setting it to zero would make the boxes come late.
        m_fUpdateTime -= m_fUpdateDisTime;
        m_fCreatBoxCurTime += m_fUpdateDisTime;
        if (m_fCreatBoxCurTime < m_fCreatBoxCatTimeDiv)
            return;

        m_fCreatBoxCurTime -= m_fCreatBoxCatTimeDiv;
        CreatNewBoxCatCustomer();
    }

    private float DrawHeight() => Rand.Range(m_pObjBottomPos.Y, m_pObjTopPos.Y);

    /// <summary>
    /// Shifts the whole path and keeps its shape: if it starts at 2 and the height is 3.5, each
    /// point rises by 1.5.
    /// </summary>
    private static Vec2[] StartingAt(float height, IReadOnlyList<Vec2> path) =>
        [.. path.Select(point => point + (0, height - path[0].Y))];

    private void Send(int boxCatId, Vec2[] path, int direction, bool isQuick = false)
    {
        // Checked before a box is taken, so an unknown id neither builds a box nor reports one.
        if (BoxCatConfigMgr.Inst.GetBoxCatConfigDataByBoxCatId(boxCatId) is null)
            return;

        var box = GetFreeBoxCat();
        box.CreatFreeCustomer(boxCatId, path, direction, isQuick);
        box.Node.MoveToFront();
        // Reported last, when the box already has its row and its place.
        Boxes.OnBoxCatCreatCall(box);
    }
}
