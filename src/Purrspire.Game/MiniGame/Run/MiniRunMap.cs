/*
 * Stages a run by starting and stopping the background, the props, the player's cat and the two
 * rivals in step. MiniRunMapMgr calls in as the run changes phase, and is called back when a timed
 * wait ends: StartStep2 after the gate, OnRoleRunOverCall after the finish. The waits share one
 * sequence, so starting a new one cancels whatever was pending. InitObj must run first, since it
 * finds the movers and registers the map.
 */
namespace Purrspire.Game.MiniGame;

/// <summary>The run's scene: starts and stops its movers as the run goes on.</summary>
public sealed class MiniRunMap : Component
{
    public const float pMoveSpeed = 5;

    private const float HideDelay = 0.3f;
    private const float GateSeconds = 2;
    private const float HaltSeconds = 2;
    private const float RunOnSeconds = 3;
    private const int LoadingSteps = 5;
    private const float LoadingStepSeconds = 0.1f;

    // The player's cat, then the rivals by their tags.
    private readonly bool[] m_pRoleOverStateArr = new bool[3];

    private CmvCam m_pCmvCam = null!;
    private MiniRunBackGround m_pMiniRunBackGround = null!;
    private MiniRunOtherRole[] m_pOtherRoles = [];
    private Sequence? m_pMapSeq;
    private bool m_bIsInitObj;
    private bool m_bIsHeld;

    public MiniRunPropsParent m_pMiniRunPropsParent { get; private set; } = null!;
    public MiniRunRoleParent m_pMiniRunRoleParent { get; private set; } = null!;

    /// <summary>The tag of the rival who gets the farther in this run.</summary>
    public int LeadingRivalTag => m_pOtherRoles[0].m_nResultTag > m_pOtherRoles[1].m_nResultTag ? 1 : 2;

    private static MiniRunMapMgr Run => MiniRunMapMgr.Inst;

    public MiniRunMap InitObj()
    {
        if (m_bIsInitObj)
            return this;

        m_bIsInitObj = true;
        m_pCmvCam = Node.Find<CmvCam>("CmvCam").InitObj(CmvCamType.MiniGame1);
        m_pCmvCam.SwitchOff();

        var lanes = new Lanes(HeightOf("ObjRunWayPosTop"), HeightOf("ObjRunWayPosCenter"), HeightOf("ObjRunWayPosBottom"));
        m_pMiniRunBackGround = Node.Find<MiniRunBackGround>("ObjBackGroud").InitObj(pMoveSpeed);
        m_pMiniRunPropsParent = Node.Find<MiniRunPropsParent>("ObjPropsParent").InitObj(lanes, pMoveSpeed);
        m_pMiniRunRoleParent = Node.Find<MiniRunRoleParent>("ObjRoleParent").InitObj(lanes, pMoveSpeed);
        m_pOtherRoles = [InitRival(1, lanes), InitRival(2, lanes)];
        // Must follow the lookups above, as it touches the movers they find.
        SetShown(false);

        Run.pMiniRunMap = this;
        Run.pPropSprites = MiniRunLayout.PropSprites();
        Run.pJuMaoSkeRes = [new CatSkeRes(Art.Rig(RunCast.Runner)), new CatSkeRes(Art.Rig(RunCast.Champion))];
        return this;
    }

    public void ShowMiniRunMap()
    {
        // After a quick return, the last visit's hiding is still to come.
        m_pMapSeq?.Kill();
        SetShown(true);
        m_pCmvCam.SwitchOn();
        ResetMovers();
    }

    public void HideMiniRunMap()
    {
        m_pCmvCam.SwitchOff();
        SetScrolling(false);
        m_pMiniRunRoleParent.Stop();
        Array.ForEach(m_pOtherRoles, rival => rival.Stop());
        // The movers stop now, but their nodes stay active for 0.3 s more. The new sequence also
        // cancels a pending start of the sprint or end of the run.
        NewSequence().Wait(HideDelay).Call(() => SetShown(false));
    }

    /// <summary>Stops the race where it stands while a question covers it, and lets it go on as it was.</summary>
    public void SetHeld(bool isHeld)
    {
        if (m_bIsHeld == isHeld)
            return;

        m_bIsHeld = isHeld;
        // A time scale of 0 keeps the time already waited: a gate wait held after 1.5 s has 0.5 s
        // left.
        m_pMapSeq?.TimeScale = isHeld ? 0 : 1;
        // Enabled is switched and not m_bIsMoving, so that a track standing still at the gate does
        // not start to scroll on release.
        m_pMiniRunBackGround.Enabled = m_pMiniRunPropsParent.Enabled = !isHeld;
        m_pMiniRunRoleParent.SetHeld(isHeld);
        Array.ForEach(m_pOtherRoles, rival => rival.SetHeld(isHeld));
    }

    public void OnRoleMoveInCall()
    {
        SetScrolling(true);
        m_pMiniRunRoleParent.PlaceAtStart();
    }

