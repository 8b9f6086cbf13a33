/*
 * Checks lookups that depend on the running game as well as on the tables: which cat a box yields,
 * and which reward pool fits the player's level. Each test sets up a save and edits the tables
 * before the start.
 */
namespace Purrspire.Game.Tests;

public sealed class LiveLookupTests
{
    [Fact]
    public void ABoxYieldsOnlyUnlockedCatsThatHaveAMachine()
    {
        // Cat 12 is unlocked by level 2 but has no trampoline; cat 63 has a treadmill but is locked.
        using var game = TestGame.Start(Saves.AfterOpening.AtLevel(2).WithDevices(110111), new RunOptions
        {
            BeforeStart = () =>
            {
                TableTexts.Inst.Edit("Cat/main", "Id=12", "Trainning=401:140111");
                TableTexts.Inst.Edit("Cat/main", "Id=63", "Trainning=101:110111");
                // The weights of 500 would nearly always win if they counted. Cats 12 and 63 and
                // the unknown 999 drop out, which leaves cat 10 for box 1 and nobody, given as 0,
                // for box 2.
                TableTexts.Inst.Rows("BoxCat/box", "Id=1 DrawPool=12:500,63:500,999:500,10:1", "Id=2 DrawPool=12:1,63:1");
            },
        });
        var boxes = BoxCatConfigMgr.Inst;

        // Makes sure that cat 12 is held back by its missing machine and not by a lock.
        Assert.True(CustomerCatMgr.Inst.IsCatUnlock(12));
        Assert.Equal([10, 0], boxes.m_pBoxCatDataList.Select(boxes.GetCatIdOnBoxOpenByBoxCatId));
    }

    [Fact]
    public void PoolsFollowThePlayersLevel()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.AtLevel(3), new RunOptions
        {
            BeforeStart = () =>
            {
                TableTexts.Inst.Rows("MergeBox/Gotcha", "Level=1 Pool=1011:1", "Level=2 Pool=1014:1");
                TableTexts.Inst.Rows("MiniGame/Run_Bonus", "Level=1", "Level=3", "Level=4");
            },
        });

        // Level 3 lies beyond the last row, so the row of level 2 serves and its one entry gives
        // 1014.
        Assert.Equal(1014, MergeBoxConfigMgr.Inst.GetRewardBoxIdByGotcha());
        Assert.Equal(3, ChallengeTaskConfigMgr.Inst.GetPoolData()?.Lv);
        Assert.Equal(3, MiniRunConfigMgr.Inst.GetOverRewardData()?.Lv);
    }
}
