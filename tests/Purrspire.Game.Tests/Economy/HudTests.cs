/*
 * Checks what the HUD and the level windows show as popularity, income, level, view and gold
 * change. The tests set the state through a prepared save or the managers, step or wait so that
 * the screen catches up, then read texts, sizes and visibility by object name. Taps go through the
 * screen, so what lies over a button or a door counts as well.
 */
namespace Purrspire.Game.Tests;

public sealed class HudTests
{
    private static PlayerMgr Player => PlayerMgr.Inst;
    private static UIMapFormsMgr Forms => UIMapFormsMgr.Inst;

    /// <summary>
    /// Goes straight to the room without a door, then steps once so that the HUD is read after the
    /// change of view. The caller disposes the game.
    /// </summary>
    private static TestGame InFirstRoom(PreparedSave save)
    {
        var game = TestGame.Start(save.WithBuildings(1, 2).WithDevices(SportRoomDataMgr.FirstTreadmillId));
        SportRoomMapMgr.Inst.GoToRoom(MainMapBuildMgr.FirstRoomId);
        return game.Step();
    }

    [Fact]
    public void PopularityCountsUpOnlyOnceItsIconLandsAndTheLevelWindowAgrees()
    {
        using var game = TestGame.Start();
        // One point under the level's end is the most that can be added with the player still at
        // level 1.
        var need = LevelSpan.Of(1).End;
        Player.AddMoodNum(need - 1);
        Forms.pRewardPickForm.ShowGetMoodAnim(1, Vec2.Zero, RewardPickForm.LocalPoint);
        // The points are already in the player's total here; the text stays at 0 while the icon
        // flies and catches up after it.
        Assert.Equal($"0/{need}", game.Wait(0.5f).TextOf("MainMenuForm2/TextMood"));
        Assert.Equal($"{need - 1}/{need}", game.Wait(2).TextOf("MainMenuForm2/TextMood"));

        game.Tap("ImgBgLv").WaitFor("LvInfoForm");
        Assert.Equal($"({need - 1}/{need})", game.TextOf("LvInfoForm/TextPro"));
        Assert.False(game.Find<Button>("ImgBgLv").Interactable);
    }

