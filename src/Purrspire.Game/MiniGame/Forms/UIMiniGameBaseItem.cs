namespace Purrspire.Game.MiniGame;

/// <summary>A window of the mini-game set, opened and closed through <see cref="UIMiniGameFormsMgr"/>.</summary>
public abstract class UIMiniGameBaseItem(UIMiniGameFormsType formType) : FormBase
{
    private readonly UIMiniGameFormsType m_eFormType = formType;
    private readonly UIMiniGameFormLvType m_eFormLv = (UIMiniGameFormLvType)((int)formType / 100);

    protected sealed override ShowUIType FormSet => ShowUIType.MiniGameUI;
    protected override SoundType ShowSound => SoundType.ClickShibaiRuo;

    public UIMiniGameFormsType GetMiniGameFormType() => m_eFormType;

    public UIMiniGameFormLvType GetMiniGameFormLv() => m_eFormLv;

    public Node GetMiniGameFormObj() => Node;

    public UIMiniGameBaseItem InitUI()
    {
        SetUpOnce();
        return this;
    }

    public void ShowMiniGameForm(string paraStr) => AnimateIn(paraStr);

    /// <param name="func">Never called.</param>
    public void HideMiniGameForm(Action? func = null) => AnimateOut();

    public override void OnBtnCloseClick() => HideMiniGameForm();

    public void OnMiniGameFormsShowCall() => CloseAtOnce();

    public void OnMiniGameFormsHideCall() => CloseAtOnce();

    /// <summary>Always true: an open window takes the key even while it is too busy to close.</summary>
    public bool OnKeyExitGameDown()
    {
        if (!m_bIsDoShowOrHideAnim)
            OnBtnCloseClick();
        return true;
    }

    protected static string TableText(int langId) => MiniGameConfigMgr.Inst.GetMiniGameLangByLangId(langId);

    protected sealed override void ReportClosed() => UIMiniGameFormsMgr.Inst.CloseUIMiniGameFormItemCall(this);
}
