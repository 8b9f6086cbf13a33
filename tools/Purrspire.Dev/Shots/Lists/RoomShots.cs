/*
 * Photographs the rooms at both extremes of furnishing, then their effects and windows. The
 * looping shots walk the rooms by number, while the others build on the shared Cardio save and
 * change only the level or gold they need. Windows that take a parameter go through SnapWindow,
 * which opens them from the UI manager instead of tapping a way to them. Times add up within a
 * shot, because each snap first lets the same game run on.
 */
namespace Purrspire.Dev;

/// <summary>The sport rooms, empty and full, with their effects and windows.</summary>
internal sealed class RoomShots : ShotList
{
    private const int RoomCount = 7;
    private const int TopLevel = 40;

    private static readonly int[] Cats = [10, 11, 12, 13, 20, 21, 22, 23, 30, 31, 32, 33, 40, 41, 42, 43, 50, 51, 52, 53, 60];

    private static PreparedSave Cardio =>
        Saves.AfterTutorial.AtLevel(6).WithGold(900).WithRoom(1, 2, 1, 1).WithRoom(2).WithDevices(110111);

    public void RoomsEmpty()
    {
        for (var roomId = 1; roomId <= RoomCount; roomId++)
        {
            // A first start reads the tables. One coin short of the third position, a room shows every kind of tip.
            Start();
            var middling = DeviceConfigMgr.Inst.GetDeviceConfigDataByDeviceId(RoomSaves.DeviceId(roomId, 3, 1))!;
            // The level is exactly what the device asks for, so only the money falls short: a cost
            // of 500 would give 499 gold.
            var game = Start(Saves.AfterTutorial.WithRoom(roomId).AtLevel(middling.PreLv).WithGold(middling.Cost - 1));
            Snap(game.InRoom(roomId), $"rooms/Empty{roomId}");
        }
    }

    public void RoomsFull()
    {
        var game = Start(Saves.AfterTutorial.AtLevel(TopLevel)
            .WithRoom(1, 1, 3, 2, 5, 1, 4, 3, 2).WithRoom(2, 1, 2, 1, 4, 1, 5, 2, 3).WithRoom(3, 1, 4, 2, 5, 1, 3, 3, 2)
            .WithRoom(4, 1, 3, 5, 3, 2).WithRoom(5, 3, 2, 3, 2).WithRoom(6, 3, 3, 2, 2).WithRoom(7, 3, 2, 3, 3));
        for (var roomId = 1; roomId <= RoomCount; roomId++)
        {
            var machines = game.InRoom(roomId).Find($"SportRoom{roomId}").GetAll<SportRoomMachine>();
            // ToList finishes the search before the loop body mounts cats and lets the game run.
            foreach (var (index, machine) in machines.Index().ToList())
            {
                // The amounts differ by machine: 50 for the first, 100 for the second, and so on.
                machine.m_pObjGoldCollect!.AddOfflineGold(50 * (index + 1));
                // Each room starts six cats further on, so the first machine of room 2 gets
                // Cats[6], which is 22. The sum must stay below the 21 entries of the array.
                machine.Mount(Cats[(roomId - 1) * 6 + index]);
                game.Wait(0.4f);
            }

            Snap(game, $"rooms/Full{roomId}");
        }
    }

    public void RoomEffects()
    {
        // The larger sum replaces Cardio's 900 gold to pay for the device bought next. Landing is
        // taken 0.8 s after the purchase and Gains 0.7 s later, 1.5 s in all.
        var game = Start(Cardio.WithGold(1_000_000)).InRoom(1);
        game.Tap("Device4/SportRoomDeviceBuildTip").Tap("BtnBuy");
        Snap(game, "rooms/Landing", settle: 0.8f);
        Snap(game, "rooms/Gains", settle: 0.7f);
        // The gold has to be there before the tap on SpriteGold1 below, which collects it.
        game.Find<ObjGoldCollect>("SportRoom1/Device1/ObjGoldCollect").AddOfflineGold(1234);
        SportRoomMapMgr.Inst.pSportMapTouchTip!.ShowHandTouchTip(game.Find("SportRoom1/Device2").Position, showTime: 0);
        Snap(game.Wait(2).Tap("SportRoom1/Device1/SpriteGold1"), "rooms/Collected", settle: 0.3f);
    }

    public void RoomBuildForm()
    {
        var game = Start(Cardio).InRoom(1).Tap("BtnRoomBuild");
        Snap(game);
        game.Find<ScrolVHNest>("ScrolAllTypes").Offset = 0;
        Snap(game, "RoomBuildFormRanks");
        Snap(game.Tap("ScrollRooms/BtnUnlock"), "RoomBuildFormOtherRoom");
    }

    public void RoomDeviceInfoForm()
    {
        // The state names hold only against the Cardio save. A change to its level, gold or
        // devices can put a device in another state while its picture keeps the old name.
        var game = Start(Cardio).InRoom(1);
        (string, int)[] states = [("InUse", 110111), ("Owned", 110112), ("OnSale", 110411), ("TooEarly", 110713)];
        foreach (var (state, deviceId) in states)
            SnapWindow(game, UIMapFormsType.RoomDeviceInfo, $"{deviceId}", $"RoomDeviceInfoForm{state}");
    }

    public void RoomLockTipForm()
    {
        // The same window is opened at level 6 and at level 40, each in its own game because the
        // level is part of the save.
        SnapWindow(Start(Cardio), UIMapFormsType.RoomLockTip, "3", "RoomLockTipFormTooEarly");
        SnapWindow(Start(Cardio.AtLevel(TopLevel)), UIMapFormsType.RoomLockTip, "3", "RoomLockTipFormReady");
    }

    public void RoomLvUnlockForm() =>
        SnapWindow(Start(Cardio).InRoom(1), UIMapFormsType.RoomLvUnlock, "1_2", nameof(RoomLvUnlockForm));

    public void FirstDeviceUnlockForm() =>
        SnapWindow(Start(Cardio).InRoom(1), UIMapFormsType.FirstDeviceUnlock, "110513", nameof(FirstDeviceUnlockForm));

    /// <summary>
    /// The name is passed on explicitly, since a Snap without one would name the picture
    /// SnapWindow. Closing the window and waiting half a second leaves the game ready for the next
    /// one in a loop.
    /// </summary>
    private void SnapWindow(TestGame game, UIMapFormsType type, string parameter, string name)
    {
        UIMapFormsMgr.Inst.ShowMapUIForm(type, parameter);
        Snap(game, name);
        game.Escape().Wait(0.5f);
    }
}
