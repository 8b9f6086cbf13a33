/*
 * Plays one step at a time on the cat's nodes. A step goes through Enter, which stops what is
 * running, and then fills the fields it needs: m_pCatSeq moves the cat, m_pCatBodySeq scales it or
 * delays its stand, and m_pDelaySeq times the drop. StopAllAnim has to end whatever a step can
 * start, or the old step would go on under the new one. InitObj must come first, as it finds the
 * nodes that the other methods use.
 */
namespace Purrspire.Game.Building;

/// <summary>A customer's body: its rig, its facing, its pace and the progress bar over its head.</summary>
public sealed partial class CustomerCatBodyCtrl(CustomerCatCurDataCtrl data) : Component
{
    private const float GreetSeconds = 1.76f;

    private readonly CustomerCatCurDataCtrl m_pDataCtrl = data;
    private Walker m_pNavMeshAgent = null!;
    private Node m_pCatBodyObj = null!;
    private Animator m_pDropAnimator = null!;
    private Rig m_pSpineCustomerCat = null!;
    private Node m_pSpriteActPro = null!;
    private Image _progress = null!;
    private Label m_pTextGoldNum = null!;
    private Sequence? m_pCatSeq;
    private Sequence? m_pCatBodySeq;
    private Sequence? m_pDelaySeq;

    /// <summary>A machine switches it off, to draw the cat between its own layers.</summary>
    public SortGroup m_pSortingGroup { get; private set; } = null!;

    /// <summary>Where the gold of an exercise flies from.</summary>
    public Node m_pDropGoldTrans { get; private set; } = null!;

    public float m_fAdActRate { get; private set; } = 1;

    public void InitObj()
    {
        m_pSortingGroup = Node.Get<SortGroup>();
        m_pNavMeshAgent = Node.Get<Walker>();
        m_pDropGoldTrans = Node.Find("DropGoldTrans");
        m_pCatBodyObj = Node.Find("CatBodyObj");
        m_pDropAnimator = m_pCatBodyObj.Get<Animator>();
        m_pSpineCustomerCat = m_pCatBodyObj.Find<Rig>("SpineCustomerCat");
        m_pSpriteActPro = m_pCatBodyObj.Find("SpriteActPro");
        _progress = m_pSpriteActPro.Find<Image>("ImgPro");
        m_pTextGoldNum = m_pSpriteActPro.Find<Label>("TextGoldNum");
    }

    public void RefreshCatSpine()
    {
        var rigName = m_pDataCtrl.GetCatConfigData().SpineFile;
        m_pSpineCustomerCat.Data = AllGameStaticRes.Inst.GetCustomerCatSpineDataByName(rigName)?.pSkeletonDataAsset;
        HideActPercent();
    }

    public void PlayWaitAnim()
    {
        var wait = m_pDataCtrl.pWaitData;
        Enter(CustomerCatState.Wait);
        // Until the delay is over the rig keeps its former animation. Holding the delay in
        // m_pCatBodySeq lets the next step cancel it.
        if (wait.pCatAnimDelayTime > 0)
            m_pCatBodySeq = Tween.After(wait.pCatAnimDelayTime, Stand, Node);
        else
            Stand();
        Face(wait.pCatWaitDirection);
        // Enter has put the scale back to 1, so the wanted one is set after it.
        m_pCatBodyObj.Scaled(wait.pCatScaleNum);
    }

    public void PlayDropAnim(bool playDropAnim, Action? callback)
    {
        Enter(CustomerCatState.OpenDrop);
        Face(m_pDataCtrl.pDropData.pCatDropDirection);
        Node.Position = m_pDataCtrl.pDropData.pCatDropPos;
        PlayOnce(playDropAnim ? CatAnim.Fall : CatAnim.Stand);
        m_pDelaySeq = Tween.Sequence(Node);
        // The clip moves the body inside the node, which already stands at the landing point. The
        // callback then comes after 0.433 + 1.76 = 2.193 seconds; without a drop the sequence
        // holds no wait before it.
        if (playDropAnim)
        {
            m_pDropAnimator.Play(CustomerCatLayout.DropClip);
            m_pDelaySeq.Wait(CustomerCatLayout.FallSeconds).Call(() => PlayOnce(CatAnim.Greet)).Wait(GreetSeconds);
        }

        m_pDelaySeq.Call(callback);
    }

