/*
 * Drives the run game by taps and photographs it, with a fresh game for each shot method.
 * RunWindows stays in the windows before a run, RunWon plays one section by section, and RunLost
 * and RunSecond reach the gate through helpers with zero or one star, so only their endings are
 * pictured. Each ending waits for the run state to become Over before it looks for the ranking
 * window.
 */
namespace Purrspire.Dev;

/// <summary>The run, from its start window to its rewards.</summary>
internal sealed class MiniGameShots : ShotList
{
    public void RunWindows()
    {
        // With no gems and a daily free state of 0, BtnStart leads to the voucher window. RunWon
        // sets neither and starts with BtnFree.
        var game = Start(Saves.AfterTutorial.WithGems(0).With(SaveDataDefine.DS_MiniGameDailyFreeState + "301", 0));
        Snap(game.Tap("BtnMiniRun"), "run/StartWithVoucher");
        Snap(game.Tap("BtnStart"), "run/MiniVoucherAddForm");
        Snap(game.Tap("MiniVoucherAddForm/BtnBuy"), "run/MiniGameTipForm");
    }

    public void RunWon()
    {
        var game = Start(Saves.AfterTutorial.AtLevel(8).WithBoard().WithRoom(1, 2, 2));
        Snap(game.Tap("BtnMiniRun"), "run/MiniGameStartForm");
        Snap(game.Tap("BtnFree"), "run/Start", settle: 1.1f);
        for (var stars = 1; stars <= MiniRunMapMgr.MaxStars; stars++)
            Snap(game.Take(stars, MiniRunPropType.Buff), $"run/Stars{stars}", settle: stars == 2 ? 3.1f : 0.1f);
        // Carries on from the section after the last star and stops short of GateSection, taking
        // no prop on the way.
        for (var section = MiniRunMapMgr.MaxStars + 1; section < MiniRunPropsParent.GateSection; section++)
            game.Take(section, null);
        Snap(game.WaitUntilGone("BtnDirectCtrl"), "run/Gate");
        Snap(game, "run/Sprint", settle: 2.8f);
        Snap(game.WaitUntil(() => MiniRunMapMgr.Inst.pMiniGameRunState == MiniGameRunState.Over), "run/Finish", settle: 0.5f);
        Snap(game.WaitFor("MiniGameRankForm"), "run/MiniGameRankForm");

        GameCacheDataMgr.Inst.AddExtraChip(20001, 3);
        Snap(game.WaitFor("MiniGameRewardForm"), "run/MiniGameRewardForm", settle: 1.4f);
        Snap(game.Escape(), "run/MiniCatChipChangeForm");
    }

    public void RunLost()
    {
        var game = Start().StartFreeRun().RunToGate(stars: 0);
        Snap(game.WaitUntil(() => MiniRunMapMgr.Inst.pMiniGameRunState == MiniGameRunState.Over), "run/Winded", settle: 0.9f);
        Snap(game.WaitFor("MiniGameRankForm"), "run/ThirdPlace");
    }

    public void RunSecond()
    {
        var game = Start().StartFreeRun().RunToGate(stars: 1);
        game.WaitUntil(() => MiniRunMapMgr.Inst.pMiniGameRunState == MiniGameRunState.Over);
        Snap(game.WaitFor("MiniGameRankForm"), "run/SecondPlace");
    }
}
