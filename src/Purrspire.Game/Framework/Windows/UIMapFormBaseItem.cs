/*
 * Connects a window to the main map's manager, with the close report, the tutorial cues and the
 * window set sealed so that subclasses cannot change them. ShowForm and HideForm here only switch
 * the node and the active flag, with no clip and no close report; AnimatedForm overrides both to
 * animate.
 */
namespace Purrspire.Game.Framework;

/// <summary>A window of the main map and the sport rooms, opened and closed through <see cref="UIMapFormsMgr"/>.</summary>
public abstract class UIMapFormBaseItem(UIMapFormsType formType) : FormBase
{
    private readonly UIMapFormsType m_eFormType = formType;
    /// <summary>
    /// Integer division drops the last two digits: Shop is 401, which gives 4, or ForthLv.
    /// </summary>
    private readonly UIFormLvType m_eFormLv = (UIFormLvType)((int)formType / 100);

    protected sealed override ShowUIType FormSet => ShowUIType.MainMapAndSportRoomUI;

    public UIMapFormsType GetFormType() => m_eFormType;

    public UIFormLvType GetFormLv() => m_eFormLv;

    public virtual Node GetFormObj() => Node;

    public UIMapFormBaseItem InitUI()
    {
        SetUpOnce();
        return this;
    }

    public virtual void ShowForm(string paraStr)
    {
        m_sFormParaStr = paraStr;
        m_bIsActive = true;
        Node.Active = true;
    }

    /// <param name="func">Never called.</param>
    public virtual void HideForm(Action? func = null) => Deactivate();

    /// <summary>
    /// Goes through the virtual HideForm, so an animated window plays its hide clip.
    /// </summary>
    public override void OnBtnCloseClick() => HideForm();

    public virtual void OnMapFormsShowCall() { }

    public virtual void OnMapFormsHideCall() { }

    protected sealed override void ReportClosed() => UIMapFormsMgr.Inst.CloseUIFormCall(this);

    private protected sealed override void CueTutorial(bool isShown)
    {
        if (isShown)
            GameGuideMgr1.Inst.OnFormShown(m_eFormType);
        else
            GameGuideMgr1.Inst.OnFormHidden(m_eFormType);
    }
}
