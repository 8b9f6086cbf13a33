/*
 * Runs a rival through one race: hidden on entering, faded in on its lane at the gate, and stopped
 * at the column given by its result tag. After stopping, it waits a moment before reporting to
 * MiniRunMapMgr. The track's scrolling decides how the rival must move to look right on the
 * screen.
 */
namespace Purrspire.Game.MiniGame;

/// <summary>A rival, who joins at the gate and runs out of breath at a column drawn beforehand.</summary>
public sealed class MiniRunOtherRole : MiniRunCat
{
    private const float AppearSeconds = 0.2f;
    private const float ReportDelay = 1;

    private int m_nOtherRoleTag = 1;
    private Sequence? m_pOtherRoleSeq;

    public int m_nResultTag { get; private set; }

    public MiniRunOtherRole InitObj(int tag, Lanes lanes, float moveSpeed)
    {
        m_nOtherRoleTag = tag;
        SetUp(lanes, moveSpeed);
        return this;
    }

    public void OnEnterMiniRunCall()
    {
        // A report still waiting from the last race would otherwise arrive in the new one.
        m_pOtherRoleSeq?.Kill();
        ResetTo(m_pObjStartPos);
        Node.Active = false;
    }

    public void OnStartStep2Call(int lineTag, int resultTag)
    {
        (m_nShowRoleLineTag, m_nResultTag) = (lineTag, resultTag);
        m_pSpineRole.Node.At(ShownLanePos).Faded(0).FadeTo(1, AppearSeconds);
        Node.Active = true;
        // Tags start at 1 and the cast at 0, so rival 1 takes entry 0.
        m_pSpineRole.Play(RunCast.Rivals[m_nOtherRoleTag - 1].Running, loop: true);
    }

    public void OnCollisionOtherRoleStopCall(int sectionIndexTag, int lintTag, bool mainRoleRunOver)
    {
        // The call names one column and one lane; a rival stops only if both are its own.
        if (sectionIndexTag != m_nResultTag || lintTag != m_nShowRoleLineTag)
            return;

        // Standing still on a track that scrolls is moving backwards.
        m_bIsRunOver = true;
        m_nMovingState = mainRoleRunOver ? 0 : -1;
        m_pSpineRole.Play(RunCast.Rivals[m_nOtherRoleTag - 1].Panting, loop: true);
        m_pOtherRoleSeq = Tween.After(ReportDelay, () => MiniRunMapMgr.Inst.OnOtherRoleRunOverCall(m_nOtherRoleTag), Node);
    }

    public override void SetHeld(bool isHeld)
    {
        base.SetHeld(isHeld);
        // The waiting report is held along with the cat, so it can't come in during a pause.
        // Before the rival has stopped there may be no report to hold.
        m_pOtherRoleSeq?.TimeScale = isHeld ? 0 : 1;
    }

    /// <summary>
    /// With the track at rest, a rival still running has to move forward by itself, and one out of
    /// breath stays put.
    /// </summary>
    public void OnScrollingStopped() => m_nMovingState = m_bIsRunOver ? 0 : 1;
}
