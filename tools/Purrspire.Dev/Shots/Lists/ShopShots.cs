/*
 * Photographs the shop and the windows around it from one mid-game save, which each shot extends
 * with what its window needs. Gift packs and activity states are written into the save before the
 * start, but bonus packages are raised in the running game by WithPackages. Most shots are a
 * single chain of start, tap and snap, and their pictures take the method's name because Snap is
 * called without one.
 */
namespace Purrspire.Dev;

/// <summary>The shop, the packages and the activities.</summary>
internal sealed class ShopShots : ShotList
{
    private const int Starter = GameStaticDataMgr.pNewPlayerShopPackageId;
    private const int CheerUp = GameStaticDataMgr.pPlugShopPackageId;

    private static PreparedSave MidGame => Saves.AfterTutorial.AtLevel(9).WithGold(48000).WithGems(120)
        .WithBuildings(1).WithDevices(110111, 110211, 110311, 110711);

    public void ShopForm()
    {
        var game = Start(MidGame).Tap("BtnShop");
        Snap(game);

        // The purchases come after the plain picture, so they can show only in the three scrolled
        // ones that follow.
        ShopMgr.Inst.OnShopItemBuyCall1(2, 201, 201);
        ShopMgr.Inst.OnShopItemBuyCall1(2, 206, 206);
        var list = game.Find<ScrollView>("ScrollGroups");
        // The offsets are fixed distances down the list, so a change in the height or order of the
        // groups calls for new ones.
        foreach (var (name, offset) in new[] { ("Packs", 1000), ("Daily", 2050), ("Weekly", 3300) })
        {
            list.Offset = offset;
            Snap(game, $"ShopForm{name}");
        }
    }

    public void ShopFormGems() => Snap(Start(MidGame).Tap("BtnAddGem"));

    public void ShopFormGold() => Snap(Start(MidGame).Tap("BtnAddGold"));

    /// <summary>What a purchase pays, over the busy cards of the shop.</summary>
    public void ShopFormGoldBought()
    {
        // Y grows upwards, so the smallest Y among the buy buttons is the lowest on screen.
        // Inactive buttons are dropped first, as a hidden one could otherwise win.
        var game = Start(MidGame).Tap("BtnAddGold").Wait(0.5f);
        // The gold is the last row, where the shop opens.
        var buy = game.All<ShopItemTemplate2>().Select(card => card.Node.Find("BtnItemBuy"))
            .Where(button => button.ActiveInHierarchy).MinBy(button => button.Position.Y)!;
        Snap(game.Tap(buy).WaitFor("GetRewardForm"), settle: 1.5f);
    }

    public void ShopHud() => Snap(WithPackages(MidGame.WithGiftPacks(Starter, CheerUp), 1402, 1101));

    public void BonusPackageRewardForm() => Snap(WithPackages(MidGame, 1402).Tap("AdCatItem1"));

    public void BonusPackageRewardFormCustomers() => Snap(WithPackages(MidGame, 1101).Tap("TimePackageItem1/BtnItem"));

    public void BonusPackageRewardFormNoVideos() =>
        Snap(WithPackages(MidGame.WithCats(GameStaticDataMgr.pSkipVideoAdCatId), 1201).Tap("TimePackageItem1/BtnItem"));

    public void ShopPackageForm() => Snap(Start(MidGame.WithGiftPacks(Starter)).Tap("BtnXinShouGift"));

    public void ShopPackageFormCheerUp() => Snap(Start(MidGame.WithGiftPacks(CheerUp)).Tap("BtnJiaYouGift"));

    public void ActivitesForm() => Snap(Start(MidGame).Tap("BtnActivites"));

    public void ActivitesFormFinished() => Snap(Start(MidGame
        .With(SaveDataDefine.DS_OnLineSystemState, (int)ActivityState.Finished)).Tap("BtnActivites"));

    /// <summary>
    /// The amount is above int.MaxValue (2,147,483,647), so the picture also shows how a very long
    /// sum fits.
    /// </summary>
    public void ActivitesFormAll() => Snap(Start(MidGame.WithOnlineReward(1, Reward.Gold(3_600_000_000))
        .With(SaveDataDefine.DS_DailyAttendSystemState, 1).With(SaveDataDefine.DS_SevenDayChallengeSystemState, 1))
        .Tap("BtnActivites"));

    /// <summary>
    /// The save is started first, because the packages are shown by the manager of the running
    /// game, in the order of the ids.
    /// </summary>
    private TestGame WithPackages(PreparedSave save, params int[] packageIds)
    {
        var game = Start(save);
        Array.ForEach(packageIds, BonusPackageMgr.Inst.ShowAutoPacakge);
        return game;
    }
}
