/*
 * Follows the game from its loader to a playable main scene, and through reloads, interrupted
 * starts, a broken table and the choice of language. Tests that watch the loading itself start
 * with AsAPlayer, which returns before the game is playable, and then step or wait to the moment
 * they need. The others let TestGame finish starting and inspect the timers, windows and managers
 * that result. BarWidthsUntilMainScene records the progress bar for the two tests that check its
 * course.
 */
namespace Purrspire.Game.Tests.Framework;

public sealed class StartupTests
{
    /// <summary>
    /// Without this option the test would first get control after loading, too late to see the bar
    /// or to interrupt the data steps.
    /// </summary>
    private static readonly RunOptions AsAPlayer = new() { WaitUntilPlayable = false };

    [Fact]
    public void TheLoaderFillsItsBarAndHandsOverToTheCoveredMainScene()
    {
        using var game = TestGame.Start(Saves.New, AsAPlayer).Step();

        var widths = BarWidthsUntilMainScene(game);

        // Equality with the sorted list means that the bar never shrinks.
        Assert.Equal(widths.Order(), widths);
        // The bar is 50 wide when empty and gains 410 when full. At the handover it stands at 95
        // percent, 50 + 389.5 = 439.5.
        Assert.Equal((50, 50 + 410 * 0.95f), (widths[0], widths[^1]));
        Assert.True(game.IsShown("LoadInGameForm"));
        game.WaitUntil(() => GameMgr.Inst.pGameIsStart);
        Assert.False(game.IsShown("LoadInGameForm"));
        Assert.NotEmpty(game.Find("PoolBaseObj").Children);
        Assert.True(game.Audio.MusicPlaying);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReloadRebuildsOnlyTheScene(bool throughLoader)
    {
        using var game = TestGame.Start(options: new() { ThroughLoader = throughLoader });
        // The nodes are copied to a list before the reload, so the later comparison shows that the
        // very same timers survived and that none was added or remade.
        var timers = game.Find("TimerBaseObj").Children.ToList();

        game.Stage.Scenes.Load(SceneNames.Reload);
        var widths = BarWidthsUntilMainScene(game.Step());
        game.WaitUntilGone("LoadInGameForm").Quit();

        // Turns widths back into percentages: 4.1 is one percent of 410, so a width of 214 gives
        // (214 - 50) / 4.1 = 40.
        Assert.Equal([0, 10, 40, 60, 80, 95], widths.Distinct().Select(width => MathF.Round((width - 50) / 4.1f)));
        Assert.Equal(timers, game.Find("TimerBaseObj").Children);
        // A reload is not another login, so the count stays at 1.
        Assert.Equal(1, game.Save[SaveDataDefine.DS_GameDotPlayerLoginTimes]);
        Assert.Single(game.Sounds, "MainMusic1");
    }

    [Fact]
    public void ALevelUpByTheRecountComesBeforeTheTimersAndLeavesEachTimerMadeOnce()
    {
        // The save claims level 1 but holds a whole gym of rank 3, so the recount at start-up must
        // raise the level.
        using var game = TestGame.Start(Saves.AfterTutorial.WithWholeGym(rank: 3).AtLevel(1));

        Assert.True(PlayerMgr.Inst.m_nPlayerLv > 1);
        Assert.NotEmpty(BonusPackageMgr.Inst.Packages);
        var timers = game.Find("TimerBaseObj").Children.Select(timer => timer.Name).ToList();
        // One timer for each pack shows that none was made twice, by the level-up and again by the
        // normal timer step.
        Assert.Equal(BonusPackageMgr.Inst.Packages.Count, timers.Count(name => name == nameof(ShowPackageTimer)));
        // The packs that the level-up offered were timed before the lasting timers were made, so the clock tells them first.
        Assert.All(timers.Take(BonusPackageMgr.Inst.Packages.Count), name => Assert.Equal(nameof(ShowPackageTimer), name));
    }

    [Fact]
    public void StartUpMakesEveryWindowAndTheLastingTimersInTheirOrder()
    {
        using var game = TestGame.Start(Saves.New);

        // One window of each type, registered and named after its class, and each level's windows on a layer of their own.
        var forms = game.Stage.Root.GetAll<UIMapFormBaseItem>().ToList();
        var types = Enum.GetValues<UIMapFormsType>().Where(type => type > UIMapFormsType.BaseType);
        // Sorting the forms' types and comparing with the enum's values finds a missing window and
        // a doubled one alike.
        Assert.Equal(types, forms.Select(form => form.GetFormType()).Order());
        Assert.All(forms, form =>
        {
            Assert.Same(form, UIMapFormsMgr.Inst.GetUIFormItem(form.GetFormType()));
            Assert.Equal(form.GetType().Name, form.GetFormObj().Name);
        });
        // Groups the windows by level. Assert.Single requires one shared parent within a level,
        // and the checks below require a different parent for each level, in ascending sibling
        // order under one common node.
        var layers = forms.GroupBy(form => form.GetFormLv()).OrderBy(level => level.Key)
            .Select(level => Assert.Single(level.Select(form => form.Node.Parent).Distinct())).ToList();
        Assert.Equal(layers.Distinct().OrderBy(layer => layer!.SiblingIndex), layers);
        Assert.Single(layers.Select(layer => layer!.Parent).Distinct());

        string[] lasting =
        [
            "PlayerEnergyTimer", "AutoPackageLastTimeTimer", "AutoCreatPackageTimer", "StockPotTimer",
            "MergeBoxOpenToolTimer", "MergeBoxOpenToolTimer", "ChallengeTaskTimer", "ChallengeTaskTimer",
            "ChallengeTaskTimer", "ChallengeTaskTimer", "AdActRateTimer", "ShopGiftShowTimer", "WeakGuideTimer",
            "GoToTipTimer", "OnLineRewardTimer", "DailyAttendLastedDaysTimer", "RoomRichCatShowTimer",
            "RoomRichCatDivTimer", "RoomDialogCatDivTimer", "RoomDialogCatCachTimer", "MergeBoxGotchaTimeTimer",
            "AutoPickAndSolicitToolCatTimer", "MainMapBoxLightningBoxRobotTimer", "NewDayTimer",
        ];
        // The order of children matters because timers are told of time in that order. Further
        // timers may follow the listed ones, so just the head of the list is compared.
        Assert.Equal(lasting, game.Find("TimerBaseObj").Children.Take(lasting.Length).Select(timer => timer.Name));
    }

    [Fact]
    public void TimeAwayDuringTheReloadSceneIsOfferedOnceTheMainSceneIsBack()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithFunctions(Enum.GetValues<GameFuncType>()));
        // Choosing a language reloads the scene, and the second's wait puts the two-day pause in
        // the middle of that reload, when no main scene can show the offer.
        game.Tap("BtnSet").Tap("BtnCn").Wait(1).Pause(TimeSpan.FromDays(2));

