namespace Purrspire.Game.Economy;

/// <summary>The plain summary of a reward.</summary>
public sealed class GetRewardForm() : RewardSummaryForm(UIMapFormsType.GetReward);
