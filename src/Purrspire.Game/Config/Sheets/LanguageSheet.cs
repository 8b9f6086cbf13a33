namespace Purrspire.Game.Config;

/// <summary>A table's texts, looked up in whichever language is current at the time.</summary>
public sealed class LanguageSheet(IReadOnlyList<LangConfigData> rows)
{
    private readonly Dictionary<int, LangConfigData> _byId = rows.FirstBy(row => row.Id);

    public static LanguageSheet Empty { get; } = new([]);

    public IReadOnlyList<LangConfigData> Rows => rows;

    public LangConfigData? Find(int langId) => _byId.GetValueOrDefault(langId);

    public string Text(int langId) => Find(langId)?.In(LanguageMgr.Inst.CurLanguageType) ?? "";
}
