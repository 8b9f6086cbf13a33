/*
 * Builds the clock's timers in numbered steps and hands nearly all of them to the managers that
 * use them. TimerMgr runs the steps from 0 up, through TimerBaseObj.InitData. AddStaticTimer
 * appends to the list that the clock walks each second, so moving a step also changes who is told
 * first. It also restores the timer before it returns: a manager that is set from the return value
 * gets a timer already restored, while one that is set through handOver holds it before the
 * restoring starts.
 */
namespace Purrspire.Game.Framework;

/// <summary>The timers that start-up makes, in the order in which the clock will tell them the time.</summary>
internal static class TimerSteps
{
    /// <summary>
    /// One more than the highest case. A new step must raise it, or TimerMgr's loop stops short of
    /// the new case; a number without a case does nothing.
    /// </summary>
    public const int Count = 21;

    public static void Run(int step, TimerBaseObj host)
    {
        switch (step)
        {
            case 0:
                PlayerEnergyMgr.Inst.SetTimer(host.AddStaticTimer<PlayerEnergyTimer>());
                break;
            case 1:
                // The manager is handed the timer after it is attached but before InitTimerData,
                // so it can answer if the restoring calls it back.
                host.AddStaticTimer<AutoPackageLastTimeTimer>(handOver: BonusPackageMgr.Inst.SetAutoPackageLastTimeTimer);
                break;
            case 2:
                BonusPackageMgr.Inst.SetAutoCreatPackageTimer(host.AddStaticTimer<AutoCreatPackageTimer>());
                break;
            case 3:
                StockPotMgr.Inst.SetStockPotTimer(host.AddStaticTimer<StockPotTimer>());
                break;
            case 4:
                // These timers share a class and so a name; only the id tells them apart. Tag 2,
                // for example, gets id 1000 + 2 = 1002.
                foreach (var tag in MergeBoxMgr.ToolTags)
                    host.AddStaticTimer<MergeBoxOpenToolTimer>(tag, t => MergeBoxMgr.Inst.SetMergeBoxOpenToolTimer(tag, t));
                break;
            case 5:
                // Range takes a start and a count, so the tags run from 1 to SlotCount inclusive:
                // three slots would give tags 1, 2, 3 and ids 1001 to 1003.
                foreach (var tag in Enumerable.Range(1, ChallengeTaskMgr.SlotCount))
                    host.AddStaticTimer<ChallengeTaskTimer>(tag, timer => ChallengeTaskMgr.Inst.SetTaskTimer(timer, tag));
                break;
            case 6:
                AdActRateMgr.Inst.SetAdActRateTimer(host.AddStaticTimer<AdActRateTimer>());
                break;
            case 7:
                ShopGiftShowMgr.Inst.m_pShopGiftShowTimer = host.AddStaticTimer<ShopGiftShowTimer>();
                break;
            case 8:
                WeakGuideMgr.Inst.m_pGameTouchTimer = host.AddStaticTimer<WeakGuideTimer>();
                break;
            case 9:
                GoToTipMgr.Inst.SetGoToTipTimer(host.AddStaticTimer<GoToTipTimer>());
                break;
            case 10:
                OnLineRewardMgr.Inst.SetOnLineRewardTimer(host.AddStaticTimer<OnLineRewardTimer>());
                break;
            case 11:
                DailyAttendMgr.Inst.SetDailyAttendLastedDaysTimer(host.AddStaticTimer<DailyAttendLastedDaysTimer>());
                break;
            case 12:
                host.AddStaticTimer<RoomRichCatShowTimer>(handOver: timer => RoomRichCatMgr.Inst.m_pRoomRichCatShowTimer = timer);
                host.AddStaticTimer<RoomRichCatDivTimer>(handOver: timer => RoomRichCatMgr.Inst.m_pRoomRichCatDivTimer = timer);
                break;
            case 13:
                var talks = RoomDialogCatMgr.Inst;
                host.AddStaticTimer<RoomDialogCatDivTimer>(handOver: timer => talks.m_pRoomDialogCatDivTimer = timer);
                host.AddStaticTimer<RoomDialogCatCachTimer>(handOver: timer => talks.m_pRoomDialogCatCachTimer = timer);
                // Comes last because by now both timers are handed over and restored.
                talks.AfterRoomDialogCatCachTimerInit();
                break;
            case 14:
                host.AddStaticTimer<MergeBoxGotchaTimeTimer>(handOver: t => MergeBoxMgr.Inst.m_pMergeBoxGotchaTimeTimer = t);
                break;
            case 15:
                AutoPickAndSolicitToolCatMgr.Inst.SetAutoPickAndSolicitToolCatTimer(
                    host.AddStaticTimer<AutoPickAndSolicitToolCatTimer>());
                break;
            case 16:
                MainMapBoxCatMgr.Inst.m_pMainMapBoxLightningBoxRobotTimer =
                    host.AddStaticTimer<MainMapBoxLightningBoxRobotTimer>();
                break;
            case 17:
                // The returned timer is not kept here; the clock's own list holds it and tells it
                // the time.
                host.AddStaticTimer<NewDayTimer>();
                break;
            case 18:
                // The manager gets the finished dictionary only after a timer call has been made
                // for each package. Two packages with the same pItemIndexTag would make
                // ToDictionary throw.
                BonusPackageMgr.Inst.SetShowPackageTimerArr(BonusPackageMgr.Inst.Packages.ToDictionary(
                    package => package.pItemIndexTag, package => host.AddShowPackageTimer1(package, isNewCreat: false)));
                break;
            case 19:
                // A step of its own, so that with the steps run in order each slot has been
                // through this call before the first slot reaches step 20.
                foreach (var slot in ShopMgr.Inst.Slots)
                    host.AddShopItemLastTimer1(slot, isInitCreat: true);
                break;
            case 20:
                foreach (var slot in ShopMgr.Inst.Slots)
                    host.AddShopBuyDivTimer1(slot, isInitCreat: true);
                break;
        }
    }
}
