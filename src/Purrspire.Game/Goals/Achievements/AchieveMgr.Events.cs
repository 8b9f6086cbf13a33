/*
 * Passes each game event to all achievement tasks through Tell, which runs the matching hook on
 * every task and announces those that answer true. Progress is kept by the tasks themselves; what
 * happens here is only the routing and the notice.
 */
namespace Purrspire.Game.Goals;

// What the game reports. Every rank of every group counts it, shown or not, locked or not.
public sealed partial class AchieveMgr
{
    public void OnCustomerCatBeRecruitedCall(int customerCatId) => Tell(task => task.OnCustomerCatBeRecruitedCall(customerCatId));

    public void OnCustomerComeCall(int comeNum) => Tell(task => task.OnCustomerComeCall(comeNum));

    public void OnAddGoldCall(long addGoldNum) => Tell(task => task.OnAddGoldCall(addGoldNum));

    public void OnSynthesisBoxCall(int boxNum) => Tell(task => task.OnSynthesisBoxCall(boxNum));

    public void OnOpenBoxCall(int boxNum) => Tell(task => task.OnOpenBoxCall(boxNum));

    public void OnRecruitBoxCatCall(int boxCatId) => Tell(task => task.OnRecruitBoxCatCall(boxCatId));

    /// <summary>
    /// Rank and type come from the device's record, so an id without a record is dropped and counts
    /// for nothing.
    /// </summary>
    public void OnSportRoomDeviceUnlockCall(int deviceId, int deviceRoomId)
    {
        if (DeviceConfigMgr.Inst.GetDeviceConfigDataByDeviceId(deviceId) is { } device)
            Tell(task => task.OnSportRoomDeviceUnlockCall(deviceRoomId, device.Rank, device.DevType));
    }

    public void OnSubmitChallengeTaskCall() => Tell(task => task.OnSubmitChallengeTaskCall());

    /// <summary>
    /// A hook answers true only on the call that completes its task, so each completion is
    /// announced once.
    /// </summary>
    private void Tell(Func<AchieveTaskBase, bool> hook)
    {
        foreach (var task in m_pAllAchieveTaskList)
        {
            if (hook(task))
                OnAchieveTaskStateChangeToComplateCall(task);
        }
    }

    private void OnAchieveTaskStateChangeToComplateCall(AchieveTaskBase pAchieveTaskBase)
    {
        // While the feature is locked, tasks still count and complete, but no card or dot appears.
        if (m_nAchieveFuncUnlockState <= 0)
            return;

        UIMapFormsMgr.Inst.pAchieveTipForm.OrNull()?.ShowAchieveTip(pAchieveTaskBase);
        pMainMenuBtnAchieve?.RefreshDotShow();
    }
}
