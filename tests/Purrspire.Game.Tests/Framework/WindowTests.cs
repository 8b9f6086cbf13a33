/*
 * Drives the window manager through a running test game: queues per level, input during
 * animations, video rewards, tips, and closing everything at once. AddPrize registers a small
 * paying window whose counter shows which presses got through. Tests ask UIMapFormsMgr for
 * windows, let time pass so that animations can end, then compare the front window, its parameter
 * and the payments. Windows of one type share one form object, so its parameter tells which
 * request is on show.
 */
namespace Purrspire.Game.Tests;

public class WindowTests
{
    /// <summary>
    /// Seconds to let pass so that a window has finished popping in or out and takes taps again.
    /// </summary>
    private const float Settle = 0.5f;
    private const UIMapFormsType PrizeType = (UIMapFormsType)590;
    private const string Gold = "Not enough gold";
    private const string Shop = "The shop opens at level 5";
    private const string Box = "Tap a box to open it";

    private static UIMapFormsMgr Forms => UIMapFormsMgr.Inst;

    [Fact]
    public void WindowsOfALevelTakeTurnsAndOtherLevelsDoNotWait()
    {
        using var game = TestGame.Start().Tap("BtnSet");
        var prize = AddPrize(game);

        // The settings window is already open on another level, so the first request shows over it
        // at once. The second waits for the first to close.
        Forms.ShowMapUIForm(PrizeType, "first");
        Forms.ShowMapUIForm(PrizeType, "second");
        game.Wait(Settle);
        Assert.Equal(("first", PrizeType), (prize.GetParaStr(), Forms.GetFrontShowUIType()));

        game.Escape().Wait(Settle);
        Assert.Equal(("second", true), (prize.GetParaStr(), game.CanTap("BtnPay")));

        game.Escape().Wait(Settle);
        Assert.Equal(UIMapFormsType.GameSet, Forms.GetFrontShowUIType());

        game.Escape().Wait(Settle);
        Assert.False(UIMgr.Inst.IsHaveShowMainMapUI());
    }

    [Fact]
    public void AnAnimatingWindowIgnoresThePlayerButNotADirectCall()
    {
        using var game = TestGame.Start();
        var prize = AddPrize(game);
        // The position is taken before the window opens, so the tap can be aimed at the gear while
        // the window is animating in.
        var gear = game.PointOn("BtnSet");

        Forms.ShowMapUIForm(PrizeType);
        game.TapAt(gear).TapAt(Canvas.Screen.Center);
        Assert.Equal((0, false), (prize.Payments, game.IsShown("GameSetForm")));

        var pay = game.PointOn("BtnPay");
        // The first tap pays and starts the hiding animation, so the second falls on a closing
        // window and is ignored.
        game.TapAt(pay).TapAt(pay);
        Assert.Equal(1, prize.Payments);

        // A direct call skips the input check, so it pays even while the window closes.
        prize.OnBtnPayClick();
        Assert.Equal(2, prize.Payments);
    }

    [Fact]
    public void AVideoIsAskedForOnceAndPaysOnceAndMayBeTriedAgain()
    {
        using var game = TestGame.Start();
        var prize = AddPrize(game);
        Forms.ShowMapUIForm(PrizeType);

        var video = game.PointOn("PrizeForm/BtnVideo");
        // Two taps ask for one video. An answer without reward pays nothing, raises a tip and
        // leaves the button usable for another try.
        game.TapAt(video).TapAt(video).Host.AnswerVideo(SdkMgr.AnswerNotRewarded);
        Assert.Equal((1, 0, true), (game.Host.Videos.Count, prize.Payments, game.IsShown("TipForm")));

        game.Tap("PrizeForm/BtnVideo").Host.AnswerVideo();
        // A second answer to the same request finds nothing left to pay.
        game.Host.AnswerVideo();
        Assert.Equal(1, prize.Payments);
    }

    [Fact]
    public void HidingAClosedWindowDoesNotJamIt()
    {
        using var game = TestGame.Start();

        // The window was never opened, so this hide has nothing to animate. It must not leave a
        // state behind that blocks the next opening.
        Forms.HideMapForm(UIMapFormsType.GameSet);

        Assert.True(game.Tap("BtnSet").Wait(Settle).CanTap("GameSetForm/BtnClose"));
    }

    [Fact]
    public void OverlappingTipsLeaveNothingBehind()
    {
        using var game = TestGame.Start();
        // Keeps a button that is already set and otherwise supplies one, since the tips switch
        // this button off while they are up.
        var level = Forms.pLvBtn ??= game.Find<Button>("BtnSet");

        Forms.ShowTip("one");
        game.Wait(Settle);
        Forms.ShowTip("two");
        Assert.Equal(("two", false), (game.TextOf("TipForm/TextContent"), level.Interactable));

        game.WaitUntilGone("TipForm");
        Assert.Equal((UIMapFormsType.None, true), (Forms.GetFrontShowUIType(), level.Interactable));
    }

