/*
 * Exercises the starter and cheer-up gift packs in a running game: buying, pop-ups, main-screen
 * buttons and timers. Each test starts a game from a prepared save, acts by tapping controls or
 * calling the managers, and reads the outcome from the managers or the screen. A purchase comes in
 * two ways: a tap leaves a request that Host.AnswerPurchase completes, while
 * SdkMgr.PurchaseSuccess reports one that no tap began.
 */
using static Purrspire.Game.Tests.Shop.Shopping;

namespace Purrspire.Game.Tests.Shop;

public sealed class GiftPackTests
{
    private const string Window = "ShopPackageForm";

    [Theory]
    [InlineData(Starter, "BtnXinShouGift", "NewPlayerPackageContent", false)]
    [InlineData(CheerUp, "BtnJiaYouGift", "PlugPackageContent", false)]
    [InlineData(CheerUp, "BtnJiaYouGift", "PlugPackageContent", true)]
    public void APackIsGrantedEvenIfItRunsOutDuringThePurchase(int packId, string button, string content, bool runsOut)
    {
        // Gold starts at zero so that, if the reward is gold, the count at the end equals the
        // reward alone.
        using var game = TestGame.Start(Gym.WithGold(0).WithGiftPacks(packId));
        var pack = Item(packId);

        game.Tap(button).Tap($"{content}/BtnBuy");
        Assert.Equal($"x{pack.RewardNums[0]}", game.TextOf($"{content}/TextGomdNum"));
        // Price is held in hundredths, so 499 must read $4.99; dividing by a float keeps the
        // cents.
        Assert.Equal($"${pack.Price / 100f:N2}", game.TextOf($"{content}/BtnBuy"));
        // The countdown is used up after the tap and before the answer, so the pack expires while
        // the payment is pending.
        if (runsOut)
            BonusPackageMgr.Inst.Packages[0].pTimer!.DoTimeSecondPass(pack.CountDown, isGameResume: true);
        game.Host.AnswerPurchase();

        Assert.Equal(pack.RewardNums[0], ItemMgr.Inst.GetItemCount(pack.RewardIds[0]));
        game.WaitUntilGone(Window, 2).CloseRewards();
        // Both halves must be false: the button is gone at once, and the restart, which runs only
        // if the first half is false, must not bring it back.
        Assert.False(game.IsShown(button) || game.Restart().IsShown(button));
    }

    [Fact]
    public void TheStarterPackAndItsTwinInTheShopWithdrawEachOther()
    {
        using (var game = TestGame.Start(Gym.WithGold(0).WithGiftPacks(Starter, CheerUp)))
        {
            // Read before the purchase, because the button is gone afterwards and the other pack's
            // button must take over this place.
            var vacated = game.Find("BtnXinShouGift").Position;
            game.Tap("BtnShop").TapCard(104, "BtnBuy").Host.AnswerPurchase();

            Assert.Equal(Item(104).RewardNums[0], Gold);
            Assert.False(game.IsShown("BtnXinShouGift"));
            Assert.Equal(vacated, game.Find("BtnJiaYouGift").Position);
        }

        using (TestGame.Start(Gym.WithGiftPacks(Starter)))
        {
            // The opposite direction: buying the starter pack must withdraw shop item 104.
            SdkMgr.Inst.PurchaseSuccess(Item(Starter).AndroidPayId);
            Assert.False(Slot(104).IsItemShouldShow());
        }
    }

    [Fact]
    public void PacksPopUpStarterFirstFiveMinutesApartAndThreeTimesARun()
    {
        using var game = TestGame.Start(Gym.WithGiftPacks(CheerUp, Starter));
        Assert.True(game.IsShown("BtnXinShouGift/ObjRedDotTip"));

        // The waits add up: a pop-up at 0, none after 290 seconds, one at 300, one 300 later, and
        // none after that because three have been shown.
        Assert.Equal([true, false, true, true, false], ((int[])[0, 290, 10, 300, 300]).Select(PopsUpAfter).ToList());

        game.Restart();
        // The starter pack's dot is cleared although the save lists that pack second, and the
        // restart keeps it so.
        Assert.Equal((false, true), (game.IsShown("BtnXinShouGift/ObjRedDotTip"), game.IsShown("BtnJiaYouGift/ObjRedDotTip")));

        bool PopsUpAfter(int seconds)
        {
            game.Pause(TimeSpan.FromSeconds(seconds));
            AwayFromTheHud(() => { }); // Sweeps away whatever greets a player who returns.
            ShopGiftShowMgr.Inst.ShowXinShouOrJiaYouForm();
            var isShown = game.IsShown(Window);
            // An open window must be closed here, or the next call would find it still shown and
            // count it as a new pop-up.
            if (isShown)
                game.Tap("BtnNewPackageClose").WaitUntilGone(Window);
            return isShown;
        }
    }

    [Fact]
    public void OfTwoPacksOfAKindTheOtherKeepsTheButton()
    {
        using var game = TestGame.Start(Gym.WithGiftPacks(CheerUp, CheerUp));

        // One purchase is reported while two packs share the same pay id, so only one of them may
        // be used up.
        SdkMgr.Inst.PurchaseSuccess(Item(CheerUp).AndroidPayId);

        game.CloseRewards().Tap("BtnJiaYouGift").WaitFor(Window, 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LevelsGainedAtStartUpGiveEachPackOneTimerAndStartTheOnlineRewards(bool throughLoader)
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithWholeGym().AtLevel(1), new() { ThroughLoader = throughLoader });

        Assert.True(game.IsShown("BtnXinShouGift"));
        // Equal counts rule out both a pack without a timer and a pack with two.
        Assert.Equal(BonusPackageMgr.Inst.Packages.Count, game.All<ShowPackageTimer>().Count());
        Assert.True(OnLineRewardMgr.Inst.GetOnLineRewardTimer()!.IsRuning());
        var firstStep = ActivityOnlineConfigMgr.Inst.m_pDataList[0];
        // The first reward is the income times the step's RewardNum: an income of 10 and a
        // RewardNum of 5 would give 50.
        Assert.Equal(Income * firstStep.RewardNum, OnLineRewardMgr.Inst.GetOnlineCurRewardNum());
    }
}