    public void OnCollisionSettlementCall()
    {
        SetScrolling(false);
        m_pMiniRunRoleParent.PlayPanting(loop: false);
        NewSequence().Wait(GateSeconds).Call(Run.StartStep2);
    }

    public void StartStep2()
    {
        SetScrolling(true);
        m_pMiniRunRoleParent.PlayRunning();

        // The player's lane is left out, so two remain. With the player in lane 2 they are 1 and
        // 3; a lane draw of 0 and a column draw of 1 send the first rival to lane 3 and column 9,
        // the second to lane 1 and column 15. The rivals never share a lane or a column, so one of
        // them gets farther.
        int[] lanes = [.. Lanes.All.Where(lane => lane != Run.pMiniRunRoleLineTag)];
        var (laneDraw, columnDraw) = (Rand.Range(0, 2), Rand.Range(0, 2));
        m_pOtherRoles[0].OnStartStep2Call(lanes[1 - laneDraw], MiniRunMapMgr.pMiniRunOrtherRoleStopTagArr[1 - columnDraw]);
        m_pOtherRoles[1].OnStartStep2Call(lanes[laneDraw], MiniRunMapMgr.pMiniRunOrtherRoleStopTagArr[columnDraw]);
    }

    /// <summary>The track stops, and the player's cat either runs on by itself or halts. A halt replaces a run.</summary>
    public void FinishRole(bool runsOn)
    {
        SetScrolling(false);
        m_pMiniRunRoleParent.Finish(runsOn);
        Array.ForEach(m_pOtherRoles, rival => rival.OnScrollingStopped());
        // A halt during a run-on starts its own wait of 2 s and cancels the 3 s one, so the cat
        // reports once.
        NewSequence().Wait(runsOn ? RunOnSeconds : HaltSeconds).Call(m_pMiniRunRoleParent.Stop).Call(Run.OnRoleRunOverCall);
    }

    public void OnCollisionOtherRoleStopCall(int sectionIndexTag, int lintTag)
    {
        foreach (var rival in m_pOtherRoles)
            rival.OnCollisionOtherRoleStopCall(sectionIndexTag, lintTag, m_pMiniRunRoleParent.m_bIsRunOver);
    }

    /// <param name="roleTag">0 for the player's cat, or a rival's tag.</param>
    public void OnRunOver(int roleTag)
    {
        // Marking by tag makes the order of arrival unimportant; the result comes up when the last
        // of the three is in.
        m_pRoleOverStateArr[roleTag] = true;
        if (!m_pRoleOverStateArr.Contains(false))
            Run.ShowMiniRunGameResult();
    }

    public void OnRestartCall()
    {
        var cover = UIMgr.Inst.pLoadGameForm;
        cover?.ShowForm();
        cover?.SetShowPercent(0);

        var loading = NewSequence();
        foreach (var step in Enumerable.Range(1, LoadingSteps))
        {
            // The cast keeps the fraction: step 1 of 5 gives 0.2, where whole numbers would give
            // 0.
            loading.Wait(LoadingStepSeconds).Call(() => cover?.SetShowPercent((float)step / LoadingSteps));
            // The movers jump back at 0.2 s, while the cover is still up.
            if (step == 2)
                loading.Call(ResetMovers);
        }

        loading.Wait(LoadingStepSeconds).Call(() => cover?.HideForm()).Call(UIMiniGameFormsMgr.Inst.ShowStartForm);
    }

    private float HeightOf(string marker) => Node.Find(marker).LocalPosition.Y;

    private MiniRunOtherRole InitRival(int tag, Lanes lanes) =>
        Node.Find<MiniRunOtherRole>($"ObjOtherRoleParent{tag}").InitObj(tag, lanes, pMoveSpeed);

    private Sequence NewSequence()
    {
        m_pMapSeq?.Kill();
        return m_pMapSeq = Tween.Sequence(Node);
    }

    private void SetScrolling(bool isMoving) => m_pMiniRunBackGround.m_bIsMoving = m_pMiniRunPropsParent.m_bIsMoving = isMoving;

    private void SetShown(bool isShown)
    {
        m_pMiniRunBackGround.Node.Active = m_pMiniRunPropsParent.Node.Active = m_pMiniRunRoleParent.Node.Active = isShown;
        // The rivals are switched off in both cases; showing the map does not bring them out.
        Array.ForEach(m_pOtherRoles, rival => rival.Node.Active = false);
    }

    private void ResetMovers()
    {
        m_pMiniRunBackGround.OnEnterMiniRunCall();
        m_pMiniRunPropsParent.OnEnterMiniRunCall();
        m_pMiniRunRoleParent.OnEnterMiniRunCall();
        Array.ForEach(m_pOtherRoles, rival => rival.OnEnterMiniRunCall());
        // Flags left from the last run would bring up the result before all three had finished.
        Array.Clear(m_pRoleOverStateArr);
    }
}
