/*
 * Takes pictures of the HUD and of the windows about energy, rewards, levels and shortages. Most
 * shots start from the Busy save and change just the value that matters to them. Open starts a
 * game and shows one window with its text parameter, and InRoom starts one and moves it into the
 * first room. The remaining methods drive the game directly to bring about a passing state, such
 * as gold in flight.
 */
namespace Purrspire.Dev;

/// <summary>The HUD and the windows of energy, rewards, levels and shortages.</summary>
internal sealed class EconomyShots : ShotList
{
    /// <summary>
    /// Entries are parted by commas and their fields by underscores, the same form as the single
    /// entry in GetRewardForm. There are seven, to fill the window for GetRewardFormFull.
    /// </summary>
    private const string SevenRewards = "1_10001_12400,1_10002_20,1_10004_5,1_20001_3,1_20002_1,2_1013_1,1_10008_2";

    /// <summary>
    /// Taking the functions from the enum means that one added to GameFuncType is in this save
    /// without a change here.
    /// </summary>
    private static PreparedSave Busy => Saves.AfterTutorial.AtLevel(7).WithGold(12_400).WithGems(85)
        .WithFunctions(Enum.GetValues<GameFuncType>()).WithBuildings(1).WithDevices(110111, 110211, 110311, 110711);

    public void HudAtFirst() => Snap(Start());

    public void HudLater()
    {
        var game = Start(Busy);
        // Brings the total to 60 short of the level's end, whatever it was before: with an end of
        // 1000 and a total of 200, it adds 740 and gives 940. The 7 has to match the level set in
        // Busy.
        PlayerMgr.Inst.AddMoodNum(LevelSpan.Of(7).End - PlayerMgr.Inst.m_nPlayerMoodNum - 60);
        UIMapFormsMgr.Inst.pMainMenuForm2.OnShowMoodStartChangeCall();
        UIMapFormsMgr.Inst.pMainMenuForm1.ShowMainTaskWeakGuide(isAfterGuide: false);
        Reward.Gold(5000).Fly();
        game.Find<ObjAddEnergyTips>("ObjAddEnergyTips").ShowAddEnergyTip(MainMapPlan.BoxCatOrigin, 1, 5);
        // The short settle catches the flying gold and the energy tip soon after they start.
        Snap(game, settle: 0.6f);
    }

    public void HudOverTallBuilding() => Snap(Start(Busy.AtLevel(20).WithWholeGym()
        .WithGiftPacks(GameStaticDataMgr.pNewPlayerShopPackageId, GameStaticDataMgr.pPlugShopPackageId)));

    public void HudInRoom() => Snap(InRoom(Busy));

    /// <summary>
    /// This and the next shot differ from HudInRoom in gold alone: 12 and 8,888,800 against the
    /// 12,400 in Busy.
    /// </summary>
    public void HudInRoomWithoutGold() => Snap(InRoom(Busy.WithGold(12)));

    public void HudInRoomRich() => Snap(InRoom(Busy.WithGold(8_888_800)));

    public void AdEnergyForm() => Snap(Open(UIMapFormsType.AdEnergy));

    public void AdEnergyFormSpent() => Snap(Open(UIMapFormsType.AdEnergy,
        save: Busy.With(SaveDataDefine.DS_AdEnergyFreeGetState, 1).With(SaveDataDefine.DS_AdEnergyHaveDoAdNum, 10)));

    /// <summary>
    /// No window is asked for here: it is the pause of 75 minutes that has to bring it up.
    /// </summary>
    public void OfflineForm() => Snap(Start(Busy).Pause(TimeSpan.FromMinutes(75)));

    public void GetRewardForm() => Snap(Open(UIMapFormsType.GetReward, "1_10001_500"), settle: 1);

    public void GetRewardFormFull() => Snap(Open(UIMapFormsType.GetReward, SevenRewards), settle: 1.5f);

    public void GetRewardAdDoubleForm() =>
        Snap(Open(UIMapFormsType.GetRewardAdDouble, "1_10001_1500,1_10002_5,1_20002_3"), settle: 1.2f);

    public void FuncLvUpForm() => Snap(Open(UIMapFormsType.FuncLvUp, "2"));

    public void FuncLvUpFormAtTop() => Snap(Open(UIMapFormsType.FuncLvUp, "1", Busy.With(SaveDataDefine.DS_StockPotLv, 99)));

    public void FuncLvUpSucForm() => Snap(Open(UIMapFormsType.FuncLvUpSuc, "3_1_2"));

    public void LvInfoForm() => Snap(Open(UIMapFormsType.LvInfo, save: Busy.AtLevel(2)));

    public void LvInfoFormAtTop() => Snap(Open(UIMapFormsType.LvInfo, save: Busy.AtLevel(99)));

    public void LvUpForm()
    {
        var game = Open(UIMapFormsType.LvUp);
        // Both pictures come from one game, so the settling times add up: the second is taken at
        // least 4.5 seconds after the window opened.
        Snap(game, "LvUpFormAbsorbing", settle: 2.1f);
        Snap(game, settle: 2.4f);
    }

    public void SystemUnlockForm() => Snap(Open(UIMapFormsType.SystemUnlock, "2_0"));

    public void GetGoldPathForm() => Snap(Open(UIMapFormsType.GetGoldPath, "1300_9"));

    public void GetItemPathForm() => Snap(Open(UIMapFormsType.GetItemPath, "2_20001"));

    public void GetItemPathFormEmpty() => Snap(Open(UIMapFormsType.GetItemPath, "3_0", Saves.AfterTutorial));

    /// <summary>
    /// A default value must be a constant, which Busy is not, so null stands for it and is replaced
    /// below.
    /// </summary>
    private TestGame Open(UIMapFormsType window, string parameter = "", PreparedSave? save = null)
    {
        var game = Start(save ?? Busy);
        UIMapFormsMgr.Inst.ShowMapUIForm(window, parameter);
        return game;
    }

    private TestGame InRoom(PreparedSave save)
    {
        var game = Start(save);
        SportRoomMapMgr.Inst.GoToRoom(MainMapBuildMgr.FirstRoomId);
        // The guide points at a device in the room, so the room has to be entered first.
        UIMapFormsMgr.Inst.pMainMenuForm1.ShowSportRoomDeviceUnlockWeakGuide();
        return game;
    }
}
