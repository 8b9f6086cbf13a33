/*
 * Checks the analytics reports that GameDotMgr makes, as the test host records them in
 * Host.Reports. Each game test starts a TestGame, calls a manager or taps a button, then compares
 * names, order and values with the event table. Start-up reports land in the same list, so a test
 * that looks at one action clears the list just before it acts. The last test needs no game and
 * writes an AnalyticsFile to a temporary path.
 */
using System.Reflection;
using System.Text.Json;

namespace Purrspire.Game.Tests.Host;

public sealed class AnalyticsTests
{
    [Fact]
    public void EveryReportLinesUpWithItsRowOfTheTable()
    {
        using var game = TestGame.Start();
        // Reflection finds the public methods whose names start with "On", so a new report of that
        // form is covered without an edit here.
        var reports = typeof(GameDotMgr).GetMethods().Where(method => method.Name.StartsWith("On", StringComparison.Ordinal));

        // The kinds and close tags that choose between events run from 1 to 3.
        foreach (var (report, number) in reports.SelectMany(report => new[] { 1, 2, 3 }.Select(number => (report, number))))
            report.Invoke(GameDotMgr.Inst, [.. report.GetParameters().Select(parameter => Argument(parameter, number))]);

        var sent = game.Host.Reports.Where(report => report.ParaNames != "").ToList();
        // Except leaves the events that no call has sent. A new ZuvEvent member fails here until
        // some On method sends it for an argument of 1, 2 or 3.
        Assert.Empty(Enum.GetValues<ZuvEvent>().Select(id => NameOf(id)).Except(sent.Select(each => each.Name)));
        // DistinctBy keeps one string per comma count, so a single survivor means that names,
        // values and types have equally many columns. A value with a comma of its own would break
        // this.
        Assert.All(sent, each => Assert.Single(new[] { each.ParaNames, each.Values, each.Types }.DistinctBy(Length)));

        static int Length(string list) => list.Split(',').Length;
        // ChangeType turns the int into a number, bool or string, but throws for an enum or array
        // parameter. A report that takes one needs a case here.
        static object Argument(ParameterInfo parameter, int number) => Convert.ChangeType(number, parameter.ParameterType);
    }

