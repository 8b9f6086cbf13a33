/*
 * Names the pooled templates, each constant holding its own name as text. The same text serves
 * twice: PoolMgr looks it up as the key of an entry, and Templates joins it to its folder to
 * choose a builder. Renaming a constant therefore changes both strings, and the pool table's rows
 * must change with it.
 */
namespace Purrspire.Game.Framework;

/// <summary>The keys of the pool table that the code asks for.</summary>
public static class PoolKeys
{
    /// <summary>
    /// These must stay constants, since the patterns in Templates.Load need values known at compile
    /// time.
    /// </summary>
    public const string AchieveItemTemplate = nameof(AchieveItemTemplate);
    public const string AchieveTipTemplate = nameof(AchieveTipTemplate);
    public const string BoxCatTemplate = nameof(BoxCatTemplate);
    public const string CatIllustratedGeBanItem = nameof(CatIllustratedGeBanItem);
    public const string ChallengeTaskFlyGotchaItem = nameof(ChallengeTaskFlyGotchaItem);
    /// <summary>
    /// The spelling is the key itself, so altering a letter here breaks the match with a table row
    /// that keeps the old one.
    /// </summary>
    public const string CustomerCatTempalte = nameof(CustomerCatTempalte);
    public const string DeviceLvItemTempalte = nameof(DeviceLvItemTempalte);
    public const string DeviceTypeItemTemplate = nameof(DeviceTypeItemTemplate);
    public const string DialogPlotFormItem = nameof(DialogPlotFormItem);
    public const string EffectClipTemplate = nameof(EffectClipTemplate);
    public const string GetPathItem = nameof(GetPathItem);
    public const string IllustratedItemTemplate = nameof(IllustratedItemTemplate);
    public const string IllustratedItemTypeTemplate1 = nameof(IllustratedItemTypeTemplate1);
    public const string ImgRewardPickTemplate = nameof(ImgRewardPickTemplate);
    public const string MainMapLockItemTemplate = nameof(MainMapLockItemTemplate);
    public const string MainMapRoomOpenAnimItem = nameof(MainMapRoomOpenAnimItem);
    public const string MergeBoxGotchaRewardItem = nameof(MergeBoxGotchaRewardItem);
    public const string MiniRunNormalPropTemplate = nameof(MiniRunNormalPropTemplate);
    public const string ObjAddEnergyTipTemplate = nameof(ObjAddEnergyTipTemplate);
    public const string ObjGoldPickAnim = nameof(ObjGoldPickAnim);
    public const string RoomPageIndexTemplate = nameof(RoomPageIndexTemplate);
    public const string ShopGroupTemplate = nameof(ShopGroupTemplate);
    public const string ShopItemTemplate1 = nameof(ShopItemTemplate1);
    public const string ShopItemTemplate2 = nameof(ShopItemTemplate2);
    public const string SportRoomDeviceBuildTip = nameof(SportRoomDeviceBuildTip);
    public const string SportRoomDeviceGoldTip = nameof(SportRoomDeviceGoldTip);
    public const string SportRoomDeviceLvTip = nameof(SportRoomDeviceLvTip);
    public const string UnlockDeviceRenQiTipTemplate = nameof(UnlockDeviceRenQiTipTemplate);
    /// <summary>
    /// A new key also needs a case in Templates.Load. Without one its entry is not registered, so
    /// GetObject logs an error and returns null, and the generic GetObject throws.
    /// </summary>
    public const string UnlockDeviceYanWuItem = nameof(UnlockDeviceYanWuItem);
}
