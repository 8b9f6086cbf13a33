/*
 * Shows and hides the parts of the tutorial's overlay and passes taps on to the current step.
 * InitUI has to run first, since it finds the parts that the other methods use. Methods that show
 * a part go through Showing, which turns on the part and then the form; parts add up until
 * HideGuide or their own hide removes them. A tap on the target runs a one-time action, while a
 * tap beside it goes to the dialogue first and then to the step's callback.
 */
namespace Purrspire.Game.Tutorial;

/// <summary>The layer over every window that the tutorial dresses for each step. Only its two buttons take input.</summary>
public sealed class GameGuideForm : Component
{
    /// <summary>
    /// Null until InitUI has filled it, in spite of its type, as are the parts below.
    /// </summary>
    private Button m_pGuideBgBtn = null!;
    private Button m_pGuideTouchBtn = null!;
    private GameGuideHole m_pGuideHole = null!;
    private GuideHandTouch m_pGuideHandTouch = null!;
    private GuideHandMove m_pGuideHandMove = null!;
    private GuideTips m_pGuideTips = null!;
    private GuideDialog m_pGuideDialog = null!;
    /// <summary>
    /// Used up by the first tap, and dropped by HideGuide if no tap came.
    /// </summary>
    private Action? _onTargetClick;

    /// <summary>Runs at every tap beside the target, unless the tap completes a text that is being typed.</summary>
    public Action? f_OnGuideBgBtnClickCallFunc { get; set; }

    public GameGuideForm InitUI()
    {
        // The names here must match those that GameGuideLayout gives its nodes.
        m_pGuideBgBtn = Node.Find<Button>("GuideBgBtn").OnClick(OnGuideBgBtnClick);
        m_pGuideTouchBtn = Node.Find<Button>("GuideTouchBtn").OnClick(OnGuideTouchBtnClick);
        m_pGuideHole = Node.Find<GameGuideHole>("GuideHoleBg");
        m_pGuideHandTouch = Node.Find<GuideHandTouch>("GuideHandTouch");
        m_pGuideHandMove = Node.Find<GuideHandMove>("GuideHandMove");
        m_pGuideTips = Node.Find<GuideTips>("GuideTips");
        m_pGuideDialog = Node.Find<GuideDialog>("GuideDialog");
        // Comes after the lookups because it reaches into nearly all of the parts.
        HideGuide();
        return this;
    }

    public Button GetGuideTouchBtn() => m_pGuideTouchBtn;

    public void OnFormShow() => Node.Active = true;

    /// <summary>The bare overlay, which swallows every touch.</summary>
    public void ShowStopTouch() => OnFormShow();

    public void ShowGrayBack() => Showing(m_pGuideHole).ShowGrayBack();

    public void ShowHoleGuide(Vec2 showPos, float pSize) => Showing(m_pGuideHole).ShowHole(showPos, pSize);

    public void TipHoleGuide() => m_pGuideHole.TipHole();

    public void ShowHandTouchGuide(Vec2 showPos) => Showing(m_pGuideHandTouch).ShowHandTouchAnim(showPos);

    public void ShowHandMoveGuide(Vec2 showPos, Vec2 endPos) => Showing(m_pGuideHandMove).ShowHandMoveAnim(showPos, endPos);

    /// <summary>
    /// An empty text changes nothing: an earlier tip stays, and a hidden form stays hidden.
    /// </summary>
    public void ShowGuideTip(Vec2 showPos, string showStr)
    {
        if (showStr.Length > 0)
            Showing(m_pGuideTips).ShowGuideTip(showPos, showStr);
    }

    public void HideGuideTip() => m_pGuideTips.HideGuideTip();

    public void ShowGuideDialog(string showStr, bool shouldCharShow) =>
        ShowGuideOtherAnimDialog(showStr, GuideDialog.IdleAnim, shouldCharShow);

    /// <summary>
    /// As with the tip, an empty text leaves the present dialogue and its figure alone.
    /// </summary>
    public void ShowGuideOtherAnimDialog(string showStr, string animName, bool shouldCharShow)
    {
        if (showStr.Length > 0)
            Showing(m_pGuideDialog).ShowLucky(animName).ShowText(showStr, shouldCharShow);
    }

    public void ShowGuideDialogWithTwoRole(
        bool leftShow, bool leftIsGray, int rightCatId, bool rightCatIsGray, string showStr, bool shouldCharShow)
    {
        if (showStr.Length > 0)
            Showing(m_pGuideDialog).ShowPair(leftShow, leftIsGray, rightCatId, rightCatIsGray).ShowText(showStr, shouldCharShow);
    }

    /// <summary>Moves the present dialogue clear of the forecourt, for words about what is there.</summary>
    public void RaiseDialog() => m_pGuideDialog.Node.At(Vec2.Zero);

    /// <param name="clickCallFunc">Runs at the first tap only.</param>
    public void ShowGuideTouchBtn(Vec2 pPos, Vec2 pSize, Action? clickCallFunc)
    {
        // Only the button is set up here; the form itself is turned on by OnFormShow or by showing
        // a part.
        _onTargetClick = clickCallFunc;
        m_pGuideTouchBtn.Node.Position = pPos;
        m_pGuideTouchBtn.Node.Sized(pSize).Active = true;
    }

    public void ShowGuideBgBtn() => m_pGuideBgBtn.Node.Active = true;

    /// <summary>Lets touches through to the game.</summary>
    public void HideGuideBgBtn() => m_pGuideBgBtn.Node.Active = false;

    /// <summary>
    /// Clears both callbacks, so a later step cannot run those of an earlier one. The background
    /// button keeps its own state: once HideGuideBgBtn has turned it off, it stays off at the next
    /// showing until ShowGuideBgBtn.
    /// </summary>
    public void HideGuide()
    {
        m_pGuideHole.HideHole();
        m_pGuideHandMove.HideHandMoveAnim();
        m_pGuideHandTouch.Node.Active = m_pGuideTouchBtn.Node.Active = false;
        HideGuideTip();
        m_pGuideDialog.HideDialog();
        (f_OnGuideBgBtnClickCallFunc, _onTargetClick) = (null, null);
        Node.Active = false;
    }

    /// <summary>
    /// Turns the part on before the caller starts its animation, and returns it in its own type for
    /// chaining.
    /// </summary>
    private T Showing<T>(T part) where T : Component
    {
        part.Node.Active = true;
        OnFormShow();
        return part;
    }

    /// <summary>
    /// A true answer from the dialogue means that it has used up the tap.
    /// </summary>
    private void OnGuideBgBtnClick()
    {
        if (!m_pGuideDialog.OnGuideTouchBtnClick())
            f_OnGuideBgBtnClickCallFunc?.Invoke();
    }

    /// <summary>
    /// The field is emptied before the call, so a callback may set the next target through
    /// ShowGuideTouchBtn without losing its action, and a second tap on the old one finds null.
    /// </summary>
    private void OnGuideTouchBtnClick()
    {
        (var onClick, _onTargetClick) = (_onTargetClick, null);
        onClick?.Invoke();
    }
}
