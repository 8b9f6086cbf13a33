/*
 * Draws one opening tool from the model's state for its tag and sends the player's clicks back to
 * the model. InitUI must come first, as it sets the tag and finds the nodes. RefreshOnFormShow
 * then draws the state with contacts off, and AfterFormShowAnimCall lets boxes be dropped. During
 * a drag, SetTriggerCalls' listeners tell the board which cat the box is over. After a change in
 * the model, RefreshUIShow has to be called again to show it.
 */
namespace Purrspire.Game.MergeBox;

/// <summary>One tool cat above the board: the place to drop a box, in the look of the tool's state.</summary>
public sealed class MergeBoxOpenBoxCat : Component
{
    public const string ShakeClip = "MergeBoxToolCatShakeAnim";
    public const string EmptyPicture = "Main_Goldcraft_05";

    private const string IdleAnim = "xiangzimao_idle";
    private const string StartleAnim = "xiangzimao_jingxing";
    private const string RummageAnim = "xiangzimao_fanxiang";

    private Collider _collider = null!;
    private Animator _animator = null!;
    private Rig _cat = null!;
    private Label _time = null!;
    private Node _guideButton = null!;
    private Action _closeForm = null!;

    public int m_nToolTag { get; private set; }

    private static MergeBoxMgr Model => MergeBoxMgr.Inst;

    public void InitUI(int toolTag, Action onCloseFormCallFunc)
    {
        _closeForm = onCloseFormCallFunc;
        // A tag of 0 means not set up yet. Later calls replace the close callback and stop here,
        // so the buttons do not get second handlers; the tag passed in must therefore not be 0.
        if (m_nToolTag != 0)
            return;

        m_nToolTag = toolTag;
        _collider = Node.Get<Collider>();
        _animator = Node.Get<Animator>().On(ShakeClip, AfterShakeAnimCall);
        _cat = Node.Find<Rig>("SpineOpenBoxCat");
        _time = Node.Find<Label>("ImgTimeBg/TextTime");
        _guideButton = Node.Find<Button>("BtnGuideOpen").OnClick(Skip).Node;
        Node.Find<Button>("BtnGoToBuy").OnClick(OnBtnGoToBuyClick);
        Node.Find<Button>("BtnGetReward").OnClick(OnBtnGetRewardClick);
        Node.Find<Button>("BtnVideo").OnClick(OnBtnVideoClick);
    }

    public void SetTriggerCalls(Action<MergeBoxOpenBoxCat> onEnter, Action<MergeBoxOpenBoxCat> onExit)
    {
        var outline = Node.Find("ImgTagSel");
        _collider.Entered += _ => Report(onEnter, isOver: true);
        _collider.Exited += _ => Report(onExit, isOver: false);

        // Switches the outline for both contact events before passing this cat on to the listener.
        void Report(Action<MergeBoxOpenBoxCat> listener, bool isOver)
        {
            outline.Active = isOver;
            listener(this);
        }
    }

    public Vec2 GetGuideSkipTimeShowPos() => _guideButton.Position;

    public Vec2 GetSkipTimeBtnSize() => _guideButton.ScaledSize();

    public void RefreshOnFormShow()
    {
        // Off while the form is still appearing.
        _collider.Enabled = false;
        RefreshUIShow(isStartOpen: false);
        // Clears a shake that was cut short, which would leave the cat tilted.
        AfterShakeAnimCall();
    }

    public void AfterFormShowAnimCall() => _collider.Enabled = true;

    public void OnFromHideCall() => _collider.Enabled = false;

    public void RefreshUIShow(bool isStartOpen)
    {
        var state = Model.GetOpenBoxToolState(m_nToolTag);
        Node.Find("BtnGoToBuy").Active = state == OpenBoxToolState.Locked;
        Node.Find("ImgTagRest").Active = state == OpenBoxToolState.Free;
        Node.Find("ImgTimeBg").Active = state == OpenBoxToolState.Opening;
        // Both ends of this range of guide steps count. Within it an opening tool offers the plain
        // skip button, outside it the video button, so the two are not shown together.
        var isFreeOfCharge = GameGuideMgr1.Inst.nCurGuideId is >= GuideStep.MeetParcel and <= GuideStep.SkipOpening;
        _guideButton.Active = state == OpenBoxToolState.Opening && isFreeOfCharge;
        Node.Find("BtnVideo").Active = state == OpenBoxToolState.Opening && !isFreeOfCharge;
        // The coins and the claim button share one condition.
        Node.Find("SpineJinBi").Active = Node.Find("BtnGetReward").Active = state == OpenBoxToolState.Done;
        RefreshTextTimeShow(Model.GetToolLastTime(m_nToolTag));
        ShowBox(state);
        ShowCat(state, isStartOpen);
    }

    public void RefreshTextTimeShow(int lastSec) => _time.Text = ClockText.Hours(lastSec);

    /// <summary>
    /// Other tags are ignored, so a caller may pass the same tag to both cats.
    /// </summary>
    public void ShakeOpenToolCat(int toolTag)
    {
        if (toolTag != m_nToolTag)
            return;

        // AfterShakeAnimCall leaves the speed at 0, where the clip would not advance.
        _animator.Speed = 1;
        _animator.Play(ShakeClip);
    }

    public void OnBtnGetRewardClick()
    {
        Model.OnBoxOpenCall(m_nToolTag);
        SoundMgr.Inst.PlayEffectSound(SoundType.BoxOpen);
    }

    private void ShowBox(OpenBoxToolState state)
    {
        var box = MergeBoxConfigMgr.Inst.GetMergeBoxConfigDataById(Model.GetOpenBoxToolBoxId(m_nToolTag));
        var image = Node.Find<Image>("ImgRewardBoxTag");
        // A tool without a box, or a box without an opening picture, shows the empty picture.
        image.Picture = AllGameStaticRes.Inst.GetMergeBoxIconSpriteByName(box?.OpenPic ?? EmptyPicture);
        image.Grey = Node.Find<Image>("ImgBg").Grey = state == OpenBoxToolState.Locked;
    }

    private void ShowCat(OpenBoxToolState state, bool isStartOpen)
    {
        _cat.Color = state == OpenBoxToolState.Locked ? Color.Grey(0.5f) : Color.White;
        // The startled animation is for the moment of the start. A form shown while the tool is
        // already opening goes straight to the rummaging loop.
        if (state == OpenBoxToolState.Opening && isStartOpen)
        {
            _cat.Play(StartleAnim);
            _cat.Queue(RummageAnim, loop: true);
            return;
        }

        _cat.Play(state == OpenBoxToolState.Opening ? RummageAnim : IdleAnim, loop: true);
    }

    private void OnBtnGoToBuyClick()
    {
        // With the shop still locked, the board stays open.
        if (!ShopMgr.Inst.CheckUnlocked())
            return;

        _closeForm();
        UIMapFormsMgr.Inst.ShowShopForm(0, 0);
    }

    /// <summary>
    /// Skip is handed over as a callback, so the click alone does not shorten the opening; the form
    /// must have an AnimatedForm among its parents.
    /// </summary>
    private void OnBtnVideoClick() =>
        Node.TryGetInParents<AnimatedForm>()!.ShowVideo("MergeBoxSkipTime", Skip, AnimatedForm.VideoUnfinishedLangId);

    private void Skip() => Model.SkipToolOpenTime(m_nToolTag);

    private void AfterShakeAnimCall()
    {
        // Stops the animator before levelling the node, so the clip cannot tilt it again; this
        // also runs from the event at the clip's end.
        _animator.Speed = 0;
        Node.Rotation = 0;
    }
}
