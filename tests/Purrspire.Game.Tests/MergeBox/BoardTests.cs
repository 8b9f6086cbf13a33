/*
 * Plays the merge board through real drags and taps, using the moves and box kinds of BoardPlay.
 * AssertBoard compares the first cells in both MergeBoxMgr and the window, with 0 for an empty
 * cell. Several tests restart the game to show that the board was saved, or hide the window
 * halfway through a move to show that nothing is lost or left hanging.
 */
using static Purrspire.Game.Tests.BoardPlay;

namespace Purrspire.Game.Tests;

public class BoardTests
{
    [Fact]
    public void The_starter_boxes_come_once_and_boxes_beyond_the_free_cells_are_dropped()
    {
        using var game = TestGame.Start();
        PlayerMgr.Inst.OnUnlockFuncCall(GameFuncType.FuncMergeBox, isInitData: true);
        // The repeated unlock must not hand out the two starter cartons again.
        PlayerMgr.Inst.OnUnlockFuncCall(GameFuncType.FuncMergeBox, isInitData: true);
        game.Restart().Tap("BtnMergeBox").AssertBoard(Carton, Carton, 0);

        var free = Boxes.m_nAllFreeGridCount;
        Assert.Equal(free, Boxes.OnGetBoxCall(Packet, free + 1, shouldRefresh: true).Count);
        // One box more than fits is dropped, so the total is the boxes that filled the free cells
        // plus the 2 cartons.
        Assert.Equal((free + 2, 0), (Boxes.m_nHaveBoxNum, Boxes.m_nAllFreeGridCount));
        game.AssertBoard(Carton, Carton, Packet);
    }

    [Fact]
    public void Dragging_moves_swaps_and_merges_and_the_board_is_saved()
    {
        using var game = OpenBoard(Board(Packet, Carton, Packet));
        // The first move goes to an empty cell, the second swaps two different kinds, and the
        // third merges two packets into a carton in the target cell. Three boxes thus become two.
        game.Move(1, 4).AssertBoard(0, Carton, Packet, Packet);
        game.Move(2, 3).AssertBoard(0, Packet, Carton, Packet);
        game.Move(4, 2).AssertBoard(0, Carton, Carton, 0);
        Assert.Equal(2, Boxes.m_nHaveBoxNum);
        game.Restart().Tap("BtnMergeBox").AssertBoard(0, Carton, Carton, 0);
    }

    /// <summary>
    /// Offsets count in cells, six to a row. At 1.49 columns and 0.51 rows the centre is nearest
    /// the second column of the second row, which is cell 8. At 4.2 rows it is below the four rows,
    /// so the box goes back to cell 1.
    /// </summary>
    [Theory]
    [InlineData(0.45f, 0, 1)]
    [InlineData(0.55f, 0, 2)]
    [InlineData(1.49f, 0.49f, 2)]
    [InlineData(1.51f, 0.49f, 3)]
    [InlineData(1.49f, 0.51f, 8)]
    [InlineData(2, 4.2f, 1)]
    public void A_box_lands_in_the_cell_under_its_centre_however_fast_it_came(float columns, float rows, int gridId)
    {
        using var game = OpenBoard(Board(Packet));
        game.PointOn(Cell(1));
        // The box is grabbed away from its centre. Start and end share the offset, so the centre
        // moves by exactly the step, and a board that went by the pointer would choose wrong cells
        // near the borders.
        var start = game.Find(Cell(1)).Position + (30, -20);
        var step = game.Find(Cell(8)).Position - game.Find(Cell(1)).Position;
        game.Drag(start, start + step * (columns, rows), frames: 1);
        game.AssertBoard([.. Enumerable.Range(1, 24).Select(id => id == gridId ? Packet : 0)]);
    }

    [Fact]
    public void The_last_kind_does_not_merge()
    {
        using var game = OpenBoard(Board(Chest, Chest));
        game.Move(1, 2).AssertBoard(Chest, Chest);
        Assert.Equal(UIMapFormsType.Tip, UIMapFormsMgr.Inst.GetFrontShowUIType());
    }

