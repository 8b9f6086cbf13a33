/*
 * Maps each step number to the managers that load in it, so that a caller can spread the loading
 * out or run it all at once. GameMgr passes the numbers in, starting from 0 when it runs them in
 * one go, and takes Count - 1 as the sign that everything is loaded. The numbers are therefore the
 * load order itself, and moving a case changes what the managers after it can rely on.
 */
namespace Purrspire.Game.Framework;

/// <summary>The order in which the managers load their saved state. Each may rely on those before it.</summary>
internal static class DataSteps
{
    /// <summary>
    /// Must stay one above the highest case. At 34, GameMgr would call the loading finished after
    /// step 33 and refuse step 34.
    /// </summary>
    public const int Count = 35;

    /// <summary>The step before which a direct start makes the timers.</summary>
    public const int Analytics = 33;

    public static void Run(int step)
    {
        // A number without a case does nothing and raises no error, so a gap in the sequence would
        // go unnoticed.
        switch (step)
        {
            case 0:
                // Two managers share this step, as in steps 12 and 14, so the caller gets no
                // control between their loads.
                GameVersionMgr.Inst.InitData();

                AutoCameraMgr.Inst.InitData();
                break;
            case 1:
                LanguageMgr.Inst.InitData();
                break;
            case 2:
                SoundMgr.Inst.InitData();
                break;
            case 3:
                PlayerMgr.Inst.InitData();
                break;
            case 4:
                ItemMgr.Inst.InitData();
                break;
            // The empty case holds its number, which keeps the later steps and the Analytics
            // constant in line.
            case 5:
                // Energy has nothing of its own to load: it lives in the wallet.
                break;
            case 6:
                MainMapBuildMgr.Inst.InitData();
                break;
            case 7:
                PoolGoldPackMgr.Inst.InitData();
                break;
            case 8:
                CustomerCatMgr.Inst.InitData();
                break;
            case 9:
                SportRoomDataMgr.Inst.InitData();
                break;
            case 10:
                TaskMgr.Inst.InitData();
                break;
            case 11:
                BonusPackageMgr.Inst.InitData();
                break;
            case 12:
                StockPotMgr.Inst.InitData();

                AutoPickAndSolicitToolCatMgr.Inst.InitData();
                break;
            case 13:
                OfflineBenefitsMgr.Inst.InitData();
                break;
            case 14:
                MainMapBoxCatMgr.Inst.InitData();

                AutoCustomerMgr.Inst.InitData();
                break;
            case 15:
                AchieveMgr.Inst.InitData();
                break;
            case 16:
                MergeBoxMgr.Inst.InitData();
                break;
            case 17:
                ChallengeTaskMgr.Inst.InitData();
                break;
            case 18:
                DialogCatMgr.Inst.InitData();
                break;
            case 19:
                ShopMgr.Inst.InitData();
                break;
            case 20:
                ShopGiftShowMgr.Inst.InitData();
                break;
            case 21:
                ADMgr.Inst.InitData();
                break;
            case 22:
                AdEnergyMgr.Inst.InitData();
                break;
            case 23:
                GameGuideMgr1.Inst.InitData();
                break;
            case 24:
                PhotoMgr.Inst.InitData();
                break;
            case 25:
                OnLineRewardMgr.Inst.InitData();
                break;
            case 26:
                DailyAttendMgr.Inst.InitData();
                break;
            case 27:
                WealthGodEntrustedMgr.Inst.InitData();
                break;
            case 28:
                SevenDayChallengeMgr.Inst.InitData();
                break;
            case 29:
                RoomDialogCatMgr.Inst.InitData();
                break;
            case 30:
                RoomRichCatMgr.Inst.InitData();
                break;
            case 31:
                MiniGameDataMgr.Inst.InitData();
                break;
            case 32:
                GameCacheDataMgr.Inst.InitData();
                break;
            // This number has to equal Analytics. A direct start sets up the timers just before
            // it, and the new-day timer reports missed days to managers loaded in steps 16, 17,
            // 19, 22, 26 and 31, so those must come earlier.
            case 33:
                GameDotMgr.Inst.InitData();
                break;
            case 34:
                // A second pass for managers first loaded in steps 9, 10 and 17, held back until
                // every other manager has its state.
                SportRoomDataMgr.Inst.InitData1();

                TaskMgr.Inst.InitData1();
                ChallengeTaskMgr.Inst.InitData1();

                // The recount has only now given the player a popularity.
                GameDotMgr.Inst.ReadSnapshots();
                break;
        }
    }
}
