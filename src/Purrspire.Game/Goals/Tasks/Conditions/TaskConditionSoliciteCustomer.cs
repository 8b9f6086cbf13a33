/*
 * Adds the number of customers in each report, not one per report, to the saved count.
 */
namespace Purrspire.Game.Goals;

/// <summary>Bring in customers.</summary>
public sealed class TaskConditionSoliciteCustomer : TaskConditionCounter
{
    public override bool OnSolicitedCustomerCallCall(int customerNum) => Add(customerNum);

    public override bool OnGoToShow() => GoToTipMgr.Inst.ShowGoToTipSolicitedCustomer();
}
