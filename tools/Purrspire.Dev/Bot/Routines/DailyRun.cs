/*
 * Plays the free run once it is available and the player's level allows it, then finds the way
 * back to the main map before noting the claim.
 */
namespace Purrspire.Dev;

/// <summary>Takes the day's free run.</summary>
internal sealed class DailyRun(Hand hand, Journal journal)
{
    /// <summary>A newcomer has enough else to look at until then.</summary>
    private const int FromLevel = 4;

    private const float ResultSeconds = 60;

    public void Take()
    {
        var isFree = MiniGameDataMgr.Inst.GetMiniGameDailyFreeState(MiniGameDataMgr.RunId) == 1;
        if (!isFree || PlayerMgr.Inst.m_nPlayerLv < FromLevel || !hand.GoOutside() || !hand.Tap(Hand.Hud.Node, "BtnMiniRun"))
            return;
        // Still being on the main map means that the tap opened nothing.
        if (UIMgr.Inst.IsMainMapUI)
            return;

        var game = hand.Game.Tap("MiniGameStartForm/BtnFree").WaitFor("BtnDirectCtrl").RunToGate(MiniRunMapMgr.MaxStars);
        // The limit runs on the stage's clock and starts after the run has reached its gate.
        var deadline = game.Stage.Elapsed + ResultSeconds;
        while (!UIMgr.Inst.IsMainMapUI)
        {
            if (game.Stage.Elapsed > deadline)
                throw new DriverException("There is no way back from the run.");

            game.Wait(1);
            var forms = UIMiniGameFormsMgr.Inst.pUIMiniGameForms!.Node;
            // Windows without a back button to tap are closed instead.
            if (!hand.Tap(forms, "BtnBack"))
                hand.Close(forms);
        }

        journal.NoteClaim();
    }
}
