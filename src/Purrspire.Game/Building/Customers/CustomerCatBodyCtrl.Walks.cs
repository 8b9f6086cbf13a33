/*
 * Turns the step records in m_pDataCtrl into motion. A walk reads its record, calls SetOff to end
 * the former step and start the stride, and then builds its own motion. The straight walk and the
 * lift walks are sequences started at the ad rate, while the walk around obstacles is left to the
 * Walker, with Update turning the cat as it steers.
 */
namespace Purrspire.Game.Building;

// The walks: straight, around obstacles, and through a lift's door.
public sealed partial class CustomerCatBodyCtrl
{
    private Motion? _doorStep;

    public void PlayMoveAnim(Action? callback)
    {
        var (target, speed) = m_pDataCtrl.pMoveData;
        // SetOff kills whatever m_pCatSeq holds, so it has to run before the new sequence is
        // stored.
        SetOff(CustomerCatState.Move, target);
        m_pCatSeq = Paced().Append(Node.MoveTo(target, Vec2.Distance(Node.Position, target) / speed).Linear()).Call(callback);
    }

    public void PlayAIMoveAnim(Action? callback)
    {
        var (target, stopDistance, speed) = m_pDataCtrl.pAIMoveData;
        SetOff(CustomerCatState.AIMove, target);
        (m_pNavMeshAgent.Speed, m_pNavMeshAgent.StopDistance) = (m_fAdActRate * speed, stopDistance);
        m_pNavMeshAgent.WalkTo(target, callback);
    }

    public void ResetAIAidDis() => m_pNavMeshAgent.StopDistance = m_pDataCtrl.pAIMoveData.pAidDis;

    /// <summary>Answers the seconds of the walk up to the stop.</summary>
    public float PlayLiftMoveInAnim(Action? callback)
    {
        var lift = m_pDataCtrl.pMoveInLiftData;
        // The approach ends at the nearest point of the square: for a stop at (0, 0), a distance
        // of 1 and a cat at (3, 0.5), that is (1, 0.5), 2 units away. A cat already inside has an
        // approach of 0 seconds.
        var start = Rect.Around(lift.pLiftPos, Vec2.One * (2 * lift.pLiftStartScaleDis)).Clamp(Node.Position);
        var approachTime = Vec2.Distance(Node.Position, start) / lift.pMoveSpeed;
        SetOff(CustomerCatState.LiftMoveIn, start);
        // Waits out the approach, so that the scaling starts together with the way to the door.
        m_pCatBodySeq = Paced().Wait(approachTime).Append(m_pCatBodyObj.ScaleTo(lift.pLiftInScaleNum, lift.pMoveInTime).Linear());
        m_pCatSeq = Paced().Append(Node.MoveTo(start, approachTime).Linear()).Call(() => FaceTowards(lift.pLiftDoorPos));
        PassDoor(m_pCatSeq, lift.pLiftDoorPos, lift.pInLiftCatParent, lift.pInLiftPosTrans, lift.pMoveInTime)
            .Call(Stand).Call(callback);
        return approachTime;
    }

    public void PlayLiftMoveOutAnim(Action? callback)
    {
        var lift = m_pDataCtrl.pMoveOutLiftData;
        SetOff(CustomerCatState.LiftMoveOut, lift.pLiftDoorPos);
        m_pCatBodyObj.Scaled(lift.pBeforeOutScaleNum);
        m_pCatBodySeq = Paced().Append(m_pCatBodyObj.ScaleTo(lift.pOutLiftScaleNum, lift.pMoveOutTime).Linear());
        m_pCatSeq = PassDoor(Paced(), lift.pLiftDoorPos, lift.pCatParentTrans, lift.pOutLiftPosTrans, lift.pMoveOutTime)
            .Call(callback);
    }

    public bool IsCatOnNavMesh() => WalkArea.IsWalkable(Node.Position);

    protected override void Update()
    {
        if (m_pNavMeshAgent.IsWalking)
            FaceTowards(m_pNavMeshAgent.SteeringTarget);
    }

    private Sequence PassDoor(Sequence walk, Vec2 door, Node layer, Node beyond, float seconds) => walk
        .Append(Node.MoveTo(door, seconds / 2).Linear())
        .Call(() =>
        {
            // The second half is created after the change of layer, so it reads the positions as
            // they are then; the Wait below holds the sequence open for it.
            Node.SetParent(layer, keepWorldPosition: true);
            _doorStep = Node.MoveTo(beyond.Position, seconds / 2).Linear();
        })
        .Wait(seconds / 2);

    private void SetOff(CustomerCatState state, Vec2 target)
    {
        Enter(state);
        FaceTowards(target);
        PlayLooping(CatAnim.Walk);
    }

    /// <summary>
    /// A target at the same X faces right.
    /// </summary>
    private void FaceTowards(Vec2 target) => Face(Node.Position.X > target.X ? Facing.Left : Facing.Right);

    private Sequence Paced() => Tween.Sequence(Node).AtSpeed(m_fAdActRate);
}
