/*
 * Turns the game's reports into progress on the challenge slots. Each report becomes a task type
 * with an amount, and the private Count offers it to every slot; the slot itself decides whether
 * it matches.
 */
namespace Purrspire.Game.Goals;

// What the game reports.
public sealed partial class ChallengeTaskMgr
{
    public void OnAddGoldCall(long amount) => Count(ChallengeTaskType.EarnGold, amount);

    /// <param name="amount">What was spent, as a positive number.</param>
    public void OnSpendGoldCall(long amount) => Count(ChallengeTaskType.SpendGold, amount);

    public void OnSolicitCustomerCatCall(int catId)
    {
        // One cat can serve both types: Customers takes any cat, CertainCats only those its task
        // lists.
        Count(ChallengeTaskType.Customers, 1);
        Count(ChallengeTaskType.CertainCats, 1, catId);
    }

    public void OnDoDeviceActCompCall(int deviceType) => Count(ChallengeTaskType.Exercises, 1, deviceType);

    private void Count(ChallengeTaskType type, long amount, int? subjectId = null)
    {
        foreach (var slot in m_pTaskItemArr)
        {
            // The loop goes on after a match, since several slots may ask for the same type.
            if (!slot.Count(type, amount, subjectId))
                continue;

            pMainMenuBtnChallengeTask?.RefreshDotShow();
            pChallengeTaskForm?.OnTaskConditionChangeCall(slot.m_nTaskTag);
        }
    }
}
