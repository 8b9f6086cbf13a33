/*
 * Leads a player who lacks an item to some way of getting it: a path window, an offer of gold for
 * gems, a gold pile, the customers, the shop, or just a message. ShowItemNotEnoughTip picks by the
 * item's Goto and by what is unlocked. A gold shortage at a low level goes on to ShowWayToGold,
 * which tries a pile first and then asks IsBusy. The two RoomAhead methods work out the same
 * choices without acting on them, so a change to one side needs the same change on the other.
 */
namespace Purrspire.Game.Tutorial;

// What a player is told who cannot pay.
public sealed partial class GoToTipMgr
{
    private const int FirstRoomId = MainMapBuildMgr.FirstRoomId;
    private const int GoldPage = 1;
    private const int GemsPage = 2;

    // The item table's Goto.
    private const int GotoGold = 1;
    private const int GotoMergeBox = 2;

    /// <summary>
    /// Looked up in the item table's texts, while the two ids below belong to the box cat table's.
    /// </summary>
    private const int NotEnoughLangId = 1001;
    private const int TapABoxLangId = 1002;
    private const int CustomersTrainingLangId = 1003;

    /// <summary>
    /// From this level on a gold shortage opens the offer; below it the player is led to gold
    /// instead.
    /// </summary>
    private const int GoldOfferLv = 5;
    private const int GemsPerMinuteOfIncome = 3;
    private const float WorthwhileShareOfIncome = 0.6f;
    private const int MostCustomersForPileTip = 3;

    private static bool IsBusy =>
        MainMapCustomerCatMgr.Inst.HaveTheMaxCustomerCatNum(BoxCatConfigMgr.Inst.nBlockGotoRemainCustomer);

    /// <param name="func">Runs when the player sets off to get the item: the place to close windows.</param>
    public void ShowItemNotEnoughTip(int itemId, long needItemNum, Action? func)
    {
        // An item missing from the table gives null here, which leaves only the gem case and the
        // default. A merge box item ends up there too while the merge box is locked.
        switch (ItemConfigMgr.Inst.GetItemConfigDataByItemId(itemId)?.Goto)
        {
            case GotoMergeBox when MergeBoxMgr.Inst.m_nMergeBoxFuncUnlockState > 0:
                Forms.ShowMapUIForm(UIMapFormsType.GetItemPath, SaveText.Fields(GetItemPathMgr.WalletItem, itemId));
                Forms.pGetItemPathForm.SetOnGoToBtnClickCallFunc(func);
                break;
            case GotoGold when PlayerMgr.Inst.m_nPlayerLv >= GoldOfferLv:
                OfferGold(needItemNum, func);
                break;
            case GotoGold:
                // No window with a button stands between here, so the callback runs at once,
                // before the player is moved.
                func?.Invoke();
                ShowWayToGold();
                break;
            case var _ when itemId == GameStaticDataMgr.pItemGemId:
                ShowGoToGems();
                break;
            default:
                ShowNotEnough();
                break;
        }
    }

    /// <summary>The room that <see cref="ShowItemNotEnoughTip"/> would take the player into now; 0 for none.</summary>
    public int RoomAheadOfShortage(int itemId) => ItemConfigMgr.Inst.GetItemConfigDataByItemId(itemId)?.Goto switch
    {
        GotoMergeBox when MergeBoxMgr.Inst.m_nMergeBoxFuncUnlockState > 0 => 0,
        GotoGold when PlayerMgr.Inst.m_nPlayerLv < GoldOfferLv => RoomAheadOfWayToGold(),
        _ => 0,
    };

    /// <summary>Leads to a pile worth taking, or else to the customers at work, or else to the boxes that bring more.</summary>
    public void ShowWayToGold()
    {
        if (ShowGoToTipSportRoomGoldCollect())
            return;

        // One reading serves both the words and the destination, so the two cannot disagree.
        var (table, isBusy) = (BoxCatConfigMgr.Inst, IsBusy);
        Forms.ShowTip(table.GetBoxCatLangByLangId(isBusy ? CustomersTrainingLangId : TapABoxLangId));
        if (isBusy)
            ShowCustomerCatActingTip();
        else
            ShowGoToTipSolicitedCustomer();
    }

