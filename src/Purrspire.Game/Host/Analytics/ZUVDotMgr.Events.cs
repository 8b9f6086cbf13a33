/*
 * Turns happenings in the game into analytics events by handing an event id and the arguments to
 * Send. Send looks the id up in the analytics table and does nothing when it has no row. Otherwise
 * the arguments are joined by commas and set after the public parameters, so their order here must
 * match the order of names in the row. The methods hold no state of their own, but InitData must
 * have run before the first report.
 */
namespace Purrspire.Game.Host;

// The reports that are one event, made of their arguments.
public sealed partial class ZUVDotMgr
{
    /// <summary>
    /// Names and values are paired by position alone: swapping the two arguments would file the
    /// task id under the name of the type.
    /// </summary>
    public void OnTaskGotoBtnClick(int taskId, int taskType) => Send(ZuvEvent.TaskGoTo, taskId, taskType);

    /// <summary>
    /// With no arguments the event carries the public parameters alone, so its row needs no
    /// parameter names of its own.
    /// </summary>
    public void OnMainMapBuildFormOpenCall() => Send(ZuvEvent.MainBuildFormOpen);

    public void OnSkipAdBtnClickToShopCall() => Send(ZuvEvent.SkipAdToShop);

    public void OnAchieveTipShowCall(int achieveId) => Send(ZuvEvent.AchieveTipShow, achieveId);

    public void OnAchieveTaskSubmitCall(int achieveId) => Send(ZuvEvent.AchieveSubmit, achieveId);

    public void OnAchieveFormOpenCall() => Send(ZuvEvent.AchieveFormOpen);

    /// <summary>
    /// getType must hold no comma, because the values travel as one comma-joined text and a comma
    /// would count as a further value.
    /// </summary>
    public void OnOfflineFormCloseCall(int offlineTimeSec, long getGoldNum, string getType) =>
        Send(ZuvEvent.OfflineClaim, offlineTimeSec, getGoldNum, getType);

    public void OnGameGuideCompCall(int guideId) => Send(ZuvEvent.GuideStepDone, guideId);

    public void OnCatIllustratedFormOpenCall() => Send(ZuvEvent.AlbumOpen);

    public void OnCatInfoFormOpenCall(int catId, string catState) => Send(ZuvEvent.CatInfoOpen, catId, catState);

    public void OnCatLvUpCall(int catId, int catLv) => Send(ZuvEvent.CatLevelUp, catId, catLv);

    public void OnShopFormOpenCall() => Send(ZuvEvent.ShopOpen);

    /// <summary>
    /// SdkMgr passes 1 for a purchase that succeeded and 0 for one that failed to the GameDotMgr
    /// method of this name.
    /// </summary>
    public void OnShopItemBuyResultCall(int itemId, int buyResult) => Send(ZuvEvent.ShopBuyResult, itemId, buyResult);

    public void OnPurchaseStartCall(int itemId) => Send(ZuvEvent.PurchaseStart, itemId);

    public void OnMergeBoxFormOpenCall() => Send(ZuvEvent.MergeBoxFormOpen);

    public void OnMergeBoxSynthesisSucCall(int resultId) => Send(ZuvEvent.MergeDone, resultId);

    public void OnMergeBoxStartOpenCall(int boxId) => Send(ZuvEvent.BoxOpenStart, boxId);

    public void OnChallegeTaskFormOpenCall() => Send(ZuvEvent.ChallengeFormOpen);

    public void OnChallegeTaskSubmitCall(int challegeTaskId) => Send(ZuvEvent.ChallengeSubmit, challegeTaskId);

    public void OnChallegeTaskDestroyCall(int challegeTaskId) => Send(ZuvEvent.ChallengeDrop, challegeTaskId);

    public void OnChallegeTaskRefreshStillTask(int challegeTaskId) => Send(ZuvEvent.ChallengeRefresh, challegeTaskId);

    public void OnRoomBuildFormOpenCall() => Send(ZuvEvent.RoomBuildFormOpen);

    public void OnDeviceInfoContentShowCall(int deviceId) => Send(ZuvEvent.DeviceInfoShow, deviceId);

    public void OnItemCountAddCall(int itemId, long itemAddNum) => Send(ZuvEvent.ItemGain, itemId, itemAddNum);

    public void OnMergeBoxAddCall(int boxId, int boxNum) => Send(ZuvEvent.MergeBoxGain, boxId, boxNum);

    public void OnMergeBoxOpenCatToolSkipCall(int boxId) => Send(ZuvEvent.BoxOpenSkip, boxId);

    public void OnMergeBoxGotchaGetBoxCall(int boxId, int remainGotchaTimes) => Send(ZuvEvent.BoxDrawn, boxId, remainGotchaTimes);

    public void OnFirstUnlockTypeDeviceCall(int deviceType) => Send(ZuvEvent.DeviceTypeFirstUnlock, deviceType);
}
