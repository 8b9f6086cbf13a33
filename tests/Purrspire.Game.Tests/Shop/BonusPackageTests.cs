/*
 * Takes bonus packages from offer to end: they appear as an icon, with a cat where their row names
 * one, are claimed in a window by video, and then deliver or run out. ShowAutoPacakge brings one
 * by the automatic way, Offer one that was earned, and the two fare differently at a restart.
 * Shown reads the current packages, History the saved outcomes. Table edits fix countdowns and
 * values so that the expected numbers can be worked out.
 */
using static Purrspire.Game.Tests.Shop.Shopping;

namespace Purrspire.Game.Tests.Shop;

public sealed class BonusPackageTests
{
    private const int GoldPackage = 1001;
    private const int Crowd = 1101;
    private const int Battery = 1201;
    private const int Boost = 1401;
    private const string Icon = "TimePackageItem1/BtnItem";
    private const string Window = "BonusPackageRewardForm";

    private static BonusPackageMgr Packages => BonusPackageMgr.Inst;

    private static IEnumerable<int> Shown => Packages.Packages.Select(package => package.pPackageId);

    private static string History => SaveDataMgr.Inst.GetStringSaveData(SaveDataDefine.DS_AutoPacakageSucState, "");

    [Fact]
    public void AnAdCatsBoostSpeedsTheGymUpAndTheCatStaysUntilItsCustomersHaveCome()
    {
        using var game = Gym.WithGold(0).With(SaveDataDefine.DS_AutoPacakageSucState, "0_0_0_0_0")
            .StartWith(("BonusPackage/main", $"Id={Boost}", "Value=150,20,3,4 Bonus=10003:2"));
        Packages.ShowAutoPacakge(Boost);
        var charges = Packages.m_nLastAutoPackageNum;

        game.Tap("AdCatItem1").Tap($"{Window}/BtnVideo").Host.AnswerVideo();
        // A click after the answer must neither ask for another video nor pay the gold twice.
        game.Find<BonusPackageRewardForm>(Window).OnBtnVideoClick();

        Assert.Equal(["BonusPackage"], game.Host.Videos);
        Assert.Equal((1.5f, 2 * Income), (AdActRateMgr.Inst.GetAdActRate(), Gold));
        game.Wait(2);
        Assert.Equal("act", game.Find<Rig>("AdCatItem1/SpineCat").Animation);
        Assert.False(game.IsShown(Icon) || game.IsShown("AdCatItem1/SpriteQiPaoBg"));

        game.WaitUntilGone("AdCatItem1", 8);
        Assert.True(MainMapCustomerCatMgr.Inst.Customers.Count() >= 3);
        // The newest outcome enters on the right, 1 for claimed and 0 for let go, and the oldest
        // drops out on the left.
        Assert.Equal(("0_0_0_0_1", charges - 1), (History, Packages.m_nLastAutoPackageNum));
    }

