/*
 * Loads small hand-written tables and checks what the config managers make of them: defaults,
 * errors, indexes, bands, draws and parsed lists. A test edits _texts first and then calls Load,
 * which sets up a new stage, opens a save and reads all tables; edits made later would come too
 * late. Log lines are gathered in _log, so tests can also require that a problem is logged once or
 * not at all. Clock and seed are fixed, which keeps the draws repeatable.
 */
namespace Purrspire.Game.Tests;

public sealed class ReaderTests
{
    private readonly TableTexts _texts = new();
    private readonly List<string> _log = [];

    [Fact]
    public void TablesAreReadOnceWhetherAtOnceOrInSteps()
    {
        NewStage();
        var config = AConfigMgr.Inst;
        // The step after the last one succeeds without reading anything, so the item ids are still
        // empty.
        Assert.True(config.ReadData(config.GetAllReadNum()));
        Assert.Empty(ItemConfigMgr.Inst.pItemIds);

        // Steps 0 to 24 read the tables one by one, as a loading screen would need.
        Assert.All(Enumerable.Range(0, 25), step => Assert.True(config.ReadData(step)));
        var items = ItemConfigMgr.Inst.pItemIds;
        config.ReadData();

        // After the reading in one go a single step is refused, and the same list instance shows
        // that nothing was read twice.
        Assert.False(config.ReadData(7));
        Assert.Same(items, ItemConfigMgr.Inst.pItemIds);
        Assert.NotNull(SoundConfigMgr.Inst.GetClipBySoundType(SoundType.MainMusic1));
        Assert.Empty(_log);
    }

    [Fact]
    public void MissingFilesAndSheetsLeaveDefaults()
    {
        _texts.Substitute(TablePaths.Cat, null);
        _texts.Substitute(TablePaths.Level, null);
        // The sheet main is null, ClickDmg comes twice and X is unknown. The later value, 4, wins,
        // X is passed over, and settings not given keep their defaults of 7 and 20.
        _texts.Substitute(TablePaths.BoxCat, """
            {"main": null, "cfg": [{"key": "ClickDmg", "value": 3}, {"key": "ClickDmg", "value": 4}, {"key": "X", "value": "x"}]}
            """);
        Load();

        Assert.Equal((4, 7, 20),
            (BoxCatConfigMgr.Inst.nClickDmg, BoxCatConfigMgr.Inst.nCustomerMaxCount, BoxCatConfigMgr.Inst.nEnergyMax));
        Assert.Equal(10000, LvConfigMgr.Inst.GetFuncUnlockLvByGameFuncType(GameFuncType.FuncShop));
        Assert.Equal("", CatConfigMgr.Inst.GetCatLangByLangId(1));
        Assert.Equal(0, CatConfigMgr.Inst.GetCatMaxStarLv(10));
        // The one line comes from asking for the top star of cat 10; it says that this cat has
        // none. The other lookups must stay silent.
        Assert.Equal(["顾客猫 10 没有最大星级"], _log);

        // Callers count these without asking first.
        Assert.Empty(CatConfigMgr.Inst.GetCatDialogDataList(10));
        Assert.Empty(CatConfigMgr.Inst.GetCatGroupIdsByGroup1(1));
        Assert.Empty(RoomDialogCatConfigMgr.Inst.GetDialogContentListByGroupId(-1));
    }

    /// <summary>
    /// The first two rows break a key by value or by repetition, and the message must lead to the
    /// spot: table, sheet, row counted from 1, and key. The third gives two parts where three are
    /// needed.
    /// </summary>
    [Theory]
    [InlineData("Sound", "groupID=1", "groupID=0", "Config/Sound, row 2, key \"groupID\"")]
    [InlineData("level/main", "Level=2", "Level=1", "Config/level, sheet \"main\", row 2, key \"Level\"")]
    [InlineData("MiniGame/Config", "Key=RunResultText", "Value=1,2", "fewer than 3 parts")]
    public void ABadTableStopsTheLoad(string sheet, string match, string changes, string message)
    {
        _texts.Edit(sheet, match, changes);

        Assert.Contains(message, Assert.Throws<TableFormatException>(() => Load()).Message);
    }

