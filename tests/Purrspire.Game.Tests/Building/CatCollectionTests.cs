/*
 * Checks what the player's cat collection keeps: stars, star rewards and perks. Each test starts
 * its own game, calls the managers directly and restarts the game, so that what is read afterwards
 * has come through a save and not just from memory.
 */
namespace Purrspire.Game.Tests;

public sealed class CatCollectionTests
{
    private const int Biscuit = 10;

    private static CustomerCatMgr Cats => CustomerCatMgr.Inst;

    [Fact]
    public void AStarNeedsServedCustomersAndChipsAndStartsTheCountAgain()
    {
        using var game = TestGame.Start();
        var row = CatConfigMgr.Inst.GetCatConfigDataByCatId(Biscuit)!;
        ItemMgr.Inst.AddItemCount(row.ChipId, row.ChipCost, shouldRefresh: true);
        // The chips alone are not enough; the customers have yet to be served.
        Assert.False(Cats.GetCatCanLvUpState(Biscuit));

        for (var i = 0; i < row.ClaimBeforeUpdate + 2; i++)
            Cats.OnCustomerCatSolicitedCall(Biscuit);
        // The two extra calls are not counted, as the number stops at what the next star needs.
        Assert.Equal(row.ClaimBeforeUpdate, Cats.GetCatHaveSolicitedNum(Biscuit));
        Assert.True(Cats.GetCatCanLvUpState(Biscuit));

        Cats.OnCatStarLvUpCall(Biscuit, 2);
        Cats.OnCatStarLvUpCall(Biscuit, 3); // past the top
        game.Restart();
        Assert.Equal((2, 0), (Cats.GetCatStarLv(Biscuit), Cats.GetCatHaveSolicitedNum(Biscuit)));
        Assert.False(Cats.GetCatCanLvUpState(Biscuit));
    }

    [Fact]
    public void AStarRewardIsGrantedOnceAndItsGemsFlyWithoutAWindow()
    {
        using var game = TestGame.Start();
        var row = CatConfigMgr.Inst.m_pCatDataList.First(cat => cat.StarRewardItemId == GameStaticDataMgr.pItemGemId);

        Cats.OnLvRewardBeSubmite(row, row.StarLevel);
        Cats.OnLvRewardBeSubmite(row, row.StarLevel);
        Assert.False(game.Step().IsShown("GetRewardForm"));
        // The wait lets the gems arrive at the counter before it is read.
        Assert.Equal($"{row.StarRewardItemNum}", game.Wait(3).TextOf("MainMenuForm2/TextGem"));
        game.Restart();
        // Asks again after the restart, since the record that the reward was taken must be saved
        // along with the gems.
        Cats.OnLvRewardBeSubmite(row, row.StarLevel);
        Assert.Equal(row.StarRewardItemNum, PlayerMgr.Inst.GetPlayerGemsNum());
    }

    [Fact]
    public void APerkActsOnceAndOutlivesARestart()
    {
        using var game = TestGame.Start();
        var cat = CatConfigMgr.Inst.m_pCatDataList.First(cat => cat.SkillIds.Contains((int)CatSkill.DropGoldPercent));

        // The same cat is passed twice on purpose. A perk of 20 percent must give 1.2, not 1.4,
        // and loading must not add it again.
        Cats.UnlockCatCall([cat.Id, cat.Id], CatUnlockSource.Shop, 0);
        game.Restart();
        Assert.Equal(1 + cat.SkillParaDic[(int)CatSkill.DropGoldPercent][0] / 100f, Cats.m_fCatDropGoldRata);
    }
}
