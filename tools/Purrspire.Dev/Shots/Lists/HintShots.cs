/*
 * Takes pictures of the pointers that lead a player on, either after Go on a task or after a time
 * without input. Each picture has a game of its own, so no pointer is left over from the one
 * before. The saves come mostly from HintPlay, and the gold and the place where the player stands
 * decide which hint appears.
 */
namespace Purrspire.Dev;

/// <summary>Where each task's Go leads, and the hints for an idle player.</summary>
internal sealed class HintShots : ShotList
{
    /// <summary>
    /// One second more than the guide's own interval, so that the hint is due by the time of the
    /// picture and stays so if the interval changes.
    /// </summary>
    private const int IdleSeconds = WeakGuideMgr.m_nWeakGuideTimeDiv + 1;

    public void GoTo()
    {
        // A kind added to the enum gets its picture without a change here. Starting in room 3
        // means that Go has to lead away from somewhere.
        foreach (var kind in Enum.GetValues<TaskTypeEnum>())
            Snap(Start(HintPlay.Gym.WithOpenTask(kind)).InRoom(3).Wait(5).GoOnTask(), $"hints/GoTo{kind}", settle: 0);
    }

    public void GoToUpgrade()
    {
        var game = Start(HintPlay.Gym);
        GoToTipMgr.Inst.ShowGoToTipDeviceUnlock(RoomSaves.DeviceId(1, 1, 2));
        Snap(game, "hints/GoToUpgrade", settle: 1);
    }

    public void GoToGold()
    {
        var game = Start(HintPlay.Gym);
        // The pile is laid first, so that there is gold for the pointer to find.
        game.Pile(1, 1, 5000);
        GoToTipMgr.Inst.ShowWayToGold();
        Snap(game, "hints/GoToGold", settle: 1.4f);
    }

    public void Idle()
    {
        var busy = HintPlay.NothingToClaim;
        Snap(Start(busy), "hints/IdleMap", IdleSeconds);
        // The same room with different gold: a million leads to a device, and none leads back out.
        Snap(Start(busy.WithGold(1_000_000)).InRoom(1), "hints/IdleDevice", IdleSeconds);
        Snap(Start(busy.WithGold(0)).InRoom(1), "hints/IdleBack", IdleSeconds);
        Snap(Start(Saves.AfterTutorial.WithRoom(1, 1, 1)), "hints/IdleTask", IdleSeconds);
        Snap(Start(busy.WithBoard(1011)).Tap("BtnMergeBox").Tap("BoxGridItem1/BtnItem"), "hints/IdleMergeBox", IdleSeconds);
    }
}
