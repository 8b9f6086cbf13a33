/*
 * Checks what the shop offers and for how long: purchase limits, cool-downs, expiring offers,
 * weighted draws, level gates and saved offers. Most tests start the game with edited table rows,
 * act on ShopMgr or SdkMgr without opening the window, and read the result from a Slot, found by
 * its base item id. Time moves either by Pause, which keeps the game open, or by a delayed
 * Restart, which loads it again from its save; two tests run both ways and expect the same
 * outcome.
 */
using static Purrspire.Game.Tests.Shop.Shopping;

namespace Purrspire.Game.Tests.Shop;

public sealed class ShopStockTests
{
    // Tests begin on Wednesday, 13 March.
    [Theory]
    [InlineData(0, false, new[] { 206, 301, 402, 601, 602 })]
    [InlineData(1, false, new[] { 301, 402, 602 })]
    [InlineData(4, false, new[] { 402, 602 })]
    [InlineData(4, true, new[] { 402, 602 })]
    [InlineData(19, false, new int[0])]
    [InlineData(19, true, new int[0])]
    public void EachLimitLastsItsOwnPeriod(int days, bool staysOpen, int[] stillCounted)
    {
        // LimitType 3 on item 601 is cleared after one day. LimitType 2 on item 602 still counts
        // four days on, and is cleared after nineteen, when the next month has begun. Item 301
        // still counts on Thursday but no longer on Sunday.
        using var game = Gym.StartWith(
            ("Shop/Item", "Id=601", "LimitType=3 LimitCount=1"), ("Shop/Item", "Id=602", "LimitType=2 LimitCount=1"));
        int[] bought = [206, 301, 402, 601, 602];
        Array.ForEach(bought, Buy);

        _ = staysOpen ? game.Pause(TimeSpan.FromDays(days)) : game.Restart(TimeSpan.FromDays(days));

        // Where keeps the order of bought, so the expected ids must be listed in that order too.
        Assert.Equal(stillCounted, bought.Where(id => Slot(id).GetHaveBuyCount() > 0));
    }

