/*
 * Plays scripted games in which two cats hold a small talk in the gym, and follows a talk from the
 * finished task that brings it to its bonus. Start replaces the talk table and shortens the
 * spacing before the tables are read; each test then calls OnMainTaskSubmitCall, which fills a
 * slot when the needs, the stock and the spacing allow. The tests watch the slots through Shown
 * and the stock through m_nCurCachNum, and restart or pause the game to tell saved state and play
 * time from clock time.
 */
namespace Purrspire.Game.Tests;

public sealed class SmallTalkTests
{
    private static PreparedSave Gym => Saves.AfterTutorial.AtLevel(8).WithBuildings(1).WithDevices(110111);
    private static RoomDialogCatMgr Talks => RoomDialogCatMgr.Inst;
    private static RoomDialogCatConfigMgr Table => RoomDialogCatConfigMgr.Inst;
    /// <summary>
    /// The query is lazy and starts from the property, so each use reads the slots as they are
    /// then, even after a restart.
    /// </summary>
    private static IEnumerable<int> Shown => Talks.Slots.Where(slot => !slot.IsFree).Select(slot => slot.DialogId);

    [Fact]
    public void ATalkSurvivesARestartPaysItsBonusAndNeverComesAgain()
    {
        using var game = Start(Gym.WithItem(GameStaticDataMgr.pItemEnergyId, 0), "Id=1 Bonus=10004:8");
        Talks.OnMainTaskSubmitCall();
        game.Restart();
        SportRoomMapMgr.Inst.GoToRoom(1);
        // Read after the restart and the room change, so the comparison below measures the 8 of
        // the bonus and nothing gained earlier.
        var energy = PlayerEnergyMgr.Inst.m_nPlayerEnergyNum;

        game.Reveal("RoomDialogCat1").Tap("RoomDialogCat1").HearOutPlot().Tap("BtnOverPlot").WaitFor("GetRewardForm");

        Assert.Equal(energy + 8, PlayerEnergyMgr.Inst.m_nPlayerEnergyNum);
        Assert.StartsWith($"{energy + 8}", game.TextOf("EnergyShow/TextEnergy"));
        Assert.False(game.IsShown("RoomDialogCat1"));
        Assert.NotEmpty(game.Find("SportRoom1").GetAll<CustomerCat>());
        // With Id=1 as the one row in the table, an empty result shows that the finished talk was
        // remembered across the restart.
        game.Restart();
        Talks.OnMainTaskSubmitCall();
        Assert.Empty(Shown);
    }

    /// <summary>
    /// In these rows a two-digit tag picks a cat of PreCat by its tens, and units of 0 mean that it
    /// speaks: 11 is the silent first cat (13), 20 the speaking second (11). The single digits 1
    /// and 2 both place pZhaoCaiMaoId, speaking and silent in turn.
    /// </summary>
    [Theory]
    [InlineData(11, 20, 13, 11, true)]
    [InlineData(1, 21, GameStaticDataMgr.pZhaoCaiMaoId, 11, false)]
    [InlineData(10, 2, 13, GameStaticDataMgr.pZhaoCaiMaoId, false)]
    public void ALinesTagsSayWhoStandsWhereAndWhoSpeaks(int leftTag, int rightTag, int leftCat, int rightCat, bool rightSpeaks)
    {
        using var game = TestGame.Start(Gym, new()
        {
            BeforeStart = () =>
            {
                TableTexts.Inst.Edit("SmallTalk/main", "DialogId=1", "PreCat=13,11");
                TableTexts.Inst.Edit("SmallTalk/dialog", "GroupId=1", $"LeftSpine={leftTag} RightSpine={rightTag}");
            },
        });
        UIMapFormsMgr.Inst.ShowMapUIForm(UIMapFormsType.DialogPlot, "2_1");
        game.Wait(0.3f);

        var (left, right) = (game.Find<Rig>("ObjSpines/SpineLeft"), game.Find<Rig>("ObjSpines/SpineRight"));
        Assert.Equal(CatLooks.FirstRow(leftCat)!.Name, game.TextOf("ImgNameLeft/Text"));
        Assert.Equal(CatLooks.FirstRow(rightCat)!.Name, game.TextOf("ImgNameRight/Text"));
        // The speaker is drawn in plain white and the listener is tinted, so exactly one side may
        // be white.
        Assert.Equal((!rightSpeaks, rightSpeaks), (left.Color == Color.White, right.Color == Color.White));
        var bubble = game.All<DialogPlotFormItem>().Single(item => item.m_bIsUsed);
        Assert.Equal(rightSpeaks, bubble.Node.Position.X > Canvas.Screen.Center.X);
    }

