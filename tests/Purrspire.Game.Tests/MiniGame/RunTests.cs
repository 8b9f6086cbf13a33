/*
 * Runs races and checks the stars, the lanes, the track and the prizes handed out at the end.
 * Start sets the loot and bonus tables before the game loads them, clears the gems and begins the
 * free run, RunToGate brings the cat to the gate with a chosen number of stars, and RewardText
 * reads the reward window as type_id_count entries. Track checks go through Columns, where one
 * array holds the props of a column by lane. Later races in a test cost a voucher each, so the
 * save or the loot has to provide them.
 */
namespace Purrspire.Game.Tests;

public class RunTests
{
    private const int Gold = GameStaticDataMgr.pItemGoldId;
    private const int Gems = GameStaticDataMgr.pItemGemId;
    private const int Voucher = GameStaticDataMgr.pMiniVoucherId;

    private static MiniRunMapMgr Run => MiniRunMapMgr.Inst;
    private static IReadOnlyList<MiniRunBaseProp[]> Columns => Run.pMiniRunMap!.m_pMiniRunPropsParent.Columns;

    /// <summary>
    /// Zero stars still earn the one-star bonus, so the first two rows both pay 1 gem, while the
    /// distance after the gate grows from 6 columns to the full 30.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1, 6)]
    [InlineData(1, 2, 1, 12)]
    [InlineData(2, 1, 20, 19)]
    [InlineData(3, 1, 300, 30)]
    public void TheStarsDecideTheDistanceTheRankAndTheBonus(int stars, int rank, int bonusGems, int columnsRun)
    {
        using var game = Start(loot: $"1:{Voucher}:1",
            $"OneStarBonus=1:{Gems}:1 TwoStarBonus=1:{Gems}:20 ThreeStarBonus=1:{Gems}:300");
        game.RunToGate(stars).WaitFor("MiniGameRankForm");

        Assert.Equal(SaveText.Of(rank), game.Find<MiniGameRankForm>("MiniGameRankForm").GetParaStr());
        // Line tags count from 1 and arrays from 0. A prop that was run through is inactive, so
        // the inactive props on the cat's lane among the 30 columns behind the gate give the
        // distance run.
        Assert.Equal(columnsRun, Columns.TakeLast(30).Count(column => !column[Run.pMiniRunRoleLineTag - 1].Node.Active));
        // The bonus comes first, then the loot: 11 vouchers without stars and one fewer for each
        // star, so three stars leave 8.
        Assert.Equal($"1_{Gems}_{bonusGems},1_{Voucher}_{11 - stars}", RewardText(game));
        Assert.Equal((bonusGems, 11 - stars), (Count(Gems), Count(Voucher)));

        // The next run starts clean, whatever lay between the finish and the start.
        game.Tap("MiniGameRewardForm/BtnClose").Tap("MiniGameStartForm/BtnStart").WaitFor("BtnDirectCtrl");
        Assert.Equal((0, Lanes.Center), (Run.pMiniRunRoleStarNum, Run.pMiniRunRoleLineTag));
        Assert.All(Columns.TakeLast(30).SelectMany(column => column), prop => Assert.True(prop.Node.Active));
        game.RunToGate(stars: 0);
        Assert.Equal($"1_{Gems}_1,1_{Voucher}_11", RewardText(game));
    }