    [Fact]
    public void AGroupOfOneIsOverAtOnceAndTheCatLeaves()
    {
        using var game = Gym.StartWith(("BonusPackage/main", $"Id={Crowd}", "Value=1"));
        Packages.ShowAutoPacakge(Crowd);

        game.Tap(Icon).Tap($"{Window}/BtnVideo").Host.AnswerVideo();

        Assert.Empty(Shown);
        Assert.False(game.IsShown("AdCatItem1"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AClaimedPackageDoesNotOutliveAnInterruptedDelivery(bool quits)
    {
        using var game = TestGame.Start(Gym);
        Offer(Boost);
        game.Tap(Icon).Tap($"{Window}/BtnVideo").Host.AnswerVideo();

        if (quits)
        {
            // The save is written in mid-delivery and the game then killed, so only what is on
            // disk at this moment counts.
            SaveDataMgr.Inst.SaveDataToDisk();
            game.Restart(killed: true);
        }
        else
        {
            game.Stage.Scenes.Load(SceneNames.Reload);
            game.Wait(1).PointOn("BtnShop");
        }

        Assert.Empty(Shown);
        Assert.False(game.IsShown("AdCatItem1"));
    }

    [Fact]
    public void WithTheAdSkipPerkADoubleClickClaimsOnce()
    {
        using var game = Gym.WithGold(0).WithCats(GameStaticDataMgr.pSkipVideoAdCatId)
            .StartWith(("BonusPackage/main", $"Id={Battery}", "Value=2 Bonus=10003:2000000000"));
        var cap = BoxCatConfigMgr.Inst.nEnergyMax;
        Offer(Battery);

        var claim = game.Tap(Icon).PointOn($"{Window}/BtnVideo");
        Assert.False(game.IsShown($"{Window}/BtnSkip"));
        game.TapAt(claim).TapAt(claim).WaitUntilGone(Window);

        // Value=2 raises the energy cap by 2; a second claim would make it 4 and double the gold.
        Assert.Equal((cap + 2, 2_000_000_000 * Income), (BoxCatConfigMgr.Inst.nEnergyMax, Gold));
    }

    [Fact]
    public void APackageCanBeOpenedAgainHoweverItsWindowWasClosed()
    {
        using var game = TestGame.Start(Gym);
        Offer(GoldPackage);

        game.Tap(Icon).Tap($"{Window}/BtnVideo").Host.AnswerVideo(SdkMgr.AnswerNotRewarded);
        game.AssertTip(BonusPackageConfigMgr.Inst.GetBonusPackageLangByLangId(11));
        game.WaitUntilGone("TipForm").Escape().WaitUntilGone(Window, 2);
        game.Tap(Icon).Tap($"{Window}/BtnSkip").Tap("ShopForm/BtnClose");
        game.Tap(Icon).WaitFor(Window, 1);
        AwayFromTheHud(() => { });

        game.Tap("BtnActivites");
        // The package window is accepted while another one is in front, and the screen is left
        // before its turn comes. The package must not go on counting as open afterwards.
        Assert.True(Packages.TryOpenWindow(Packages.Packages[0]));
        AwayFromTheHud(() => { });

        game.Tap(Icon).WaitFor(Window, 1);
    }

    [Fact]
    public void APackageThatRunsOutWaitsForItsWindowToClose()
    {
        using var game = Gym.StartWith(("BonusPackage/main", $"Id={GoldPackage}", "CountDown=5"));
        Packages.ShowAutoPacakge(GoldPackage);
        Assert.Equal("00:05", game.TextOf("AdCatItem1/TextTime"));

        game.Tap(Icon).Wait(6);
        // The 5 seconds are over, but the package stays as long as its window is open.
        Assert.Equal([GoldPackage], Shown);
        game.Tap($"{Window}/BtnClose");

        Assert.Empty(Shown);
        Assert.Equal("1_1_1_1_0", History);
    }

    [Theory]
    [InlineData(UIMapFormsType.BonusPackageReward, UIMapFormsType.GameSet, "")]
    [InlineData(UIMapFormsType.ShopPackage, UIMapFormsType.GetReward, "1_10002_5")]
    public void AWindowWithNoPackageDoesNotHoldUpItsQueue(UIMapFormsType empty, UIMapFormsType next, string parameter)
    {
        using var game = TestGame.Start(Gym);

        UIMapFormsMgr.Inst.ShowMapUIForm(empty, "7");
        // Queued behind a window that has no package to show, so it only appears if that one gives
        // way by itself.
        UIMapFormsMgr.Inst.ShowMapUIForm(next, parameter);

        Assert.True(UIMapFormsMgr.Inst.GetUIFormItem(next)!.IsFormActive());
        Assert.False(UIMapFormsMgr.Inst.GetUIFormItem(empty)!.IsFormActive());
    }

    [Fact]
    public void APackageNeedsAFreeIconAndItsCatButNotEveryPackageHasOne()
    {
        using var game = Gym.StartWith(("BonusPackage/main", $"Id={Battery}", "CatId=0"));

        Array.ForEach([777, Battery, GoldPackage, GoldPackage + 1, Crowd], Offer);

        // 777 is refused although places are free. Battery has no cat and still gets in, and with
        // GoldPackage it fills both icons, so Crowd finds none.
        Assert.Equal([Battery, GoldPackage], Shown);
        Assert.Single(game.All<MainMapAdCatItem>());
        game.Tap(Icon).Tap($"{Window}/BtnVideo").Host.AnswerVideo();
        game.Wait(1);
        Offer(GoldPackage + 1);
        // A place is free again, so GoldPackage + 1 can only be refused because its cat is already
        // out.
        Assert.Equal([GoldPackage], Shown);
    }

    [Fact]
    public void ARestartKeepsEarnedPackagesInTheirPlacesUntilTheirTimeIsUp()
    {
        using var game = Gym.StartWith(("BonusPackage/main", $"Id={Battery}", "CountDown=4000"));
        Packages.ShowAutoPacakge(GoldPackage);
        Offer(Battery);

        game.Restart(TimeSpan.FromSeconds(250));
        Assert.Equal([Battery], Shown);
        Assert.Equal((false, true), (game.IsShown("AdCatItem1"), game.IsShown("AdCatItem2")));
        // 4000 - 250 leaves 3750 seconds, which is 62 minutes and 30 seconds. The cat keeps its
        // second place though the package is now alone.
        Assert.StartsWith("62:", game.TextOf("TimePackageItem1/TextTime"));

        game.Restart(TimeSpan.FromSeconds(3750));
        Assert.Empty(Shown);
    }

    /// <summary>
    /// Two failures out of five keep the normal pool, three with the last two in a row bring the
    /// rich one, and an empty rich pool falls back to the normal one.
    /// </summary>
    [Theory]
    [InlineData("1_0_1_0_1", "1002:1", GoldPackage)]
    [InlineData("1_0_1_0_0", "1002:1", 1002)]
    [InlineData("0_0_0_0_0", "", GoldPackage)]
    public void APlayerWhoLetsPackagesGoIsOfferedRicherOnes(string history, string richPool, int expected)
    {
        using var game = Gym.With(SaveDataDefine.DS_AutoPacakageSucState, history).StartWith(
            ("level/main", "Level=9", $"BonusPackageAutoPop={GoldPackage}:1 HighValueBonusPackageAutoPop={richPool}"));

        game.Pause(TimeSpan.FromSeconds(80));
        Assert.Empty(Shown);
        game.Pause(TimeSpan.FromSeconds(10));
        Packages.OnAutoCreatPackageTimerEndCall();

        Assert.Equal([expected], Shown);
    }

    /// <summary>
    /// With 5 and 100000 in use the new tag is 1, not 100001; with 2 and 1 taken it is 3. The saved
    /// entry with tag 9 names package 777 and is dropped on loading.
    /// </summary>
    [Theory]
    [InlineData(5, 100000, 1)]
    [InlineData(2, 1, 3)]
    public void ANewPackageTakesTheNextFreeTag(int first, int last, int expected)
    {
        using var game = TestGame.Start(Gym.With(
            SaveDataDefine.DS_ShowBonusPackageIds, $"{first}:2:{Starter}:1:0:0:1,9:1:777:1:0:0:1,{last}:2:{CheerUp}:1:0:0:1"));

        Offer(GoldPackage);

        Assert.Equal([first, last, expected], Packages.GetShowPackageIndexTagArr());
    }

    [Theory]
    [InlineData("Func=4 Value=150,20,3,4", "Func=0 Value=")]
    [InlineData("CatId=201", "CatId=202")]
    public void ASavedPackageWhoseRowHasChangedIsDropped(string before, string after)
    {
        // The lambda captures this variable and runs again at each restart, so a new value takes
        // effect with the next one. The first restart, with the row unchanged, proves that the
        // package would otherwise stay.
        var cells = before;
        using var game = TestGame.Start(Gym, new()
        {
            BeforeStart = () => TableTexts.Inst.Edit("BonusPackage/main", $"Id={GoldPackage}", cells),
        });
        Offer(GoldPackage);
        game.Restart();
        Assert.Equal([GoldPackage], Shown);

        cells = after;
        game.Restart();

        Assert.Empty(Shown);
    }

    [Fact]
    public void ChargesGatherByTheHourWhileTheGameIsClosed()
    {
        using var game = TestGame.Start(Gym).Restart(new TimeSpan(5, 10, 0));

        Assert.Equal(16 + 5, Packages.m_nLastAutoPackageNum);
        // Ten minutes of the sixth hour have passed, so 50 remain, with up to a minute allowed for
        // starting.
        Assert.InRange(Packages.m_pAutoPackageLastTimeTimer!.GetLastTime(), 49 * 60, 50 * 60);
    }

    private static void Offer(int packageId) => Packages.AddNewShowPackage(PackageType.Bonus, packageId, PackageSource.LevelUp);
}
