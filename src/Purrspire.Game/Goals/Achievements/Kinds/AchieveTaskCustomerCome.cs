/*
 * Adds the reported number of arriving customers to the progress.
 */
namespace Purrspire.Game.Goals;

/// <summary>Welcome customers.</summary>
public sealed class AchieveTaskCustomerCome : AchieveTaskBase
{
    public override bool OnCustomerComeCall(int comeNum) => Add(comeNum);
}
