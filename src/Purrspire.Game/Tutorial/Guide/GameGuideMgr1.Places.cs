namespace Purrspire.Game.Tutorial;

// What the steps point at, and the ways from one view to another.
public sealed partial class GameGuideMgr1
{
    private const int FirstRoom = MainMapBuildMgr.FirstRoomId;
    private const int SecondRoom = 2;
    private const int FirstPosition = 1;
    private const int Biscuit = 10;
    private const int Parcel = 103;
    private const float MapSettleSeconds = 0.5f;

    private CustomerCat? m_pGuideCustomerCat { get => field.OrNull(); set; }

    private static MainMenuForm1 Menu => UIMapFormsMgr.Inst.pMainMenuForm1;

    private static MainMapZhaoCaiMao Statue => CustomerCatMgr.Inst.pMainMapZhaoCaiMao!;

    /// <summary>The middle of the statue, whose origin is at its feet.</summary>
    private static Vec2 StatuePos => Statue.Node.Position + (0, 0.85f);

    private static MainMapBuildForm? BuildWindow => StockPotMgr.Inst.pMainMapBuildForm;

    private static ObjGoldCollect FirstGoldPile => GetGuideSportRoomPaoBuJi().m_pObjGoldCollect!;

    private static T Form<T>(UIMapFormsType type) where T : AnimatedForm => (T)UIMapFormsMgr.Inst.GetUIFormItem(type)!;

    private static bool IsOpen(UIMapFormsType type) => UIMapFormsMgr.Inst.GetUIFormItem(type)?.IsFormActive() == true;

    private static MainMapRoomDoor Door(int roomId) => MainMapBuildMgr.Inst.GetRoomDoor(roomId)!;

    private static Vec2 DoorOnScreen(int roomId) => OnScreen(Door(roomId).GetGuideShowPos());

    private static SportRoomMap Room(int roomId) => SportRoomMapMgr.Inst.GetSportRoomMapByRoomId(roomId)!;

    private static Vec2 OnScreen(Vec2 worldPos) => Camera.Main.WorldToScreen(worldPos);

    private static SportRoomPaoBuJi GetGuideSportRoomPaoBuJi() => (SportRoomPaoBuJi)Room(FirstRoom).DeviceAt(FirstPosition)!;

    /// <summary>The first customer. After a restart he is made anew.</summary>
    private CustomerCat GetGuideCustomerCat()
    {
        if (m_pGuideCustomerCat is { } held)
            return held;

        var cat = m_pGuideCustomerCat = MainMapCustomerCatMgr.Inst.GetFreeCustomerCatTempalte();
        cat.InitCustomerCat(Biscuit, CustomerCatCreatType.Normal, isAdCustomer: false);
        cat.m_pDataCtrl.pCurToDoDeviceType = DeviceType.None;
        return cat;
    }

    private void EnterRoom(int roomId, int nextId, Action then)
    {
        Wait(nextId);
        SportRoomMapMgr.Inst.GoToRoom(roomId, FirstPosition);
        then();
    }

    /// <summary>Zooms in on a room's door, to lead the player in; the room's art gets ready meanwhile.</summary>
    private void ZoomInToDoor(int id, int roomId, Action then)
    {
        SportRoomMapMgr.Inst.Foresee(roomId);
        ZoomIn(id, Door(roomId).GetGuideShowPos(), then);
    }

    private void LeaveRoom(int nextId, Action then)
    {
        Wait(nextId);
        MainMapBuildMgr.GoToMainMap();
        Delay(MapSettleSeconds, then);
    }

    /// <summary>A step that takes place on the main map. A player who is in a room is led there first.</summary>
    private void OnMainMap(int id, Action step)
    {
        if (ShowCameraMgr.Inst.m_pCurShowCameraType == ShowCameraType.SportRoom)
            Lead(Menu.m_pMainMenuBtnBackToMainMap.Node.Position, () => LeaveRoom(id, step));
        else
            step();
    }

    /// <summary>A step that takes place in the first room. After a restart the player is led there first.</summary>
    private void InFirstRoom(int id, Action step, Action? onEntering = null)
    {
        if (ShowCameraMgr.Inst.IsShowingMainMap)
            ZoomInToDoor(id, FirstRoom, LeadIn);
        else
            HandOver(id, step);

        void LeadIn() => Lead(DoorOnScreen(FirstRoom), () => EnterRoom(FirstRoom, id, onEntering + step));
    }

    /// <summary>Points at a room's row in the build window, and buys the room.</summary>
    private void BuyRoom(int id, int roomId, Action wait)
    {
        if (BuildWindow?.GetMainMapLockItemTemplateByMainBuildId(roomId) is not { } row || !row.GetBtnUnlockTrans().Active)
        {
            EndGroup();
            return;
        }

        var button = row.GetBtnUnlockTrans();
        PointAtPrice(id, button.Position, button, row.Node.Find("UnlockPrice"), () =>
        {
            wait();
            row.OnBtnUnlockClick();
            EndGroupUnless(MainMapBuildMgr.Inst.IsMainMapBuildUnlock(roomId));
        });
    }
}
