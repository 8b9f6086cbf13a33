/*
 * Gathers what differs between three upgradable functions, so that the upgrade window and its
 * confirmation can treat them alike. A factory picks the title, icon, level table, value format
 * and upgrade call by type, and a shared method writes one level into a numbered column of either
 * window.
 */
namespace Purrspire.Game.Economy;

/// <summary>One of the three functions that have levels of their own: where it stands, and how its levels read.</summary>
internal sealed record FuncLadder(
    int TitleLangId, string Icon, int Level, Func<int, MainFuncLvData?> Row, Func<long, string> ValueText, Action Climb)
{
    public const int StockPot = 1;
    public const int Offline = 2;
    public const int AutoCustomers = 3;

    public string Title => Table.GetMainBuildLangByLangId(TitleLangId);

    private static MainBuildConfigMgr Table => MainBuildConfigMgr.Inst;

    /// <summary>
    /// Level is copied here and doesn't follow a later Climb, so callers that need the new level
    /// add one or ask for a new ladder. An unknown type throws.
    /// </summary>
    public static FuncLadder Of(int type) => type switch
    {
        StockPot => new(107, "task_pot", StockPotMgr.Inst.m_nStockPotLv, Table.GetStockPotLvDataByLevel,
            GameStaticDataMgr.GetBigNumberShowStr, StockPotMgr.Inst.OnStockPotLvUpCall),
        Offline => new(108, "func_offline", OfflineBenefitsMgr.Inst.m_nOfflineLv, Table.GetOfflineLvDataByLv,
            minutes => $"{minutes / 60:D2}'{minutes % 60:D2}\"", OfflineBenefitsMgr.Inst.OnOfflineLvUpCall),
        AutoCustomers => new(109, "task_auto", AutoCustomerMgr.Inst.m_nAutoCustomerLv, Table.GetAutoCustomerLvDataByLv,
            seconds => $"{seconds:D2}\"", AutoCustomerMgr.Inst.OnAutoCustomerLvUpCall),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No such function."),
    };

    /// <summary>Writes a level into "TextLvN" and its value into "TextInfoN". Without a level, hides the column.</summary>
    public void ShowColumn(Node parent, int column, MainFuncLvData? row)
    {
        // All three nodes must be direct finds under the parent, even for a column that is about
        // to be hidden.
        var (level, value) = (parent.Find<Label>($"TextLv{column}"), parent.Find<Label>($"TextInfo{column}"));
        parent.Find($"ImgColumn{column}").Active = level.Node.Active = value.Node.Active = row is not null;
        if (row is not null)
            (level.Text, value.Text) = ($"Lv.{row.Level}", ValueText(row.Param));
    }

    /// <summary>
    /// The empty text covers a level that has no row.
    /// </summary>
    public static string DescriptionOf(MainFuncLvData? row) => row is null ? "" : Table.GetMainBuildLangByLangId(row.DescId);
}
