/*
 * Leaves the main screen for the mini run while countdowns and a delivery are going on, and checks
 * the screen that the player comes back to. The table edits make some timers shorter than the
 * visit, so they end while the main screen is away.
 */
using static Purrspire.Game.Tests.Shop.Shopping;

namespace Purrspire.Game.Tests.Shop;

public sealed class BackFromTheRunTests
{
    [Fact]
    public void TheHudShowsWhatEndedMeanwhileAndCountsOn()
    {
        using var game = Gym.WithGiftPacks(Starter, CheerUp).StartWith(
            ("Shop/Item", $"Id={Starter}", "CountDown=8"), ("Shop/Item", "Id=201", "BuyDiv=8"),
            ("Shop/Item", "Id=401", "PriceType=1"), ("MoreActivity/onlineBonus", "", "Time=8"),
            ("BonusPackage/main", "Id=1001", "CountDown=8"));
        ShopMgr.Inst.OnShopItemBuyCall1(Slot(201).GetGroupId(), 201, 201);
        Array.ForEach([1001, 1101], BonusPackageMgr.Inst.ShowAutoPacakge);
        string[] ending = ["BtnXinShouGift", "AdCatItem1", "TimePackageItem2"];
        string[] dots = ["BtnShop/ObjRedDotTip", "BtnActivites/ObjRedDotTip"];
        // Where keeps the order of the names, so one comparison proves that the three offers are
        // shown and both dots are not; after the visit it is the other way round.
        Assert.Equal(ending, ending.Concat(dots).Where(game.IsShown));
        Assert.Matches(@"^00:00:0\d$", game.TextOf("BtnXinShouGift/TextTime"));

        game.VisitTheRun(seconds: 9);

        Assert.Equal(dots, ending.Concat(dots).Where(game.IsShown));
        string[] clocks = ["BtnJiaYouGift/TextTime", "TimePackageItem1/TextTime", "AdCatItem2/TextTime"];
        var before = Array.ConvertAll(clocks, game.TextOf);
        game.Wait(1.5f);
        // An empty intersection means that no clock still has a text from before.
        Assert.Empty(clocks.Select(game.TextOf).Intersect(before));
    }

    [Fact]
    public void AnAdCatFinishesItsDeliveryThoughThePlayerLeft()
    {
        using var game = Gym.StartWith(("BonusPackage/main", "Id=1401", "Value=150,20,3,2"));
        BonusPackageMgr.Inst.ShowAutoPacakge(1401);
        game.Tap("AdCatItem1").Tap("BonusPackageRewardForm/BtnVideo").Host.AnswerVideo();

        game.VisitTheRun(seconds: 5);

        Assert.Empty(BonusPackageMgr.Inst.Packages);
        Assert.False(game.IsShown("AdCatItem1") || game.IsShown("TimePackageItem1"));
    }
}
