/*
 * Turns the name of a template into the method that builds it, without building anything yet.
 * PoolMgr.OnEnterGameItem passes the resource path of a table entry, keeps the method it gets and
 * calls it once for each instance it needs, so every builder must return a new node each time. A
 * null result makes PoolMgr leave the entry out of its table. The overload with an archive knows a
 * single pair, that of AllGameStaticRes, and does not look at the paths of the other.
 */
namespace Purrspire.Game.Framework;

/// <summary>The object templates of the archives, and those that the pool table can name by resource path.</summary>
public static class Templates
{
    /// <summary>
    /// Joined to a key at compile time, so AchieveItemTemplate is matched as
    /// "Templates/AchieveItemTemplate". The whole path must be equal, case included: a bare key,
    /// another folder or an added file extension falls through to null. Changing this text means
    /// changing the resource paths of the pool table as well.
    /// </summary>
    private const string Folder = "Templates/";

    /// <summary>What builds one detached instance of an archive's template; null when it has none of that name.</summary>
    public static Func<Node>? Load(string archive, string name) =>
        (archive, name) is (AllGameStaticRes.Archive, nameof(AllGameStaticRes)) ? AllGameStaticRes.Create : null;

    /// <summary>What builds one detached instance; null when the path names no template.</summary>
    public static Func<Node>? Load(string resourcePath) => resourcePath switch
    {
        Folder + PoolKeys.AchieveItemTemplate => AchieveLayout.Row,

        Folder + PoolKeys.AchieveTipTemplate => AchieveLayout.TipCard,

        Folder + PoolKeys.BoxCatTemplate => BoxCatLayout.Build,

        Folder + PoolKeys.CatIllustratedGeBanItem => CatIllustratedLayout.Shelf,

        Folder + PoolKeys.ChallengeTaskFlyGotchaItem => ChallengeTaskLayout.FlyingDraw,

        Folder + PoolKeys.CustomerCatTempalte => CustomerCatLayout.Build,

        Folder + PoolKeys.DeviceLvItemTempalte => RoomBuildLayout.Cell,

        Folder + PoolKeys.DeviceTypeItemTemplate => RoomBuildLayout.Row,

        Folder + PoolKeys.DialogPlotFormItem => DialogPlotLayout.Bubble,

        Folder + PoolKeys.EffectClipTemplate => EffectClip.Create,

        Folder + PoolKeys.GetPathItem => GetItemPathLayout.BuildRow,

        Folder + PoolKeys.IllustratedItemTemplate => CatIllustratedLayout.Cell,

        Folder + PoolKeys.IllustratedItemTypeTemplate1 => CatIllustratedLayout.Group,

        Folder + PoolKeys.ImgRewardPickTemplate => RewardPickItemTemplate.Create,

        Folder + PoolKeys.MainMapLockItemTemplate => MainMapBuildLayout.BuildRow,

        Folder + PoolKeys.MainMapRoomOpenAnimItem => BuildingSiteLayout.Build,

        Folder + PoolKeys.MergeBoxGotchaRewardItem => MergeBoxLayout.BuildFlyingBox,

        Folder + PoolKeys.MiniRunNormalPropTemplate => PropLayouts.Normal,

        Folder + PoolKeys.ObjAddEnergyTipTemplate => ObjAddEnergyTipTemplate.Create,

        Folder + PoolKeys.ObjGoldPickAnim => GoldLayouts.Pick,

        Folder + PoolKeys.RoomPageIndexTemplate => RoomBuildLayout.Tab,

        Folder + PoolKeys.ShopGroupTemplate => ShopLayout.Group,

        Folder + PoolKeys.ShopItemTemplate1 => ShopCardLayouts.Wide,

        Folder + PoolKeys.ShopItemTemplate2 => ShopCardLayouts.Small,

        Folder + PoolKeys.SportRoomDeviceBuildTip => DeviceTipLayouts.BuildTip,

        Folder + PoolKeys.SportRoomDeviceGoldTip => DeviceTipLayouts.GoldTip,

        Folder + PoolKeys.SportRoomDeviceLvTip => DeviceTipLayouts.LvTip,

        Folder + PoolKeys.UnlockDeviceRenQiTipTemplate => DeviceTipLayouts.Gains,

        Folder + PoolKeys.UnlockDeviceYanWuItem => DeviceTipLayouts.Smoke,

        _ => null,
    };
}
