namespace Purrspire.Game.Tests;

public class WindowTests
{
    private const float Settle = 0.5f;
    private const UIMapFormsType PrizeType = (UIMapFormsType)590;

    private static UIMapFormsMgr Forms => UIMapFormsMgr.Inst;

    [Fact]
    public void WindowsOfALevelTakeTurnsAndOtherLevelsDoNotWait()
    {
        using var game = TestGame.Start().Tap("BtnSet");
        var prize = AddPrize(game);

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
        var gear = game.PointOn("BtnSet");

        Forms.ShowMapUIForm(PrizeType);
        game.TapAt(gear).TapAt(Canvas.Screen.Center);
        Assert.Equal((0, false), (prize.Payments, game.IsShown("GameSetForm")));

        var pay = game.PointOn("BtnPay");
        game.TapAt(pay).TapAt(pay);
        Assert.Equal(1, prize.Payments);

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
        game.TapAt(video).TapAt(video).Host.AnswerVideo(SdkMgr.AnswerNotRewarded);
        Assert.Equal((1, 0, true), (game.Host.Videos.Count, prize.Payments, game.IsShown("TipForm")));

        game.Tap("PrizeForm/BtnVideo").Host.AnswerVideo();
        game.Host.AnswerVideo();
        Assert.Equal(1, prize.Payments);
    }

    [Fact]
    public void HidingAClosedWindowDoesNotJamIt()
    {
        using var game = TestGame.Start();

        Forms.HideMapForm(UIMapFormsType.GameSet);

        Assert.True(game.Tap("BtnSet").Wait(Settle).CanTap("GameSetForm/BtnClose"));
    }

    [Fact]
    public void OverlappingTipsLeaveNothingBehind()
    {
        using var game = TestGame.Start();
        var level = Forms.pLvBtn ??= game.Find<Button>("BtnSet");

        Forms.ShowTip("one");
        game.Wait(Settle);
        Forms.ShowTip("two");
        Assert.Equal(("two", false), (game.TextOf("TipForm/TextContent"), level.Interactable));

        game.WaitUntilGone("TipForm");
        Assert.Equal((UIMapFormsType.None, true), (Forms.GetFrontShowUIType(), level.Interactable));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATipThatComesWhileAnotherPopsInOrOutIsShownAfterIt(bool poppingOut)
    {
        using var game = TestGame.Start();
        var tip = game.Find<TipForm>("TipForm");
        string Text() => game.TextOf("TipForm/TextContent");

        Forms.ShowTip("Not enough gold");
        if (poppingOut)
            game.Wait(Settle).Find<TipForm>("TipForm").HideForm();
        game.Step();
        Forms.ShowTip("The shop opens at level 5");
        Forms.ShowTip("Not enough gold");

        var shown = new List<string>();
        game.WaitUntil(() =>
        {
            if (tip.IsFormActive() && shown.LastOrDefault() != Text())
                shown.Add(Text());
            return !tip.IsFormActive();
        }, seconds: 10);
        Assert.Equal(["Not enough gold", "The shop opens at level 5"], shown);
        Assert.Equal(UIMapFormsType.None, Forms.GetFrontShowUIType());
    }

    [Fact]
    public void HidingTheSetClosesWindowsAtOnceAndForgetsTheQueue()
    {
        using var game = TestGame.Start();
        var prize = AddPrize(game);
        Forms.ShowMapUIForm(PrizeType, "opening");
        Forms.ShowMapUIForm(PrizeType, "waiting");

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

        Forms.ShowGetRewardForm([], [], []);
        Forms.ShowGetRewardForm([1], [10001], [0]);
        Assert.False(Forms.IsHaveShowUI());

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
        Forms.AddForm(type, prize.InitUI());
        return prize;
    }

    private sealed class PrizeForm(UIMapFormsType type) : AnimatedForm(type)
    {
        public int Payments { get; private set; }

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
