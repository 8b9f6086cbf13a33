/*
 * Compares the analytics table with the ids and parameter counts written down here. Exactly
 * demands one row for each expected id and rejects others, then the names and types of each entry
 * are checked. Ids below EventBase are attributes, and those above it are events, whose number of
 * parameters must match ParameterCount. A new event therefore needs the id span widened and,
 * unless it passes one parameter, an arm in that switch.
 */
namespace Purrspire.Dev.Lint;

/// <summary>The analytics table names everything that the game reports, with as many parameters as the game passes.</summary>
internal sealed class AnalyticsRules(Tables tables) : Rules(tables, TablePaths.Zuv)
{
    private const int EventBase = 20000;

    protected override void Check()
    {
        var (entries, common) = (Data.Analytics.m_pZuvEventDataList, Data.Analytics.m_pZuvPublicDataList);
        Exactly(common, para => para.Id, Ids.Span(1001, 1026), "public parameter");
        Exactly(entries, entry => entry.Id, [.. Ids.Span(10001, 10019), .. Ids.Span(20001, 20046)], "ID");
        foreach (var para in common) CheckNames(para, para.ParaName);
        foreach (var entry in entries)
        {
            CheckNames(entry, [entry.EventName, .. entry.m_pParaNameList]);
            Require(entry, entry.HasTypeForEachName, "every parameter needs one type");
            if (entry.Id < EventBase)
            {
                Require(entry, entry.m_pParaTypeList.Count > 0, "an attribute needs a type");
                continue;
            }
            // Event 20012 becomes number 12, for which the table must name 3 parameters.
            var count = ParameterCount(entry.Id - EventBase);
            Require(entry, entry.m_pParaNameList.Count == count, $"the game passes {count} parameters with this event");
        }
    }

    private void CheckNames(TableRecord row, params string[] names) =>
        Require(row, names.All(name => name != "" && !name.Contains(',')), "a name must not be empty or hold a comma");

    /// <summary>
    /// A number without an arm of its own counts as one parameter.
    /// </summary>
    private static int ParameterCount(int eventNumber) => eventNumber switch
    {
        4 or 6 or 8 or 10 or 17 or 20 or 23 or 26 or 30 or 34 or 38 => 0,
        2 or 3 or 14 or 15 or 16 or 24 or 25 or 27 or 41 or 42 or 45 => 2,
        12 or 13 or 21 => 3,
        40 => 4,
        _ => 1,
    };
}
