/*
 * Runs the bot from the command line and turns its journal into a report and an exit code. Run
 * checks the save folder, plays the first visit and then the later ones, and hands over to Report,
 * which gives 0 only if all the aims are met. A dead end, or a folder that cannot be used, gives
 * 1.
 */
using System.CommandLine;

namespace Purrspire.Dev;

/// <summary>Lets the <see cref="Bot"/> play a new game, and measures the pace.</summary>
internal sealed class BotVerb : IVerb
{
    private readonly Option<int> _seed = new("--seed") { DefaultValueFactory = _ => 1 };

    private readonly Option<int> _days = new("--days")
    {
        Description = "The most days to play; 0 is the first visit alone",
        DefaultValueFactory = _ => 30,
    };

    private readonly Option<DirectoryInfo> _saveFolder = new("--save-dir")
    {
        Description = "Gets the save that the bot leaves; it must not hold one already",
    };

    public Command Create()
    {
        var command = new Command("bot", "Play a new game by taps alone, and measure its pace") { _seed, _days, _saveFolder };
        // A negative number of days becomes 0, because the bot counts its days with
        // Enumerable.Range, which throws on a negative count.
        command.SetAction(line => Run(line.GetValue(_seed), Math.Max(0, line.GetValue(_days)), line.GetValue(_saveFolder)));
        return command;
    }

    private static int Run(int seed, int days, DirectoryInfo? saveFolder)
    {
        using var bot = new Bot(seed, Console.Out);
        using var folder = saveFolder is null ? null : SaveFolder.TryOpen(saveFolder.FullName);
        // A folder that did not open gives null here, which fails the pattern just as a save with
        // entries does. Returning before the try block keeps the finally block from writing over
        // that save.
        if (saveFolder is not null && folder?.Load() is not { Count: 0 })
        {
            Console.WriteLine($"bot: {saveFolder} is in use, or holds a save already");
            return 1;
        }

        try
        {
            bot.PlayFirstVisit();
            bot.PlayUntilDay(days);
            return Report(bot, seed);
        }
        catch (DriverException deadEnd)
        {
            Console.WriteLine($"bot: seed {seed}, dead end on {bot.Journal.Now}: {deadEnd.Message}");
            return 1;
        }
        finally
        {
            // This runs after a dead end too, so the save that led to it can be looked into.
            // Report has read the player's level by then.
            bot.Game.Quit();
            folder?.Save(bot.Game.Save.Values);
        }
    }

    private static int Report(Bot bot, int seed)
    {
        var (visits, targets) = (bot.Journal.Visits, PaceTarget.Of(bot.Journal).ToList());
        // Max throws on an empty list; the first visit, played before any report, makes sure of
        // one entry.
        var longestWait = visits.Max(visit => visit.LongestWait);
        Console.WriteLine($"visits: {visits.Count}, of which {visits.Count(visit => visit.Purchases == 0)} bought nothing");
        Console.WriteLine($"videos: {bot.Game.Host.Videos.Count}");
        Console.WriteLine($"longest wait with nothing to buy or claim: {longestWait.TotalMinutes:0.0} min");
        targets.ForEach(Console.WriteLine);

        var (met, level) = (targets.Count(target => target.IsMet), PlayerMgr.Inst.m_nPlayerLv);
        Console.WriteLine($"bot: seed {seed}, level {level} when it stopped on day {bot.Journal.Now.Day}, {met} of {targets.Count} aims met");
        return met == targets.Count ? 0 : 1;
    }
}
