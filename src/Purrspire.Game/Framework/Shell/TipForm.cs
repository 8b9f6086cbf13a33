namespace Purrspire.Game.Framework;

/// <summary>A short message that closes by itself. Its parameter is the text.</summary>
public sealed class TipForm() : AnimatedForm(UIMapFormsType.Tip)
{
    private const float m_fShowTimeDis_Cn = 0.8f;
    private const float m_fShowTimeDis_En = 1.4f;

    private Label m_pTextContent = null!;
    private Sequence? m_pShowTimeSeq;

    protected override SoundType ShowSound => SoundType.ClickShibaiRuo;

    protected override void OnInitUI() => m_pTextContent = Find<Label>("TextContent");

    protected override void OnShow(string paraStr)
    {
        Release();
        m_pTextContent.Text = paraStr;
        TipLayout.FitAround(m_pTextContent);
    }

    protected override void OnShown()
    {
        var isChinese = LanguageMgr.Inst.CurLanguageType is LanguageType.Cn or LanguageType.Tc;
        m_pShowTimeSeq = Tween.After(isChinese ? m_fShowTimeDis_Cn : m_fShowTimeDis_En, () => HideForm(), Node);
    }

    protected override void Release() => m_pShowTimeSeq?.Kill();
}
