namespace Purrspire.Game.Tutorial;

// The shapes that steps are made of. Each makes its step the current one and dresses the overlay; when the player has done it,
// what follows is run and the step is reported. The control under the overlay never gets the tap itself.
public sealed partial class GameGuideMgr1
{
    private const float TargetSize = 300;
    private const float ButtonHole = 250;
    private const float CloseUpSize = 5;
    private const float TipOverHud = 300;
    private const float TipOverButton = 200;
    private const float TipOverCentre = Canvas.Height / 2 + 300;

    private Sequence? m_pDelaySeq;

    private static Vec2 m_pScreenCenterPos => Canvas.Screen.Center;

    /// <summary>A target so large that a tap anywhere hits it.</summary>
    private static Vec2 Anywhere => (5000, 5000);

    private GameGuideForm Overlay => pGameGuideForm!;

    private string StepText => Table.GetGuideLangByLangId(Table.GetGameGuideConfigDataById(nCurGuideId)?.TextId ?? 0);

    /// <summary>Shows nothing, and takes no input until something else moves the tutorial on.</summary>
    private void Wait(int id)
    {
        SetStep(id);
        Block();
    }

    /// <summary>Lucky speaks.</summary>
    private void Say(int id, Action next)
    {
        Dim(id, next);
        Overlay.ShowGuideDialog(StepText, shouldCharShow: true);
    }

    /// <summary>Lucky speaks, asleep or startled.</summary>
    private void Say(int id, Action next, string anim)
    {
        Dim(id, next);
        Overlay.ShowGuideOtherAnimDialog(StepText, anim, shouldCharShow: true);
    }

    /// <summary>Lucky speaks to another cat.</summary>
    private void SayTo(int catId, int id, Action next)
    {
        Dim(id, next);
        Overlay.ShowGuideDialogWithTwoRole(leftShow: true, leftIsGray: false, catId, rightCatIsGray: true, StepText, true);
    }

    /// <summary>Another cat speaks.</summary>
    private void Hear(int catId, int id, Action next, bool withLucky = true)
    {
        Dim(id, next);
        Overlay.ShowGuideDialogWithTwoRole(withLucky, leftIsGray: withLucky, catId, rightCatIsGray: false, StepText, true);
    }

    /// <summary>Hand and spotlight on a target, with the step's text at the given height.</summary>
    private void Point(int id, Vec2 at, Action then, float? tipY = null, Vec2? size = null, float hole = TargetSize)
    {
        SetStep(id);
        Lead(at, Done(then), size, hole);
        ShowTip(tipY);
    }

    /// <summary>The hand on a buy button, and the spotlight round the button and its price, so that the ring hides neither.</summary>
    private void PointAtPrice(int id, Vec2 at, Node button, Node price, Action then)
    {
        var round = button.WorldRect.Union(price.WorldRect);
        SetStep(id);
        Lead(at, Done(then), size: null, MathF.Max(TargetSize, round.Size.Length), holeAt: round.Center);
    }

    /// <summary>Points the way to where the current step takes place. The tap does not complete the step.</summary>
    private void Lead(Vec2 at, Action then, Vec2? size = null, float hole = TargetSize, Vec2? holeAt = null)
    {
        ShowHand(at, size, then);
        Overlay.ShowHoleGuide(holeAt ?? at, hole);
        Overlay.f_OnGuideBgBtnClickCallFunc = Overlay.TipHoleGuide;
    }

    /// <summary>The hand on a window's "tap to close". The window's going is the cue for the next step.</summary>
    private void Close<T>(UIMapFormsType type, Func<T, Vec2> hint, int nextId, Vec2? size = null, Action? then = null)
        where T : AnimatedForm
    {
        var form = Form<T>(type);
        ShowHand(hint(form), size, Done(() => HandOver(nextId, form.OnBtnCloseClick + then)));
    }

    private void ShowPicture(int id, GuidePicture picture) => Open(id, UIMapFormsType.GamePicGuide, SaveText.Of((int)picture));

    private void ClosePicture(int nextId, Action? then = null) =>
        Close<GamePicGuideForm>(UIMapFormsType.GamePicGuide, form => form.GetTipCloseTrans().Position, nextId, Anywhere, then);

    private void Open(int nextId, UIMapFormsType form, string paraStr = "") =>
        HandOver(nextId, () => UIMapFormsMgr.Inst.ShowMapUIForm(form, paraStr));

    // The id comes first: the action may reach code that tests it, and a restart must not repeat a purchase.
    private void HandOver(int nextId, Action? action)
    {
        Wait(nextId);
        action?.Invoke();
    }

    private void ZoomIn(int id, Vec2 worldPos, Action? then = null) =>
        HandOver(id, () => CmvCamMgr.Inst.pActiveCmvCam!.OnGameGuideFocusStartCall(CloseUpSize, worldPos, then));

    private void ZoomOut(int id, Vec2 worldPos, Action? then = null) =>
        HandOver(id, () => CmvCamMgr.Inst.pActiveCmvCam!.OnGameGuideEndFocusCall(worldPos, then));

    private void Delay(float seconds, Action then)
    {
        ClearDelaySeq();
        m_pDelaySeq = Tween.After(seconds, then);
    }

    private void ClearDelaySeq()
    {
        m_pDelaySeq?.Kill();
        m_pDelaySeq = null;
    }

    private void Dim(int id, Action next)
    {
        Wait(id);
        Overlay.ShowGrayBack();
        Overlay.f_OnGuideBgBtnClickCallFunc = Done(next);
    }

    private void ShowHand(Vec2 at, Vec2? size, Action then)
    {
        Block();
        Overlay.ShowGuideTouchBtn(at, size ?? (TargetSize, TargetSize), Block + then);
        Overlay.ShowHandTouchGuide(at);
    }

    private void ShowTip(float? height, string? text = null)
    {
        if (height is { } y)
            Overlay.ShowGuideTip((m_pScreenCenterPos.X, y), text ?? StepText);
    }

    private void Block()
    {
        Overlay.HideGuide();
        Overlay.ShowStopTouch();
    }

    /// <summary>What follows the current step, and then the report that it is done.</summary>
    private Action Done(Action next)
    {
        var id = nCurGuideId;
        return next + (() => Report(id));
    }

    private static void Report(int id) => GameDotMgr.Inst.OnGameGuideCompCall(id);
}