    [Fact]
    public void TextsFollowTheLanguageAndOnlyCatTextsBreakLines()
    {
        // In a verbatim string \n is a backslash and a letter, as in the table. Cat texts turn it
        // into a line break, item texts keep it. Of two rows with ID 1 the first wins, unlike the
        // settings, where the last does.
        _texts.Rows("Cat/language", @"ID=1 ENG=a\nb SZH=简 TZH=繁", "ID=1 ENG=later");
        _texts.Rows("Item/language", @"Id=1 ENG=a\nb");
        Load();

        Assert.Equal(("a\nb", @"a\nb"), (CatConfigMgr.Inst.GetCatLangByLangId(1), ItemConfigMgr.Inst.GetItemLangByLangId(1)));
        // The language is looked up on each call, so no reload is needed.
        LanguageMgr.Inst.CurLanguageType = LanguageType.Cn;
        Assert.Equal("简", CatConfigMgr.Inst.GetCatLangByLangId(1));
        LanguageMgr.Inst.CurLanguageType = LanguageType.Tc;
        Assert.Equal("繁", CatConfigMgr.Inst.GetCatLangByLangId(1));
    }

    [Fact]
    public void BandsHoldTheirUpperEndAndDrawByLevel()
    {
        _texts.Rows("BoxCat/main",
            "Id=1 MinGoldPack=-10000000 MaxGoldPack=500 LowLevelDrawPool=7:0,8:0 DrawPool=1:0,2:5 HighLevelDrawPool=3:1",
            "Id=2 MinGoldPack=500 MaxGoldPack=2000", "Id=3 MinGoldPack=2000 MaxGoldPack=10000000");
        _texts.Rows("BoxCat/cfg", "key=LowLevel value=2", "key=HighLevel value=4");
        Load();
        var boxes = BoxCatConfigMgr.Inst;

        // The table counts in hundredths: 500 is a balance of 5, which still belongs to band 1,
        // while 5.01 falls into band 2. The first and last balances lie outside the table's limits
        // and still get the outermost bands.
        float[] balances = [-250000, 5, 5.01f, 20, 250000];
        Assert.Equal([1, 1, 2, 2, 3], balances.Select(balance => boxes.GetBoxCreatRataConfigDataByGoldPackNum(balance)!.Id));
        // Level 1 is below LowLevel and level 5 above HighLevel; 2 to 4, both limits included, use
        // DrawPool. There 1 has weight 0, so 2 is drawn. If all weights are 0, as in the low pool,
        // the first entry, 7, is taken.
        Assert.Equal([7, 2, 2, 2, 3],
            Enumerable.Range(1, 5).Select(lv => boxes.DrawBoxCatId(boxes.m_pBoxCreatRataConfigDataList[0], lv)));
    }

    [Fact]
    public void TheSavedEnergyCapBeatsTheTable()
    {
        var save = new MemorySave();
        _texts.Rows("BoxCat/cfg", "key=EnergyMax value=30");
        Load(save);
        BoxCatConfigMgr.Inst.AddPlayerMaxEnergyNum(5);
        // The second Load opens the same save, so the raised cap has to be written first. It reads
        // 30 from the table again, yet 30 + 5 must remain.
        SaveDataMgr.Inst.SaveDataToDisk();

        Load(save);

        Assert.Equal(35, BoxCatConfigMgr.Inst.nEnergyMax);
    }