    [Fact]
    public void BarsStayInTheirFramesPastTheTopLevelAndAHugeIncomeDoesNotWrap()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.AtLevel(99));
        Player.AddMoodNum(10_000_000);
        // This income fits in 32 bits, but twice as much would not, so a sum done on it in an int
        // could come out negative.
        Player.ReCountIncomeNum(1_200_000_000);
        Forms.pMainMenuForm2.RefreshOnMapFormsShow();
        Forms.ShowMapUIForm(UIMapFormsType.LvInfo);
        Forms.ShowLvUpForm(Player.m_nPlayerLv);
        game.WaitFor("LvUpForm/TextClostTip");

        // A bar's width over its parent's: above 1 it would stick out of its frame, and under 0.9
        // it would not look full.
        foreach (var bar in ((string[])["ImgLvPro", "LvInfoForm/ImgPro", "LvUpForm/ImgPro1"]).Select(game.Find))
            Assert.InRange(bar.Size.X / bar.Parent!.Size.X, 0.9, 1);
        // The long literal keeps the product in 64 bits; in an int it would overflow with a
        // recovery time above 268.
        Assert.Equal($"{8_000_000L * BoxCatConfigMgr.Inst.nEnergyRecoverTime}", game.TextOf("ImgBgLv1/TextIncome"));
    }

    [Fact]
    public void ALevelUpPlaysToItsEndBeforeItCanCloseAndThenPresentsItsFunction()
    {
        using var game = TestGame.Start();
        Player.AddMoodNum(LevelSpan.Of(1).End);
        Player.ShowPlayerLvUpForms();
        // Both ways of closing are tried early, a tap and Escape; the window must outlast them and
        // still show the old level.
        game.Wait(1).TapAt(Canvas.Screen.Center).Escape().Wait(0.3f);
        Assert.True(game.IsShown("LvUpForm"));
        Assert.Equal("1", game.TextOf("LvUpForm/TextLv"));

        // The closing tip marks the end of the animation, and only by then has the number turned
        // to 2.
        Assert.Equal("2", game.WaitFor("LvUpForm/TextClostTip").TextOf("LvUpForm/TextLv"));
        game.Tap("LvUpForm/BtnClose").WaitFor("SystemUnlockForm");
        var titleId = LvConfigMgr.Inst.GetLvConfigDataByLv(2)!.UnlockFuncTitleIds[0];
        Assert.Equal(LvConfigMgr.Inst.GetLvLangByLangId(titleId), game.TextOf("TextFuncInfo"));
    }

    [Fact]
    public void TheBottomBarFollowsTheViewAndLockedButtonsExplainThemselves()
    {
        // The filter keeps this order, so the expected names must follow it; the first three are
        // the map's.
        string[] buttons =
            ["BtnBoxCats", "BtnMergeBox", "BtnMainBuild", "BtnRoomBuild", "BtnBackToMainMap", "BtnRoomDeviceUnlock"];
        using var game = InFirstRoom(Saves.AfterTutorial);
        Assert.Equal(["BtnRoomBuild", "BtnBackToMainMap"], buttons.Where(name => game.IsShown($"MainMenuForm1/{name}")));

        game.Tap("BtnBackToMainMap");
        Assert.Equal(buttons[..3], buttons.Where(name => game.IsShown($"MainMenuForm1/{name}")));
        Assert.False(game.IsShown("ImgBgIncome/BtnTest"));
        game.Tap("BtnBoxCats").WaitFor("TipForm");
        Assert.Equal(LvConfigMgr.Inst.GetLvLangByLangId(103), game.TextOf("TipForm/TextContent"));

        // Unlocking lights the tag and takes the lock away without a change of view.
        CustomerCatMgr.Inst.OnCatIllustrateFuncUnlockCall(isInitData: true);
        Assert.Equal((true, false), (game.IsShown("ImgTagBoxCats"), game.IsShown("BtnBoxCats/ImgLock")));
    }

    [Fact]
    public void ATrayGrowsWithItsButtonsAndADoorBehindItTakesNoTap()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithBuildings(1, 2, 3, 4, 5, 6));
        // Stepped before it is measured, here and after the unlock, so that the tray has been laid
        // out for the buttons then shown.
        var width = game.Step().Find("ImgTrayRight").Size.X;
        AchieveMgr.Inst.OnUnlockAchieveFuncCall();
        Assert.True(game.Step().Find("ImgTrayRight").Size.X > width);

        // The point is off the button, to its left and below, where the tray covers a door; had
        // the tap gone through, the view would have left the map.
        game.TapAt(game.Find("BtnMiniRun").Position + (-62, -40)).Wait(1);
        Assert.True(ShowCameraMgr.Inst.IsShowingMainMap);
    }

    [Fact]
    public void TheGiftButtonsLieOnATrayThatShrinksAsTheyGo()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.AtLevel(20).WithWholeGym()
            .WithGiftPacks(GameStaticDataMgr.pNewPlayerShopPackageId, GameStaticDataMgr.pPlugShopPackageId));
        var tray = game.Step().Find("ImgTrayGifts");
        var height = tray.Size.Y;
        foreach (var gift in new[] { "BtnXinShouGift", "BtnJiaYouGift" })
        {
            var (button, behind) = (game.Find(gift).WorldRect, tray.WorldRect);
            // Two opposite corners inside are enough, since both shapes are upright rectangles.
            Assert.True(behind.Contains(button.Min) && behind.Contains(button.Max), $"{gift} hangs off its tray");
        }

        game.Find("BtnJiaYouGift").Active = false;
        // One gift remains, so the tray must lose height without vanishing.
        Assert.InRange(game.Step().Find("ImgTrayGifts").Size.Y, 1, height - 1);
    }

    [Theory]
    [InlineData(1_000_000, true)]
    [InlineData(1, false)]
    public void TheShortcutBuysTheCheapestDeviceOnceIfTheGoldIsThere(long gold, bool isBought)
    {
        using var game = InFirstRoom(Saves.AfterTutorial.AtLevel(7).WithGold(gold));
        // Rooms 1 and 2 are the ones that the prepared save has built; the cheaper of their next
        // devices is the one expected.
        var cheapest = ((int[])[1, 2]).Select(MainMenuBtnRoomDeviceUnlock.NextDeviceOf).MinBy(device => device!.Cost)!;
        Assert.Equal(isBought, game.IsShown("ImgGoldEnoughTag"));

        // The point is found once, before buying, so the second tap lands on the same spot
        // whatever the button does after the first. Gold must fall by one price only.
        var button = game.PointOn("BtnRoomDeviceUnlock");
        game.TapAt(button).TapAt(button);
        Assert.Equal(isBought, SportRoomDataMgr.Inst.IsDeviceUnlocked(cheapest.Id));
        Assert.Equal(isBought ? gold - cheapest.Cost : gold, Player.GetPlayerGoldNum());
    }
}
