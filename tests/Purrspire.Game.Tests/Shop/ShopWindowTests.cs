/*
 * Plays the shop window as a player meets it: its buttons on the main screen, prices, cool-downs,
 * videos, room on the board, lasting perks and the order of cards. A test opens the window with
 * BtnShop, taps a card through TapCard, lets the host answer for payments and videos, and compares
 * currencies and labels. The order matters: the window must be open before a card is tapped, and a
 * reward window is closed before play goes on. Some tests call a card's click handler directly, to
 * press where a player's tap should no longer count.
 */
using static Purrspire.Game.Tests.Shop.Shopping;

namespace Purrspire.Game.Tests.Shop;

public sealed class ShopWindowTests
{
    [Fact]
    public void TheShopAndItsShortcutsAppearAtItsLevelAndOpenAtTheRightShelf()
    {
        using var game = TestGame.Start();
        Assert.False(game.IsShown("BtnShop") || game.IsShown("BtnAddGem"));

        // The level comes from the table, so the test holds if the shop is moved to another level.
        ReachLevel(LvConfigMgr.Inst.GetFuncUnlockLvByGameFuncType(GameFuncType.FuncShop));
        Assert.True(game.IsShown("BtnShop/ObjRedDotTip"));

        game.Tap("BtnAddGem").PointOn("ShopForm/BtnClose");
        // The gem shortcut must scroll to item 500, so its button has to be within reach without
        // revealing it first.
        Assert.True(game.CanTap(game.Card<ShopCard>(500).Node.Find("BtnMoneyBuy")));
        game.Tap("ShopForm/BtnClose").Tap("BtnShop").PointOn("ShopForm/BtnClose");
        // Opened by its own button, the shop starts at the top again, whatever the shortcut
        // scrolled to before.
        Assert.Equal(0, game.Find<ScrollView>("ScrollGroups").Offset);
    }

    [Theory]
    [InlineData(ShopPriceType.Gems, GameStaticDataMgr.pItemGemId)]
    [InlineData(ShopPriceType.Gold, GameStaticDataMgr.pItemGoldId)]
    public void APriceIsChargedOnceAndOnlyWithinTheLimit(ShopPriceType priceType, int currency)
    {
        // 69 is one short of the price of 70, so the first tap must be refused with a tip.
        using var game = Gym.WithItem(currency, 69)
            .StartWith(("Shop/Item", "Id=206", $"Items=20001:3 PriceType={(int)priceType} PriceCount=70 LimitCount=1"));
        game.Tap("BtnShop").TapCard(206, "BtnItemBuy").AssertTip(ItemConfigMgr.Inst.GetItemLangByLangId(1001));

        ItemMgr.Inst.SetItemCount(currency, 200);
        game.TapCard(206, "BtnItemBuy").CloseRewards();
        var card = game.Card<ShopItemTemplate2>(206);
        // A second click on the sold-out card, sent straight to its handler. If it were charged,
        // 60 would be left instead of 200 - 70 = 130.
        card.OnBtnItemBuyClick();

        Assert.Equal((130, 3), (ItemMgr.Inst.GetItemCount(currency), ItemMgr.Inst.GetItemCount(20001)));
        Assert.True(card.Node.Find("ImgSellOut").Active);
        Assert.Equal("(1/1)", card.Node.Find<Label>("TextLimitBuyNum").Text);
    }

    [Fact]
    public void AFreeItemCoolsDownOnItsCardAndComesBackAtMidnightWithTheWindowOpen()
    {
        using var game = Gym.WithGold(0).StartWith(
            ("Shop/Item", "Id=201", "Items=10003:2 LimitCount=2 BuyDiv=65"), ("Shop/Item", "Id=401", "PriceType=1"));
        game.Tap("BtnShop").TapCard(201, "BtnFree");
        var card = game.Card<ShopItemTemplate2>(201);
        // This click falls within the cool-down; were it granted, the gold would be four times the
        // income, not twice.
        card.OnBtnFreeClick();
        Assert.Equal(2 * Income, Gold);
        Assert.Equal("01:05", card.Node.Find<Label>("ImgBuyDisTimeBG/TextBuyDisTime").Text);
        Assert.False(game.IsShown("BtnShop/ObjRedDotTip"));

        game.CloseRewards().Wait(10);
        // 65 seconds less 10 leave about 55, and the prefix accepts 50 to 59, so small delays do
        // no harm.
        Assert.StartsWith("00:5", card.Node.Find<Label>("ImgBuyDisTimeBG/TextBuyDisTime").Text);
        // Together with the ten seconds before, this passes the 65 and the item is free again.
        game.Pause(TimeSpan.FromSeconds(60));
        Assert.True(game.IsShown("BtnShop/ObjRedDotTip"));
        game.TapCard(201, "BtnFree").CloseRewards();
        // The second purchase reaches LimitCount=2, and the last one of the day starts no new
        // cool-down.
        Assert.True(Slot(201) is { IsSoldOut: true, IsCoolingDown: false });

        // A whole day is sure to cross midnight, and the window is not reopened, so the card must
        // refresh itself.
        game.Pause(TimeSpan.FromDays(1));
        Assert.True(game.Card<ShopCard>(201).Node.Find("BtnFree").Active);
    }