    [Fact]
    public void CatsAreIndexedByTabGroupAndRarity()
    {
        _texts.Rows("Cat/main",
            "Id=1 Group=5 Rare=3 StarBonus=2:105:9 Skill=1012:5:6,103", "Id=2 Group=5 Rare=1 StarBonus=1:10001:5000000000",
            "Id=2 Group=5 StarLevel=2", "Id=3 Group=4 ChipId=7",
            "Id=4 Page=2 Group=9", "Id=5 Page=2 Group=8", "Id=6 Page=3 Group=1");
        _texts.Rows("Cat/cfg", "key=GoldRushCatRate value=0.025", "key=CatBasicMoveSpeed value=2");
        Load();
        var cats = CatConfigMgr.Inst;
        var (first, second) = (cats.m_pCatDataList[0], cats.m_pCatDataList[1]);

        // Groups of the first tab are sorted by number and their cats by rarity, so cat 2 precedes
        // cat 1. The second tab keeps the table's order, 9 before 8.
        Assert.Equal([4, 5], cats.GetCatGroups1());
        Assert.Equal([2, 1], cats.GetCatGroupIdsByGroup1(5));
        Assert.Equal([9, 8], cats.GetCatGroupCatDataDic2().Keys);
        // The rate is held in thousandths: 0.025 becomes 25.
        Assert.Equal((2, 4, 25), (cats.GetCatMaxStarLv(2), cats.GetGroupByCostChip(7), cats.fRichCatTriggerRate));
        // A star bonus of kind 2 keeps its id, 105, but no number. The 5000000000 does not fit 32
        // bits, so the number must stay a long.
        Assert.Equal((105, 0, 5000000000), (first.StarRewardItemId, first.StarRewardItemNum, second.StarRewardItemNum));
        Assert.Equal([5, 6], first.SkillParaDic[1012]);
        Assert.Equal(2 * first.ActScale, first.GetMoveSpeed());
    }

    [Fact]
    public void LevelsFollowPopularityAndLearnTheirPackagesCats()
    {
        _texts.Rows("BonusPackage/main", "Id=7 CatId=70");
        _texts.Rows("Task/main", "Id=1 BonusPackagePop=2:7,1:7");
        _texts.Rows("level/main", "Level=1 NeedPop=10 FuncUnlock=0,5 BonusPackagePop=1:7,2:7,1:8 BonusPackageAutoPop=7:1",
            "Level=2 NeedPop=30 FuncUnlock=0", "Level=3 NeedPop=60", "Level=4 NeedPop=100");
        Load();
        var first = LvConfigMgr.Inst.GetLvConfigDataByLv(1)!;

        // NeedPop is what it takes to leave a level: 9 stays at level 1 and 10 reaches level 2.
        // Beyond the last threshold the level stays at 4.
        Assert.Equal([1, 2, 2, 3, 4, 4], new[] { 9, 10, 29, 30, 60, 500 }.Select(LvConfigMgr.Inst.GetMoodToLv));
        Assert.Equal([5], first.UnlockFuncs);
        // The list keeps one place per entry. Package 7 leads to cat 70 under kind 1, kind 2 gives
        // 0, and so does package 8, which has no row.
        Assert.Equal([70, 0, 0], first.LvUpShowCatIds);
        Assert.Equal([70], first.RandPackageCatIds);
        Assert.Equal([0, 70], TaskConfigMgr.Inst.GetTaskConfigDataByTaskId(1)!.TaskSubmitShowCatIds);
    }

    [Fact]
    public void BoxesDropByOpeningAndGoldPacksComeAsGold()
    {
        _texts.Rows("MergeBox/main", "Id=1 DropPool={3:6} SpDropPool=;{1:7};2:8");
        _texts.Rows("MergeBox/dropPool", "ID=7 Pool=10003:2.5:10", "ID=8 Pool=10001:1:0,10002:3.9:10");
        _texts.Rows("MergeBox/Gotcha", "Level=1", "Level=2", "Level=5");
        Load();
        var boxes = MergeBoxConfigMgr.Inst;

        // SpDropPool is split by opening. The first part is blank and the fourth opening has none,
        // so both fall back to DropPool; braces around a pair make no difference.
        Assert.Equal([new(3, 6), new(1, 7), new(2, 8), new(3, 6)],
            Enumerable.Range(1, 4).SelectMany(boxes.GetMergeBoxConfigDataById(1)!.GetDropDatas));
        // Amounts are multiplied or cut to whole numbers: gold pack 10003 gives 2.5 * 7 = 17.5, so
        // 17 of item 10001, and 3.9 gives 3. Pool 9 does not exist and yields an empty reward.
        Assert.Equal([new(10001, 17), new(10002, 3), new(0, 0)], new[] { 7, 8, 9 }.Select(pool => boxes.DrawRewardItem(pool, 7)));
        // A level inside the table needs its own row, so 3 finds nothing between 2 and 5. Past the
        // end the last row serves, so 9 gets 5.
        Assert.Equal([2, null, 5], new[] { 2, 3, 9 }.Select(lv => boxes.GotchaPoolAt(lv)?.Lv));
    }

