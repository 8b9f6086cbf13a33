/*
 * Checks the language sheets of the tables and the texts that the game asks for by fixed number.
 * Check names each sheet along with its fixed texts, which Text and Tip describe by id, argument
 * count and whether the word limit applies. Sheet then runs CheckLanguages on every row and
 * CheckUse on every fixed text that it finds. A fixed text is tested for existence and arguments
 * only if it is listed in Check, so a new lookup by number needs an entry there.
 */
using System.Text;

namespace Purrspire.Dev.Lint;

/// <summary>Every text reads in three languages, and the texts that the code asks for by number are there.</summary>
internal sealed class TextRules(Tables tables) : Rules(tables, "Config")
{
    private const int LongestTipWords = 8;

    /// <summary>The one text whose arguments differ by language: in Chinese the room comes before the device.</summary>
    private const int DeviceTaskTitle = 1001;

    protected override void Check()
    {
        Sheet(TablePaths.BoxCat, Data.BoxCats.m_pLangDataList, Tip(1000, 1), Tip(1001), Tip(1002), Tip(1003));
        Sheet(TablePaths.Cat, Data.Cats.m_pLangDataList, Text(1, 1));
        Sheet(TablePaths.Device, Data.Devices.m_pLangDataList, Text(80001, 1));
        Sheet(TablePaths.Level, Data.Levels.m_pLangDataList, Tip(102), Tip(103));
        Sheet(TablePaths.Item, Data.Items.m_pLangDataList, Text(41), Text(42), Text(51), Text(52), Tip(1001));
        Sheet(TablePaths.MainBuild, Data.Buildings.m_pLangDataList,
            Tip(102), Tip(103), Text(104), Text(105), Text(106), Text(107), Text(108), Text(109), Tip(110));
        Sheet(TablePaths.MergeBox, Data.MergeBoxes.m_pLangDataList, Tip(11), Tip(14), Tip(15), Text(16, 1), Text(17, 2));
        Sheet(TablePaths.BonusPackage, Data.Packages.m_pLangDataList, Text(1, 1), Text(2, 1), Text(9, 2), Tip(11), Tip(12));
        Sheet(TablePaths.Shop, Data.Shop.m_pLangDataList,
            Tip(11), Tip(12), Tip(21), Text(990004, 1), Text(990005, 1), Tip(990006));
        // The device title is listed with one argument because CheckUse counts in the English text
        // only; the two that Chinese needs are tested by CheckLanguages.
        Sheet(TablePaths.Task, Data.Tasks.m_pLangDataList,
            [Text(1011, 2), .. Ids.Span(DeviceTaskTitle, 1007).Concat(Ids.Span(1021, 1023)).Select(id => Text(id, 1))]);
        // The titles are taken from the task rows, so a new challenge is covered without a change
        // here.
        Sheet(TablePaths.ChallengeTask, Data.Challenges.m_pLangDataList,
        [
            Text(10), Text(11), Text(20), Text(21), Text(30),
            .. Data.Challenges.m_pTaskConfigDataList.Select(task => Text(task.TitleId)),
        ]);
        Sheet(TablePaths.Activities, Data.Activities.m_pLangDataList, Tip(101));
        Sheet(TablePaths.MiniGame, Data.MiniGames.m_pLangDataList, MiniGameTexts());
        // Sheets without fixed texts still have their ids and languages checked.
        Sheet(TablePaths.Achieve, Data.Achievements.m_pLangDataList);
        Sheet(TablePaths.Guide, Data.Guide.m_pLangDataList);
        Sheet(TablePaths.Photo, Data.Photos.m_pLangDataList);
        Sheet(TablePaths.SmallTalk, Data.SmallTalks.m_pLangDataList);
    }

    /// <summary>
    /// These ids come from the mini game table itself, not from constants, so the list follows the
    /// table. The plain ones take no arguments.
    /// </summary>
    private FixedText[] MiniGameTexts()
    {
        var games = Data.MiniGames;
        int[] plain =
        [
            games.nAddMiniGameTicketTitleLanguage, games.nRunTitleLanguage, games.nRunDescLanguage,
            .. games.pRunResultTextArr, .. games.pRunResultDescArr,
        ];
        return [Tip(103), Text(games.nAddMiniGameTicketLanguage, 2), .. plain.Select(id => Text(id))];
    }

    private void Sheet(string file, LanguageSheet sheet, params FixedText[] fixedTexts)
    {
        Unique(sheet.Rows, text => text.Id, "text id");
        // The number alone is not enough to spot the device title, as other sheets also have a
        // text 1001.
        foreach (var text in sheet.Rows) CheckLanguages(text, namesRoom: file == TablePaths.Task && text.Id == DeviceTaskTitle);
        foreach (var wanted in fixedTexts)
        {
            // A missing text has no row to report against, so the file is named instead.
            if (sheet.Find(wanted.Id) is { } text) CheckUse(text, wanted);
            else Require(file, false, $"text {wanted.Id} must exist: the game asks for it");
        }
    }

    private void CheckLanguages(LangConfigData text, bool namesRoom)
    {
        Require(text, !new[] { text.ENG, text.SZH, text.TZH }.Any(string.IsNullOrWhiteSpace), "a text needs all three languages");
        var english = Placeholders(text.ENG);
        // The expected Chinese placeholders are those of the English text, except for the device
        // title, where they are {0} and {1} whatever the English has.
        var chinese = namesRoom ? FirstPlaceholders(2) : english;
        // Placeholders come back in rising order and once each, so a language may place {1} before
        // {0} or repeat one and still match.
        var same = Placeholders(text.SZH).SequenceEqual(chinese) && Placeholders(text.TZH).SequenceEqual(chinese);
        Require(text, same, namesRoom ? "the Chinese texts need {0} and {1}" : "all languages must have the same placeholders");
    }

    private void CheckUse(LangConfigData text, FixedText wanted)
    {
        // English alone is enough here, because CheckLanguages ties the other two versions to it.
        var fits = Placeholders(text.ENG).SequenceEqual(FirstPlaceholders(wanted.Arguments));
        Require(text, fits, $"the game fills in {wanted.Arguments} placeholders here");
        // A text without arguments may contain braces, so only formatted ones are parsed.
        if (wanted.Arguments > 0)
            Require(text, new[] { text.ENG, text.SZH, text.TZH }.All(Formats), "a formatted text may hold no stray brace");
        // Words are counted by single spaces, in English only: "Tap to open" has three.
        if (wanted.IsTip)
            Require(text, text.ENG.Split(' ').Length <= LongestTipWords, $"a tip must be {LongestTipWords} words at most");
    }

    /// <summary>
    /// The doubled braces are escapes, so index 3 searches for the literal {3}. Only this bare form
    /// with one digit is recognised.
    /// </summary>
    private static int[] Placeholders(string text) => [.. Ids.Span(0, 9).Where(index => text.Contains($"{{{index}}}"))];

    private static int[] FirstPlaceholders(int count) => [.. Enumerable.Range(0, count)];

    private static bool Formats(string text)
    {
        try
        {
            // Only the exception matters: Parse throws a FormatException on an unmatched brace,
            // and the parsed result is dropped.
            CompositeFormat.Parse(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    private static FixedText Text(int id, int arguments = 0) => new(id, arguments, IsTip: false);

    private static FixedText Tip(int id, int arguments = 0) => new(id, arguments, IsTip: true);

    private sealed record FixedText(int Id, int Arguments, bool IsTip);
}
