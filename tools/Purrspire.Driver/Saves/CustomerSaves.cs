namespace Purrspire.Driver;

/// <summary>Saves with cats to come and machines for them.</summary>
public static class CustomerSaves
{
    public static PreparedSave WithCats(this PreparedSave save, params int[] catIds) =>
        catIds.Aggregate(save, (next, id) => next.With(SaveDataDefine.DS_CustomerCatData + SaveText.Of(id), "1_1_0"));

    /// <summary>Every room open, every position in use at the given rank or its highest, and every customer cat joined.</summary>
    public static PreparedSave WithWholeGym(this PreparedSave save, int rank = 1)
    {
        // The tables belong to a run of the game, so ask one.
        using var game = TestGame.Start();
        var devices = DeviceConfigMgr.Inst.GetAllDeviceData()
            .Where(device => device.Rank <= rank)
            .GroupBy(device => (device.RoomPage, device.ListPos), (_, position) => position.MaxBy(device => device.Rank)!.Id);
        var cats = CatConfigMgr.Inst.GetCatGroups1().SelectMany(CatConfigMgr.Inst.GetCatGroupIdsByGroup1);
        return save.AtLevel(LvConfigMgr.Inst.pMaxLv)
            .WithBuildings([.. MainMapBuildMgr.Inst.m_pSportRoomIds, GameStaticDataMgr.pStockPotBuildId])
            .WithDevices([.. devices])
            .WithCats([.. cats]);
    }
}