    [Fact]
    public void ShopItemsGrantByTypeAndShowByTheirRules()
    {
        _texts.Rows("Shop/Item", "Id=1 Type=1 Items=c:3,i:10001:500,x:9 AndroidPay= BuyAndHide=0 ShowLevel=5 HideLevel=8",
            "Id=2 Type=99 Items= AndroidPay=sku BuyAndHide=1 ShowAfter=7 HideAfter=8");
        Load();
        var (bundle, sequel) = (ShopConfigMgr.Inst.m_pShopItemDataList[0], ShopConfigMgr.Inst.m_pShopItemDataList[1]);

        // The entry c:3 becomes kind 3 with a count of 1, i:10001:500 becomes kind 1 with its
        // number, and the unknown x:9 is left out.
        Assert.Equal([(3, 3, 1), (1, 10001, 500)], bundle.RewardTypes.Zip(bundle.RewardIds, bundle.RewardNums));
        Assert.Equal([5, 6, 7, 8], Enumerable.Range(1, 20).Where(lv => bundle.IsOffered(lv, _ => true)));
        int[][] histories = [[], [7], [7, 8], [7, 2]];
        // Item 2 appears once 7 is bought and goes when 8 is bought too. Having bought item 2
        // itself also hides it, because of BuyAndHide.
        Assert.Equal([false, true, false, false], histories.Select(bought => sequel.IsOffered(20, bought.Contains)));
        Assert.Same(sequel, ShopConfigMgr.Inst.GetShopItemConfigDataByAndroidSku("sku"));
        Assert.Null(ShopConfigMgr.Inst.GetShopItemConfigDataByAndroidSku(""));
    }

    [Fact]
    public void ChallengeDrawsKeepToTheWeightsAndAvoidTheSlots()
    {
        _texts.Rows("ChallengeTask/main", "Level=1 TaskPool=11:10,12:0,13:30");
        Load();
        var pool = ChallengeTaskConfigMgr.Inst.PoolAt(1)!;
        int[] Draws(params int[] slots) => [.. Enumerable.Range(0, 2000).Select(_ => pool.GetRandTaskId(slots))];

        // Weight 10 of 40 is a quarter, so about 500 of 2000 draws; the range allows 70 either
        // way.
        Assert.InRange(Draws(0, 0, 0, 0).Count(id => id == 11), 430, 570);
        Assert.Equal([13], Draws(11, 0, 0, 0).Distinct());
        // With 11 and 13 in the slots, 12 is drawn in spite of its weight of 0, since it is all
        // that is left. When that is taken too, the draw gives 0.
        Assert.Equal([12], Draws(11, 13, 0, 0).Distinct());
        Assert.Equal([0], Draws(11, 12, 13, 0).Distinct());
    }

    [Fact]
    public void AnAnalyticsRowWithTooFewTypesIsLoggedAndKept()
    {
        _texts.Rows("ZuvData/zuv", "ID=5 EvenetData=a;b paraType=1");
        Load();

        // Two names stand against one type. The log says that the counts differ, but the row must
        // keep both names.
        Assert.Equal(["zuv 5 事件属性 和 属性值类型 数量不符"], _log);
        Assert.Equal(["a", "b"], ZuvDataConfigMgr.Inst.GetZuvEventConfigDataById(5)!.m_pParaNameList);
    }

    private void NewStage()
    {
        var stage = new Stage(new ManualClock(new DateTime(2026, 1, 1)), seed: 1);
        // Attached before anything is read, so lines logged during the load are caught too.
        stage.Logged += (_, line) => _log.Add(line);
        stage.Provide(_texts);
    }

    private void Load(MemorySave? save = null)
    {
        NewStage();
        // The save must be open before the tables are read, as a saved energy cap overrides the
        // table's. Passing the same save to two calls imitates a restart.
        Preferences.Current.Open(save ?? new MemorySave());
        AConfigMgr.Inst.ReadData();
    }
}
