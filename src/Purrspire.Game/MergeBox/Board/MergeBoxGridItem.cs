/*
 * Shows what the model holds for one cell and reports presses, releases and contacts to the board
 * through the four callbacks given to InitUI. The box is not stored on its own authority: ShowBox
 * reads it again from the model, so a refresh must follow the model's change. The icon node may
 * leave the cell during a drag or a swap, and ChangeBoxIcon brings one home. InitUI has to run
 * before the other methods, since it finds the nodes they use.
 */
namespace Purrspire.Game.MergeBox;

/// <summary>One cell of the board.</summary>
public sealed class MergeBoxGridItem : Component
{
    public const string HintClip = "MergeBoxCanHeChengTipAnim";

    private const float SlideSeconds = 0.1f;
    private const float FlightSeconds = 0.2f;

    private Node _holder = null!;
    private Node _selectionMark = null!;
    private Node _mergeMark = null!;
    private Node _button = null!;
    private Node _redDot = null!;
    private Animator _animator = null!;
    private Action<MergeBoxGridItem> _onDown = null!;
    private Action<MergeBoxGridItem> _onUp = null!;

    public Collider m_pItemCollider { get; private set; } = null!;

    /// <summary>The cell shown, or <see cref="MergeBoxMgr.NoGrid"/> for a spare view.</summary>
    public int GridId { get; private set; }

    public MergeBoxConfigData? Box { get; private set; }

    /// <summary>The cell's picture for now: it goes with the finger during a drag, and cells trade theirs in a swap.</summary>
    public Image Icon { get; private set; } = null!;

    public bool IsTouched { get; private set; }

    public void InitUI(
        Action<MergeBoxGridItem> onDown, Action<MergeBoxGridItem> onUp,
        Action<MergeBoxGridItem> onEnter, Action<MergeBoxGridItem> onExit)
    {
        (_onDown, _onUp) = (onDown, onUp);
        _holder = Node.Find("ObjGridBox");
        Icon = _holder.Find<Image>("ImgBoxIcon");
        _selectionMark = Node.Find("ImgTagSel");
        _mergeMark = Node.Find("ImgTagCompose");
        _button = Node.Find("BtnItem");
        _redDot = Node.Find("ObjRedDotTip");
        // The clip raises an event under its own name at its end, which puts the holder back at
        // rest.
        _animator = Node.Get<Animator>().On(HintClip, StopMergeHint);

        m_pItemCollider = Node.Get<Collider>();
        m_pItemCollider.Entered += _ => onEnter(this);
        m_pItemCollider.Exited += _ => onExit(this);

        var listener = EventTriggerListener.Get(_button);
        listener.onDown = _ => OnPlayerPress();
        listener.onUp = _ => OnBtnTouchUpCall();
    }

    public Node GetBtnItemTrans() => _button;

    public Vec2 GetGuideTouchSize() => _button.ScaledSize();

    public void RefreshOnFormShow(int gridId)
    {
        GridId = gridId;
        Node.Active = gridId != MergeBoxMgr.NoGrid;
        // Contacts stay off until the board switches the colliders on.
        m_pItemCollider.Enabled = false;
        IsTouched = false;
        ShowMarks(selected: false);
        RefreshUIShow();
    }

    /// <summary>Shows the box that the cell holds now, at rest.</summary>
    public void RefreshUIShow()
    {
        ShowBox();
        // A slide still running would go on moving the icon after it has been set at home, so it
        // is killed first.
        Icon.Node.KillTweens();
        Icon.Node.At(Vec2.Zero).Scaled(1);
    }

    public void RefreshRedDot() => _redDot.Active = !IsTouched && MergeBoxMgr.Inst.IsRipe(Box);

    public void ShowMarks(bool selected, bool merging = false) =>
        (_selectionMark.Active, _mergeMark.Active) = (selected, merging);

    /// <summary>Takes an icon from wherever it is and slides it home, over the other cells.</summary>
    public void ChangeBoxIcon(Image icon)
    {
        // Icon is replaced before ShowBox, which writes the picture and visibility to whichever
        // image Icon refers to.
        Icon = icon;
        ShowBox();
        Node.MoveToFront();
        icon.Node.KillTweens();
        // Keeping the world position lets the slide start where the icon was dropped, not at a
        // jump.
        icon.Node.SetParent(_holder, keepWorldPosition: true);
        icon.Node.Scaled(1).LocalMoveTo(Vec2.Zero, SlideSeconds);
    }

    public Sequence FlyIconTo(Vec2 position)
    {
        Node.MoveToFront();
        // Resets the holder's scale and rotation before the target is converted into its space; a
        // half-played wiggle would skew the result.
        StopMergeHint();
        return Tween.Sequence(Node).Append(Icon.Node.LocalMoveTo(_holder.ToLocal(position), FlightSeconds));
    }

    public void PlayMerged()
    {
        // The node is captured so that both halves of the pulse, 0.1 seconds up and 0.1 down,
        // scale the same icon even if the cell trades it in between.
        var icon = Icon.Node;
        icon.ScaleTo(1.2f, SlideSeconds).Then(() => icon.ScaleTo(1, SlideSeconds));
        Node.Find<Particles>("ObjMergeSparkles").Play();
    }

    public void PlayMergeHint()
    {
        _animator.Speed = 1;
        _animator.Play(HintClip);
    }

    public void OnBtnTouchDownCall()
    {
        IsTouched = true;
        RefreshRedDot();
        // A held box starts right over its own cell. With that collider off, the cell cannot
        // become its own drop target; the board turns it on again once the drop has settled.
        if (Box is not null)
            m_pItemCollider.Enabled = false;
        _onDown(this);
    }

    public void OnBtnTouchUpCall()
    {
        // The release is reported while IsTouched is still true; an empty cell has nothing to drop
        // and reports none.
        if (Box is not null)
            _onUp(this);
        IsTouched = false;
        RefreshRedDot();
    }

    // A box picked up while the window closes would be left in the air.
    private void OnPlayerPress()
    {
        // No gate among the parents gives null, which lets the press through; a gate that answers
        // false stops it.
        if (Node.TryGetInParents<IClickGate>()?.AllowsClicks != false)
            OnBtnTouchDownCall();
    }

    private void ShowBox()
    {
        Box = MergeBoxConfigMgr.Inst.GetMergeBoxConfigDataById(MergeBoxMgr.Inst.GetGridBoxId(GridId));
        Icon.Node.Active = Box is not null;
        Icon.Picture = Box?.IconPicture();
        RefreshRedDot();
        StopMergeHint();
    }

    private void StopMergeHint()
    {
        // Freezes the animator so it cannot write over the reset below; PlayMergeHint sets the
        // speed back to 1.
        _animator.Speed = 0;
        _holder.Scaled(1).Rotated(0);
    }
}
