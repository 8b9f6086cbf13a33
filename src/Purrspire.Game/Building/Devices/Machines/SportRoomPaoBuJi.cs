/*
 * Moves the cat's holder in a loop from the middle to the front, back past the middle, and to the
 * middle again. ShowActLook starts the loop, SetPace switches belt and cat between fast and slow,
 * and OnTrainingStopped ends it.
 */
namespace Purrspire.Game.Building;

/// <summary>The treadmill. Its cat gains on the belt, tires and is carried back, over and over.</summary>
public sealed class SportRoomPaoBuJi()
    : AnimatedMachine(DeviceType.PaoBuJi, CatAnim.PaoBuJi, maxLv: 3, "paobuji_idle_{0}", "paobuji_pao_{0}")
{
    private const float f_FrontTime = 2.4f;
    private const float f_BackTime = 1.6f;
    private const float SlowBelt = 0.3f;

    private Sequence? m_pActSeq;
    private Vec2 m_pMidePos;
    private bool _isSlow;

    /// <summary>
    /// At a base speed of 2, the slow belt runs at 0.6.
    /// </summary>
    protected override float LayerSpeed => base.LayerSpeed * (_isSlow ? SlowBelt : 1);

    private Vec2 m_pFrontPos => m_pUnlockObj.Find("FrontDot").LocalPosition;
    private Vec2 m_pBackPos => m_pUnlockObj.Find("BackDot").LocalPosition;
    /// <summary>
    /// ActScale shortens the steps, while the ad rate speeds up the whole sequence. With both at 2,
    /// the 4 seconds of a round take 1.
    /// </summary>
    private float f_FrontScaleTime => f_FrontTime / ActScale;
    private float f_BackScaleTime => f_BackTime / ActScale;

    /// <summary>
    /// The middle is read before any training moves the holder away from it.
    /// </summary>
    protected override void Awake() => m_pMidePos = m_pObjCatParent.LocalPosition;

    protected override void ShowActLook()
    {
        // The last training may have stopped on the slow stretch, and the base call already reads
        // the speed.
        _isSlow = false;
        base.ShowActLook();

        var holder = m_pObjCatParent.At(m_pMidePos);
        // The forward run is split into two halves of 1.2 seconds, so each round starts and ends
        // in the middle without a jump.
        m_pActSeq = Tween.Sequence(Node)
            .Append(holder.LocalMoveTo(m_pFrontPos, f_FrontScaleTime / 2).Linear())
            .Call(() => SetPace(isSlow: true))
            .Append(holder.LocalMoveTo(m_pBackPos, f_BackScaleTime).Linear())
            .Call(() => SetPace(isSlow: false))
            .Append(holder.LocalMoveTo(m_pMidePos, f_FrontScaleTime / 2).Linear())
            .Loop().AtSpeed(m_fAdActRate);
    }

    protected override void RefreshSpeed()
    {
        base.RefreshSpeed();
        // A changed ad rate also reaches a loop that is already running, so cat and belt stay in
        // step.
        m_pActSeq?.TimeScale = m_fAdActRate;
    }

    protected override void OnTrainingStopped() => m_pActSeq?.Kill();

    protected override void PayAndHandOn(CustomerCat cat)
    {
        // At this guide step the guide takes over, and the usual payment is not run.
        if (GameGuideMgr1.Inst.nCurGuideId == GuideStep.FirstExercise)
            GameGuideMgr1.Inst.ShowGameGuide_1025();
        else
            base.PayAndHandOn(cat);
    }

    protected override void OnChangeOver() => GameGuideMgr1.Inst.OnTreadmillPlaced();

    private void SetPace(bool isSlow)
    {
        // The flag comes first, because RefreshSpeed works out the belt's speed from it.
        _isSlow = isSlow;
        RefreshSpeed();
        m_pActCustomerCat!.PlayCustomerCatDeviceActAnim(isSlow ? CatAnim.PaoBuJiSlow : CatAnim.PaoBuJi, Device.Rank);
    }
}
