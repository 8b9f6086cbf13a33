/*
 * Holds one text row in three languages; the id column's key is passed in because tables spell it
 * "id", "Id" or "ID" and JSON keys are case-sensitive.
 */
namespace Purrspire.Game.Config;

/// <summary>One text in Simplified Chinese, Traditional Chinese and English.</summary>
public sealed class LangConfigData(Row row, string idKey) : TableRecord(row)
{
    public int Id { get; } = row[idKey].Int;
    public string SZH { get; } = row["SZH"].Text;
    public string TZH { get; } = row["TZH"].Text;
    public string ENG { get; } = row["ENG"].Text;

    /// <summary>
    /// A language other than Cn and Tc falls back to English.
    /// </summary>
    public string In(LanguageType language) => language switch
    {
        LanguageType.Cn => SZH,
        LanguageType.Tc => TZH,
        _ => ENG,
    };
}
