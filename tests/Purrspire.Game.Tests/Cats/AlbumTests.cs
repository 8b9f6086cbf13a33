/*
 * Walks through the cat album as a player does: from the menu to a cat's page, and on to its star
 * rewards, its next star and the windows that announce them. OpenCat does the way in and first
 * changes the cat's table rows, so that costs, visits and bonuses are known numbers. The checks
 * compare stars, chips and gems in the managers with the dots, panels and texts on screen.
 * Biscuit, Domino, Pebble and Latte form one group that pays with the same chip.
 */
namespace Purrspire.Game.Tests;

public sealed class AlbumTests
{
    private const int Biscuit = 10;
    private const int Domino = 11;
    private const int Pebble = 12;
    private const int Latte = 13;
    private const int Chip = 20001;

    private static PreparedSave Gym => Saves.AfterTutorial.AtLevel(8);
    private static CustomerCatMgr Cats => CustomerCatMgr.Inst;
    private static long Chips => ItemMgr.Inst.GetItemCount(Chip);
    private static long Gems => PlayerMgr.Inst.GetPlayerGemsNum();

    [Fact]
    public void AStarRewardIsPaidOnceAndItsDotsGoOut()
    {
        // Pebble's first star is already claimed, so that Biscuit's reward is what lights the
        // tab's dot and claiming it can put the dot out.
        using var game = OpenCat(Gym.WithClaimedStars(Pebble, 1), Biscuit, "StarBonus=1:10002:7");
        var (gems, dot) = (Gems, Cats.pCatIllustratedForm!.GetCatItem(Biscuit)!.Node.Find("ObjRedDotTip"));
        Assert.True(dot.Active && game.IsShown("TypeSel/ObjRedDotTip1") && game.IsShown("BtnRewards/ObjRedDotTip"));

        game.Tap("BtnRewards").Tap("CatLvReward/RewardItem1/BtnItem");
        // The second press goes straight to the item, which is claimed by now; the gems may grow
        // by 7, not 14.
        game.Find<CatInfoLvRewardItem>("CatLvReward/RewardItem1").OnBtnItemClick();

        Assert.Equal(gems + 7, Gems);
        Assert.True(game.IsShown("CatLvReward/RewardItem1/ImgTagGot"));
        Assert.False(dot.Active || game.IsShown("TypeSel/ObjRedDotTip1"));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    public void AGuidedPressClaimsOnlyAnEarnedReward(int star, int claimed)
    {
        // The second star's reward is the one asked about below, so with one star the press must
        // leave its state at 0.
        using var game = OpenCat(Gym.WithCat(Pebble, star), Pebble, "StarBonus=1:10002:7");
        Cats.pCatInfoForm!.OnGuideLvRewardBtnClick();
        Assert.Equal(claimed, Cats.GetCatLvRewardState(Pebble, 2));
    }

    [Fact]
    public void SpendingAGroupsChipsPutsOutTheDotsOfItsOtherCats()
    {
        // Both cats have visits enough and draw on the same 999 chips. Latte's star is claimed, so
        // its dot can only stand for a star it could buy, and Pebble's purchase leaves 0 chips for
        // that.
        var save = Gym.WithCat(Pebble, 1, served: 99).WithCat(Latte, 1, served: 99)
            .WithClaimedStars(Latte, 1).WithItem(Chip, 999);
        using var game = OpenCat(save, Pebble, "ChipCost=999");
        var dot = Cats.pCatIllustratedForm!.GetCatItem(Latte)!.Node.Find("ObjRedDotTip");
        Assert.True(dot.Active);

        game.Tap("BtnLvUp");
        Assert.False(dot.Active);
    }

    [Fact]
    public void TheDotOfAHiddenPageShowsOnItsTab()
    {
        // Cat 104 is on the second page, whose list stays hidden until its tab is tapped, so the
        // tab has to carry the dot.
        using var game = TestGame.Start(Gym.WithCats(104));
        OpenAlbum(game);
        Assert.True(game.IsShown("TypeSel/ObjRedDotTip2"));
        Assert.False(game.IsShown("ScrollItems2"));

        game.Tap("BtnType2").Tap(Cats.pCatIllustratedForm!.GetCatItem(104)!.m_pBtnItem).WaitFor("CatInfoForm");
        Assert.Equal(CatLooks.FirstRow(104)!.Name, game.TextOf("CatInfoForm/ObjContent/TextName"));
        Assert.False(game.IsShown("ScrollItems1"));
    }

    [Theory]
    [InlineData(0, 0, 99, "Lock", "ObjUnlockInfo", 1, 99)]
    [InlineData(1, 3, 99, "NeedTrain", "ObjSolicitedInfo", 2, 99)]
    [InlineData(1, 5, 5, "NeedChip", "ObjLvUp", 1, 5)]
    [InlineData(1, 5, 8, "CanStarLvUp", "ObjLvUp", 2, 2)]
    [InlineData(3, 5, 99, "MaxStarLv", "ObjMaxLvInfo", 3, 99)]
    public void TheTutorialsPressFollowsThePanelsState(
        int star, int served, int chips, string state, string panel, int starAfter, int chipsAfter)
    {
        var save = (star > 0 ? Gym.WithCat(Domino, star, served) : Gym).WithItem(Chip, chips);
        // A star needs 5 visits and 6 chips here. With 3 visits the guided press still gives the
        // star and takes no chips, with 5 chips it does nothing, and 8 chips leave 2. A locked cat
        // and one at its last star keep their chips too.
        using var game = OpenCat(save, Domino, "ClaimBeforeUpdate=5 ChipCost=6");
        Assert.Equal(state, game.Find<CatInfoCatLvInfo>("CatLvInfo").GetCatState());
        Assert.Equal(panel, Assert.Single(game.Find("CatLvInfo").Children, child => child.Active).Name);

        Cats.pCatInfoForm!.OnGuideLvUpBtnClickCall();

        Assert.Equal((starAfter, chipsAfter), (Cats.GetCatStarLv(Domino), Chips));
        // A locked cat reads as star 1 after the press, so Math.Max keeps that case from expecting
        // the window of a new star.
        Assert.Equal(starAfter > Math.Max(1, star), game.IsShown("CatLvUpForm"));
    }

    [Fact]
    public void TheLastStarOfAGroupBringsItsCatAndTurnsSpareChipsIntoGems()
    {
        // The other three are at their last star, so Biscuit's is the last use for the chips: 12
        // less the cost of 5 leaves 7, which become 14 gems. The changed bonus brings cat 20.
        var save = Gym.WithCat(Biscuit, 1, served: 99).WithCat(Domino, 5).WithCat(Pebble, 5).WithCat(Latte, 5).WithItem(Chip, 12);
        using var game = OpenCat(save, Biscuit, "ChipCost=5 StarBonus=2:20");
        var gems = Gems;

        game.Tap("BtnLvUp").Wait(0.5f).TapAt(Canvas.Screen.Center).Wait(0.3f);
        Assert.True(game.IsShown("CatLvUpForm/ImgStar2/ImgLightStar"), "A tap during the pop must not close the window.");

        // The windows come one after another, each when the one before it is closed: the star, the
        // new cat, then the exchange of chips.
        game.Tap("CatLvUpForm/BtnClose").Tap("CatUnlockForm/BtnClose").WaitFor("CatChipChangeForm");
        Assert.Equal(("x7", "x14"), (game.TextOf("TextChipNum"), game.TextOf("TextGemNum")));
        Assert.Equal((0, gems + 14), (Chips, Gems));
        Assert.True(Cats.IsCatUnlock(20));
        game.Tap("CatChipChangeForm/BtnClose").WaitUntilGone("CatChipChangeForm");
        Assert.True(game.IsShown("ObjMaxLvInfo"));
    }

    [Fact]
    public void TheNewStarHoldsTheWindowUntilItsSkillHasBeenRead()
    {
        using var game = OpenCat(Gym.WithCat(Biscuit, 1, served: 99).WithItem(Chip, 99), Biscuit, "ChipCost=5");
        // The wait is for reading a skill, so the test means something only if the second star has
        // a text.
        Assert.NotNull(CatConfigMgr.Inst.GetCatConfigDataByCatIdAndStarLv(Biscuit, 2)!.SkillText);

        // The pop, the fade to the new skill, and a moment to read it.
        game.Tap("BtnLvUp").WaitFor("CatLvUpForm/ImgStar2/ImgLightStar").Wait(1.4f);
        // Touches are still held after 1.4 seconds and free after 1.6, so the hold must end
        // between the two.
        Assert.True(game.IsShown("CatLvUpForm/ImgStopTouch"));
        game.Wait(0.2f);
        Assert.False(game.IsShown("CatLvUpForm/ImgStopTouch"));
    }

    [Theory]
    [InlineData(GameStaticDataMgr.pZhaoCaiMaoId, 1.5f)]
    [InlineData(GameStaticDataMgr.pXiangZiMaoId, 2.5f)]
    [InlineData(Domino, 2.5f)]
    public void ANewCatStandsOnThePodiumAtItsOwnSize(int catId, float scale)
    {
        using var game = TestGame.Start(Gym);
        UIMapFormsMgr.Inst.ShowMapUIForm(UIMapFormsType.CatUnlock, $"{catId}");

        var figure = game.WaitFor("CatUnlockForm/SpineCat").Find("CatUnlockForm/SpineCat");
        Assert.Equal((new Vec2(0, 135), new Vec2(scale, scale)), (figure.LocalPosition, figure.LocalScale));
    }

    [Fact]
    public void AVisitMovesTheBarOfTheOpenPage()
    {
        // The visit comes while the page is open, so the bar must move without being opened again:
        // 3 of 5 visits is 0.6.
        using var game = OpenCat(Gym.WithCat(Pebble, 1, served: 2), Pebble, "ClaimBeforeUpdate=5");
        Cats.OnCustomerCatSolicitedCall(Pebble);
        Assert.Equal(0.6f, game.Find<Image>("ImgSolicitedPro").FillAmount, 0.001f);
    }

    [Fact]
    public void EveryCatCanBeShownOff()
    {
        using var game = TestGame.Start(Gym);
        foreach (var catId in CatConfigMgr.Inst.GetAllCatIds().Where(id => CatLooks.FirstRow(id)!.Page <= CatLooks.StaffPage))
        {
            Cats.UnlockCatCall([catId], CatUnlockSource.Level, 1);
            UIMapFormsMgr.Inst.ShowMapUIForm(UIMapFormsType.CatInfo, $"{catId}");
            // Unlocking and opening the page put up two windows, and the new cat's is closed first
            // to reach the page below. Both must be gone before the next cat.
            game.Tap("CatUnlockForm/BtnClose").Tap("CatInfoForm/BtnClose").WaitUntilGone("CatInfoForm");
        }

        Assert.Empty(game.Errors);
    }

    private static void OpenAlbum(TestGame game) =>
        game.Tap(game.All<MainMenuBtnBoxCats>().Single().Node).WaitFor("CatIllustratedForm");

    private static TestGame OpenCat(PreparedSave save, int catId, string rowChanges)
    {
        // The tables are edited before the start, and only in this cat's rows; the other cats of
        // its group keep their own costs and bonuses.
        var options = new RunOptions { BeforeStart = () => TableTexts.Inst.Edit("Cat/main", $"Id={catId}", rowChanges) };
        var game = TestGame.Start(save, options);
        OpenAlbum(game);
        return game.Tap(Cats.pCatIllustratedForm!.GetCatItem(catId)!.m_pBtnItem).WaitFor("CatInfoForm").Wait(0.3f);
    }
}
