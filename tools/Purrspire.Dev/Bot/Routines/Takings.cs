/*
 * Holds the bot's rounds outside and through the rooms: opening box cats, meeting the story cat,
 * emptying the pot, looking at the offer and collecting gold. The methods are independent of one
 * another and keep no state between calls; each reads the managers to see whether there is
 * anything to do. Waiting and time limits go by the game's stage clock.
 */
namespace Purrspire.Dev;

/// <summary>Brings customers in, meets the visitors, and gathers the gold.</summary>
internal sealed class Takings(Hand hand)
{
    private const float ForecourtSeconds = 20;
    private const float GlanceSeconds = 1;

    private TestGame Game => hand.Game;

    private static bool HasEnergy => PlayerEnergyMgr.Inst.m_nPlayerEnergyNum > 0;

    public void OpenPassingBoxes()
    {
        var end = Game.Stage.Elapsed + ForecourtSeconds;
        // Stops after 20 seconds on the stage clock, or sooner when the place is full of customers
        // or the way outside fails.
        while (Game.Stage.Elapsed < end && hand.GoOutside() && !MainMapCustomerCatMgr.Inst.HaveTheMaxCustomerCatNum(0))
        {
            var boxes = MainMapBoxCatMgr.Inst.m_pShowBoxCatArr.Where(box => !box.bBoxIsOpening).ToList();
            // Among the boxes within reach the rarest goes first. With none in reach the view is
            // moved, and the search starts over.
            if (boxes.Where(box => Game.CanTap(box.Node)).MaxBy(box => box.m_pBoxCatConfigData.Rare) is not { } best)
            {
                LookAtForecourt();
                continue;
            }

            // With no energy left, the tap brings up the offer of more.
            if (!HasEnergy)
            {
                hand.Tap(best.Node);
                return;
            }

            // One box can take several taps, so it is tapped until it starts to open, goes out of
            // reach or the time is up.
            while (!best.bBoxIsOpening && Game.Stage.Elapsed < end && Game.CanTap(best.Node))
                hand.Tap(best.Node);
            Game.Wait(GlanceSeconds);
        }
    }

    public void MeetStoryCat()
    {
        var cat = DialogCatMgr.Inst.pDialogCatParent?.m_pDialogCatItem.Node;
        if (cat is { Active: true } && cat.Get<Collider>().Enabled && hand.GoOutside())
            hand.Seek(cat);
    }

    public void EmptyPot()
    {
        var pot = StockPotMgr.Inst;
        // The pot is worth a trip from a quarter of the income number on: with an income of 400,
        // from 100 gold.
        if (pot.m_bIsStockPotUnlock && pot.m_nCurGoldNum >= PlayerMgr.Inst.m_nPlayerIncomeNum / 4 && hand.GoOutside())
            hand.Seek(pot.pMainMapStockPotShow?.Node);
    }

    public void LookAtOffer()
    {
        var offer = Hand.Shown(Hand.Hud.m_pObjPackageParent.Node, "BtnItem").FirstOrDefault();
        hand.Open(offer, UIMapFormsType.BonusPackageReward);
    }

    public void TourRooms()
    {
        foreach (var roomId in MainMapBuildMgr.Inst.m_pSportRoomIds.Where(MainMapBuildMgr.Inst.IsMainMapBuildUnlock))
        {
            var room = SportRoomMapMgr.Inst.GetSportRoomMapByRoomId(roomId)!.Node;
            // Rooms without gold are skipped whole, so the cats in them are not visited either.
            if (!room.GetAll<ObjGoldCollect>().Any(pile => pile.m_nAllGoldNum > 0) || !hand.Enter(roomId))
                continue;

            Game.Wait(GlanceSeconds);
            // One visible heap is sought for each pile that holds gold.
            foreach (var pile in room.GetAll<ObjGoldCollect>().Where(pile => pile.m_nAllGoldNum > 0))
                hand.Seek(pile.Node.GetAll<ObjGoldCollectItem>().FirstOrDefault(heap => heap.m_bIsShow)?.Node);
            PetWealthCat();
            hand.Seek(room.GetAll<RoomDialogCat>().FirstOrDefault(cat => cat.m_nShowDialogId > 0)?.Node);
            hand.Settle();
        }
    }

    private void PetWealthCat()
    {
        var visits = RoomRichCatMgr.Inst;
        while (visits.bRichCatCanTouch && visits.m_pRoomRichCat?.Node is { } cat && Game.CanTap(cat) && hand.Tap(cat))
            continue;
    }

    /// <summary>
    /// Turns the view to the unopened box nearest to the middle, where X is 0, or to the first
    /// room's door when there is none.
    /// </summary>
    private void LookAtForecourt()
    {
        var door = MainMapBuildMgr.Inst.GetRoomDoor(MainMapBuildMgr.FirstRoomId)!.Node;
        var box = MainMapBoxCatMgr.Inst.m_pShowBoxCatArr.Where(box => !box.bBoxIsOpening)
            .MinBy(box => Math.Abs(box.Node.Position.X));
        Game.Reveal(box?.Node ?? door).Wait(GlanceSeconds);
    }
}