    public void PlayCustomerCatDeviceActAnim(CatAnim animTag, int deveiceLv)
    {
        var clip = CatClip.Of(animTag);
        // A clip without an exercise of its own keeps the present state.
        Enter(clip.Exercise == CustomerCatState.None ? m_pDataCtrl.pCatState : clip.Exercise);
        Face(clip.Faces);
        PlayLooping(animTag, deveiceLv);
        m_pSpriteActPro.At(0, animTag == CatAnim.BengChuang ? CustomerCatLayout.JumpingBarHeight : CustomerCatLayout.BarHeight);
    }

    public void SetAdActRate(float adActRate)
    {
        m_fAdActRate = adActRate;
        // During a drop the new rate is just stored; the next looping animation picks it up
        // through RetimeRig.
        if (m_pDataCtrl.pCatState is CustomerCatState.None or CustomerCatState.OpenDrop)
            return;

        RetimeRig();
        // Computed from the unscaled speed, so changes do not pile up: 1.5 gives 3 at rate 2, and
        // 1.5 again at rate 1.
        m_pNavMeshAgent.Speed = adActRate * m_pDataCtrl.pAIMoveData.pMoveSpeed;
        m_pCatSeq?.AtSpeed(adActRate);
        m_pCatBodySeq?.AtSpeed(adActRate);
    }

    public void ShowActRewardGoldNum(long goldNum) => m_pTextGoldNum.Text = goldNum.ToString(CultureInfo.InvariantCulture);

    public void ShowActPercent(float percentNum)
    {
        m_pSpriteActPro.Active = true;
        _progress.FillAmount = percentNum;
    }

    public void HideActPercent() => m_pSpriteActPro.Active = false;

    /// <summary>Ends the step under way without calling back.</summary>
    public void StopAllAnim()
    {
        m_pCatSeq?.Kill();
        m_pCatBodySeq?.Kill();
        m_pDelaySeq?.Kill();
        // The second half of a door passage runs outside m_pCatSeq and needs its own kill.
        _doorStep?.Kill();
        m_pDropAnimator.Stop();
        // A drop or a lift ride may be cut off with the body still shifted or scaled.
        m_pCatBodyObj.At(Vec2.Zero).Scaled(1);
        m_pNavMeshAgent.Stop();
    }

    private void Enter(CustomerCatState state)
    {
        StopAllAnim();
        m_pDataCtrl.pCatState = state;
    }

    private void Face(int direction)
    {
        if (direction == Facing.Keep)
            return;

        m_pDataCtrl.pCatDirection = direction;
        // Mirrors the rig alone; the progress bar is its sibling, so its figures stay readable.
        m_pSpineCustomerCat.Node.Scaled(direction == Facing.Left ? -1 : 1, 1);
    }

    private void Stand() => PlayLooping(CatAnim.Stand);

    private void PlayOnce(CatAnim anim) => m_pSpineCustomerCat.Play(m_pDataCtrl.GetAnimName(anim));

    private void PlayLooping(CatAnim anim, int level = 0)
    {
        var name = m_pDataCtrl.GetAnimName(anim, level);

        // One walk follows another all the way to a machine: starting the stride afresh each time would jerk.
        if (anim != CatAnim.Walk || m_pSpineCustomerCat.Animation != name)
            m_pSpineCustomerCat.Play(name, loop: true);
        RetimeRig();
    }

    /// <summary>
    /// A rate of 2 and an ActScale of 1.25 give 2.5; without a cat the second factor is 1.
    /// </summary>
    private void RetimeRig() => m_pSpineCustomerCat.TimeScale = m_fAdActRate * (m_pDataCtrl.m_pCatConfigData?.ActScale ?? 1);
}
