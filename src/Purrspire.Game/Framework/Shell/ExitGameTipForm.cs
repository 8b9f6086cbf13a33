namespace Purrspire.Game.Framework;

/// <summary>
/// Asks before quitting, when the back key finds nothing else to close, and asks whether to quit anyway when the game
/// cannot save. It is in no queue.
/// </summary>
public sealed class ExitGameTipForm : Component, IClickGate
{
    private FormAnimator? _animator;
    private Node[] _askToStay = [];
    private Node[] _askToQuitAnyway = [];
    private bool m_bIsShowing;

    public bool AllowsClicks => _animator is { IsPlaying: false };

    /// <summary>The question shown is whether to quit although the game is not saved.</summary>
    public bool IsAskingToQuitAnyway => m_bIsShowing && _askToQuitAnyway[0].Active;

    public ExitGameTipForm InitUI()
    {
        if (_animator is not null)
            return this;

        _animator = new FormAnimator(Node, afterFormShowAnim: null, AfterFormHideAnim);
        var content = Node.Find(Kit.Content);
        content.Find<Button>("BtnExitGame").OnClick(OnBtnExitGameClick);
        content.Find<Button>("BtnContinue").OnClick(OnBtnContinueClick);
        content.Find<Button>("BtnQuitAnyway").OnClick(OnBtnQuitAnywayClick);
        content.Find<Button>("BtnKeepPlaying").OnClick(OnBtnContinueClick);
        _askToStay = [content.Find("ImgTitleBg/TextTitle"), content.Find("TextContent"), content.Find("BtnContinue"), content.Find("BtnExitGame")];
        _askToQuitAnyway =
        [
            content.Find("ImgTitleBg/TextTitleUnsaved"), content.Find("TextUnsaved"), content.Find("BtnKeepPlaying"), content.Find("BtnQuitAnyway"),
        ];
        return this;
    }

    public bool IsFormShow() => m_bIsShowing;

    /// <summary>Shows the question, or whether to quit anyway while the last save failed.</summary>
    public void ShowExitGameTipForm()
    {
        SetQuestion(SaveDataMgr.Inst.IsSaveFailing);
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

    /// <summary>Quits once the game is saved; when it cannot be, asks whether to quit anyway.</summary>
    public void OnBtnExitGameClick()
    {
        if (SaveDataMgr.Inst.TrySaveBeforeQuit())
            Stage.Current.QuitRequested = true;
        else
            SetQuestion(quitAnyway: true);
    }

    public void OnBtnQuitAnywayClick() => Stage.Current.QuitRequested = true;

    private void SetQuestion(bool quitAnyway)
    {
        foreach (var node in _askToStay)
            node.Active = !quitAnyway;
        foreach (var node in _askToQuitAnyway)
            node.Active = quitAnyway;
    }

    private void AfterFormHideAnim()
    {
        m_bIsShowing = Node.Active = false;
        MiniRunMapMgr.Inst.pMiniRunMap?.SetHeld(false);
    }
}
