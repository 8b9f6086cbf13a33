/*
 * Reads all the tables when it is constructed and gives the lint rules one place to query them.
 * The constructor passes each path and its reader to the local function Load, which wraps the text
 * in a TableFile, keeps it in Files and lets the reader fill its manager. The managers belong to
 * this instance. The methods below join several tables: LevelOf combines a device with its room,
 * DevicesBy filters by that level, and IncomeBy and CanServe build on DevicesBy.
 */
namespace Purrspire.Dev.Lint;

/// <summary>Every table, read by the game's own readers but apart from any run of the game.</summary>
public sealed class Tables
{
    public Tables(TableTexts texts)
    {
        // Property initializers run before the constructor body, so the managers whose Read
        // methods are passed here already exist.
        Load(TablePaths.AutoCamera, Cameras.Read);
        Load(TablePaths.PoolObjects, Pool.Read);
        // Sounds have no manager here; the rows are converted directly and the list replaces the
        // empty one.
        Load(TablePaths.Sound, file => Sounds = file.Rows().ConvertAll(row => new SoundConfigData(row)));
        Load(TablePaths.BoxCat, BoxCats.Read);
        Load(TablePaths.Cat, Cats.Read);
        Load(TablePaths.Device, Devices.Read);
        Load(TablePaths.Item, Items.Read);
        Load(TablePaths.Level, Levels.Read);
        Load(TablePaths.MergeBox, MergeBoxes.Read);
        Load(TablePaths.MainBuild, Buildings.Read);
        Load(TablePaths.Task, Tasks.Read);
        Load(TablePaths.BonusPackage, Packages.Read);
        Load(TablePaths.Achieve, Achievements.Read);
        // This reader is not kept, so nothing can be looked up in it later, but the table is still
        // read and its file is still in Files.
        Load(TablePaths.Adjust, new AdjustConfigMgr().Read);
        Load(TablePaths.ChallengeTask, Challenges.Read);
        Load(TablePaths.Shop, Shop.Read);
        Load(TablePaths.Guide, Guide.Read);
        Load(TablePaths.Zuv, Analytics.Read);
        Load(TablePaths.Photo, Photos.Read);
        // Run has no Load of its own; it is handed to the mini game reader together with the file.
        // Online is treated the same way in the next call.
        Load(TablePaths.MiniGame, file => MiniGames.Read(file, Run));
        Load(TablePaths.Activities, file => Activities.Read(file, Online));
        Load(TablePaths.SmallTalk, SmallTalks.Read);

        // The assignment yields the new TableFile, so the object kept in Files is the very one
        // that the reader gets. A path loaded twice would replace the earlier entry.
        void Load(string path, Action<TableFile> read) => read(Files[path] = new TableFile(path, texts.Read(path)));
    }

    /// <summary>
    /// Keyed by the path that was passed to Load.
    /// </summary>
    public Dictionary<string, TableFile> Files { get; } = [];
    public IReadOnlyList<SoundConfigData> Sounds { get; private set; } = [];
    public AutoCameraConfigMgr Cameras { get; } = new();
    public PoolConfigMgr Pool { get; } = new();
    public BoxCatConfigMgr BoxCats { get; } = new();
    public CatConfigMgr Cats { get; } = new();
    public DeviceConfigMgr Devices { get; } = new();
    public ItemConfigMgr Items { get; } = new();
    public LvConfigMgr Levels { get; } = new();
    public MergeBoxConfigMgr MergeBoxes { get; } = new();
    public MainBuildConfigMgr Buildings { get; } = new();
    public TaskConfigMgr Tasks { get; } = new();
    public BonusPackageConfigMgr Packages { get; } = new();
    public AchieveConfigMgr Achievements { get; } = new();
    public ChallengeTaskConfigMgr Challenges { get; } = new();
    public ShopConfigMgr Shop { get; } = new();
    public GameGuideConfigMgr Guide { get; } = new();
    public ZuvDataConfigMgr Analytics { get; } = new();
    public PhotoConfigMgr Photos { get; } = new();
    public MiniGameConfigMgr MiniGames { get; } = new();
    public MiniRunConfigMgr Run { get; } = new();
    public ActivitesConfigMgr Activities { get; } = new();
    public ActivityOnlineConfigMgr Online { get; } = new();
    public RoomDialogCatConfigMgr SmallTalks { get; } = new();

    /// <summary>
    /// Asks the manager anew on each access, as do the other lookups below, so nothing is cached
    /// here.
    /// </summary>
    public IReadOnlyList<DeviceConfigData> AllDevices => Devices.GetAllDeviceData();

    /// <summary>The main tasks in the order in which the player meets them.</summary>
    public IEnumerable<TaskConfigData> TaskLine => Tasks.m_pMainDataList.OrderBy(task => task.Lv).ThenBy(task => task.Order);

    /// <summary>A cat's one-star row.</summary>
    public CatConfigData? Cat(int id) => Cats.GetCatConfigDataByCatIdAndStarLv(id, 1);

    public DeviceConfigData? Device(int id) => Devices.GetDeviceConfigDataByDeviceId(id);

    /// <summary>
    /// LevelOf passes a device's RoomPage as the id, so rooms and buildings share their numbers.
    /// </summary>
    public MainBuildConfigData? Building(int id) => Buildings.GetMainBuildConfigDataById(id);

    public LvConfigData? Level(int lv) => Levels.GetLvConfigDataByLv(lv);

    public int LevelOf(GameFuncType function) => Levels.GetFuncUnlockLvByGameFuncType(function);

    /// <summary>The level from which a device can be had: its own and its room's.</summary>
    public int LevelOf(DeviceConfigData device) => Math.Max(device.PreLv, Building(device.RoomPage)?.NeedLv ?? LvConfigMgr.Never);

    /// <summary>
    /// A device with PreLv 3 in a room that needs level 5 has LevelOf 5, so it is missing at level
    /// 4 and included from 5 on. If the room has no building row, LvConfigMgr.Never takes the place
    /// of its level.
    /// </summary>
    public IEnumerable<DeviceConfigData> DevicesBy(int lv) => AllDevices.Where(device => LevelOf(device) <= lv);

    /// <summary>
    /// The cast makes the sum run in long, because a Sum over int throws once the total leaves the
    /// int range.
    /// </summary>
    public long IncomeBy(int lv) => DevicesBy(lv).Sum(device => (long)device.AddIncome);

    /// <summary>Whether a player of this level can have been given the cat by levels alone, and has a machine for it.</summary>
    public bool CanServe(int catId, int lv) =>
        Levels.Levels.Any(level => level.Lv <= lv && level.UnlockCats.Contains(catId))
        && Cat(catId) is { } cat
        && DevicesBy(lv).Any(device => cat.TrainTypeArr.Contains(device.DevType));
}