    [Fact]
    public void TalksAreSpacedByPlayTimeAndTwoAtMostAreShown()
    {
        using var game = Start(Gym.With(SaveDataDefine.DS_RoomDialogCatCurCachNum, 3), "Id=1", "Id=2", "Id=3");
        Talks.OnMainTaskSubmitCall();
        // The pause outlasts the spacing on the clock but adds no play time, so the second call
        // must not bring a talk.
        game.Pause(TimeSpan.FromSeconds(Table.nMinInitDiv + 5));
        Talks.OnMainTaskSubmitCall();
        Assert.Single(Shown);

        // The first round shows the second talk. The second round also waits long enough and has
        // stock left, so the limit of two is what refuses it: 3 - 2 leaves 1.
        for (var task = 0; task < 2; task++)
        {
            game.Wait(Table.nMinInitDiv + 1);
            Talks.OnMainTaskSubmitCall();
        }

        Assert.Equal((2, 1), (Shown.Distinct().Count(), Talks.m_nCurCachNum));
        Assert.NotEqual(Talks.Slots[0].PosTag, Talks.Slots[1].PosTag);
    }

    /// <summary>
    /// The first four rows have stock but miss a need of a level 8 gym with room 1 and one
    /// treadmill. PreDevice=101,105 shows that having one listed type of two is not enough. The
    /// last row meets its need and fails on the stock.
    /// </summary>
    [Theory]
    [InlineData("Level=99", 2)]
    [InlineData("Room=2", 2)]
    [InlineData("PreCat=10,63", 2)]
    [InlineData("PreDevice=101,105", 2)]
    [InlineData("Level=1", 0)]
    public void AnUnmetNeedOrAnEmptyStockBringsNoTalk(string need, int stock)
    {
        using var game = Start(Gym.With(SaveDataDefine.DS_RoomDialogCatCurCachNum, stock), need);
        Talks.OnMainTaskSubmitCall();
        Assert.Empty(Shown);
        // A refused talk must not cost any stock.
        Assert.Equal(stock, Talks.m_nCurCachNum);
    }

    [Fact]
    public void TheStockRefillsWhileTheGameIsClosedUpToItsCap()
    {
        using var game = Start(Gym.With(SaveDataDefine.DS_RoomDialogCatCurCachNum, 0), "Id=1");
        var period = Table.nAddSmallTalkStockDiv;
        // Two and a half periods give two talks, and the half already run counts towards the
        // third. The range below leaves 5 seconds for the restart itself.
        game.Restart(after: TimeSpan.FromSeconds(2.5 * period));
        Assert.Equal(2, Talks.m_nCurCachNum);
        Assert.InRange(Talks.m_pRoomDialogCatCachTimer!.GetLastTime(), period / 2 - 5, period / 2);

        game.Pause(TimeSpan.FromSeconds(period * Table.nMaxSmallTalkStock));
        Assert.Equal((Table.nMaxSmallTalkStock, false), (Talks.m_nCurCachNum, Talks.m_pRoomDialogCatCachTimer.IsRuning()));
        // Showing a talk takes the stock below its cap, which sets the stopped timer going again.
        Talks.OnMainTaskSubmitCall();
        Assert.True(Talks.m_pRoomDialogCatCachTimer.IsRuning());
    }

    private static TestGame Start(PreparedSave save, params string[] talks) => TestGame.Start(save, new()
    {
        BeforeStart = () =>
        {
            TableTexts.Inst.Rows("SmallTalk/main", talks);
            // The tables are read during the start, so the edits have to be made here. The low
            // value keeps the waits between talks short.
            TableTexts.Inst.Edit("SmallTalk/cfg", "Key=MinInitDiv", "Value=5");
        },
    });
}
