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
        Assert.True(run.Windows.Count > 1);
    }

    [Theory]
    [InlineData("wallet")]
    [InlineData("Input is blocked")]
    [InlineData("window queue")]
    public void TheWatchdogNoticesABrokenGame(string fault)
    {
        using var game = TestGame.Start();
        var watchdog = new Watchdog(game);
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
            game.Wait(31);
            watchdog.Check();
        });
        Assert.Contains(fault, error.Message);
    }
}
