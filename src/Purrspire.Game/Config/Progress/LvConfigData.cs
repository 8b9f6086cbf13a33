/*
 * Turns one row of the level table into typed properties while the record is constructed, so a
 * missing key or malformed cell throws a TableFormatException during loading rather than in play.
 * A cell such as "a:7:2,b:8:3" is split by column into parallel lists: icons a and b, title ids 7
 * and 8, levels 2 and 3. Lists cut from one cell have equal length and belong together by index.
 * The cat id lists start empty and are filled later by LvConfigMgr.InitAfterReadJson.
 */
namespace Purrspire.Game.Config;

/// <summary>One player level: what completes it, and what reaching it unlocks, grants and offers.</summary>
public sealed class LvConfigData(Row row) : TableRecord(row)
{
    public int Lv { get; } = row["Level"].Int;
    public int NeedPop { get; } = row["NeedPop"].Int;
    public float TSpeed { get; } = row["TSpeed"].Float;
    public int TaskShowCount { get; } = row["TaskShowCount"].Int;
    /// <summary>
    /// Spaces go before the empty test, so a cell holding only spaces gives an empty list instead
    /// of failing as a non-integer.
    /// </summary>
    public IReadOnlyList<int> UnlockCats { get; } = row["CatUnlock"].Without(' ').OptionalList().Ints;
    public IReadOnlyList<string> UnlockIcons { get; } = row["PreView"].OptionalList().Column(0).Texts;
    public IReadOnlyList<int> UnlockTitleIds { get; } = row["PreView"].OptionalList().Column(1).Ints;
    public IReadOnlyList<int> UnlockTitleLvs { get; } = row["PreView"].OptionalList().Column(2).Ints;
    public IReadOnlyList<string> LvUpUnlockIcons { get; } = row["UpdateFuncView"].OptionalList().Column(0).Texts;
    public IReadOnlyList<int> LvUpUnlockTitleIds { get; } = row["UpdateFuncView"].OptionalList().Column(1).Ints;
    public IReadOnlyList<int> LvUpUnlockTitleLv { get; } = row["UpdateFuncView"].OptionalList().Column(2).Ints;
    public IReadOnlyList<string> UnlockFuncIcons { get; } = row["UpdateFuncPopView"].OptionalList().Column(0).Texts;
    public IReadOnlyList<int> UnlockFuncTitleIds { get; } = row["UpdateFuncPopView"].OptionalList().Column(1).Ints;
    /// <summary>
    /// Zero and negative entries are dropped, so several levels can hold 0 without tripping the
    /// duplicate check in LvConfigMgr.Add.
    /// </summary>
    public IReadOnlyList<int> UnlockFuncs { get; } = [.. row["FuncUnlock"].OptionalList().Ints.Where(func => func > 0)];
    public IReadOnlyList<int> AddItemIds { get; } = row["ItemAdd"].OptionalList().Column(0).Ints;
    public IReadOnlyList<int> AddItemNums { get; } = row["ItemAdd"].OptionalList().Column(1).Ints;
    public IReadOnlyList<int> LvUpShowTypes { get; } = row["BonusPackagePop"].OptionalList().Column(0).Ints;
    public IReadOnlyList<int> LvUpShowIds { get; } = row["BonusPackagePop"].OptionalList().Column(1).Ints;
    public IReadOnlyList<int> RandPackageIds { get; } = row["BonusPackageAutoPop"].OptionalList().Column(0).Ints;
    public IReadOnlyList<int> RandPackageWeight { get; } = row["BonusPackageAutoPop"].OptionalList().Column(1).Ints;
    public IReadOnlyList<int> HRandPackageIds { get; } = row["HighValueBonusPackageAutoPop"].OptionalList().Column(0).Ints;
    public IReadOnlyList<int> HRandPackageWeight { get; } = row["HighValueBonusPackageAutoPop"].OptionalList().Column(1).Ints;
    public int m_nRandPackageCreatTimeDis { get; } = row["AutoPopDiv"].Int;
    /// <summary>
    /// The cell must hold a whole number: 150 is read as 1.5.
    /// </summary>
    public float GoldAdAdd { get; } = row["GoldAdAdd"].Hundredths;
    public int OffLineAdIncomeRate { get; } = row["OffLineAdIncomeRate"].Int;

    // The cat that brings each package above, copied from the package table after loading.
    public IReadOnlyList<int> LvUpShowCatIds { get; internal set; } = [];
    /// <summary>
    /// Runs parallel to RandPackageIds, one cat id per package at the same index.
    /// </summary>
    public IReadOnlyList<int> RandPackageCatIds { get; internal set; } = [];
    public IReadOnlyList<int> HRandPackageCatIds { get; internal set; } = [];
}
