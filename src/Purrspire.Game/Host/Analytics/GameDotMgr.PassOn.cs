/*
 * Hands reports that need no counting to the ZUVDotMgr method of the same name, with their
 * arguments unchanged. They go through Channel, which is null until InitData has finished, so an
 * earlier report is dropped and not queued. Callers need no check of their own. A report that
 * should also feed a total has to change that total before it reaches the channel.
 */
namespace Purrspire.Game.Host;

// The reports that change no total.
public sealed partial class GameDotMgr
{
    /// <summary>
    /// TaskItem calls this before it tries to lead the player on, so it records the tap and not the
    /// outcome. The type is the number of a TaskTypeEnum value: GetGold arrives as 3.
    /// </summary>
    public void OnTaskGotoBtnClick(int taskId, int taskType) => Channel?.OnTaskGotoBtnClick(taskId, taskType);

    public void OnMainMapBuildFormOpenCall() => Channel?.OnMainMapBuildFormOpenCall();

    public void OnFuncLvUpFormOpenCall(int showType) => Channel?.OnFuncLvUpFormOpenCall(showType);

    public void OnFuncLvUpFormLvUpCall(int showType, int newLv) => Channel?.OnFuncLvUpFormLvUpCall(showType, newLv);

    public void OnSkipAdBtnClickToShopCall() => Channel?.OnSkipAdBtnClickToShopCall();

    public void OnAchieveTipShowCall(int achieveId) => Channel?.OnAchieveTipShowCall(achieveId);

    public void OnAchieveTaskSubmitCall(int achieveId) => Channel?.OnAchieveTaskSubmitCall(achieveId);

    public void OnAchieveFormOpenCall() => Channel?.OnAchieveFormOpenCall();

    public void OnOfflineFormCloseCall(int offlineTimeSec, long getGoldNum, string getType) =>
        Channel?.OnOfflineFormCloseCall(offlineTimeSec, getGoldNum, getType);

    public void OnGameGuideCompCall(int guideId) => Channel?.OnGameGuideCompCall(guideId);

    public void OnCatIllustratedFormOpenCall() => Channel?.OnCatIllustratedFormOpenCall();

    public void OnCatInfoFormOpenCall(int catId, string catState) => Channel?.OnCatInfoFormOpenCall(catId, catState);

    public void OnCatLvUpCall(int catId, int catLv) => Channel?.OnCatLvUpCall(catId, catLv);

    public void OnShopFormOpenCall() => Channel?.OnShopFormOpenCall();

    public void OnShopItemBuyResultCall(int itemId, int buyResult) => Channel?.OnShopItemBuyResultCall(itemId, buyResult);

    public void OnPurchaseStartCall(int itemId) => Channel?.OnPurchaseStartCall(itemId);

    public void OnMergeBoxFormOpenCall() => Channel?.OnMergeBoxFormOpenCall();

    public void OnMergeBoxSynthesisSucCall(int resultId) => Channel?.OnMergeBoxSynthesisSucCall(resultId);

    /// <summary>
    /// Starting to open a box changes no total; the opened count grows in OnMergeBoxOpenSucCall.
    /// </summary>
    public void OnMergeBoxStartOpenCall(int boxId) => Channel?.OnMergeBoxStartOpenCall(boxId);

    public void OnChallegeTaskFormOpenCall() => Channel?.OnChallegeTaskFormOpenCall();

    /// <summary>
    /// Leaves m_nPlayerAllSubmitTaskCount alone, which OnTaskSubmitCall raises for main tasks.
    /// </summary>
    public void OnChallegeTaskSubmitCall(int challegeTaskId) => Channel?.OnChallegeTaskSubmitCall(challegeTaskId);

    public void OnChallegeTaskDestroyCall(int challegeTaskId) => Channel?.OnChallegeTaskDestroyCall(challegeTaskId);

    public void OnChallegeTaskRefreshStillTask(int challegeTaskId) => Channel?.OnChallegeTaskRefreshStillTask(challegeTaskId);

    public void OnRoomBuildFormOpenCall() => Channel?.OnRoomBuildFormOpenCall();

    public void OnDeviceInfoContentShowCall(int deviceId) => Channel?.OnDeviceInfoContentShowCall(deviceId);

    public void OnItemCountAddCall(int itemId, long itemAddNum) => Channel?.OnItemCountAddCall(itemId, itemAddNum);

    public void OnMergeBoxAddCall(int boxId, int boxNum) => Channel?.OnMergeBoxAddCall(boxId, boxNum);

    public void OnMergeBoxOpenCatToolSkipCall(int boxId) => Channel?.OnMergeBoxOpenCatToolSkipCall(boxId);

    public void OnMergeBoxGotchaGetBoxCall(int boxId, int remainGotchaTimes) =>
        Channel?.OnMergeBoxGotchaGetBoxCall(boxId, remainGotchaTimes);

    /// <summary>
    /// The caller judges whether this is the first device of its type. No record of types is kept
    /// here, so a second call with the same type is passed on again.
    /// </summary>
    public void OnFirstUnlockTypeDeviceCall(int deviceType) => Channel?.OnFirstUnlockTypeDeviceCall(deviceType);
}