    [Fact]
    public void TheRivalsStandOnThePodiumInTheOrderOfTheirFinish()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithItem(Voucher, 20)).StartFreeRun();
        Vec2 Track(int rival) => game.Find($"ObjOtherRoleParent{rival}/SpineRole").Position;
        Vec2 Podium(int rival) => game.Find($"MiniGameRankForm/SpineRival{rival}").Position;

        // The order is drawn, so race until each has led.
        HashSet<int> leaders = [];
        while (leaders.Count < 2)
        {
            game.WaitFor("MiniGameRankForm", 90);
            var (leader, other) = Track(1).X > Track(2).X ? (1, 2) : (2, 1);
            Assert.True(Podium(leader).Y > Podium(other).Y);
            leaders.Add(leader);
            game.Tap("MiniGameRewardForm/BtnClose").Tap("MiniGameStartForm/BtnStart");
        }
    }

    [Fact]
    public void TheRaceHoldsStillWhileTheQuestionToLeaveIsOpen()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithItem(Voucher, 20)).StartFreeRun();
        var prop = Columns[0][0].Node;
        var start = prop.Position.X;
        game.WaitUntil(() => prop.Position.X < start - 1, 10);

        game.Escape().WaitFor("ExitGameTipForm/BtnContinue");
        var held = prop.Position.X;
        game.Wait(3);
        // Exact equality is meant: even a slow drift over the 3 seconds would fail. The state
        // stays Step1, so the hold does not show in it.
        Assert.Equal(held, prop.Position.X);
        Assert.Equal(MiniGameRunState.Step1, Run.pMiniGameRunState);

        game.Tap("ExitGameTipForm/BtnContinue").Wait(1);
        Assert.True(prop.Position.X < held - 1, "The race goes on once the question is answered.");
    }

    [Fact]
    public void GoldFollowsTheIncomeAndMayPassThirtyTwoBits()
    {
        using var game = Start(loot: $"3:{Gold}:50", $"OneStarBonus=3:{Gold}:5000000");
        game.RunToGate(stars: 0);
        PlayerMgr.Inst.ReCountIncomeNum(1000);

        // The bonus is 5,000,000 times the income of 1000, and each of the 11 pickups brings 50 *
        // 1000 / 100 = 500. The total of 5,000,005,500 is more than an unsigned 32-bit number can
        // hold.
        const long won = 5_000_000_000 + 11 * 500;
        Assert.Equal($"1_{Gold}_{won}", RewardText(game));
        Assert.Equal(Reward.Gold(won).CountText, game.TextOf("MiniGameRewardForm/RewardItem1/TextItemNum"));
        Assert.InRange(Count(Gold), won, won + 10_000);
    }

    [Fact]
    public void CoinsThatComeToNoGoldAreNoPrize()
    {
        using var game = Start(loot: $"3:{Gold}:1", $"OneStarBonus=1:{Gems}:5");
        game.RunToGate(stars: 0);
        // Eleven pickups at 1 * 1 / 100 come to less than one gold, so the entry has to be
        // missing, not read zero.
        PlayerMgr.Inst.ReCountIncomeNum(1);

        Assert.Equal($"1_{Gems}_5", RewardText(game));
    }

    [Fact]
    public void OnlyTheBoxesThatFitTheBoardAreShown()
    {
        using var game = Start(loot: $"2:{BoardPlay.Carton}:1", $"OneStarBonus=2:{BoardPlay.Packet}:3");
        var cells = BoardPlay.Table.m_pAllGridIds;
        BoardPlay.Boxes.OnGetBoxCall(BoardPlay.Chest, cells.Count - 2, shouldRefresh: false);

        // Two cells are free: the bonus takes them first, so 3 packets shrink to 2 and the cartons
        // from the run drop out.
        Assert.Equal($"2_{BoardPlay.Packet}_2", RewardText(game.RunToGate(stars: 0)));
        Assert.Equal(2, cells.Count(cell => BoardPlay.Boxes.GetGridBoxId(cell) == BoardPlay.Packet));
    }

    [Fact]
    public void ARunThatWinsNothingStillEndsAtTheStartWindow()
    {
        using var game = Start(loot: $"2:{BoardPlay.Carton}:1", "OneStarBonus=");
        BoardPlay.Boxes.OnGetBoxCall(BoardPlay.Chest, int.MaxValue, shouldRefresh: false);
        game.RunToGate(stars: 0).WaitFor("MiniGameRankForm").WaitFor("MiniGameStartForm", 5);
        Assert.Equal(MiniGameRunState.Ready, Run.pMiniGameRunState);
    }

    [Fact]
    public void SpareChipsBecomeGemsAndTheRunRestartsAfterTheLastOfThem()
    {
        using var game = Start(loot: "1:20003:1", "OneStarBonus=1:20001:5,1:20002:3", Saves.AfterTutorial
            .WithCat(10, 5).WithCat(11, 5).WithCat(12, 5).WithCat(13, 5)
            .WithCat(20, 5).WithCat(21, 5).WithCat(22, 5).WithCat(23, 5));
        game.RunToGate(stars: 0).WaitFor("MiniGameRewardForm").Wait(0.4f).Escape();
        Assert.True(game.Wait(1).IsShown("MiniGameRewardForm"), "It stays until its cards have popped in.");

        game.Escape().WaitFor("MiniCatChipChangeForm");
        // Gems for both kinds are booked before the first window closes: 5 * 2 + 3 * 2 = 16. Chips
        // 20003 are still of use and stay.
        Assert.Equal((0, 0, 11, 16), (Count(20001), Count(20002), Count(20003), Count(Gems)));
        Assert.Equal("x10", game.TextOf("MiniCatChipChangeForm/TextGemNum"));

        game.Tap("MiniCatChipChangeForm/BtnClose").Wait(2);
        Assert.Equal(("x6", MiniGameRunState.Over), (game.TextOf("MiniCatChipChangeForm/TextGemNum"), Run.pMiniGameRunState));
        game.Tap("MiniCatChipChangeForm/BtnClose").WaitFor("MiniGameStartForm", 2);
    }

    [Fact]
    public void FishAndCucumbersChangeTheCatWithinItsThreeStars()
    {
        using var game = TestGame.Start().StartFreeRun();
        const MiniRunPropType fish = MiniRunPropType.Buff, cucumber = MiniRunPropType.Debuff;
        (MiniRunPropType Sign, int Stars)[] course = [(cucumber, 0), (fish, 1), (fish, 2), (fish, 3), (fish, 3), (cucumber, 2)];
        HashSet<string?> gaits = [];
        foreach (var (index, (sign, stars)) in course.Index())
        {
            game.Take(index + 1, sign);
            Assert.Equal(stars, game.Find("ObjRoleParent").GetAll<Image>().Count(IsLitStar));
            gaits.Add(game.Find<Rig>("ObjRoleParent/SpineRole").Animation);

            // Only the fish that is one too many turns into coins.
            var coins = game.All<MiniRunFlyItem>().Count(item => item.Node.Find<Image>("ImgIcon").Picture == Reward.Gold(1).Icon);
            Assert.Equal(index == 4 ? 3 : 0, coins);
        }

        // Star counts 0 to 3 each have their own gait, and returning to 2 stars has to bring back
        // the earlier one, or there would be five.
        Assert.Equal(4, gaits.Count);

        static bool IsLitStar(Image image) => image.Node is { Name: "SpriteLightStar", Active: true };
    }

    /// <summary>
    /// A drag has to be both long and quick: 30 pixels in one frame are too short, and 700 over 100
    /// frames, 7 a frame, too slow, whereas 400 over 12 frames pass.
    /// </summary>
    [Theory]
    [InlineData(80, 1, Lanes.Top)]
    [InlineData(-400, 12, Lanes.Bottom)]
    [InlineData(30, 1, Lanes.Center)]
    [InlineData(700, 100, Lanes.Center)]
    public void OnlyAQuickDragChangesLane(float pixels, int frames, int lane)
    {
        using var game = TestGame.Start().StartFreeRun();
        game.Drag(Canvas.Screen.Center, Canvas.Screen.Center + (0, pixels), frames).Wait(0.3f);
        Assert.Equal(lane, Run.pMiniRunRoleLineTag);
    }

    [Fact]
    public void OneSwipeIsOneLaneAndTheTrackHasEdges()
    {
        using var game = TestGame.Start().StartFreeRun().Swipe(-1).Swipe(-1);
        game.Drag((540, 1500), (540, 500), frames: 14).Wait(0.3f);
        // The second swipe stops at the edge, and the drag of 1000 pixels brings the cat back one
        // lane to the centre; two lanes would put it on the far edge.
        Assert.Equal(Lanes.Center, Run.pMiniRunRoleLineTag);
    }

    [Fact]
    public void TheGateCatchesACatBetweenLanesAndIgnoresTheRivals()
    {
        using var game = TestGame.Start().StartFreeRun();
        var (cat, gate) = (game.Find("ObjRoleParent/SpineRole"), Columns[119][0].Node);
        game.WaitUntil(() => gate.Position.X - cat.Position.X < 0.4f, 90);
        Run.DoRoleLineChange(1);

        // One long frame, as when the window is dragged.
        game.Stage.Step(0.08f);
        // In one step this long the gate can jump past the cat, so a test for overlap at the end
        // of the frame could miss it.
        game.Stage.Step(0.3f);
        game.WaitUntil(() => Run.pMiniGameRunState == MiniGameRunState.Step2, 2.2f);
        game.WaitUntil(() => Run.pMiniGameRunState != MiniGameRunState.Step2);
        Assert.Equal(MiniGameRunState.Over, Run.pMiniGameRunState);
    }

    [Fact]
    public void TheTrackIsLaidOutInSections()
    {
        using var game = TestGame.Start().Tap("BtnMiniRun");
        float Gap(int index) => Columns[index + 1][0].Node.LocalPosition.X - Columns[index][0].Node.LocalPosition.X;

        Assert.Equal(150, Columns.Count);
        // Sections are ten columns long, and the gap after the tenth is four times the normal one.
        // The gate at index 119 ends a group of ten too, but has no wider gap behind it.
        Assert.Equal(4 * Gap(0), Gap(9), 0.001f);
        Assert.Equal(Gap(0), Gap(119), 0.001f);
        Assert.All(Columns[119], prop => Assert.IsType<MiniRunSettlementBox>(prop));
        Assert.All(Columns[119 + 16], prop => Assert.Equal(MiniRunPropType.RewardBox2, prop.GetItemPropType()));

        var coinLanes = Columns.Take(120).Where(column => column[0].GetSectionIndexTag() < 10)
            .Select(column => column.Single(prop => prop.Node.Active).GetLineTag()).ToList();
        // Neighbouring columns differ by at most one lane, so one swipe is enough to follow the
        // coins.
        Assert.All(coinLanes.Zip(coinLanes.Skip(1)), step => Assert.InRange(step.First - step.Second, -1, 1));
    }

    private static long Count(int itemId) => ItemMgr.Inst.GetItemCount(itemId);

    private static string RewardText(TestGame game) =>
        game.WaitFor("MiniGameRewardForm").Find<MiniGameRewardForm>("MiniGameRewardForm").GetParaStr();

    /// <summary>
    /// Gems are cleared on any save passed in, so gem counts need no starting value subtracted. The
    /// tables are written in BeforeStart, so that the game finds them when it starts.
    /// </summary>
    private static TestGame Start(string loot, string bonus, PreparedSave? save = null) =>
        TestGame.Start((save ?? Saves.AfterTutorial).WithGems(0).WithBoard(), new()
        {
            BeforeStart = () =>
            {
                TableTexts.Inst.Rows("MiniGame/Run_Main", "Id=1 Type=0", "Id=2 Type=1", $"Id=3 Type=2 Param={loot}");
                TableTexts.Inst.Rows("MiniGame/Run_Bonus", $"Level=1 {bonus}");
            },
        }).StartFreeRun();
}
