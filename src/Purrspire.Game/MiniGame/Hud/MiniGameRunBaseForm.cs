/*
 * Sends icons flying from pickups to the bag and makes the bag bounce when one lands.
 * MiniRunMapMgr reaches it through the reference that ShowBaseFormOnEnterMiniRun sets and
 * HideBaseForm clears, and InitUI has to come before either. The icons come from a pool that grows
 * on demand, where an active node means an icon in use.
 */
namespace Purrspire.Game.MiniGame;

/// <summary>The run's HUD: the swipe pad, and the bag that pickups fly to.</summary>
public sealed class MiniGameRunBaseForm : Component
{
    private const int BurstCoins = 3;

    private readonly List<MiniRunFlyItem> m_pItemArr = [];
    private Animator m_pImgBoxTagAnimator = null!;
    private Node m_pImgBoxTag = null!;
    private Node m_pFlyItems = null!;
    private bool m_bIsInitUI;

    public MiniRunDirectCtrl m_pMiniRunDirectCtrl { get; private set; } = null!;

    private Picture? m_pGoldSprite => field ??= Reward.Gold(1).Icon;

    public MiniGameRunBaseForm InitUI()
    {
        if (m_bIsInitUI)
            return this;

        m_bIsInitUI = true;
        m_pMiniRunDirectCtrl = Node.Find<MiniRunDirectCtrl>("BtnDirectCtrl").InitUI();
        m_pImgBoxTag = Node.Find("ImgBoxTag");
        m_pImgBoxTagAnimator = m_pImgBoxTag.Get<Animator>();
        m_pFlyItems = Node.Find("FlyItems");
        return this;
    }

    public void ShowBaseFormOnEnterMiniRun()
    {
        m_pMiniRunDirectCtrl.SetTouchEnable(false);
        Node.Active = true;
        MiniRunMapMgr.Inst.pMiniGameRunBaseForm = this;
    }

    public void HideBaseForm()
    {
        MiniRunMapMgr.Inst.pMiniGameRunBaseForm = null;
        Node.Active = false;
    }

    /// <param name="pPos">Where the pickup was, in the world.</param>
    public void OnCollisionItemOverCall(Picture? sprite, bool shouldShowBuffGoldAnim, Vec2 pPos)
    {
        // World point to screen, then to the local space of FlyItems, in which the icons move.
        var start = m_pFlyItems.ToLocal(Camera.Main.WorldToScreen(pPos));
        if (!shouldShowBuffGoldAnim)
        {
            FreeItem().PlayFlyAnim(sprite, start);
            return;
        }

        // PlayFlyAnim activates its icon at once, so each FreeItem call here finds a different
        // one.
        for (var i = 0; i < BurstCoins; i++)
            FreeItem().PlayFlyAnim(m_pGoldSprite, start, start + (Scatter(), Scatter()));
    }

    public void OnCollisionSettlementCall() => m_pMiniRunDirectCtrl.SetTouchEnable(false);

    public void OnMiniRunRestartCall() => m_pMiniRunDirectCtrl.OnMiniGameRestartCall();

    public void OnFlyItemMoveEndCall() => m_pImgBoxTagAnimator.Play(RunHudLayout.BagClip);

    /// <summary>
    /// An offset of 30 to 50 with a random sign, never near 0, so that a coin visibly leaves the
    /// middle.
    /// </summary>
    private static float Scatter() => Rand.Range(30, 50) * (Rand.Range(0, 2) == 1 ? 1 : -1);

    private MiniRunFlyItem FreeItem()
    {
        if (m_pItemArr.Find(static item => !item.IsItemUsed()) is { } free)
            return free;

        var icon = RunHudLayout.FlyItem();
        m_pFlyItems.Add(icon);
        // The bag's local position serves as a target under FlyItems because both are children of
        // the same node and FlyItems has no offset.
        m_pItemArr.Add(icon.Attach<MiniRunFlyItem>().InitUI(m_pImgBoxTag.LocalPosition, OnFlyItemMoveEndCall));
        return m_pItemArr[^1];
    }
}
