/*
 * Holds one package at a time and shows its cat or gift picture, its time left and a button that
 * opens its window. InitUI must run before anything else, because it reads the resting position
 * and finds the label and button. SlideIn and SlideOut animate through Slide, while ShowAtOnce and
 * HideAtOnce cut a running slide short and set the end state directly.
 */
namespace Purrspire.Game.Shop;

/// <summary>A package's icon, which slides in from the edge of the screen with its cat and its countdown.</summary>
public sealed class TimePackageItem : Component, IClickGate
{
    private const float SlideSeconds = 0.3f;
    private const float SlideDistance = 300;

    private ShowBonusPackageDataItem? m_pShowItemData;
    private Tween? m_pItemShowSeq;
    private Button m_pBtnItem = null!;
    private Label m_pTextTime = null!;
    private Vec2 _shownPosition;
    private bool m_bIsDoShowAnim;

    /// <summary>The place is taken, which it still is while the icon slides out.</summary>
    public bool m_bIsItemShow => Node.Active;

    public int m_nShowPackageIndex => m_pShowItemData?.pItemIndexTag ?? -1;

    public bool AllowsClicks => !m_bIsDoShowAnim;

    private Vec2 HiddenPosition => _shownPosition - (SlideDistance, 0);

    public TimePackageItem InitUI()
    {
        _shownPosition = Node.LocalPosition;
        m_pTextTime = Node.Find<Label>("TextTime");
        // The handler reads the field at the moment of the tap, so this one binding serves
        // whichever package the icon holds then.
        m_pBtnItem = Node.Find<Button>("BtnItem").OnClick(() => BonusPackageMgr.Inst.TryOpenWindow(m_pShowItemData));
        HideAtOnce();
        return this;
    }

    public void ShowAtOnce(ShowBonusPackageDataItem package)
    {
        StopSliding();
        m_pShowItemData = package;
        Node.At(_shownPosition).Faded(1).Active = true;
        Node.Find("ImgGift").Active = package.ShowCarrier(Node.Find<Rig>("ImgCover/SpineCat")) is null;
        RefreshTimeShow(package.SecondsLeft);
    }

    public void HideAtOnce()
    {
        StopSliding();
        m_pShowItemData = null;
        Node.Active = false;
    }

    public void SlideIn(ShowBonusPackageDataItem package)
    {
        ShowAtOnce(package);
        // ShowAtOnce has just put the icon in place at full opacity, so it is moved back to the
        // start of the slide here.
        Node.At(HiddenPosition).Faded(0);
        Slide(_shownPosition, alpha: 1, StopSliding);
    }

    public void SlideOut()
    {
        // The tag turns to -1 at once, but the node stays active until HideAtOnce, so no new
        // package takes the place mid-slide.
        m_pShowItemData = null;
        Slide(HiddenPosition, alpha: 0, HideAtOnce);
    }

    public void RefreshTimeShow(int seconds) => m_pTextTime.Text = ClockText.Minutes(seconds);

    public void SetBtnTouchEnableState(bool state) => m_pBtnItem.Node.SetTouchEnable(state);

    private void Slide(Vec2 target, float alpha, Action then)
    {
        // This must precede the flag, which StopSliding clears.
        StopSliding();
        m_bIsDoShowAnim = true;
        m_pItemShowSeq = Tween.Sequence(Node)
            .Append(Node.LocalMoveTo(target, SlideSeconds).Linear())
            .Join(Node.FadeTo(alpha, SlideSeconds))
            .Call(then);
    }

    private void StopSliding()
    {
        m_pItemShowSeq?.Kill();
        m_bIsDoShowAnim = false;
    }
}
