namespace Purrspire.Game.Economy;

/// <summary>A paw that bobs over a button when the player seems lost, sometimes with a few words.</summary>
internal sealed class HudHint : Component
{
    protected override void Awake() => Node.Attach(Animator.Showing(
        new Clip("TaskBtnTipAnim", 0.8f, loops: true).Y("ObjHand", (0, 34), (0.4f, 0), (0.8f, 34))));

    public void Show(bool withBubble, Action onBubbleShown)
    {
        Node.Find("ImgWeakGuideTipBg").Active = withBubble;
        Node.Active = true;
        if (withBubble)
            onBubbleShown();
    }

    public void Hide() => Node.Active = false;
}
