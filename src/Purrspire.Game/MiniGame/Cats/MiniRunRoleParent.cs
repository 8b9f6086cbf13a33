/*
 * Shows the player's cat, following the lane and star count that MiniRunMapMgr holds. InitObj
 * comes first, then OnEnterMiniRunCall puts the cat at its waiting place without stars, and
 * StartRun brings it to the start and reports its arrival. During the race the change calls
 * compare the shown lane or stars with the manager's and act only on a difference. Finish lets the
 * cat run on or leaves it panting.
 */
namespace Purrspire.Game.MiniGame;

/// <summary>The player's cat, which runs better and dresses better with every star.</summary>
public sealed class MiniRunRoleParent : MiniRunCat
{
    private const float GlideSeconds = 0.15f;

    private Node m_pObjResPos = null!;
    private Node[] m_pRoleStarArr = [];
    private float f_StartRunTime;
    private int m_nShowRoleStarNum;

    private static MiniRunMapMgr Run => MiniRunMapMgr.Inst;
    /// <summary>
    /// With 0 or 1 star the cat wears the first look, from 2 stars on the second.
    /// </summary>
    private int Look => m_nShowRoleStarNum < 2 ? 0 : 1;

    public MiniRunRoleParent InitObj(Lanes lanes, float moveSpeed)
    {
        SetUp(lanes, moveSpeed);
        m_pObjResPos = Node.Find("ObjResPos");
        m_pRoleStarArr = [.. Enumerable.Range(1, MiniRunMapMgr.MaxStars)
            .Select(n => m_pSpineRole.Node.Find($"SpriteStar{n}/SpriteLightStar"))];
        // Distance over speed, so the run-in keeps the pace of the race: 600 units at speed 300
        // take 2 seconds. SetUp must have set the speed and the start marker already.
        f_StartRunTime = (m_pObjStartPos.LocalPosition.X - m_pObjResPos.LocalPosition.X) / pMoveSpeed;
        return this;
    }

    public void OnEnterMiniRunCall()
    {
        ResetTo(m_pObjResPos);
        ShowStars(0);
    }

    public void StartRun()
    {
        PlayRunning();
        m_pObjRole.LocalMoveTo(m_pObjStartPos.LocalPosition, f_StartRunTime).Linear().Then(Run.OnRoleMoveInCall);
    }

    public void PlaceAtStart() => m_pObjRole.At(m_pObjStartPos.LocalPosition);

    public void OnRoleLineChangeCall()
    {
        if (m_nShowRoleLineTag == Run.pMiniRunRoleLineTag)
            return;

        m_nShowRoleLineTag = Run.pMiniRunRoleLineTag;
        // Ends a glide still under way, so that two quick changes don't pull the rig to different
        // lanes. The new glide sets out from wherever the rig is.
        m_pSpineRole.Node.KillTweens();
        m_pSpineRole.Node.LocalMoveTo(ShownLanePos, GlideSeconds).Linear();
    }

    public void OnRoleStarChangeCall()
    {
        if (m_nShowRoleStarNum == Run.pMiniRunRoleStarNum)
            return;

        // Compared before ShowStars overwrites the shown number; the burst plays for a gain, not
        // for a loss.
        if (m_nShowRoleStarNum < Run.pMiniRunRoleStarNum)
            m_pSpineRole.Node.Find<Particles>("ObjBurst").Play();
        ShowStars(Run.pMiniRunRoleStarNum);
    }

    public void Finish(bool runsOn)
    {
        m_bIsRunOver = true;
        // Running on means moving by its own speed in Update; otherwise the cat stays in place and
        // pants.
        m_nMovingState = runsOn ? 1 : 0;
        if (!runsOn)
            PlayPanting(loop: true);
    }

    /// <summary>
    /// Running has a clip per star count, whereas panting has one per look.
    /// </summary>
    public void PlayRunning() => m_pSpineRole.Play(RunCast.Running[m_nShowRoleStarNum], loop: true);

    public void PlayPanting(bool loop) => m_pSpineRole.Play(RunCast.Panting[Look], loop);

    private void ShowStars(int stars)
    {
        // Set before the rest, since Look and PlayRunning both read it. With 2 stars, lights 0 and
        // 1 are on.
        m_nShowRoleStarNum = stars;
        foreach (var (index, light) in m_pRoleStarArr.Index())
            light.Active = index < stars;
        m_pSpineRole.Data = Run.pJuMaoSkeRes[Look].pSkeletonDataAsset;
        PlayRunning();
    }
}