    // The first tip pops in or out when two more are asked for, and a fourth comes once it has settled. A repeat of the tip
    // that is coming is dropped, but not of the one that is leaving, and none jumps the queue.
    [Theory]
    [InlineData(false, new[] { Gold, Shop, Box })]
    [InlineData(true, new[] { Gold, Shop, Gold, Box })]
    public void TipsThatComeWhileAnotherPopsInOrOutAreShownAfterItInTheirOrder(bool poppingOut, string[] expected)
    {
        using var game = TestGame.Start();
        var tip = game.Find<TipForm>("TipForm");
        var shown = new List<string>();
        // Steps frame by frame and notes the text whenever it differs from the last one noted.
        // Equal texts in direct succession therefore count once; the repeated Gold is seen because
        // Shop comes between.
        void Play(float seconds)
        {
            for (var frame = 0; frame < seconds / Time.FrameSeconds; frame++)
            {
                var text = game.Step().TextOf("TipForm/TextContent");
                if (tip.IsFormActive() && shown.LastOrDefault() != text)
                    shown.Add(text);
            }
        }

        Forms.ShowTip(Gold);
        if (poppingOut)
        {
            Play(Settle);
            tip.HideForm();
        }

        // One single frame, so the tip has just begun to pop in, or out after the hide above.
        Play(Time.FrameSeconds);
        Forms.ShowTip(Shop);
        Forms.ShowTip(Gold);
        Play(Settle);
        Forms.ShowTip(Box);
        Play(10);
        Assert.Equal(expected, shown);
        Assert.Equal((false, UIMapFormsType.None), (tip.IsFormActive(), Forms.GetFrontShowUIType()));
    }

    [Fact]
    public void HidingTheSetClosesWindowsAtOnceAndForgetsTheQueue()
    {
        using var game = TestGame.Start();
        var prize = AddPrize(game);
        Forms.ShowMapUIForm(PrizeType, "opening");
        Forms.ShowMapUIForm(PrizeType, "waiting");

        // No time passes between here and the check below, so the open window has to close without
        // its animation. A request made while no set is shown is dropped rather than kept for
        // later.
        UIMgr.Inst.ChangeCurShowUI(ShowUIType.None, 0);
        Forms.ShowMapUIForm(PrizeType, "refused");
        UIMgr.Inst.ChangeCurShowUI(ShowUIType.MainMapAndSportRoomUI, UIMgr.MainMapUIId);
        Assert.False(Forms.IsHaveShowUI());

        Forms.ShowMapUIForm(PrizeType, "fresh");
        Assert.Equal(("fresh", true), (prize.GetParaStr(), game.Wait(Settle).CanTap("BtnPay")));
    }

    [Fact]
    public void RewardsTravelAsTextAndKeepTheShopShut()
    {
        using var game = TestGame.Start();
        AddPrize(game, UIMapFormsType.GetReward);
        AddPrize(game, UIMapFormsType.Shop);

        // Neither an empty reward nor one whose counts are all zero opens the window.
        Forms.ShowGetRewardForm([], [], []);
        Forms.ShowGetRewardForm([1], [10001], [0]);
        Assert.False(Forms.IsHaveShowUI());

        // The entry with count 0 is left out, and the rest are joined as kind_id_count. Five
        // billion does not fit an int, so the count has to stay a long on its way through the
        // text.
        Forms.ShowGetRewardForm([1, 1, 1], [10001, 10003, 10002], [5_000_000_000, 0, 20]);
        Forms.ShowShopForm(0, 0);
        Assert.Equal("1_10001_5000000000,1_10002_20", Forms.GetUIFormItem(UIMapFormsType.GetReward)!.GetParaStr());
        Assert.False(Forms.GetUIFormItem(UIMapFormsType.Shop)!.IsFormActive());
    }

    /// <summary>Registers a paying window, unless the game has one of its own under that type.</summary>
    private static PrizeForm AddPrize(TestGame game, UIMapFormsType type = PrizeType)
    {
        var prize = new PrizeForm(type);
        game.Find("FivThForms").Add(Kit.Window("PrizeForm", "Prize", (800, 800),
            Kit.Button("BtnPay", Caption.Claim),
            Kit.VideoButton("BtnVideo", Caption.Free).At(0, -200)).With(prize).Hidden());
        // InitUI comes after the node tree is built, because OnInitUI binds the buttons by name.
        Forms.AddForm(type, prize.InitUI());
        return prize;
    }

    private sealed class PrizeForm(UIMapFormsType type) : AnimatedForm(type)
    {
        public int Payments { get; private set; }

        /// <summary>
        /// Has no guard of its own, so each call counts. The limits seen in the tests come from the
        /// window's handling of input and videos.
        /// </summary>
        public void OnBtnPayClick()
        {
            Payments++;
            HideForm();
        }

        protected override void OnInitUI()
        {
            Bind("BtnPay", OnBtnPayClick);
            Bind("BtnVideo", () => ShowVideo("Prize", OnBtnPayClick));
        }
    }
}
