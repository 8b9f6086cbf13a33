/*
 * Plays boxes through the opening tools of the merge box in a running game and checks which cells
 * empty, what state a tool is in and what the drops add up to. A test prepares a saved board,
 * hands a box to a tool, lets time pass by a restart, a pause or a video answer, and then reads
 * the managers. Exact drop counts need PlainDrops, which has to be in place before the game
 * starts.
 */
using static Purrspire.Game.Tests.BoardPlay;

namespace Purrspire.Game.Tests;

public class ToolCatTests
{
    private const int Chip = 20001;

    private static long Chips => ItemMgr.Inst.GetItemCount(Chip);

    [Fact]
    public void A_box_opens_while_the_game_is_closed_and_is_collected_once()
    {
        using var game = OpenBoard(Board(TapedCarton), PlainDrops);
        game.Give(1, toolTag: 1).AssertBoard(0);
        game.Restart(after: TimeSpan.FromSeconds(1000));
        // The hour is 3600 seconds and 1000 passed while the game was closed, so 2600 remain, less
        // up to 5 seconds of play.
        Assert.InRange(Boxes.GetToolLastTime(1), 2595, 2600);

        game.Restart(after: TimeSpan.FromHours(1)).Tap("BtnMergeBox");
        // The point is taken once, before the first tap, so the second tap lands on the same spot
        // even when the button has gone.
        var claim = game.PointOn("OpenBoxCat1/BtnGetReward");
        game.TapAt(claim).TapAt(claim).Restart();
        Assert.Equal((7, OpenBoxToolState.Free), (Chips, FirstToolState));
    }

    [Fact]
    public void The_first_opening_has_its_own_drops_and_repeated_drops_add_up()
    {
        using var game = TestGame.Start(Board(TapedCarton, TapedCarton), new() { BeforeStart = PlainDrops });
        Boxes.OnGridBoxToOpenImmediately(1, TapedCarton);
        Assert.Equal(7, Chips);

        // Restarting here proves that the first opening is remembered in the save.
        game.Restart();
        Boxes.OnGridBoxToOpenImmediately(2, TapedCarton);
        // The second opening rolls pool 201 three times for 2 chips each, so 6 join the first 7;
        // were equal drops to overwrite each other, the total would be 9.
        Assert.Equal(7 + 3 * 2, Chips);
    }

    [Fact]
    public void A_video_skips_the_wait_unless_it_fails_and_another_doubles_the_drops()
    {
        using var game = OpenBoard(Board(TapedCarton), PlainDrops);
        game.Give(1, toolTag: 1).Tap("OpenBoxCat1/BtnVideo").Host.AnswerVideo("1");
        Assert.Equal(OpenBoxToolState.Opening, FirstToolState);

        game.Tap("OpenBoxCat1/BtnVideo").Host.AnswerVideo();
        game.Step(2);
        // The failed video counts as asked for too, hence two entries.
        Assert.Equal(["MergeBoxSkipTime", "MergeBoxSkipTime"], game.Host.Videos);
        Assert.Equal((7, OpenBoxToolState.Free), (Chips, FirstToolState));

        game.Tap("BtnAdDouble").Host.AnswerVideo();
        game.Step(2);
        Assert.Equal(14, Chips);
    }

    [Fact]
    public void A_video_answered_after_the_box_was_collected_leaves_the_tool_free()
    {
        using var game = OpenBoard(Board(TapedCarton), PlainDrops);
        // Two hours outlast the one-hour wait, so the box can be collected while the video is
        // still unanswered.
        game.Give(1, toolTag: 1).Tap("OpenBoxCat1/BtnVideo").Pause(TimeSpan.FromHours(2));
        Boxes.OnBoxOpenCall(1);
        game.Host.AnswerVideo();
        game.Step(2).Restart();
        Assert.Equal((7, OpenBoxToolState.Free), (Chips, FirstToolState));
    }

    [Fact]
    public void The_second_tool_takes_boxes_once_its_cat_is_hired()
    {
        using var game = OpenBoard(Board(Carton, TapedCarton, Chest));
        game.Give(1, toolTag: 2).AssertBoard(Carton, TapedCarton, Chest);
        // Box 2 bounces off because tool 1 already holds the carton.
        game.Give(1, toolTag: 1).Give(2, toolTag: 1).AssertBoard(0, TapedCarton, Chest);
        Assert.False(game.IsShown("BoxGridItem3/ObjRedDotTip"));

        CustomerCatMgr.Inst.UnlockCatCall([GameStaticDataMgr.pXiangZiMaoId], CatUnlockSource.Shop, 0);
        Assert.True(game.IsShown("BoxGridItem3/ObjRedDotTip"));
        // With tool 1 still busy, the open button has to pick tool 2.
        game.Restart().Tap("BtnMergeBox").Tap(Cell(2)).Tap("BtnBoxOpen").Wait(0.3f).AssertBoard(0, 0, Chest);
        Assert.Equal([Carton, TapedCarton], MergeBoxMgr.ToolTags.Select(Boxes.GetOpenBoxToolBoxId));
    }

    [Fact]
    public void A_box_that_needs_no_time_opens_past_a_busy_tool_and_its_gems_only_fly()
    {
        using var game = OpenBoard(Board(Packet, Packet).WithGems(0).WithTool(1, OpenBoxToolState.Done, Chest),
            () => TableTexts.Inst.Edit("MergeBox/dropPool", "ID=101", "Pool=10002:5:1"));
        game.Give(1, toolTag: 1).Tap(Cell(2)).Tap("BtnBoxOpen").AssertBoard(0, 0);
        // Two packets give 5 gems each by both ways of opening, and the finished chest keeps its
        // place in the tool.
        Assert.Equal((10, Chest), (PlayerMgr.Inst.GetPlayerGemsNum(), Boxes.GetOpenBoxToolBoxId(1)));
        Assert.Equal(UIMapFormsType.MergeBox, UIMapFormsMgr.Inst.GetFrontShowUIType());
    }

    [Fact]
    public void A_box_that_may_not_be_opened_stays_on_the_board()
    {
        using var game = OpenBoard(Board(Carton), () => TableTexts.Inst.Edit("MergeBox/main", "Id=1012", "AbleToOpen=0"));
        game.Give(1, toolTag: 1).AssertBoard(Carton);
        Assert.False(game.IsShown("BtnBoxOpen"));
    }

    [Fact]
    public void An_opening_whose_countdown_was_lost_is_done()
    {
        using var game = TestGame.Start(Board().WithTool(1, OpenBoxToolState.Opening, Carton));
        Assert.Equal(OpenBoxToolState.Done, FirstToolState);
    }

    /// <summary>A taped carton takes an hour, and holds 7 chips the first time, then 3 times 2.</summary>
    private static void PlainDrops()
    {
        TableTexts.Inst.Edit("MergeBox/main", "Id=1013", "TimeCost=3600 SpDropPool=1:200 DropPool=3:201");
        TableTexts.Inst.Edit("MergeBox/dropPool", "ID=200", $"Pool={Chip}:7:1");
        TableTexts.Inst.Edit("MergeBox/dropPool", "ID=201", $"Pool={Chip}:2:1");
    }
}
