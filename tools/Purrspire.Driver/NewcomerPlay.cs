/*
 * Plays the game in rounds until the guide reports every tutorial group as ended. A round claims
 * tasks, upgrades offline earnings, opens boxes outside for customers, then collects and spends
 * gold in the first room, and ends with a half-hour pause. Settle runs between these steps,
 * playing any tutorial that has started and closing windows, because the next tap needs a clear
 * map. State lives in the game's own managers, so each step reads it afresh.
 */
namespace Purrspire.Driver;

/// <summary>A new player: follows each tutorial, and in between earns and buys just enough to bring on the next.</summary>
public static class NewcomerPlay
{
    private const int MostRounds = 400;
    private const int FirstRoom = MainMapBuildMgr.FirstRoomId;
    private const float StintSeconds = 20;

    private static TimeSpan Break => TimeSpan.FromMinutes(30);

    private static GameGuideMgr1 Guide => GameGuideMgr1.Inst;

    /// <param name="watch">Runs before every move that a tutorial asks for, and in every frame spent waiting for one.</param>
    public static TestGame PlayEveryTutorial(this TestGame game, Action? watch = null)
    {
        for (var round = 0; !GameGuideConfigMgr.Inst.GetAllGroupIds().All(Guide.HasEnded); round++)
        {
            // The check comes after the loop condition, so 400 full rounds are played before this
            // throws.
            if (round == MostRounds)
                throw new DriverException($"Some tutorial has still not come at level {PlayerMgr.Inst.m_nPlayerLv}.");

            game.Settle(watch).ClaimTasks(watch).UpgradeOfflineEarnings(watch).BringCustomers(watch).Shop(watch);
            game.Pause(Break).Settle(watch);
        }

        return game;
    }

    /// <summary>One tap on a shut box, if there is one within reach; else a frame of waiting.</summary>
    public static TestGame TapABox(this TestGame game) =>
        MainMapBoxCatMgr.Inst.m_pShowBoxCatArr.FirstOrDefault(box => !box.bBoxIsOpening && game.CanTap(box.Node)) is { } box
            ? game.Tap(box.Node).Step(4)
            : game.Step();

    /// <summary>One tap that closes the front window, if it takes taps yet; else a frame of waiting.</summary>
    public static TestGame TapAWindowShut(this TestGame game)
    {
        // The last active form in the order of the enum's values is taken as the front one.
        // Without an active form, or without a close button that can be tapped yet, close is null
        // and one frame passes instead.
        var close = Enum.GetValues<UIMapFormsType>().Select(UIMapFormsMgr.Inst.GetUIFormItem)
            .LastOrDefault(form => form?.IsFormActive() == true)?.Node.SelfAndDescendants()
            .FirstOrDefault(node => node.Name is Kit.CloseButtonName or Kit.CloseAreaName or "BtnNormalGet" && game.CanTap(node));
        return close is null ? game.Step() : game.Tap(close);
    }

    /// <summary>Plays any tutorial and closes every window, until the map takes touches.</summary>
    private static TestGame Settle(this TestGame game, Action? watch)
    {
        // Windows get 120 seconds of game time to close, counted from the end of the latest
        // tutorial, so a long tutorial does not use up the allowance.
        var deadline = game.FollowGuide(watch).Stage.Elapsed + 120;
        while (UIMgr.Inst.IsHaveShowMainMapUI() || !UIMgr.Inst.IsGameTouchOn || Guide.IsRunning)
        {
            if (game.Stage.Elapsed > deadline)
                throw new DriverException($"The window {UIMapFormsMgr.Inst.GetFrontShowUIType()} does not close.");

            if (Guide.IsRunning)
                deadline = game.FollowGuide(watch).Stage.Elapsed + 120;
            game.TapAWindowShut();
        }

        return game;
    }

    private static TestGame ClaimTasks(this TestGame game, Action? watch)
    {
        // Claiming can bring up another finished task, so this repeats until the shown task is
        // unmet or there is none.
        while (TaskMgr.Inst.GetTaskInfoShowTask() is { IsMet: true })
            game.Tap("BtnTaskInfo").Settle(watch);
        return game;
    }

    private static TestGame UpgradeOfflineEarnings(this TestGame game, Action? watch)
    {
        var first = MainBuildConfigMgr.Inst.GetOfflineLvDataByLv(1)!;
        // Only level 1 qualifies, so the upgrade is bought at most once, at the price in the level
        // 1 row.
        var isDue = OfflineBenefitsMgr.Inst.IsOfflineUnlock() && OfflineBenefitsMgr.Inst.m_nOfflineLv == 1;
        if (isDue && new Price(first.CostId, first.CostNum).IsAffordable)
            game.GoOutside().Tap("BtnMainBuild").Tap("BtnOfflineLvUp").Tap("FuncLvUpForm/BtnLvUp").Settle(watch);
        return game;
    }

    private static TestGame BringCustomers(this TestGame game, Action? watch)
    {
        // The 20 seconds are checked only between taps, so a tutorial played by Settle counts
        // towards them and may overrun them. Running out of energy ends the stint early.
        var end = game.GoOutside().Stage.Elapsed + StintSeconds;
        while (game.Stage.Elapsed < end && PlayerEnergyMgr.Inst.m_nPlayerEnergyNum > 0)
            game.TapABox().Settle(watch);
        return game;
    }

    private static void Shop(this TestGame game, Action? watch)
    {
        var room = SportRoomMapMgr.Inst.GetSportRoomMapByRoomId(FirstRoom)!;
        var door = MainMapBuildMgr.Inst.GetRoomDoor(FirstRoom)!;
        game.Reveal(door.Node).Tap(door.Node).Wait(StintSeconds).Settle(watch);
        foreach (var pile in room.Node.GetAll<ObjGoldCollectItem>().Where(pile => pile.m_bIsShow))
        {
            // Collecting one pile may move the view, so each is revealed again and skipped if it
            // still cannot be tapped.
            if (game.Reveal(pile.Node).CanTap(pile.Node))
                game.Tap(pile.Node).Settle(watch);
        }

        // The next device is read again after each purchase. Buying stops when none is left, when
        // gold is short, or when a tutorial has led the view out of the room.
        while (ShowCameraMgr.Inst.IsShowingRoom(FirstRoom) && room.m_pCanLvUpDeviceConfigData is { } next
            && Price.Gold(next.Cost).IsAffordable)
        {
            game.Buy(next).Settle(watch);
        }
    }

    // The HUD's shortcut only comes with the second level.
    private static TestGame Buy(this TestGame game, DeviceConfigData device)
    {
        if (PlayerMgr.Inst.m_nPlayerLv > 1)
            return game.Wait(1).Tap("BtnRoomDeviceUnlock");

        // The form is dereferenced on the next line, so it must exist first.
        game.Tap("BtnRoomBuild").WaitUntil(() => SportRoomDataMgr.Inst.pRoomBuildForm is not null);
        var button = SportRoomDataMgr.Inst.pRoomBuildForm!.GetDeviceTypeItem(FirstRoom, device.ListPos)!.m_pBtnUnlock;
        return game.Reveal(button).Tap(button);
    }

    /// <summary>
    /// Shop can leave the view inside the room, so steps that need the main map call this first.
    /// </summary>
    private static TestGame GoOutside(this TestGame game) =>
        ShowCameraMgr.Inst.IsShowingMainMap ? game : game.Tap("BtnBackToMainMap").Step(2);
}