    [Fact]
    public void AnEventCarriesTheTotalsAheadOfItsOwnValuesAndFollowsItsAttribute()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithGold(100).WithGems(7));
        ItemMgr.Inst.AddItemCount(GameStaticDataMgr.pItemGoldId, -30, true);
        ItemMgr.Inst.AddItemCount(GameStaticDataMgr.pItemGemId, -2, true);
        GameDotMgr.Inst.OnPurchaSucCall(501, 0.99f);
        // The restart makes the totals come back from the save, and Clear then drops what start-up
        // itself reported.
        game.Restart().Host.Reports.Clear();

        GameDotMgr.Inst.OnTaskSubmitCall(12, 3);

        var reports = game.Host.Reports;
        Assert.Equal([NameOf(ZuvAttribute.TasksSubmitted), NameOf(ZuvEvent.TaskSubmit)], reports.Select(report => report.Name));
        // Spending 30 of 100 gold gives 30 and 70, spending 2 of 7 gems gives 2 and 5, and the one
        // purchase gives 0.99.
        Assert.StartsWith("30,70,2,5,0.99,0,1,", reports[1].Values);
        // The event's own values start at index 26, behind the shared totals. A total added or
        // removed moves this index.
        Assert.Equal(["12", "3"], reports[1].Values.Split(',')[26..]);
    }

    [Theory]
    [InlineData("spend gold", new[] { 10003 }, "70")]
    [InlineData("gain gold", new[] { 10003, 10004, 20041 }, ",10001,50")]
    [InlineData("gain gems", new[] { 20041 }, ",10002,5")]
    [InlineData("unlock the skip cat", new[] { 10012, 20043, 10017 }, "1")]
    [InlineData("close the refill", new[] { 20012 }, ",1,0,Close")]
    [InlineData("show a fourth upgrade window", new int[0], "")]
    public void AReportSendsItsAttributesThenItsEventAndNothingElse(string report, int[] sent, string lastValuesEnd)
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithGold(100));
        if (report == "close the refill")
        {
            // The refill is opened only once no other window shows, and its button is awaited
            // here, so that reports made by the opening fall before the Clear below.
            game.WaitUntil(() => !UIMapFormsMgr.Inst.IsHaveShowUI());
            UIMapFormsMgr.Inst.ShowMapUIForm(UIMapFormsType.AdEnergy);
            game.WaitFor("AdEnergyForm/BtnClose");
        }

        Action act = report switch
        {
            "spend gold" => () => ItemMgr.Inst.AddItemCount(GameStaticDataMgr.pItemGoldId, -30, true),
            "gain gold" => () => ItemMgr.Inst.AddItemCount(GameStaticDataMgr.pItemGoldId, 50, true),
            "gain gems" => () => ItemMgr.Inst.AddItemCount(GameStaticDataMgr.pItemGemId, 5, true),
            "unlock the skip cat" => () => CustomerCatMgr.Inst.UnlockCatCall(
                [GameStaticDataMgr.pSkipVideoAdCatId], CatUnlockSource.Shop, 0),
            "close the refill" => () => game.Tap("AdEnergyForm/BtnClose"),
            _ => () => GameDotMgr.Inst.OnFuncLvUpFormOpenCall(4),
        };
        game.Host.Reports.Clear();

        act();

        var reports = game.Host.Reports;
        Assert.Equal(sent.Select(NameOf), reports.Select(each => each.Name));
        // With nothing sent, LastOrDefault yields a default report whose Values is null, hence the
        // fallback.
        Assert.EndsWith(lastValuesEnd, reports.LastOrDefault().Values ?? "");
    }

    [Fact]
    public void ThePopularityOfTheStartUpRecountIsKnownWithoutBeingSent()
    {
        var withOneTreadmill = Saves.AfterTutorial.With(SaveDataDefine.DS_MainMapBuildUnlockState + 1, 1).WithDevices(110111);
        using var game = TestGame.Start(withOneTreadmill);

        Assert.NotEqual(0, GameDotMgr.Inst.m_nPlayerCurMoodNum);
        // The list is not cleared first, so this looks at the reports of the start-up itself.
        Assert.DoesNotContain(game.Host.Reports, report => report.Name == NameOf(ZuvAttribute.Popularity));
    }

    /// <summary>
    /// A start three days later is the second day played but the fourth since install, as the first
    /// day counts as 1. A clock set back by three days leaves both at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(3, 2, 4)]
    [InlineData(-3, 1, 1)]
    public void DaysAreCountedAtStartUpAndTheMachineIsReportedOnce(int daysLater, int played, int sinceInstall)
    {
        using var game = TestGame.Start().Restart(TimeSpan.FromDays(daysLater));

        var totals = GameDotMgr.Inst;
        Assert.Equal((played, sinceInstall), (totals.m_nPlayerAllPlayGameDays.Value, totals.m_nPlayerAllInstallGameDays.Value));
        Assert.Single(game.Host.Reports, report => report.Values == "1080:1920");
    }

    [Fact]
    public void TheFileKeepsItsNewestWholeLinesUnderTheCap()
    {
        var path = Path.GetTempFileName();
        var file = new AnalyticsFile(path, maxBytes: 200);
        // A hundred JSON lines come to several times 200 bytes, so the file must drop old lines on
        // the way.
        for (var n = 0; n < 100; n++)
            file.Append(new { n });
        var (size, lines) = (new FileInfo(path).Length, File.ReadAllLines(path));
        File.Delete(path);

        // The lower bound catches a trim that throws away nearly everything.
        Assert.InRange(size, 90, 200);
        var kept = lines.Select(line => JsonDocument.Parse(line).RootElement.GetProperty("n").GetInt32());
        // If 20 lines are left, they must read 80 to 99 in order. A line cut in half would already
        // fail in Parse.
        Assert.Equal(Enumerable.Range(100 - lines.Length, lines.Length), kept);
    }

    /// <summary>
    /// Events and attributes are separate enums, but their numbers are looked up in the same table.
    /// </summary>
    private static string NameOf(Enum id) => NameOf(Convert.ToInt32(id));

    private static string NameOf(int id) => ZuvDataConfigMgr.Inst.GetZuvEventConfigDataById(id)!.EventName;
}
