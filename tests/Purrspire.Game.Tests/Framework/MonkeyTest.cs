/*
 * Checks the random player and the Watchdog that looks for a broken or leaking game. MonkeyRun
 * plays from a seed, and Play returns null if nothing broke. The Watchdog is tested both ways: it
 * must throw a DriverException naming the fault when one is planted, and stay quiet while the gym
 * merely grows. It compares the game over time, so the tests step the stage and call Check again
 * and again.
 */
using Purrspire.Dev.Monkey;

namespace Purrspire.Game.Tests.Framework;

public class MonkeyTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void RandomPlayBreaksNothing(int seed)
    {
        var run = new MonkeyRun(seed);

        Assert.Null(run.Play(minutes: 2));
        // A run that opened hardly any window would pass the check above without having tried
        // much.
        Assert.True(run.Windows.Count > 1);
    }

    /// <summary>
    /// Each text picks the fault to plant and must also appear in the Watchdog's message, so the
    /// two have to change together.
    /// </summary>
    [Theory]
    [InlineData("wallet")]
    [InlineData("Input is blocked")]
    [InlineData("window queue")]
    public void TheWatchdogNoticesABrokenGame(string fault)
    {
        using var game = TestGame.Start();
        var watchdog = new Watchdog(game);
        // The game must pass before it is damaged, or the error below could have another cause.
        watchdog.Check();

        if (fault == "wallet")
            ItemMgr.Inst.SetItemCount(GameStaticDataMgr.pItemGemId, -1);
        else if (fault == "window queue")
            game.Tap("BtnSet").Wait(1).Find("GameSetForm").Active = false;
        else
            UIMgr.Inst.SetGameTouchState(false);

        var error = Assert.Throws<DriverException>(() =>
        {
            watchdog.Check();
            // Some faults count only once they have lasted, so the second check comes 31 seconds
            // later. The error may come from either one.
            game.Wait(31);
            watchdog.Check();
        });
        Assert.Contains(fault, error.Message);
    }

    [Theory]
    [InlineData("never leaves")]
    [InlineData("nodes keep growing")]
    [InlineData("tweens keep growing")]
    public void TheWatchdogNoticesWhatIsLeftBehind(string fault)
    {
        using var game = TestGame.Start();
        var watchdog = new Watchdog(game);
        if (fault == "never leaves")
            MainMapCustomerCatMgr.Inst.GetFreeCustomerCatTempalte()
                .InitCustomerCat(FirstCat(), CustomerCatCreatType.Normal, false);

        var error = Assert.Throws<DriverException>(() =>
        {
            // Up to 30 rounds of a minute with 50 leaks each, so 1500 at most before the test
            // fails.
            for (var minute = 0; minute < 30; minute++)
            {
                for (var leak = 0; leak < 50; leak++)
                    Leak(leak);
                game.Stage.Step(seconds: 60);
                watchdog.Check();
            }
        });
        Assert.Contains(fault, error.Message);

        static int FirstCat() => CatConfigMgr.Inst.GetCatGroups1().SelectMany(CatConfigMgr.Inst.GetCatGroupIdsByGroup1).First();

        void Leak(int copy)
        {
            // Numbered, as a cat or a room is, so that each copy keeps only a little of the leak.
            if (fault == "nodes keep growing")
                game.Stage.Root.Add(new Node($"Leak{copy}"));
            if (fault == "tweens keep growing")
                game.Stage.Root.FadeTo(1, seconds: 3600);
        }
    }

    [Fact]
    public void TheWatchdogLetsTheGymGrow()
    {
        // Each spell something new is built in a place of its own, as a window is the first time it opens.
        string[] built = ["Shop", "Album", "Builder", "Tasks", "Boxes", "Ranks", "Letters", "Awards"];
        using var game = TestGame.Start();
        var watchdog = new Watchdog(game);
        for (var minute = 0; minute < 30; minute++)
        {
            // True for minutes 0, 4 and so on up to 28, which are eight times for eight names.
            // Together they add 1608 nodes, more than the leak test can, yet must pass.
            if (minute % 4 == 0)
                game.Stage.Root.Add(new Node(built[minute / 4], [.. Enumerable.Range(0, 200).Select(_ => new Node("Item"))]));
            game.Stage.Step(seconds: 60);
            watchdog.Check();
        }
    }
}
