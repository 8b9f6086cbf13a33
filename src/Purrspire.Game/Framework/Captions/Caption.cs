namespace Purrspire.Game.Framework;

/// <summary>A text in the three languages. The named ones come from content/text; as a string it is the current one.</summary>
public sealed partial record Caption(string En, string Cn, string Tc)
{
    public bool IsTranslated => En != Cn || Cn != Tc;

    public static implicit operator string(Caption caption) => caption.ToString();

    /// <summary>A text that is the same in every language, or already in the right one.</summary>
    public static implicit operator Caption(string text) => new(text, text, text);

    /// <summary>Fills in {0}, {1} and so on.</summary>
    public Caption Format(params object[] values) => new(
        string.Format(CultureInfo.InvariantCulture, En, values),
        string.Format(CultureInfo.InvariantCulture, Cn, values),
        string.Format(CultureInfo.InvariantCulture, Tc, values));

    public List<LanguageTextData> ToTextList() => [new(LanguageType.En, En), new(LanguageType.Cn, Cn), new(LanguageType.Tc, Tc)];

    public override string ToString() => LanguageMgr.Inst.CurLanguageType switch
    {
        LanguageType.Cn => Cn,
        LanguageType.Tc => Tc,
        _ => En,
    };
}
