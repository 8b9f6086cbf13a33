/*
 * Gives the shop tests short ways to prepare a save, start a game with edited tables, look up shop
 * state and work the window. The lookups read the game's static managers, so they need a started
 * game and show its state at the moment of the call. Helpers that return the game let calls be
 * chained. StartWith passes its edits to BeforeStart, so that the game starts with the tables
 * already changed.
 */
namespace Purrspire.Game.Tests.Shop;

/// <summary>What the shop's tests have in common.</summary>
internal static class Shopping
{
    public const int Starter = GameStaticDataMgr.pNewPlayerShopPackageId;
    public const int CheerUp = GameStaticDataMgr.pPlugShopPackageId;

    /// <summary>A small gym with an income, at a level where the shop and the online rewards are open.</summary>
    public static PreparedSave Gym => Saves.AfterTutorial.AtLevel(9).WithBuildings(1).WithDevices(110111, 110211);

    /// <summary>
    /// Asks the manager anew on each read, so a test that compares before and after has to keep the
    /// earlier value itself.
    /// </summary>
    public static long Gold => PlayerMgr.Inst.GetPlayerGoldNum();
    public static long Gems => PlayerMgr.Inst.GetPlayerGemsNum();
    public static long Income => PlayerMgr.Inst.m_nPlayerIncomeNum;

    /// <summary>
    /// The ! checks nothing: a null result would fail only where the caller uses it.
    /// </summary>
    public static ShopItemConfigData Item(int id) => ShopConfigMgr.Inst.GetShopItemConfigDataById(id)!;

    /// <summary>
    /// Finds a slot by the item it was set up for, which may differ from the one it shows: slot 203
    /// can show 601 after a draw. Single throws if there is no match or more than one.
    /// </summary>
    public static ShopShowItemData Slot(int baseItemId) => ShopMgr.Inst.Slots.Single(slot => slot.GetBaseItemId() == baseItemId);

    /// <summary>Starts with table rows changed, each given as its sheet, the rows to match and their new cells.</summary>
    public static TestGame StartWith(this PreparedSave save, params (string Sheet, string Match, string Changes)[] edits) =>
        TestGame.Start(save, new() { BeforeStart = () => Array.ForEach(edits, Apply) });

    /// <summary>
    /// Asking for a narrower T also checks the card's kind, since a card of another type is not
    /// found and Single throws.
    /// </summary>
    public static T Card<T>(this TestGame game, int baseItemId) where T : ShopCard =>
        game.All<T>().Single(card => card.m_pShopShowItemData == Slot(baseItemId));

    public static TestGame TapCard(this TestGame game, int baseItemId, string button)
    {
        game.PointOn("ShopForm/BtnClose");
        // Searched for under the card's own node, because button names repeat from card to card;
        // Reveal then brings it into view before the tap.
        var target = game.Card<ShopCard>(baseItemId).Node.Find(button);
        return game.Reveal(target).Tap(target);
    }

    public static TestGame CloseRewards(this TestGame game) => game.Tap("GetRewardForm/BtnClose").WaitUntilGone("GetRewardForm");

    public static void AssertTip(this TestGame game, string text) =>
        Assert.Equal(text, game.WaitFor("TipForm", 5).TextOf("TipForm"));

    /// <summary>
    /// Adds just the mood still missing. The need for a level stands in the row below it: for level
    /// 10, if row 9 asks for 500 and the player has 480, 20 are added.
    /// </summary>
    public static void ReachLevel(int level) => PlayerMgr.Inst.AddMoodNum(
        LvConfigMgr.Inst.GetLvConfigDataByLv(level - 1)!.NeedPop - PlayerMgr.Inst.m_nPlayerMoodNum);

    /// <summary>
    /// With 20 places free and leaving 3, 17 boxes are added; leaving must not exceed the free
    /// places.
    /// </summary>
    public static void FillBoard(int leaving = 0) =>
        MergeBoxMgr.Inst.OnGetBoxCall(
            GameStaticDataMgr.pMergeBoxTypeSecondId, MergeBoxMgr.Inst.m_nAllFreeGridCount - leaving, true);

    /// <summary>
    /// Waits for BtnMiniRun at the end, so the caller continues with the main screen back.
    /// </summary>
    public static TestGame VisitTheRun(this TestGame game, float seconds) =>
        game.Tap("BtnMiniRun").WaitFor("MiniGameStartForm").Wait(seconds)
            .Tap("MiniGameStartForm/BtnBack").WaitFor("BtnMiniRun");

    /// <summary>Hides the HUD, as the run does, and brings it back.</summary>
    public static void AwayFromTheHud(Action meanwhile)
    {
        UIMapFormsMgr.Inst.HideUIMapForms();
        meanwhile();
        UIMapFormsMgr.Inst.ShowUIMapForms(isOnStart: false);
    }

    private static void Apply((string Sheet, string Match, string Changes) edit) =>
        TableTexts.Inst.Edit(edit.Sheet, edit.Match, edit.Changes);
}
