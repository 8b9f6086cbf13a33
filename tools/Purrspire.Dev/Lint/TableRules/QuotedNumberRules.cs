/*
 * Compares the numbers written in texts with the table cells that they speak of. Check walks
 * through achievements, album cats, energy packages and lock tips, and each of these ends in
 * Quotes, which pulls the numbers out of every language version and looks for the cell's value
 * among them. CheckPreviews stands apart: it reads no text but compares the previews of one level
 * with the level that opens the title.
 */
using System.Text.RegularExpressions;

namespace Purrspire.Dev.Lint;

/// <summary>A text that quotes a cell still agrees with it after the cell has been retuned.</summary>
internal sealed partial class QuotedNumberRules(Tables tables) : Rules(tables, "Config")
{
    private const int MachineRankGoal = 8;

    protected override void Check()
    {
        foreach (var goal in Data.Achievements.GetAhieveDataList())
        {
            // This type keeps its target in the second parameter, the others in the first. A
            // missing parameter becomes 0, and a text with numbers must then quote 0.
            var target = goal.Params.ElementAtOrDefault(goal.Type == MachineRankGoal ? 1 : 0);
            Quotes(goal, Data.Achievements.m_pLangDataList, goal.DescId, target);
        }

        foreach (var cat in Data.Cats.m_pCatDataList.Where(cat => cat.Page == Ids.AlbumPage)) CheckCat(cat);
        foreach (var package in Data.Packages.m_pDataList.Where(package => package.Func == (int)PackageFunc.EnergyCap))
            Quotes(package, Data.Packages.m_pLangDataList, package.DescId, package.FuncPra.ElementAtOrDefault(0));

        CheckLockTip(GameFuncType.FuncMergeBox, Data.Levels.m_pLangDataList, 102);
        CheckLockTip(GameFuncType.FuncCatIllustrated, Data.Levels.m_pLangDataList, 103);
        CheckLockTip(GameFuncType.FuncOffline, Data.Buildings.m_pLangDataList, 103);
        CheckLockTip(GameFuncType.FuncShop, Data.Shop.m_pLangDataList, 11);
        foreach (var level in Data.Levels.Levels) CheckPreviews(level);
    }

    private void CheckCat(CatConfigData cat)
    {
        var texts = Data.Cats.m_pLangDataList;
        // Spend is a fraction and the text a percentage, so 0.15 must read 15. Rounding comes
        // before the cast because the cast alone would cut 14.99 to 14.
        if (cat.SkillIds.Count == 0) Quotes(cat, texts, cat.SkillDescIds[0], (int)MathF.Round(cat.Spend * 100));
        // Several levels may list the cat; the lowest one counts. A cat that no level unlocks is
        // not compared here.
        if (Data.Levels.Levels.Where(level => level.UnlockCats.Contains(cat.Id)).MinBy(level => level.Lv) is { } first)
            Quotes(cat, texts, cat.CatUnlockDescId, first.Lv);
        if (cat.StarRewardType == CatRules.CatReward && Data.Cat(cat.StarRewardItemId) is { } friend)
            Quotes(cat, texts, friend.CatUnlockDescId, cat.StarLevel);
    }

    private void CheckLockTip(GameFuncType function, LanguageSheet sheet, int textId)
    {
        if (Data.Level(Data.LevelOf(function)) is { } level) Quotes(level, sheet, textId, level.Lv);
    }

    private void CheckPreviews(LvConfigData level)
    {
        foreach (var (titleId, lv) in level.UnlockTitleIds.Zip(level.UnlockTitleLvs))
        {
            // If no level opens the title, the fallback compares lv with itself, and only the
            // demand for a later level remains.
            var opening = Data.Levels.Levels.FirstOrDefault(other => other.UnlockFuncTitleIds.Contains(titleId));
            Require(level, lv > level.Lv && lv == (opening?.Lv ?? lv),
                $"PreView must announce title {titleId} for the later level that brings it");
        }
    }

    /// <summary>A text may do without numbers; if it has any, the cell's must be among them.</summary>
    private void Quotes(TableRecord row, LanguageSheet sheet, int textId, long number)
    {
        if (sheet.Find(textId) is not { } text) return;
        (string Language, string Words)[] versions =
            [("English", text.ENG), ("Simplified Chinese", text.SZH), ("Traditional Chinese", text.TZH)];
        foreach (var (language, words) in versions)
        {
            // The numbers are doubles, so the long cell is converted and must match exactly; a
            // text rounded to 1.2万 does not fit a cell of 12,345.
            var quoted = Number().Matches(words).Select(ValueOf).ToList();
            Require(row, quoted.Count == 0 || quoted.Contains(number), $"{language} text {textId} must say {number}");
        }
    }

    /// <summary>
    /// The unit scales the digits: 1.2万 gives 1.2 * 10,000 = 12,000, and 1,500 gives 1500, because
    /// Parse accepts the commas by default.
    /// </summary>
    private static double ValueOf(Match number) =>
        double.Parse(number.Groups["digits"].Value, CultureInfo.InvariantCulture) * number.Groups["unit"].Value switch
        {
            "万" or "萬" => 1e4,
            "亿" or "億" => 1e8,
            _ => 1,
        };

    /// <summary>
    /// A comma belongs to the number only before three digits: 12,500 is one number, but 1,2 is
    /// read as 1 and 2.
    /// </summary>
    [GeneratedRegex(@"(?<digits>[0-9]+(,[0-9]{3})*(\.[0-9]+)?)(?<unit>[万萬亿億]?)")]
    private static partial Regex Number();
}
