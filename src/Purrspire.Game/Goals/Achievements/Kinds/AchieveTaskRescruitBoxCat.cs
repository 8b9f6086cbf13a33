namespace Purrspire.Game.Goals;

/// <summary>Tap certain box cats open.</summary>
public sealed class AchieveTaskRescruitBoxCat : AchieveTaskBase
{
    public override bool OnRecruitBoxCatCall(int boxCatId) => Lists(boxCatId) && Add(1);
}
