using System.Collections.Concurrent;
using System.CommandLine;

namespace Purrspire.Dev;

/// <summary>Kills the real game at random moments, and checks the save that each kill leaves.</summary>
internal sealed class KillsVerb : IVerb
{
    private const int AtOnce = 2;
    private const double MostSecondsLost = 5;

    /// <summary>Covers the start and the first two automatic saves.</summary>
    private const double LongestLifeSeconds = 13;

    public Command Create()
    {
        var count = new Option<int>("--count") { Description = "How many kills", DefaultValueFactory = _ => 100 };
        var command = new Command("kills", "Kill the real game at random moments and check each save") { count };
        command.SetAction(arguments => Run(arguments.GetValue(count)));
        return command;
    }

    private static int Run(int count)
    {
        var save = EverChanging(LateSaves.Played(DateTime.Now.AddMinutes(-2)));
        var root = Directory.CreateTempSubdirectory("purrspire-kills-");
        var kills = new ConcurrentBag<Kill>();
        Parallel.For(0, AtOnce, lane =>
        {
            var victim = new Victim(Path.Combine(root.FullName, SaveText.Of(lane)), save);
            for (var number = lane + 1; number <= count; number += AtOnce)
            {
                var kill = victim.KillAfter(TimeSpan.FromSeconds(Random.Shared.NextDouble() * LongestLifeSeconds));
                kills.Add(kill);
                Console.WriteLine($"{number}: {kill}");
            }
        });

        var broken = kills.Count(kill => kill.Fault is not null);
        var stale = kills.Count(kill => kill.SecondsLost > MostSecondsLost);
        var hasPassed = broken + stale == 0;
        if (hasPassed)
            root.Delete(recursive: true);
        else
            Console.WriteLine($"The saves and logs are in {root.FullName}");

        Console.WriteLine(
            $"kills: {kills.Count} ({kills.Count(kill => kill.SecondsLost is null)} during the start), {broken} broken, " +
            $"{stale} older than {MostSecondsLost} s, oldest {kills.Max(kill => kill.SecondsLost) ?? 0:0.00} s");
        return hasPassed ? 0 : 1;
    }

    /// <summary>
    /// An idle game has nothing to write, so the age of its file would say nothing. This one earns a merge box draw every
    /// second, and is too deep in debt ever to fill its store.
    /// </summary>
    private static PreparedSave EverChanging(PreparedSave save) => save.WithDraws(-1_000_000)
        .With($"{SaveDataDefine.DS_TimerDataDate}_{nameof(MergeBoxGotchaTimeTimer)}_1001", $"1_{SaveText.Of(DateTime.Now)}");
}