    /// <summary>The room that <see cref="ShowWayToGold"/> would take the player into now; 0 for none.</summary>
    public int RoomAheadOfWayToGold() => (PileWorthShowing()?.m_nRoomId ?? (IsBusy ? FirstRoomId : 0)) is var roomId
        && !View.IsShowingRoom(roomId)
            ? roomId
            : 0;

    /// <summary>Points at the fullest pile; false when none is worth it, or when the gym is busy.</summary>
    public bool ShowGoToTipSportRoomGoldCollect()
    {
        // Begun before the search, so EarnGolds is the current tip even when the answer is false,
        // until the caller's next step or the timer replaces it.
        StartTip(GoToTipType.EarnGolds);
        if (PileWorthShowing() is not { } pile)
            return false;

        var rooms = SportRoomMapMgr.Inst;
        var home = rooms.GetSportRoomMapByRoomId(pile.m_nRoomId)!;
        if (View.IsShowingRoom(pile.m_nRoomId))
        {
            home.OnGoToTipFoucusTransform(pile.Node);
        }
        else
        {
            // Set before the move, so the node to focus on is already in place when GoToRoom runs.
            home.m_pShowForcusTrans = pile.Node;
            rooms.GoToRoom(pile.m_nRoomId);
        }

        pile.ShowGoToHandTip();
        return true;
    }

    /// <summary>
    /// Starting the kind None takes down the old tip's hand and leaves no kind for a control to
    /// match.
    /// </summary>
    public void ShowCustomerCatActingTip()
    {
        StartTip(GoToTipType.None);
        SportRoomMapMgr.Inst.GoToRoom(FirstRoomId);
    }

    public void ShowGoToShopForm(int showType)
    {
        if (ShopMgr.Inst.IsUnlocked)
            Forms.ShowShopForm(showType, shouldShowGemsTip: 1);
        else
            ShowNotEnough();
    }

    public void ShowGoToGems() => ShowGoToShopForm(GemsPage);

    /// <summary>
    /// The tip starts even if the shop proves to be locked; the window opens only once
    /// CheckUnlocked agrees.
    /// </summary>
    public void ShowGoToTipShopGoldItem()
    {
        StartTip(GoToTipType.EarnGolds);
        if (ShopMgr.Inst.CheckUnlocked())
            Forms.ShowShopForm(GoldPage, shouldShowGemsTip: 0);
    }

    private static void ShowNotEnough() => Forms.ShowTip(ItemConfigMgr.Inst.GetItemLangByLangId(NotEnoughLangId));

    /// <summary>Gold is sold in whole minutes of income.</summary>
    private static void OfferGold(long missing, Action? onGoTo)
    {
        long income = PlayerMgr.Inst.RewardIncome;
        // Rounds up: 250 missing at an income of 100 gives (250 + 99) / 100 = 3 minutes, so 300
        // gold for 9 gems.
        var minutes = (missing + income - 1) / income;
        Forms.ShowMapUIForm(UIMapFormsType.GetGoldPath, SaveText.Fields(income * minutes, GemsPerMinuteOfIncome * minutes));
        Forms.pGetGoldPathForm.SetOnGoToBtnClickCallFunc(onGoTo);
    }

    /// <summary>
    /// A pile with gold in a room now on view goes before a fuller one elsewhere, and the tests
    /// then judge that one pile alone. At an income of 200 it must hold at least 120, and the count
    /// of customers must not exceed 3.
    /// </summary>
    private static ObjGoldCollect? PileWorthShowing()
    {
        var rooms = SportRoomMapMgr.Inst;
        var pile = FullestPile(rooms.OpenRooms.Where(room => View.IsShowingRoom(room.m_nSportRoomId)))
            ?? FullestPile(rooms.OpenRooms);
        return pile is null
            || pile.m_nAllGoldNum < (long)(PlayerMgr.Inst.m_nPlayerIncomeNum * WorthwhileShareOfIncome)
            || MainMapCustomerCatMgr.Inst.m_nAllDoAndToDoSportCatNum > MostCustomersForPileTip
            ? null
            : pile;
    }

    /// <summary>
    /// MaxBy gives null when no pile holds gold, which lets the caller fall back to a wider choice
    /// of rooms.
    /// </summary>
    private static ObjGoldCollect? FullestPile(IEnumerable<SportRoomMap> rooms) =>
        rooms.SelectMany(room => room.m_pGoldCollects).Where(pile => pile.m_nAllGoldNum > 0).MaxBy(pile => pile.m_nAllGoldNum);
}
