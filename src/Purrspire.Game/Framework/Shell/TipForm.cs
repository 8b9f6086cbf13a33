namespace Purrspire.Game.Framework;

/// <summary>A short message that closes by itself. Its parameter is the text.</summary>
public sealed class TipForm() : AnimatedForm(UIMapFormsType.Tip)
{
    private const float m_fShowTimeDis_Cn = 0.8f;
    private const float m_fShowTimeDis_En = 1.4f;

    // Tips asked for while this one pops in or out, or while others wait, in their order. Otherwise an open tip just takes
    // the text of a new one.
    private readonly List<string> _waiting = [];

    private Label m_pTextContent = null!;
    private Sequence? m_pShowTimeSeq;
    private bool _isLeaving;

    protected override SoundType ShowSound => SoundType.ClickShibaiRuo;

    public override void ShowForm(string paraStr)
    {
        // The tip on its way out is asked for anew, but one that is coming or staying is not shown twice.
        if (!m_bIsActive || (!m_bIsDoShowOrHideAnim && _waiting.Count == 0))
            base.ShowForm(paraStr);
        else if ((_isLeaving || paraStr != m_sFormParaStr) && !_waiting.Contains(paraStr))
            _waiting.Add(paraStr);
    }

    public override void OnMapFormsHideCall()
    {
        _waiting.Clear();
        base.OnMapFormsHideCall();
    }

    protected override void OnInitUI() => m_pTextContent = Find<Label>("TextContent");

    protected override void OnShow(string paraStr)
    {
        Release();
        _isLeaving = false;
        m_pTextContent.Text = paraStr;
        TipLayout.FitAround(m_pTextContent);
    }

    protected override void OnShown()
    {
        var isChinese = LanguageMgr.Inst.CurLanguageType is LanguageType.Cn or LanguageType.Tc;
        m_pShowTimeSeq = Tween.After(isChinese ? m_fShowTimeDis_Cn : m_fShowTimeDis_En, () => HideForm(), Node);
    }

    protected override void OnHide() => _isLeaving = true;

    // Asked for again, so that the window's queue holds it while it shows.
    protected override void OnHidden()
    {
        if (_waiting is not [var next, ..])
            return;

        _waiting.RemoveAt(0);
        UIMapFormsMgr.Inst.ShowTip(next);
    }

    protected override void Release() => m_pShowTimeSeq?.Kill();
}
