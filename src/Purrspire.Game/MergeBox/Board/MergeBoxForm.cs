/*
 * Joins the parts of the merge board: the grid, the info panel, the tool cats and the draw button.
 * OnInitUI finds and wires them once, OnShow refreshes them and registers the form with the
 * manager, and OnShown enables touch after the opening animation. From then on the manager reports
 * changes through the On...Call methods, which redraw the cat or cell concerned. Hiding stops the
 * parts, while Release ends the registration.
 */
namespace Purrspire.Game.MergeBox;

/// <summary>The board's window. It turns the player's actions into calls to the manager, and redraws what that reports.</summary>
public sealed partial class MergeBoxForm() : AnimatedForm(UIMapFormsType.MergeBox)
{
    private const float MergeHintSeconds = 5;

    /// <summary>
    /// Held in the order of MergeBoxMgr.ToolTags; ToolCat relies on tag 1 being at index 0.
    /// </summary>
    private MergeBoxOpenBoxCat[] m_pOpenBoxCats = [];
    private MergeBoxInfos m_pMergeBoxInfos = null!;
    private Sequence? _mergeHintLoop;

    public MergeBoxGrids m_pMergeBoxGrids { get; private set; } = null!;

    private static MergeBoxMgr Model => MergeBoxMgr.Inst;

    /// <summary>
    /// The board is stopped before the base class goes on with hiding. OnHide stops it too, so the
    /// parts' hide calls must bear being repeated.
    /// </summary>
    public override void OnMapFormsHideCall()
    {
        StopBoard();
        base.OnMapFormsHideCall();
    }

    public MergeBoxOpenBoxCat GetGuideMergeBoxOpenBoxCat() => ToolCat(MergeBoxMgr.FirstTool);

    public Node GetToolCatTrans(int toolTag) => ToolCat(toolTag).Node;

    public bool IsSelBoxCanOpen() => m_pMergeBoxInfos.m_bIsShowGridInfoBoxCanOpen;

    public void ShowMergeBoxFreeToolCatWeakGuide() => m_pMergeBoxInfos.ShowWeakGuide();

    public void HideMergeBoxFreeToolCatWeakGuide() => m_pMergeBoxInfos.HideWeakGuide();

    /// <summary>
    /// The cat switches to its opening look, and the grid is told that the box has left its cell.
    /// </summary>
    public void OnToolStartOpenCall(int toolTag, int gridId)
    {
        ToolCat(toolTag).RefreshUIShow(isStartOpen: true);
        m_pMergeBoxGrids.OnBoxLeftForTool(gridId);
    }

    public void OnToolTimerUpdateCall(int toolTag, int lastSec) => ToolCat(toolTag).RefreshTextTimeShow(lastSec);

    public void OnToolTimeEndCall(int toolTag, bool isSkip)
    {
        ToolCat(toolTag).RefreshUIShow(isStartOpen: false);
        // After a skip the reward is collected at once, as if the player had clicked for it. The
        // cat is redrawn first, so the click meets a cat that is no longer opening.
        if (isSkip)
            ToolCat(toolTag).OnBtnGetRewardClick();
        if (toolTag == MergeBoxMgr.FirstTool)
            GameGuideMgr1.Inst.OnMergeBoxTimeEndCall();
    }

    public void OnToolBoxOpenCall(int toolTag) => OnToolFreed(toolTag);

    public void OnOpenBoxToolUnlockCall(int toolTag) => OnToolFreed(toolTag);

    public void ShakeOpenToolCat(int toolTag) => Array.ForEach(m_pOpenBoxCats, cat => cat.ShakeOpenToolCat(toolTag));

    public void ShowItemFlyToOpenToolCat(int gridId, int toolTag) => m_pMergeBoxGrids.FlyToTool(gridId, ToolCat(toolTag));

