namespace Purrspire.Game.Framework;

/// <summary>Asks before quitting, when the back key finds nothing else to close. It is in no queue.</summary>
public sealed class ExitGameTipForm : Component, IClickGate
{
    private FormAnimator? _animator;
    private bool m_bIsShowing;

    public bool AllowsClicks => _animator is { IsPlaying: false };

    public ExitGameTipForm InitUI()
    {
        if (_animator is not null)
            return this;

        _animator = new FormAnimator(Node, afterFormShowAnim: null, AfterFormHideAnim);
        var content = Node.Find(Kit.Content);
        content.Find<Button>("BtnExitGame").OnClick(OnBtnExitGameClick);
        content.Find<Button>("BtnContinue").OnClick(OnBtnContinueClick);
        return this;
    }

    public bool IsFormShow() => m_bIsShowing;

    public void ShowExitGameTipForm()
    {
        if (m_bIsShowing)
            return;

        m_bIsShowing = Node.Active = true;
        _animator?.PlayShow();

        // A race must not go on unseen behind the question.
        if (UIMgr.Inst.GetCurShowUIType() == ShowUIType.MiniGameUI)
            MiniRunMapMgr.Inst.pMiniRunMap?.SetHeld(true);
    }

    public void HideExitGameTipForm() => _animator?.PlayHide();
    public void OnBtnContinueClick() => HideExitGameTipForm();
    public void OnBtnExitGameClick() => Stage.Current.QuitRequested = true;

    private void AfterFormHideAnim()
    {
        m_bIsShowing = Node.Active = false;
        MiniRunMapMgr.Inst.pMiniRunMap?.SetHeld(false);
    }
}