    [Fact]
    public void AVideoItemIsPaidOnlyForAFinishedVideo()
    {
        using var game = TestGame.Start(Gym).Tap("BtnShop").TapCard(202, "BtnAdBuy");
        // The video was shown but not finished, so a tip appears and no gems are paid.
        game.Host.AnswerVideo(SdkMgr.AnswerNotRewarded);
        game.AssertTip(BonusPackageConfigMgr.Inst.GetBonusPackageLangByLangId(12));
        Assert.Equal(0, Gems);

        game.TapCard(202, "BtnAdBuy").Host.AnswerVideo();

        Assert.Equal(Item(202).RewardNums[0], Gems);
        // The unfinished video counts as a request as well, hence two entries.
        Assert.Equal(["ShopAdItem", "ShopAdItem"], game.Host.Videos);
    }

    [Fact]
    public void BoxesAreSoldOnlyWhenTheBoardHasRoomForAll()
    {
        using var game = Gym.WithGems(100).StartWith(
            ("Shop/Item", "Id=301", "Items=1014:3 PriceCount=10"), ("Shop/Item", "Id=303", "Items=1014:4"));
        // Three free places are one too few for item 303's four boxes and exactly enough for item
        // 301's three.
        FillBoard(leaving: 3);

        game.Tap("BtnShop").TapCard(303, "BtnItemBuy").AssertTip(ShopConfigMgr.Inst.GetShopLangByLangId(990006));
        game.TapCard(301, "BtnItemBuy").WaitFor("GetRewardForm");

        // 100 - 10 = 90 shows that the refused purchase cost nothing.
        Assert.Equal((90, 0), (Gems, MergeBoxMgr.Inst.m_nAllFreeGridCount));
    }

    [Fact]
    public void TheFivePerksAreBoughtWithMoneyAndKept()
    {
        using var game = TestGame.Start(Gym);
        var before = Perks();
        foreach (var itemId in (int[])[101, 102, 103])
        {
            game.Tap("BtnShop").TapCard(itemId, "BtnBuy").Host.AnswerPurchase();
            // Each item is checked after a restart, so its withdrawal must come from the save.
            Assert.False(game.Restart().IsShown("ShopForm") || Slot(itemId).IsItemShouldShow());
        }

        // The second reading follows the last restart, so an increase shows that the perk was both
        // granted and kept.
        Assert.All(before.Zip(Perks()), perk => Assert.True(perk.Second > perk.First));
        Assert.Equal(Item(101).RewardNums[1] + Item(102).RewardNums[1] + Item(103).RewardNums[1], Gems);

        // A flag, an enum and numbers are all turned into floats so that one comparison serves
        // them all; the enum must therefore number its better state higher.
        static float[] Perks() =>
        [
            ADMgr.Inst.IsSkipAd() ? 1 : 0,
            (int)MergeBoxMgr.Inst.GetOpenBoxToolState(MergeBoxMgr.SecondTool),
            CustomerCatMgr.Inst.m_fCatDropGoldRata,
            BoxCatConfigMgr.Inst.nEnergyMax,
            OfflineBenefitsMgr.Inst.m_nMaxOfflineTime,
        ];
    }

    [Fact]
    public void CardsStandInOrderOfRankAndAShelfIsAsTallAsItsRows()
    {
        // Item 502 stands third in the list but gets rank 99 and must come last. Shelf 5 is hidden
        // by a level out of reach.
        using var game = Gym.StartWith(("Shop/Main", "Id=6", "ShopItems=603,601,502,602 Title=0 Desc=0"),
            ("Shop/Item", "Id=502", "Rank=99"), ("Shop/Main", "Id=5", "ShowLevel=99"));
        game.Tap("BtnShop");

        var shelf = game.All<ShopGroupTemplate>().Last();
        Assert.Equal([601, 602, 603, 502],
            shelf.Node.GetAll<ShopCard>().Select(card => card.m_pShopShowItemData!.GetShowItemId()));
        Assert.Equal(1030 + 100, shelf.GetGroupHeight());
    }
}
