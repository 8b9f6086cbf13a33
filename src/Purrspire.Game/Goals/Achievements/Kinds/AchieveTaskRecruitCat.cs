namespace Purrspire.Game.Goals;

/// <summary>Welcome certain cats as customers.</summary>
public sealed class AchieveTaskRecruitCat : AchieveTaskBase
{
    public override bool OnCustomerCatBeRecruitedCall(int customerCatId) => Lists(customerCatId) && Add(1);
}
