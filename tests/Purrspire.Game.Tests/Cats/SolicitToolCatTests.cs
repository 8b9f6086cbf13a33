/*
 * Checks one use of the tool cat that solicits on the main map: its cost, its length and what it
 * changes meanwhile. The test places the tool's building and its worker on the map itself, starts
 * a use through the manager, and compares both objects and the cap on box cats during and after
 * it.
 */
namespace Purrspire.Game.Tests;

public sealed class SolicitToolCatTests
{
    private static AutoPickAndSolicitToolCatMgr Tool => AutoPickAndSolicitToolCatMgr.Inst;

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void AUseIsSpentAtOnceAndLastsItsTimeWithOrWithoutEnergy(int energy)
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithItem(GameStaticDataMgr.pItemEnergyId, energy));
        var (building, worker) = (MainMapAutoPickAndSolicitToolCat.Create(), MainMapAutoSolicitToolCat.Create());
        game.Find("MainMap").Add(building, worker);
        Tool.UnlockAutoPickAndSolicitToolCatCall();
        building.Get<MainMapBuild>().RefreshShowOnGameStart();
        var cat = worker.Get<MainMapAutoSolicitToolCat>().InitObj();
        var usualCap = MainMapBoxCatMgr.Inst.m_nCurShowBoxCatMaxNum;

        Tool.OnAutoPickAndSolicitToolCatUseTimesAddCall(3);
        Tool.OnAutoPickAndSolicitToolCatStartUseCall();
        game.Wait(2);
        // The worker takes the building's place even at 0 energy, but it solicits only while there
        // is energy to spend.
        Assert.Equal((false, true, energy > 0), (building.Active, worker.Active, cat.IsSoliciting));
        var raisedCap = BonusPackageConfigMgr.Inst.nAutoPickAndSolicitToolCatCreatBoxMax;
        Assert.Equal(raisedCap, MainMapBoxCatMgr.Inst.m_nCurShowBoxCatMaxNum);

        game.Pause(TimeSpan.FromSeconds(BonusPackageConfigMgr.Inst.nAutoPickAndSolicitToolCatUseLastTime));
        Assert.Equal((true, false, usualCap), (building.Active, worker.Active, MainMapBoxCatMgr.Inst.m_nCurShowBoxCatMaxNum));

        Tool.OnAutoPickAndSolicitToolCatStartUseCall();
        game.Restart();
        // Three uses less two started leaves 1, so the second was paid for and saved before the
        // restart. The state of 0 shows that the interrupted use does not resume.
        Assert.Equal((1, 0), (Tool.nCanUseTimes, Tool.nAutoPickAndSolicitToolCatUseState));
    }
}
