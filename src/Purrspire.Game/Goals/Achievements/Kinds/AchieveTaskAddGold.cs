/*
 * Adds earned gold to the progress, ignoring amounts of zero or less.
 */
namespace Purrspire.Game.Goals;

/// <summary>Earn gold.</summary>
public sealed class AchieveTaskAddGold : AchieveTaskBase
{
    public override bool OnAddGoldCall(long addGoldNum) => addGoldNum > 0 && Add(addGoldNum);
}
