/*
 * Builds a list of wishes from the game's current state and buys the cheapest for as long as it
 * can be paid for. A wish pairs a price with an action that goes through the windows and reports
 * whether the purchase took. Devices and buildings are offered on their own account, ladders only
 * for a task that is not yet met. The list is built anew after each purchase, because buying one
 * thing changes what is on offer and what it costs.
 */
namespace Purrspire.Dev;

/// <summary>Saves up for the cheapest thing on sale, and buys it. A ladder is climbed when a task asks for it.</summary>
internal sealed class Shopping(Hand hand, Journal journal)
{
    private const float AdmireSeconds = 1.5f;

    private static MainBuildConfigMgr Table => MainBuildConfigMgr.Inst;

    private static IEnumerable<DeviceConfigData> NextDevices =>
        MainMapBuildMgr.Inst.m_pSportRoomIds.Select(MainMenuBtnRoomDeviceUnlock.NextDeviceOf).OfType<DeviceConfigData>();

    public bool HasAnythingOnSale => Wishes().Any();

    public void BuyWhatIsAffordable()
    {
        // Amounts are compared whatever their currency. If the cheapest wish costs 50 and cannot
        // be paid, nothing else is bought either, which is how the saving up works. A failed
        // purchase also ends the loop, or the same wish would be tried again without end.
        while (hand.Settle() && Wishes().MinBy(wish => wish.Price.Amount) is { Price.IsAffordable: true } wish && wish.Buy())
        {
            journal.NotePurchase();
            hand.Game.Wait(AdmireSeconds);
        }
    }

    private IEnumerable<Wish> Wishes()
    {
        foreach (var device in NextDevices)
            yield return new(Price.Gold(device.Cost), () => BuyDevice(device));

        foreach (var building in Table.GetMainBuildConfigDataList())
        {
            // A building is on sale from its level on, until it is unlocked.
            if (building.NeedLv <= PlayerMgr.Inst.m_nPlayerLv && !MainMapBuildMgr.Inst.IsMainMapBuildUnlock(building.Id))
                yield return new(new Price(building.CostType, building.CostNum), () => Build(building.Id));
        }

        foreach (var task in Claims.Tasks.Where(task => !task.IsMet))
        {
            // A ladder without a row for its present level offers no wish. After the climb the row
            // is read again, and a different one proves that the level rose.
            if (LadderOf(task.m_eTaskType) is var (button, row) && row() is { } step)
                yield return new(new Price(step.CostId, step.CostNum), () => Climb(button) && row() != step);
        }
    }

    /// <summary>
    /// Pairs a task with the button of its ladder and a way to read the row of the present level.
    /// The row is a function so that it can be read both before and after the climb. A stock pot or
    /// offline ladder that is still locked falls through to null.
    /// </summary>
    private static (string Button, Func<MainFuncLvData?> Row)? LadderOf(TaskTypeEnum task) => task switch
    {
        TaskTypeEnum.StockLvUp when StockPotMgr.Inst.m_bIsStockPotUnlock =>
            ("BtnStockPotLvUp", () => Table.GetStockPotLvDataByLevel(StockPotMgr.Inst.m_nStockPotLv)),
        TaskTypeEnum.OfflineLvUp when OfflineBenefitsMgr.Inst.IsOfflineUnlock() =>
            ("BtnOfflineLvUp", () => Table.GetOfflineLvDataByLv(OfflineBenefitsMgr.Inst.m_nOfflineLv)),
        TaskTypeEnum.AutoCustomerLvUp =>
            ("BtnAutoCustomerLvUp", () => Table.GetAutoCustomerLvDataByLv(AutoCustomerMgr.Inst.m_nAutoCustomerLv)),
        _ => null,
    };

    private bool BuyDevice(DeviceConfigData device)
    {
        if (!hand.Enter(device.RoomPage))
            return false;

        // The HUD's shortcut only comes with the second level.
        if (PlayerMgr.Inst.m_nPlayerLv > 1)
            hand.Tap(Hand.Hud.m_pMainMenuBtnRoomDeviceUnlock.Node);
        else if (hand.Open(Hand.Hud.m_pBtnRoomBuild.Node, UIMapFormsType.RoomMapBuild))
            hand.Seek(SportRoomDataMgr.Inst.pRoomBuildForm!.GetDeviceTypeItem(device.RoomPage, device.ListPos)!.m_pBtnUnlock);
        // Success is read from the room's data, not from the taps, whose results are ignored
        // above.
        return SportRoomDataMgr.Inst.IsDeviceUnlocked(device.Id);
    }

    private bool Build(int buildId) =>
        OpenBuildWindow() is { } window
        && hand.Seek(window.Get<MainMapBuildForm>().GetMainMapLockItemTemplateByMainBuildId(buildId)?.GetBtnUnlockTrans())
        && MainMapBuildMgr.Inst.IsMainMapBuildUnlock(buildId);

    private bool Climb(string button) =>
        OpenBuildWindow() is { } window
        && hand.Open(Hand.Shown(window, button).FirstOrDefault(), UIMapFormsType.FuncLvUp)
        && hand.Tap(Hand.Window(UIMapFormsType.FuncLvUp), "BtnLvUp");

    /// <summary>
    /// Null when the way outside or the window fails, which stops the chains in Build and Climb at
    /// their first step.
    /// </summary>
    private Node? OpenBuildWindow() => hand.GoOutside() && hand.Open(Hand.Hud.m_pBtnMainBuild.Node, UIMapFormsType.MainMapBuild)
        ? Hand.Window(UIMapFormsType.MainMapBuild)
        : null;

    private sealed record Wish(Price Price, Func<bool> Buy);
}
