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
            for (var minute = 0; minute < 30; minute++)
            {
                for (var leak = 0; leak < 50; leak++)
                    Leak();
                game.Stage.Step(seconds: 60);
                watchdog.Check();
            }
        });
        Assert.Contains(fault, error.Message);

        static int FirstCat() => CatConfigMgr.Inst.GetCatGroups1().SelectMany(CatConfigMgr.Inst.GetCatGroupIdsByGroup1).First();

        void Leak()
        {
            if (fault == "nodes keep growing")
                game.Stage.Root.Add(new Node("Leak"));
            if (fault == "tweens keep growing")
                game.Stage.Root.FadeTo(1, seconds: 3600);
        }
    }
}
