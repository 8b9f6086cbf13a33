namespace Purrspire.Game.MiniGame;

/// <summary>The track's props: set out once, filled anew for each run, and scrolled as one.</summary>
public sealed class MiniRunPropsParent : Component
{
    public const int GateSection = 12;
    public const int LastSection = 13;
    public const int SectionColumns = 10;

    private const int LastSectionColumns = 30;

    /// <summary>Columns left empty before each section but the last, and as many again after it.</summary>
    private const int SectionMargin = 2;

    /// <summary>In view when a cat with every star leaves the scrolling behind.</summary>
    private const float FinishColumn = 28.5f;

    private readonly List<MiniRunBaseProp[]> _columns = [];
    private Lanes _lanes;
    private Node m_pObjProps = null!;
    private Vec2 pObjFirstPropPos;
    private float pPropDis;
    private float pMoveSpeed;

    public bool m_bIsMoving { get; set; }

    /// <summary>In running order, each from the top lane down.</summary>
    public IReadOnlyList<MiniRunBaseProp[]> Columns => _columns;

    public MiniRunPropsParent InitObj(Lanes lanes, float moveSpeed)
    {
        (_lanes, pMoveSpeed) = (lanes, moveSpeed);
        pObjFirstPropPos = Node.Find("ObjFirstPropPos").LocalPosition;
        pPropDis = Node.Find("ObjPropSecondPos").LocalPosition.X - pObjFirstPropPos.X;
        m_pObjProps = Node.Find("ObjProps");
        return this;
    }

    public void OnEnterMiniRunCall()
    {
        if (_columns.Count == 0)
            BuildTrack();
        m_bIsMoving = false;
        m_pObjProps.At(Vec2.Zero);
        TrackFilling.Fill(_columns);
    }

    protected override void Update()
    {
        if (m_bIsMoving)
            m_pObjProps.LocalPosition -= (pMoveSpeed * Time.Delta, 0);
    }

    private void BuildTrack()
    {
        for (var section = 1; section <= LastSection; section++)
        {
            for (var column = 1; column <= (section == LastSection ? LastSectionColumns : SectionColumns); column++)
                _columns.Add([.. Lanes.All.Select(lane => Place(lane, section, column))]);
        }

        var finish = m_pObjProps.Find("ObjFinishLine");
        finish.At(XOf(LastSection, FinishColumn), finish.LocalPosition.Y);
    }

    private MiniRunBaseProp Place(int lane, int section, int column)
    {
        var prop = section == GateSection && column == SectionColumns
            ? m_pObjProps.Find<MiniRunBaseProp>($"{nameof(MiniRunSettlementBox)}{lane}")
            : PoolMgr.Inst.GetObject<MiniRunBaseProp>(PoolKeys.MiniRunNormalPropTemplate, m_pObjProps);
        prop.InitObj().SetItemLineAndSectionAndSectionIndexTag(lane, section, column);
        prop.Node.At(XOf(section, column), _lanes[lane]);
        return prop;
    }

    private float XOf(int section, float column)
    {
        // The last section follows straight on from the gate.
        if (section == LastSection)
            return XOf(GateSection, SectionColumns + column);

        const int sectionLength = SectionColumns - 1 + 2 * SectionMargin;
        return pObjFirstPropPos.X + ((section - 1) * sectionLength + SectionMargin + column - 1) * pPropDis;
    }
}
