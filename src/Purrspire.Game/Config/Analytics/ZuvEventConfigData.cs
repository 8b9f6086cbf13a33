/*
 * Parses one row into its flags and two lists, parameter names and parameter types, whose lengths
 * can be checked against each other.
 */
namespace Purrspire.Game.Config;

/// <summary>One analytics event or user attribute.</summary>
public sealed class ZuvEventConfigData(Row row) : TableRecord(row)
{
    public int Id { get; } = row["ID"].Int;
    public int IsUserAttribute { get; } = row["isUserAttribute"].Int;
    public string EventName { get; } = row["EventName"].Text;
    public int IsFirstUserType { get; } = row["isFirstUserType"].Int;
    public int isFirstUserTypeAdd { get; } = row["isFirstUserTypeAdd"].Int;
    /// <summary>
    /// Spaces are dropped before the split, so "a; b" gives "a" and "b".
    /// </summary>
    public IReadOnlyList<string> m_pParaNameList { get; } = row["EvenetData"].Without(' ').OptionalList(';').Texts;
    public IReadOnlyList<int> m_pParaTypeList { get; } = row["paraType"].Without(' ').OptionalList().Ints;

    /// <summary>
    /// An entry without names passes whatever its types; two names with one type fail.
    /// </summary>
    public bool HasTypeForEachName => m_pParaNameList.Count == 0 || m_pParaNameList.Count == m_pParaTypeList.Count;
}
