/*
 * Holds, for the buildings of the config table, whether each is open and whether its lock tip has
 * been seen, and saves both. InitData has to run first, as it fills the dictionaries and id lists
 * that the queries read. A purchase arrives at OnMainMapBuildUnlockCall, which books the unlock,
 * tells rooms, tasks and dots, and then starts the show on the map. Price and level are not
 * checked here; that is the caller's part.
 */
namespace Purrspire.Game.Building;

/// <summary>Which of the main map's rooms and other buildings are open, and the one way to open one.</summary>
public sealed partial class MainMapBuildMgr : Singleton<MainMapBuildMgr>
{
    public const int FirstRoomId = 1;

    private const int SportRoomBuildType = 1;

    /// <summary>
    /// Maps a building's id to its state: 1 is open, and any other value, or a missing id, counts
    /// as locked.
    /// </summary>
    private readonly Dictionary<int, int> m_pMainBuildUnlockStateArr = [];
    private readonly Dictionary<int, int> m_pMainBuildUnlockTipRedDotShowStateArr = [];

    public IReadOnlyList<int> m_pAllBuildIds { get; private set; } = [];
    public IReadOnlyList<int> m_pSportRoomIds { get; private set; } = [];
    /// <summary>
    /// Counted afresh at each read, so it needs no update when a room opens.
    /// </summary>
    public int m_nUnlockRoomCount => m_pSportRoomIds.Count(IsMainMapBuildUnlock);

    /// <summary>Off while the tutorial wants the player on the main map.</summary>
    public bool m_bIsCanTouchRoomDoor { get; set; }

    public MainMenuBtnMainBuild? pMainMenuBtnMainBuild { get => field.OrNull(); set; }

    public void InitData()
    {
        var buildings = MainBuildConfigMgr.Inst.GetMainBuildConfigDataList();
        m_bIsCanTouchRoomDoor = true;
        m_pAllBuildIds = [.. buildings.Select(building => building.Id)];
        m_pSportRoomIds = [.. buildings.Where(building => building.BuildType == SportRoomBuildType).Select(room => room.Id)];

        foreach (var building in buildings)
        {
            // DefaultUnlockState from the table serves as the fallback for a building that has no
            // saved state yet.
            m_pMainBuildUnlockStateArr[building.Id] =
                SaveDataMgr.Inst.GetIntSaveData(UnlockKey(building.Id), building.DefaultUnlockState);
            m_pMainBuildUnlockTipRedDotShowStateArr[building.Id] = SaveDataMgr.Inst.GetIntSaveData(RedDotKey(building.Id), 0);
        }

        // Needs the states loaded above. The first room is only booked as open here, without the
        // show, tasks or dots of a purchase.
        if (GameVersionMgr.Inst.pIsPlayerVersion1 && !IsMainMapBuildUnlock(FirstRoomId))
            SaveUnlocked(FirstRoomId);
    }

    public bool IsMainMapBuildUnlock(int buildId) => m_pMainBuildUnlockStateArr.GetValueOrDefault(buildId) == 1;

    public bool IsRoomBuild(int buildId) => m_pSportRoomIds.Contains(buildId);

    /// <summary>Whether the player's level allows a building that is still locked. The tool cat is never on sale.</summary>
    public bool HaveCanUnlockBuild() => MainBuildConfigMgr.Inst.GetMainBuildConfigDataList().Any(building =>
        building.Id != GameStaticDataMgr.pAutoPickAndSolicitToolCatBuildId
        && !IsMainMapBuildUnlock(building.Id)
        && building.NeedLv <= PlayerMgr.Inst.m_nPlayerLv);

    /// <summary>1 once the player has tapped the locked door and seen why it is locked.</summary>
    public int GetMainMapBuildLockTipRedDotShowState(int buildId) =>
        m_pMainBuildUnlockTipRedDotShowStateArr.GetValueOrDefault(buildId);

    public void OnMainMapBuildLockTipRedDotShowCall(int buildId)
    {
        // Memory and save are written together, so the tip counts as seen both now and after a
        // restart.
        m_pMainBuildUnlockTipRedDotShowStateArr[buildId] = 1;
        SaveDataMgr.Inst.SetIntSaveData(RedDotKey(buildId), 1);
    }

    /// <summary>Opens a building that the caller has paid for.</summary>
    public void OnMainMapBuildUnlockCall(int buildId)
    {
        // This step and the next come before the check for an open building, so their managers are
        // called even if the building is already open.
        if (buildId == GameStaticDataMgr.pStockPotBuildId)
            StockPotMgr.Inst.UnlockStockPotCall();

        if (buildId == GameStaticDataMgr.pAutoPickAndSolicitToolCatBuildId)
            AutoPickAndSolicitToolCatMgr.Inst.UnlockAutoPickAndSolicitToolCatCall();

        // Ends a repeated call, so that room data, tasks and dots are not told twice of the same
        // opening.
        if (IsMainMapBuildUnlock(buildId))
            return;

        // Booked before anyone is told, because the listeners and the building's own show may ask
        // IsMainMapBuildUnlock and must get true.
        SaveUnlocked(buildId);
        SportRoomDataMgr.Inst.OnMainBuildUnlockCall(buildId);
        TaskMgr.Inst.OnMainMapBuildUnlockCall(buildId);
        if (IsRoomBuild(buildId))
            GameDotMgr.Inst.OnRoomBuildUnlockCall(buildId);

        ShowOpening(buildId);
        pMainMenuBtnMainBuild?.RefreshDotShow();
    }

    /// <summary>
    /// A new level can put buildings within reach of HaveCanUnlockBuild without any unlock, so the
    /// menu dot is refreshed here too.
    /// </summary>
    public void OnPlayerLvUpCall()
    {
        pMainMenuBtnMainBuild?.RefreshDotShow();
        TellBuildings(build => build.OnPlayerLvUpCall());
    }

    /// <summary>
    /// Changes the state in memory and in the save but tells nobody; a caller that wants the show
    /// has to start it.
    /// </summary>
    private void SaveUnlocked(int buildId)
    {
        m_pMainBuildUnlockStateArr[buildId] = 1;
        SaveDataMgr.Inst.SetIntSaveData(UnlockKey(buildId), 1);
    }

    /// <summary>
    /// The id follows the prefix directly. Changing this form would cut players off from their
    /// saved states, and buildings would fall back to the table's default.
    /// </summary>
    private static string UnlockKey(int buildId) => $"{SaveDataDefine.DS_MainMapBuildUnlockState}{buildId}";

    private static string RedDotKey(int buildId) => $"{SaveDataDefine.DS_MainMapBuildUnlockTipRedDotState}{buildId}";
}