    [Fact]
    public void ACoolDownRunsOnWhileClosedAndEndsForGood()
    {
        using var game = Gym.StartWith(("Shop/Item", "Id=201", "LimitCount=3 BuyDiv=600"));
        Buy(201);

        game.Restart(TimeSpan.FromSeconds(200));
        // Of 600 seconds, 200 passed while closed, which leaves 400; the range allows ten seconds
        // for starting up.
        Assert.InRange(Slot(201).GetShopBuyDivTimer()!.GetLastTime(), 390, 400);

        // 200 and 400 seconds complete the 600, and the second restart shows that a finished
        // cool-down does not come back from the save.
        game.Restart(TimeSpan.FromSeconds(400)).Restart();
        Assert.True(Slot(201).IsForSale);
        Assert.Equal(1, Slot(201).GetHaveBuyCount());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnOfferThatRunsOutGrantsNothingAndBringsOutItsSuccessor(bool staysOpen)
    {
        using var game = Gym.StartWith(("Shop/Item", "Id=500", "CountDown=100"));
        game.Restart(TimeSpan.FromSeconds(50));
        // Halfway through the 100 seconds the offer still stands, and its successor's slot shows
        // 0, meaning no item.
        Assert.Equal((500, 0), (Slot(500).GetShowItemId(), Slot(501).GetShowItemId()));

        // Another 50 seconds bring the total to exactly 100, the moment the offer ends.
        _ = staysOpen ? game.Pause(TimeSpan.FromSeconds(50)) : game.Restart(TimeSpan.FromSeconds(50));

        Assert.Equal((0, 501, 0), (Slot(500).GetShowItemId(), Slot(501).GetShowItemId(), Gems));
    }

    [Theory]
    [InlineData("601:5,602:0,603:5", new[] { 601, 603 })]
    [InlineData("602:0,603:0", new[] { 602 })]
    [InlineData("501:9,603:1", new[] { 603 })]
    [InlineData("501:9", new[] { 0 })]
    public void APoolDrawsByWeightAmongWhatMayBeOffered(string members, int[] offered)
    {
        using var game = Gym.StartWith(("Shop/Item", "Id=203", $"Items={members}"));

        // Weight 0 is passed over while another member has weight, but if all weights are 0 the
        // first member is drawn. Item 501 may not be offered, so its weight of 9 counts for
        // nothing, and alone it leaves the slot at 0. Forty draws make it very unlikely that one
        // of two equal weights is missed.
        var drawn = Enumerable.Range(0, 40).Select(_ =>
        {
            Slot(203).RecreatShowItem();
            return Slot(203).GetShowItemId();
        });

        Assert.Equal(offered, drawn.Distinct().Order());
    }

    [Fact]
    public void ALevelOpensAndClosesShelvesAndWithdrawsItems()
    {
        using var game = Gym.StartWith(("Shop/Main", "Id=3", "HideLevel=9"), ("Shop/Main", "Id=4", "ShowLevel=10"),
            ("Shop/Item", "Id=601", "HideLevel=9"), ("Shop/Item", "Id=602", "ShowLevel=10"));
        // The game starts at level 9, where HideLevel=9 still shows a row; it goes only at level
        // 10, just as ShowLevel=10 comes in.
        Assert.Equal([301, 601], OnOffer());

        ReachLevel(10);

        Assert.Equal([401, 602], OnOffer());

        // Intersect keeps the order of the slots and drops the ids this test does not follow.
        static IEnumerable<int> OnOffer() =>
            ShopMgr.Inst.Slots.Select(slot => slot.GetShowItemId()).Intersect([301, 401, 601, 602]);
    }

    [Fact]
    public void GoldAndGoldPacksOfOneItemAreShownAsOneSum()
    {
        using var game = Gym.WithGold(0).StartWith(("Shop/Item", "Id=601", "Items=10002:1,10003:3000000000,10002:2,10001:7"));
        Buy(601);

        // 3,000,000,000 does not fit in 32 bits, so the sum must be worked out in long. The gold
        // pack counts in units of income, and the 7 plain gold are added to it. In the reward text
        // the sum takes the place of the first gold entry, while the gems, 1 and 2, stay separate.
        var gold = 3_000_000_000 * Income + 7;
        Assert.Equal((gold, 3), (Gold, Gems));
        Assert.Equal($"1_10002_1,1_10001_{gold},1_10002_2",
            UIMapFormsMgr.Inst.GetUIFormItem(UIMapFormsType.GetReward)!.GetParaStr());
    }

    [Theory]
    [InlineData("ShopItems=601")]
    [InlineData("ShopItems=502,601")]
    public void AConfirmedPurchaseIsGrantedOnceHoweverManyShelvesListIt(string shelves)
    {
        using var game = Gym.StartWith(("Shop/Main", "", shelves));

        SdkMgr.Inst.PurchaseSuccess(Item(502).AndroidPayId);

        // Gems must equal a single reward. The first case lists item 502 on no edited shelf, the
        // second lists it, and a grant per shelf would show as a multiple.
        Assert.Equal(Item(502).RewardNums[0], Gems);
    }

    [Fact]
    public void ASavedOfferThatTheTableHasLostIsDrawnAfresh()
    {
        // The saved offer for base item 601 names item 777; the slot must fall back to 601 with no
        // purchase counted.
        using var game = TestGame.Start(Gym.WithFunctions(GameFuncType.FuncShop)
            .With(SaveDataDefine.DS_ShopGroupItemShowIdAndBuyCount + "6_601", "777_1_1"));

        Assert.Equal((601, 0), (Slot(601).GetShowItemId(), Slot(601).GetHaveBuyCount()));
    }

    /// <summary>
    /// Goes straight to the manager, past the window and its cards. Slot throws unless exactly one
    /// slot has this base item.
    /// </summary>
    private static void Buy(int itemId) => ShopMgr.Inst.OnShopItemBuyCall(Slot(itemId).GetGroupId(), itemId, itemId);
}