        game.WaitFor("LoadInGameForm").WaitUntilGone("LoadInGameForm");

        Assert.Equal(UIMapFormsType.OfflineReward, UIMapFormsMgr.Inst.GetFrontShowUIType());
    }

    [Fact]
    public void ClosingAmidTheDataStepsDoesNotUseUpTheFirstStart()
    {
        // Waits just until the flag is set, which is before the start has finished, and then
        // breaks the start off.
        using var game = TestGame.Start(Saves.New, AsAPlayer).WaitUntil(() => GameVersionMgr.Inst.pIsStartPlayVersion2);

        game.Restart().WaitUntil(() => GameMgr.Inst.pGameIsStart);
        Assert.True(GameVersionMgr.Inst.pIsStartPlayVersion2);

        // The previous start ran to its end, and that is what uses up the flag; this one must find
        // it cleared.
        game.Restart().WaitUntil(() => GameMgr.Inst.pGameIsStart);
        Assert.False(GameVersionMgr.Inst.pIsStartPlayVersion2);
    }

    [Fact]
    public void ABrokenTableStopsTheLoaderAndSavesNothing()
    {
        using var game = TestGame.Start(Saves.New, AsAPlayer with
        {
            BeforeStart = () => TableTexts.Inst.Substitute(TablePaths.Shop, "{"),
        });

        // The loader's exception comes out of the wait, since stepping the game runs the loading.
        Assert.Throws<TableFormatException>(() => game.Wait(1));
        game.Quit();
        // Quitting after the failed start must not write a half-loaded state over the player's
        // save.
        Assert.Empty(game.Save.Values);
    }

    /// <summary>
    /// Saved 0 leaves the choice to the system, while 1 holds even against a Chinese locale. The
    /// value 9 is no known language, so the locale decides again. In zh-Hans-HK the script outranks
    /// the region.
    /// </summary>
    [Theory]
    [InlineData("de-DE", 0, LanguageType.En)]
    [InlineData("zh_CN.UTF-8", 0, LanguageType.Cn)]
    [InlineData("zh-Hans-HK", 0, LanguageType.Cn)]
    [InlineData("zh-TW", 0, LanguageType.Tc)]
    [InlineData("zh-TW", 1, LanguageType.En)]
    [InlineData("zh-Hant", 9, LanguageType.Tc)]
    public void TheSavedLanguageOutranksTheSystems(string locale, int saved, LanguageType expected)
    {
        using var game = TestGame.Start(Saves.New.In((LanguageType)saved), new() { SystemLocale = locale });

        Assert.Equal(expected, LanguageMgr.Inst.CurLanguageType);
    }

    /// <summary>
    /// Samples the bar at each check until the main scene is current. The width is added before the
    /// scene is compared, so the last entry is the one at the handover. The loader must already
    /// exist, which is why callers step the game first.
    /// </summary>
    private static List<float> BarWidthsUntilMainScene(TestGame game)
    {
        var bar = game.Find("ImgProBg/ImgPro");
        var widths = new List<float>();
        game.WaitUntil(() =>
        {
            widths.Add(bar.Size.X);
            return game.Stage.Scenes.CurrentName == SceneNames.Main;
        });
        return widths;
    }
}
