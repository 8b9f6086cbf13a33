/*
 * Turns each report into a call of the matching hook on TaskConditionBase and sends it through
 * Tell. Tell offers the hook to the shown tasks, whose Hear runs it only while the condition is
 * still unmet. Displays are refreshed only when some task answers that its progress changed.
 */
namespace Purrspire.Game.Goals;

// What the game reports. Only the shown tasks hear it, so nothing done before a task is taken counts for it.
public sealed partial class TaskMgr
{
    public void OnRoomDeviceUnlockCall(int roomDeviceId) => Tell(condition => condition.OnRoomDeviceUnlockCall(roomDeviceId));

    public void OnMainMapBuildUnlockCall(int mainMapBuildId) =>
        Tell(condition => condition.OnMainMapBuildUnlockCall(mainMapBuildId));

    public void OnPlayerGetGoodCall(long addGoldNum)
    {
        // Zero and negative amounts stop here, so they can't lower a count of earned gold.
        if (addGoldNum > 0)
            Tell(condition => condition.OnPlayerGetGoodCall(addGoldNum));
    }

    public void OnPlayerMoodChangeCall() => Tell(condition => condition.OnPlayerMoodChangeCall());

    public void OnChallegeTaskSubmitCall() => Tell(condition => condition.OnChallegeTaskSubmitCall());

    public void OnMergeBoxOpenSucCall() => Tell(condition => condition.OnMergeBoxOpenSucCall());

    public void OnSolicitedCustomerCallCall(int customerNum) =>
        Tell(condition => condition.OnSolicitedCustomerCallCall(customerNum));

    public void OnCatLvUpCall(int catId, int catLv) => Tell(condition => condition.OnCatLvUpCall(catId, catLv));

    public void OnStockPotLvUpCall(int curLv) => Tell(condition => condition.OnStockPotLvUpCall(curLv));

    public void OnOfflineLvUpCall(int curLv) => Tell(condition => condition.OnOfflineLvUpCall(curLv));

    public void OnAutoCustomerLvUpCall(int curLv) => Tell(condition => condition.OnAutoCustomerLvUpCall(curLv));

    private void Tell(Func<TaskConditionBase, bool> hook)
    {
        var hasChanged = false;
        foreach (var task in ShownTasks)
        {
            // False if the task is already met or submitted, or if its condition ignores this
            // event.
            if (!task.Hear(hook))
                continue;

            pTaskForm?.OnTaskItemConditionDataChangeCall(task.Id);
            hasChanged = true;
        }

        // The HUD gets a single refresh after the loop, however many tasks changed.
        if (hasChanged)
            pMainMenObjTask?.Refresh();
    }
}
