namespace Purrspire.Game.Framework;

/// <summary>A window of the main map and the sport rooms, opened and closed through <see cref="UIMapFormsMgr"/>.</summary>
public abstract class UIMapFormBaseItem(UIMapFormsType formType) : Component
{
    private readonly UIMapFormsType m_eFormType = formType;
    private readonly UIFormLvType m_eFormLv = (UIFormLvType)((int)formType / 100);
    private bool m_bIsInitUI;

    public bool m_bIsDoShowOrHideAnim { get; protected set; }
    protected string m_sFormParaStr { get; set; } = "";
    protected bool m_bIsActive { get; set; }

    public UIMapFormsType GetFormType() => m_eFormType;
    public UIFormLvType GetFormLv() => m_eFormLv;
    public string GetParaStr() => m_sFormParaStr;
    public bool IsFormActive() => m_bIsActive;
    public virtual Node GetFormObj() => Node;

    public UIMapFormBaseItem InitUI()
    {
        if (!m_bIsInitUI)
        {
            m_bIsInitUI = true;
            SetUp();
        }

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

    public virtual void OnMapFormsShowCall() { }
    public virtual void OnMapFormsHideCall() { }

    /// <summary>Runs once, while the window may be inactive: finds its controls and wires its buttons.</summary>
    protected abstract void SetUp();

    protected void Deactivate()
    {
        Node.Active = false;
        m_bIsActive = false;
    }
}