    public void AfterItemFlyAnimCall(int gridId, int toolTag) => m_pMergeBoxGrids.LandOnTool(gridId, ToolCat(toolTag));

    /// <summary>
    /// The info panel and the cats come before the grid, because the grid's InitUI is handed both.
    /// </summary>
    protected override void OnInitUI()
    {
        m_pMergeBoxInfos = Find<MergeBoxInfos>("ImgBgInfo");
        m_pMergeBoxInfos.InitUI();
        m_pOpenBoxCats = [.. MergeBoxMgr.ToolTags.Select(InitToolCat)];

        var stopTouch = Node.Find("ImgStopTouch");
        m_pMergeBoxGrids = Find<MergeBoxGrids>("GrideParent");
        // The cover that blocks touch is the reverse of canTouch: it is active while touching is
        // not allowed.
        m_pMergeBoxGrids.InitUI(m_pMergeBoxInfos, m_pOpenBoxCats, canTouch => stopTouch.Active = !canTouch);
        InitDraws();
    }

    protected override void OnShow(string paraStr)
    {
        Array.ForEach(m_pOpenBoxCats, cat => cat.RefreshOnFormShow());
        m_pMergeBoxGrids.RefreshOnFormShow();
        m_pMergeBoxInfos.RefreshOnFormShow();
        m_pGotchaRewardAnim.OnFormOpenCall();
        RefreshDraws();
        // Registered after the parts are refreshed. The reference outlasts a hide and is cleared
        // only in Release.
        Model.pMergeBoxForm = this;
        WeakGuideMgr.Inst.pMergeBoxForm = this;
    }

    protected override void OnShown()
    {
        Array.ForEach(m_pOpenBoxCats, cat => cat.AfterFormShowAnimCall());
        // Colliders are switched on only here, so the cells cannot be dragged while the window is
        // still opening.
        m_pMergeBoxGrids.SetCollidersEnabled(true);

        // The form can be shown again, and without this kill the hints of two loops would overlap.
        _mergeHintLoop?.Kill();
        // The merge hint repeats every 5 seconds, but is not started while a guide is running.
        if (!GameGuideMgr1.Inst.IsRunning)
            _mergeHintLoop = Tween.After(MergeHintSeconds, m_pMergeBoxGrids.DoCanHeChangTip, Node).Loop();
        GameDotMgr.Inst.OnMergeBoxFormOpenCall();
    }

    protected override void OnHide() => StopBoard();

    /// <summary>
    /// Clears both references, so that neither manager goes on calling a form that is gone.
    /// </summary>
    protected override void Release()
    {
        _mergeHintLoop?.Kill();
        Model.pMergeBoxForm = null;
        WeakGuideMgr.Inst.pMergeBoxForm = null;
    }

    private MergeBoxOpenBoxCat InitToolCat(int toolTag)
    {
        var cat = Find<MergeBoxOpenBoxCat>($"OpenBoxCat{toolTag}");
        cat.InitUI(toolTag, () => HideForm());
        return cat;
    }

    /// <summary>
    /// Tags count from 1: tag 2 is the cat at index 1, and a tag of 0 would throw.
    /// </summary>
    private MergeBoxOpenBoxCat ToolCat(int toolTag) => m_pOpenBoxCats[toolTag - 1];

    /// <summary>
    /// Both an emptied tool and a newly unlocked one can take a box, so the red dots on the grid
    /// and the info panel are worked out again.
    /// </summary>
    private void OnToolFreed(int toolTag)
    {
        ToolCat(toolTag).RefreshUIShow(isStartOpen: false);
        m_pMergeBoxGrids.RefreshRedDots();
        m_pMergeBoxInfos.RefreshRedDot();
    }

    private void StopBoard()
    {
        m_pMergeBoxGrids.OnFromHideCall();
        Array.ForEach(m_pOpenBoxCats, cat => cat.OnFromHideCall());
        m_pGotchaRewardAnim.OnFromHideCall();
    }
}