    [Fact]
    public void A_new_kind_is_introduced_once_without_its_markup()
    {
        using var game = OpenBoard(Board(Carton, Carton, Carton, Carton),
            () => TableTexts.Inst.Edit("MergeBox/language", "Id=2013", "ENG=a<b>c</b>"));
        // Merging two cartons makes the first taped carton, which opens the introduction.
        game.Move(2, 1).WaitFor("MergeBoxTypeUnlockForm");
        Assert.Equal("ac", game.TextOf("TextBoxInfo"));

        game.Tap("MergeBoxTypeUnlockForm/BtnClose").Wait(0.5f).Restart().Tap("BtnMergeBox");
        // The second pair makes the same kind after a restart, so the window stays away only if
        // the introduction was saved.
        game.Move(4, 3).AssertBoard(TapedCarton, 0, TapedCarton, 0);
        Assert.False(game.IsShown("MergeBoxTypeUnlockForm"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Hiding_the_window_calls_off_a_drag(bool atOnce)
    {
        using var game = OpenBoard(Board(Packet, Packet));
        game.Input.Press(game.PointOn(Cell(1)));
        var twin = game.Find(Cell(2)).Position;
        game.Step().Input.Move(twin);
        game.Step(3);
        // The merge mark shows that a release at this point would merge the two packets.
        Assert.True(game.IsShown("BoxGridItem2/ImgTagCompose"));

        var form = Boxes.pMergeBoxForm!;
        if (atOnce)
            form.OnMapFormsHideCall();
        else
            game.Escape();
        game.Wait(0.5f);
        // The window opens again while the button is still held. The release that follows belongs
        // to the drag called off and must not merge.
        form.ShowForm("");
        game.AssertBoard(Packet, Packet);
        game.Input.Release(twin);
        game.AssertBoard(Packet, Packet);
        // A fresh drag still works, so the cancelled one left no state behind.
        game.Move(1, 2).AssertBoard(0, Carton);
    }

    [Fact]
    public void Hiding_the_window_calls_off_a_flight_to_a_tool()
    {
        using var game = OpenBoard(Board(Carton));
        // Escape follows the open button at once, while the box is still on its way to the tool.
        game.Tap(Cell(1)).Tap("BtnBoxOpen").Escape().Wait(0.5f).Tap("BtnMergeBox").AssertBoard(Carton);
        Assert.Equal(OpenBoxToolState.Free, FirstToolState);
        Assert.True(game.CanTap(Cell(1)));
    }

    [Fact]
    public void An_idle_board_wiggles_a_pair_that_would_merge()
    {
        using var game = OpenBoard(Board(Chest, Chest, Carton, Packet, Packet));
        game.Wait(5.5f);
        // The chests in cells 1 and 2 match but merge no further, so only the packets may grow.
        // The wait must end while the wiggle has them enlarged.
        Assert.Equal([4, 5], Enumerable.Range(1, 5).Where(id => game.Find($"BoxGridItem{id}/ObjGridBox").LocalScale.X > 1));
    }

    [Fact]
    public void With_nothing_selected_the_panel_leads_to_more_boxes()
    {
        using var game = OpenBoard(Board());
        game.Tap("ImgBgInfo/BtnGoTo").WaitUntilGone("MergeBoxForm");
        Assert.Equal(UIMapFormsType.GetItemPath, UIMapFormsMgr.Inst.GetFrontShowUIType());
    }

    [Fact]
    public void Boxes_that_the_table_no_longer_has_are_cleared_at_start()
    {
        // Box 999 has no table row and sits both in a cell and in a tool with a timer long past.
        // Tool 2 claims to be done without a box being given. Start-up must free both tools and
        // keep only the packet.
        using var game = OpenBoard(Board(999, Packet)
            .WithTool(1, OpenBoxToolState.Opening, 999)
            .With("DS_TimerDataDate_MergeBoxOpenToolTimer_1001", "60_2001-01-01-00-00-00")
            .WithTool(2, OpenBoxToolState.Done));
        game.AssertBoard(0, Packet);
        Assert.Equal(1, Boxes.m_nHaveBoxNum);
        Assert.All(MergeBoxMgr.ToolTags, tag => Assert.Equal(OpenBoxToolState.Free, Boxes.GetOpenBoxToolState(tag)));
    }
}
