/*
 * Gives callers one place to drive a customer, and keeps its data and its body in step. InitObj
 * has to run first; InitCustomerCat then starts the object as a cat or frees it, and the same
 * object can be started again later. A Play method writes its arguments as a record into
 * m_pDataCtrl, and m_pBodyCtrl reads that record back and animates it. The record must be written
 * before the body is called, since the body is handed little more than the callback.
 */
namespace Purrspire.Game.Building;

/// <summary>
/// One visitor of the gym. Whoever moves it plays one step at a time and picks the next in the step's callback; a new step
/// ends the one before. An object that carries no customer ignores them all.
/// </summary>
public sealed partial class CustomerCat(CustomerCatBodyCtrl body, CustomerCatCurDataCtrl data) : Component
{
    public const float MainMapScale = 0.8f;
    public const float RoomScale = 1;

    /// <summary>Sorts a new customer just behind the box that it comes out of.</summary>
    private const float DropLift = 0.01f;

    private Node m_pAdTag = null!;
    /// <summary>
    /// Kept apart from the tag's visibility, because the tag is hidden during an exercise and shown
    /// again from this flag afterwards.
    /// </summary>
    private bool m_bIsAdCustomer;

    public CustomerCatBodyCtrl m_pBodyCtrl { get; } = body;
    public CustomerCatCurDataCtrl m_pDataCtrl { get; } = data;
    public bool m_bIsUsed { get; private set; }

    public float MoveSpeed => m_pDataCtrl.GetCatConfigData().GetMoveSpeed();

    public CustomerCat InitObj(int creatIndex)
    {
        m_pAdTag = Node.Find("AdTag");
        m_pBodyCtrl.InitObj();
        Node.Hidden().Name = $"cat{creatIndex}";
        return this;
    }

    /// <summary>Starts the object as the given cat, or frees it for an id of 0.</summary>
    public void InitCustomerCat(int catId, CustomerCatCreatType creatType, bool isAdCustomer)
    {
        // Stopping comes first: it kills the former customer's sequences without their callbacks,
        // so that customer's next step cannot start on the reused object.
        m_pBodyCtrl.StopAllAnim();
        // A walk through a door fades alpha to 0, and a killed fade leaves it part way, so full
        // alpha is set by hand.
        _fade?.Kill();
        Node.Alpha = 1;
        m_pDataCtrl.ResetData();
        (m_bIsUsed, m_bIsAdCustomer) = (catId > 0, isAdCustomer);
        AdActRateMgr.Inst.RemoveCustomerCat(this);
        Node.Active = m_bIsUsed;
        if (!m_bIsUsed)
            return;

        m_pDataCtrl.SetCatId(catId, creatType);
        // ResetData left the state at Wait, so this call also retimes the rig. The id must be set
        // before it, as the rig's pace takes in the new cat's ActScale.
        m_pBodyCtrl.SetAdActRate(AdActRateMgr.Inst.GetAdActRate());
        m_pBodyCtrl.RefreshCatSpine();
        AdActRateMgr.Inst.AddCustomerCat(this);
        m_pAdTag.Active = isAdCustomer;
    }

    public bool IsAdCustomer() => m_bIsAdCustomer;

    /// <summary>
    /// Scales the outer node. The wait and lift steps scale the body node inside it, so the two
    /// factors multiply: 0.8 and 0.5 show as 0.4.
    /// </summary>
    public void SetBodyScale(float s) => Node.Scaled(s);

    public void ResetAdActRate(float adActRate) => m_pBodyCtrl.SetAdActRate(adActRate);

    public void PlayCustomerCatWaitAnim(int direction = Facing.Keep, float scaleNum = 1, float delayTime = 0)
    {
        if (!m_bIsUsed)
            return;

        m_pDataCtrl.pWaitData = new(direction, scaleNum, delayTime);
        m_pBodyCtrl.PlayWaitAnim();
    }

    public void PlayCustomerCatDropAnim(bool playDropAnim, Vec2 pos, int direction, Action? afterDropCallFunc)
    {
        if (!m_bIsUsed)
            return;

        m_pDataCtrl.pDropData = new(pos + (0, DropLift), direction);
        m_pBodyCtrl.PlayDropAnim(playDropAnim, afterDropCallFunc);
    }

    public void PlayCustomerCatMoveAnim(Vec2 endPos, float moveSpeed, Action? afterMoveCallFunc)
    {
        // Without a customer the callback is dropped too, so a chain of steps ends here.
        if (!m_bIsUsed)
            return;

        m_pDataCtrl.pMoveData = new(endPos, moveSpeed);
        m_pBodyCtrl.PlayMoveAnim(afterMoveCallFunc);
    }

    public void PlayCustomerCatAIMoveAnim(Vec2 aidPos, float aidDis, float moveSpeed, Action? afterAIMoveCallFunc)
    {
        if (!m_bIsUsed)
            return;

        m_pDataCtrl.pAIMoveData = new(aidPos, aidDis, moveSpeed);
        m_pBodyCtrl.PlayAIMoveAnim(afterAIMoveCallFunc);
    }

    public void ResetCustomerCatAIAidDis(float aidDis)
    {
        // Swaps the distance and keeps target and speed, so the walk under way goes on with its
        // callback.
        m_pDataCtrl.pAIMoveData = m_pDataCtrl.pAIMoveData with { pAidDis = aidDis };
        m_pBodyCtrl.ResetAIAidDis();
    }

    public float PlayCustomerCatMoveInLiftAnim(
        float aidScaleNum, float liftStartScaleDis, Vec2 pLiftPos, Vec2 pLiftDoorPos, Node pInLiftPosTrans, Node pInLiftCatParent,
        float moveInTime, float moveSpeed, Action? afterMoveInCallFunc)
    {
        if (!m_bIsUsed)
            return 0;

        m_pDataCtrl.pMoveInLiftData =
            new(aidScaleNum, liftStartScaleDis, pLiftPos, pLiftDoorPos, pInLiftPosTrans, pInLiftCatParent, moveSpeed, moveInTime);
        // Answers the approach alone; the door and the cabin take moveInTime on top.
        return m_pBodyCtrl.PlayLiftMoveInAnim(afterMoveInCallFunc);
    }

    public void PlayCustomerCatMoveOutLiftAnim(
        float resScaleNum, float aidScaleNum, Vec2 liftDoorPos, Node outPosTrans, Node pCatParentTrans, float moveOutTime,
        Action? afterMoveOutCall)
    {
        if (!m_bIsUsed)
            return;

        m_pDataCtrl.pMoveOutLiftData = new(resScaleNum, aidScaleNum, liftDoorPos, outPosTrans, pCatParentTrans, moveOutTime);
        m_pBodyCtrl.PlayLiftMoveOutAnim(afterMoveOutCall);
    }

    /// <summary>A straight walk at the cat's own speed.</summary>
    public void StepTo(Vec2 target, Action? arrived) => PlayCustomerCatMoveAnim(target, MoveSpeed, arrived);

    /// <summary>A walk around obstacles at the cat's own speed.</summary>
    public void WalkTo(Vec2 target, float stopDistance, Action? arrived) =>
        PlayCustomerCatAIMoveAnim(target, stopDistance, MoveSpeed, arrived);
}
