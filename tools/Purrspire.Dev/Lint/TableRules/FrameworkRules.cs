/*
 * Checks three separate tables: the sounds against the SoundType enum, the pool's rows against
 * PoolKeys, and the camera bands. The three parts share no results, so their order does not
 * matter. The pool is compared both ways, so a row with an unlisted key and a listed key without a
 * row are both reported.
 */
namespace Purrspire.Dev.Lint;

/// <summary>The sounds, the pooled templates and the camera bands.</summary>
internal sealed class FrameworkRules(Tables tables) : Rules(tables, TablePaths.Sound)
{
    /// <summary>Prefilling costs a frame for every three instances.</summary>
    private const int LongestPrefillFrames = 120;

    /// <summary>
    /// Keys are compared letter by letter, so spellings such as "Tempalte" must stay as the pool
    /// table has them. Changing one here alone would report the row as unknown and the key as
    /// missing.
    /// </summary>
    private static readonly string[] PoolKeys =
    [
        "AchieveItemTemplate", "AchieveTipTemplate", "BoxCatTemplate", "CatIllustratedGeBanItem", "ChallengeTaskFlyGotchaItem",
        "CustomerCatTempalte", "DeviceLvItemTempalte", "DeviceTypeItemTemplate", "DialogPlotFormItem", "EffectClipTemplate",
        "GetPathItem", "IllustratedItemTemplate", "IllustratedItemTypeTemplate1", "ImgRewardPickTemplate",
        "MainMapLockItemTemplate", "MainMapRoomOpenAnimItem", "MergeBoxGotchaRewardItem", "MiniRunNormalPropTemplate",
        "ObjAddEnergyTipTemplate", "ObjGoldPickAnim", "RoomPageIndexTemplate", "ShopGroupTemplate", "ShopItemTemplate1",
        "ShopItemTemplate2", "SportRoomDeviceBuildTip", "SportRoomDeviceGoldTip", "SportRoomDeviceLvTip",
        "UnlockDeviceRenQiTipTemplate", "UnlockDeviceYanWuItem",
    ];

    protected override void Check()
    {
        // The expected set comes from the enum, so a new SoundType value needs a sound row as
        // well.
        Exactly(Data.Sounds, sound => (SoundType)sound.groupID, Enum.GetValues<SoundType>().Except([SoundType.None]), "sound");
        CheckPool();
        CheckCameras();
    }

    private void CheckPool()
    {
        var entries = Data.Pool.GetAllGamePoolObjectDataList();
        Unique(entries, entry => entry.Id, "Id");
        Unique(entries, entry => entry.KeyName, "KeyName");
        foreach (var entry in entries) Require(entry, PoolKeys.Contains(entry.KeyName), "the game never asks for this key");
        // A missing key has no row to point at, so it is reported against the table's path.
        foreach (var key in PoolKeys.Except(entries.Select(entry => entry.KeyName)))
            Require(TablePaths.PoolObjects, false, $"{key} must have a row with AddType 0");
        // The whole-number division happens per entry, before the sum: a DefaultCount of 8 adds 2
        // frames, and one of 2 adds none.
        Require(TablePaths.PoolObjects, entries.Sum(entry => entry.DefaultCount / 3) <= LongestPrefillFrames,
            "DefaultCount must stay low: every three instances add a frame to the loading");
    }

    private void CheckCameras()
    {
        // The game truncates the screen's ratio to a whole number, which is 1 for its portrait canvas.
        var bands = Data.Cameras.GetAutoCameraConfigDataList();
        // The lower bound is inclusive and the upper one exclusive, so a band from 1 to 2 holds
        // the ratio and a band from 0 to 1 does not.
        Require(TablePaths.AutoCamera, bands.Any(band => band is { AspectRatioBetterThan: <= 1, AspectRatioLessThan: > 1 }),
            "some band must hold the ratio 1");
        foreach (var band in bands)
        {
            Require(band,
                InOrder(band.MainCamMin, band.MainCamDef, band.MainCamMax) && InOrder(band.CamMin, band.CamDef, band.CamMax),
                "a camera's default size must lie between its smallest and its largest");
        }
    }

    /// <summary>
    /// Equal sizes pass, as in 5, 5, 5, but a smallest size of 0 or below fails.
    /// </summary>
    private static bool InOrder(float min, float normal, float max) => 0 < min && min <= normal && normal <= max;
}
