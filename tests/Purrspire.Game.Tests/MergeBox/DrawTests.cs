/*
 * Covers the draws that bring boxes to the merge board: what they yield, how the store of draws
 * refills with time, and how gems or a video add to it. Several tests edit the MergeBox tables
 * before the game starts, to fix the outcome or to reach a limit in a few taps. Draws reads the
 * manager, while some checks also read the text on screen.
 */
using static Purrspire.Game.Tests.BoardPlay;

namespace Purrspire.Game.Tests;

public class DrawTests
{
    private const string Popup = "AddMergeBoxGotchaTimesForm";

    private static int Draws => Boxes.nCurMergeGotchaTimes;

    [Fact]
    public void Draws_follow_the_preset_then_the_pool_and_a_drawn_box_can_be_merged_with()
    {
        using var game = OpenBoard(Board().WithDraws(3), () =>
        {
            TableTexts.Inst.Edit("MergeBox/Config", "Key=GotchaPreSet", "Value=1011,1011");
            // A pool with one entry makes the third draw certain once the two preset packets are
            // used up.
            TableTexts.Inst.Rows("MergeBox/Gotcha", "Level=1 Pool=1021:1");
        });
        game.Tap("BtnGotcha").Tap("BtnGotcha").Tap("BtnGotcha").AssertBoard(Packet, Packet, 1021, 0);
        game.Move(1, 2).AssertBoard(0, Carton, 1021, 0);
        Assert.Equal($"0/{Table.nGotchaMax}", game.TextOf("TextGotchaTimes"));
        // No draws are left, so the same button now opens the popup.
        game.Tap("BtnGotcha").WaitFor(Popup);
    }

    [Fact]
    public void A_full_board_costs_no_draw()
    {
        // 24 packets fill the board, leaving no cell for a drawn box.
        using var game = OpenBoard(Board([.. Enumerable.Repeat(Packet, 24)]));
        game.Tap("BtnGotcha");
        Assert.Equal((Table.nGotchaMax, UIMapFormsType.Tip), (Draws, UIMapFormsMgr.Inst.GetFrontShowUIType()));
    }

    [Fact]
    public void The_store_refills_while_away_and_the_countdown_ends_at_zero()
    {
        using var game = OpenBoard(Board(), () => TableTexts.Inst.Edit("MergeBox/Config", "Key=GotchaRec", "Value=600"));
        game.Tap("BtnGotcha").Tap("BtnGotcha").Tap("BtnGotcha").Restart(after: TimeSpan.FromSeconds(1790));
        // Three draws are missing and 1790 seconds hold two refills of 600, so one is still
        // missing. The remaining 590 seconds leave about 10 on the timer, less whatever the game
        // itself has run.
        Assert.Equal(Table.nGotchaMax - 1, Draws);
        Assert.InRange(Boxes.m_pMergeBoxGotchaTimeTimer!.GetLastTime(), 7, 10);

        game.Tap("BtnMergeBox").Wait(12);
        Assert.Equal($"{Table.nGotchaMax}/{Table.nGotchaMax}", game.TextOf("TextGotchaTimes"));
        Assert.Equal("00:00", game.TextOf("TextGotchaTimerShow"));
    }

    [Fact]
    public void A_double_click_buys_once_and_passing_the_ceiling_stops_the_refill()
    {
        using var game = OpenBoard(Board().WithDraws(1).WithGems(1000),
            () => TableTexts.Inst.Edit("MergeBox/Config", "Key=GotchAddTime", "Value=99"));
        // The first tap uses the only draw and the second opens the popup. The point is kept
        // because the second click may come when the button is already closing.
        var buy = game.Tap("BtnGotcha").Tap("BtnGotcha").PointOn("BtnGems");
        game.TapAt(buy).TapAt(buy).WaitUntilGone(Popup);
        Assert.Equal((99, 1000 - Table.nGotchAddPrice), (Draws, PlayerMgr.Inst.GetPlayerGemsNum()));
        Assert.False(Boxes.m_pMergeBoxGotchaTimeTimer!.IsRuning());
    }

    [Fact]
    public void Too_few_gems_buy_nothing_and_close_the_board()
    {
        using var game = OpenBoard(Board().WithDraws(0).WithGems(1));
        // A purchase that cannot be paid closes the board as well, not just the popup.
        game.Tap("BtnGotcha").Tap("BtnGems").WaitUntilGone("MergeBoxForm");
        Assert.Equal((0, 1), (Draws, PlayerMgr.Inst.GetPlayerGemsNum()));
    }

    [Fact]
    public void Videos_stop_at_the_daily_limit_until_the_next_day()
    {
        using var game = OpenBoard(Board().WithDraws(0),
            () => TableTexts.Inst.Edit("MergeBox/Config", "Key=GotchaRecLimit", "Value=1"));
        // Point and form are fetched while the button is showing, because later steps use them
        // after the limit is reached.
        var video = game.Tap("BtnGotcha").PointOn($"{Popup}/BtnVideo");
        var form = game.Find<AddMergeBoxGotchaTimesForm>(Popup);
        game.TapAt(video).TapAt(video).Host.AnswerVideo();
        game.TapAt(video);
        // Calling the handler directly goes past the button, so the limit must hold in the handler
        // or below it.
        form.OnBtnVideoClick();
        Assert.Single(game.Host.Videos);
        Assert.Equal(Table.nGotchAddTime, Draws);

        game.WaitUntilGone(Popup);
        UIMapFormsMgr.Inst.ShowMapUIForm(UIMapFormsType.AddMergeBoxGotchaTimes);
        Assert.True(game.IsShown("ImgNotVideo") && !game.IsShown($"{Popup}/BtnVideo"));
        game.Restart(after: TimeSpan.FromDays(1));
        Assert.True(Boxes.CanAddDrawsByVideo);
    }
}
