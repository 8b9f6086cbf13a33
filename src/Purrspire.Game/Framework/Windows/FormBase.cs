namespace Purrspire.Game.Framework;

/// <summary>
/// What the windows of every set share: guards, clips, sounds, close buttons and the close report. While one animates its
/// buttons ignore the player, so that a double click never pays or charges twice; calling a handler directly still works.
/// </summary>
public abstract class FormBase : Component, IClickGate
{
    private FormAnimator m_pAnimator = null!;
    private bool m_bIsInitUI;

    public Node m_pObjContent { get; private set; } = null!;
    public bool m_bIsDoShowOrHideAnim { get; protected set; }

    public virtual bool AllowsClicks => !m_bIsDoShowOrHideAnim;

    protected string m_sFormParaStr { get; set; } = "";
    protected bool m_bIsActive { get; set; }

    /// <summary>The close button, if the layout has one.</summary>
    protected Button? m_pBtnClose { get; private set; }

    /// <summary>The area around the panel that closes it, if the layout has one.</summary>
    protected Button? m_pBtnClose1 { get; private set; }

    protected virtual SoundType ShowSound => SoundType.ClickRuo2;
    protected virtual SoundType HideSound => SoundType.BoxDrag;

    /// <summary>The set of windows that this one belongs to.</summary>
    protected abstract ShowUIType FormSet { get; }

    public string GetParaStr() => m_sFormParaStr;

    public bool IsFormActive() => m_bIsActive;

    public abstract void OnBtnCloseClick();

    /// <summary>Tells the set's manager that the window has finished hiding.</summary>
    protected abstract void ReportClosed();

    protected void SetUpOnce()
    {
        if (m_bIsInitUI)
            return;

        m_bIsInitUI = true;
        SetUp();
    }

    protected void AnimateIn(string paraStr)
    {
        if (m_bIsDoShowOrHideAnim)
            return;

        m_pBtnClose1?.Interactable = false;
        m_sFormParaStr = paraStr;
        m_bIsActive = true;
        OnShow(paraStr);
        Node.MoveToFront();
        Node.Active = true;
        m_bIsDoShowOrHideAnim = true;
        m_pAnimator.PlayShow();
        SoundMgr.Inst.PlayEffectSound(ShowSound);
    }

    protected void AnimateOut()
    {
        if (!m_bIsActive || m_bIsDoShowOrHideAnim || UIMgr.Inst.GetCurShowUIType() != FormSet)
            return;

        m_bIsDoShowOrHideAnim = true;
        m_pAnimator.PlayHide();
        SoundMgr.Inst.PlayEffectSound(HideSound);
        Release();
        OnHide();
    }

    protected void CloseAtOnce()
    {
        Release();
        m_pAnimator.Stop();
        m_bIsDoShowOrHideAnim = false;
        Deactivate();
    }

    protected void Deactivate()
    {
        Node.Active = false;
        m_bIsActive = false;
    }

    /// <summary>Once: finds the window's own controls and wires its own buttons.</summary>
    protected virtual void OnInitUI() { }

    /// <summary>Fills the content, just before the window appears.</summary>
    protected virtual void OnShow(string paraStr) { }

    /// <summary>The window has opened and takes taps.</summary>
    protected virtual void OnShown() { }

    /// <summary>The hide clip has just started.</summary>
    protected virtual void OnHide() { }

    /// <summary>The window is gone, but still heads its queue.</summary>
    protected virtual void BeforeCloseReport() { }

    /// <summary>The window is gone, and the next of its level may be open already.</summary>
    protected virtual void OnHidden() { }

    /// <summary>Stops sequences and unregisters, however it ends: hiding, closed at once (open or not), destroyed.</summary>
    protected virtual void Release() { }

    /// <summary>After the window's own follow-ups to its opening or its going.</summary>
    private protected virtual void CueTutorial(bool isShown) { }

    /// <summary>The end of the show clip. With more to play, override this and call <see cref="FinishShow"/> later.</summary>
    protected virtual void AfterFormShowAnim() => FinishShow();

    protected void FinishShow()
    {
        m_bIsDoShowOrHideAnim = false;
        m_pBtnClose1?.Interactable = true;
        OnShown();
        CueTutorial(isShown: true);
    }

    /// <summary>A node under "ObjContent".</summary>
    protected Node Find(string path) => m_pObjContent.Find(path);

    protected T Find<T>(string path) where T : class => m_pObjContent.Find<T>(path);

    /// <summary>Wires a button under "ObjContent".</summary>
    protected Button Bind(string path, Action onClick) => Find<Button>(path).OnClick(onClick);

    /// <summary>Runs once, while the window may be inactive. A window that does not animate replaces it.</summary>
    protected virtual void SetUp()
    {
        m_pObjContent = Node.Find(Kit.Content);
        m_pAnimator = new FormAnimator(Node, AfterFormShowAnim, AfterFormHideAnim);
        m_pBtnClose = m_pObjContent.TryFind(Kit.CloseButtonName)?.Get<Button>().OnClick(OnBtnCloseClick);
        m_pBtnClose1 = m_pObjContent.TryFind(Kit.CloseAreaName)?.Get<Button>().OnClick(OnBtnCloseClick);
        m_pBtnClose1?.Interactable = false;
        OnInitUI();
    }

    protected override void OnDestroy() => Release();

    private void AfterFormHideAnim()
    {
        m_bIsDoShowOrHideAnim = false;
        Deactivate();
        BeforeCloseReport();
        ReportClosed();
        OnHidden();
        CueTutorial(isShown: false);
    }
}
