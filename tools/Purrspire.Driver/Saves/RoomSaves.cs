namespace Purrspire.Driver;

/// <summary>Saves with furnished rooms, and ways into them.</summary>
public static class RoomSaves
{
    public static int DeviceId(int roomId, int posTag, int rank) => 100010 + roomId * 10000 + posTag * 100 + rank;

    /// <summary>Opens a room, with a device of the given rank at each of its positions in turn; 0 leaves one empty.</summary>
    public static PreparedSave WithRoom(this PreparedSave save, int roomId, params int[] ranks) => save.WithBuildings(roomId)
        .WithDevices([.. ranks.Index().Where(at => at.Item > 0).Select(at => DeviceId(roomId, at.Index + 1, at.Item))]);

    /// <summary>Shows a room without going through its door.</summary>
    public static TestGame InRoom(this TestGame game, int roomId)
    {
        SportRoomMapMgr.Inst.GoToRoom(roomId);
        return game.Step();
    }

    /// <summary>The button of a device's cell in the open room build window.</summary>
    public static Node Cell(this TestGame game, int deviceId) =>
        game.All<DeviceLvItemTempalte>().Single(cell => cell.m_nDeivecId == deviceId).Node.Find("BtnItem");

    /// <summary>Puts a new customer straight onto a machine.</summary>
    public static CustomerCat Mount(this SportRoomMachine machine, int catId)
    {
        var cat = MainMapCustomerCatMgr.Inst.GetFreeCustomerCatTempalte();
        var room = SportRoomMapMgr.Inst.GetSportRoomMapByRoomId(machine.m_nRoomId)!;
        cat.InitCustomerCat(catId, CustomerCatCreatType.Normal, isAdCustomer: false);
        cat.AppearIn(room.Node.Find("CustomerCats"), machine.m_pTriggerDot.Position, CustomerCat.RoomScale);
        MainMapCustomerCatMgr.Inst.OnCatToDoDeviceSportCall(machine.m_eDeviceType, addAllDoNum: true);
        machine.OnCatUseCall();
        machine.OnCustomerCatTrigger(cat);
        return cat;
    }
}
