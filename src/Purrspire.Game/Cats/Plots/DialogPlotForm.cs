/*
 * Runs the plot form from opening to close. ShowForm parses the plot and, after a short delay,
 * ShowCurDialog takes a bubble for the current line; the bubble calls back to Restack once
 * measured and to OnTyped once typed out. A tap completes the newest bubble and moves to the next
 * line, until the end button replaces the tap hint. Only that button reports the plot as heard
 * out; HideForm and OnMapFormsHideCall report it as broken off.
 */
namespace Purrspire.Game.Cats;

/// <summary>Plays a conversation between two cats, a tap for each line.</summary>
public sealed class DialogPlotForm() : UIMapFormBaseItem(UIMapFormsType.DialogPlot)
{
    private const float StartDelay = 0.1f;

    /// <summary>In world units. A finger that travels further is scrolling.</summary>
    private const float TapReach = 1;

    /// <summary>
    /// Bubbles this form holds, in use or free; they go back to the pool only in TryClose.
    /// m_pShowDialogItems lists those on show, oldest first.
    /// </summary>
    private readonly List<DialogPlotFormItem> m_pDialogItems = [];
    private readonly List<DialogPlotFormItem> m_pShowDialogItems = [];

    private ScrollView m_pScrollDialogs = null!;
    private Node m_pBtnOverPlot = null!;
    private Node _tapHint = null!;
    private PlotPortrait _left = null!;
    private PlotPortrait _right = null!;
    private Plot _plot = null!;
    private Sequence? _start;
    private int m_nCurShowDialogTag;
    private Vec2 m_pMouseDownPos;

    /// <summary>
    /// The tap hint's visibility is the flag itself: taps count only while the player can see the
    /// hint.
    /// </summary>
    private bool m_bShouldJudegeTouchDown { get => _tapHint.Active; set => _tapHint.Active = value; }

    public override void ShowForm(string paraStr)
    {
        _plot = Plot.Parse(paraStr);
        m_nCurShowDialogTag = 0;
        m_pScrollDialogs.SetContentLength(0);
        m_pScrollDialogs.Offset = 0;
        m_pBtnOverPlot.Active = false;
        _left.Clear();
        _right.Clear();
        // Frees bubbles and kills a pending start left from an earlier showing, so that two starts
        // cannot overlap.
        Stop();

        Node.MoveToFront();
        base.ShowForm(paraStr);
        _start = Tween.After(StartDelay, ShowCurDialog, Node);
    }

    public override void HideForm(Action? func = null)
    {
        if (TryClose())
            DialogCatMgr.Inst.OnDialogCatPlotBrokenOff();
    }

    /// <summary>
    /// Unlike TryClose, this has no conditions, keeps the freed bubbles for the next showing and
    /// does not call CloseUIFormCall.
    /// </summary>
    public override void OnMapFormsHideCall()
    {
        Stop();
        Deactivate();
        DialogCatMgr.Inst.OnDialogCatPlotBrokenOff();
    }

    public void OnBtnOverPlotClick()
    {
        // Closing may open the next plot in the queue.
        var plot = _plot;
        if (TryClose())
            plot.OnHeardOut();
    }

    protected override void SetUp()
    {
        var cats = Node.Find("ObjContent/ObjSpines");
        m_pScrollDialogs = Node.Find<ScrollView>("ObjContent/ScrollDialogs");
        m_pBtnOverPlot = cats.Find<Button>("BtnOverPlot").OnClick(OnBtnOverPlotClick).Node;
        _tapHint = cats.Find("TextTapTip");
        _left = new(cats.Find<Rig>("SpineLeft"), cats.Find("ImgNameLeft"), facing: 1);
        _right = new(cats.Find<Rig>("SpineRight"), cats.Find("ImgNameRight"), facing: -1);
    }

    protected override void Update()
    {
        if (!m_bShouldJudegeTouchDown || Input.Touches is not [var touch, ..])
            return;

        var point = Camera.Main.ScreenToWorld(touch.Position);
        // The press point is kept in world space and compared on release: the finger must end
        // inside a square reaching TapReach to either side of it.
        if (touch.Phase == TouchPhase.Began)
            m_pMouseDownPos = point;
        else if (touch.Phase == TouchPhase.Ended && Rect.Around(m_pMouseDownPos, Vec2.One * 2 * TapReach).Contains(point))
            OnTap();
    }

    private void OnTap()
    {
        // Until the newest bubble is measured it has no height to stack by, so a tap is ignored.
        if (m_pShowDialogItems is not [.., { m_bHaveResize: true } newest])
            return;

        // Completing the text here stops the typing, so OnTyped will not fire for this bubble; on
        // the last line it is ShowCurDialog that brings the end button.
        newest.ShowAllContent();
        m_nCurShowDialogTag++;
        ShowCurDialog();
    }

    private void ShowCurDialog()
    {
        // Reached after a tap on the last line, or at once if the plot has no lines.
        if (m_nCurShowDialogTag >= _plot.Lines.Count)
        {
            ShowEndButton();
            return;
        }

        var line = _plot.Lines[m_nCurShowDialogTag];
        var bubble = m_pDialogItems.FreeOrPooled(item => !item.m_bIsUsed, PoolKeys.DialogPlotFormItem, m_pScrollDialogs.Content);
        bubble.ShowItem(line.Text, line.IsOnRight, () => Restack(line), OnTyped);
        m_pShowDialogItems.Add(bubble);
        m_bShouldJudegeTouchDown = true;
    }

    // The newest bubble lies at the bottom, over the cats' heads.
    private void Restack(PlotLine line)
    {
        m_pScrollDialogs.SetContentLength(m_pShowDialogItems.Sum(bubble => bubble.m_nItemHeight));
        m_pScrollDialogs.Offset = m_pScrollDialogs.MaxOffset;
        // Works upwards from the bottom edge. With heights 204 and then 146 in a content 350 tall,
        // the newest goes to -350 and the older one to -204.
        var y = -m_pScrollDialogs.Content.Size.Y;
        foreach (var bubble in Enumerable.Reverse(m_pShowDialogItems))
        {
            bubble.Node.At(bubble.Node.LocalPosition.X, y);
            y += bubble.m_nItemHeight;
        }

        // The portraits change here and not in ShowCurDialog, so they switch in the same step that
        // reveals the bubble.
        _left.Show(line.Left);
        _right.Show(line.Right);
    }

    private void OnTyped()
    {
        // The index still points at the line just typed: with 3 lines, the button comes at index 2
        // without a further tap.
        if (m_nCurShowDialogTag >= _plot.Lines.Count - 1)
            ShowEndButton();
    }

    private void ShowEndButton() => (m_bShouldJudegeTouchDown, m_pBtnOverPlot.Active) = (false, true);

    private void Stop()
    {
        _start?.Kill();
        m_bShouldJudegeTouchDown = false;
        m_pDialogItems.ForEach(bubble => bubble.SetFree());
        m_pShowDialogItems.Clear();
    }

    private bool TryClose()
    {
        // Refuses when the form is already closed or the main map is not the current UI, and
        // callers then report nothing.
        if (!m_bIsActive || !UIMgr.Inst.IsMainMapUI)
            return false;

        Stop();
        m_pDialogItems.ForEach(bubble => PoolMgr.Inst.PoolObject(bubble.Node, PoolKeys.DialogPlotFormItem));
        m_pDialogItems.Clear();
        Deactivate();
        UIMapFormsMgr.Inst.CloseUIFormCall(this);
        return true;
    }
}
