namespace Purrspire.Driver;

/// <summary>Saves with packages on offer and activities under way.</summary>
public static class ShopSaves
{
    /// <summary>Packages that a level-up left on show, tagged from 1 and with all their time left.</summary>
    public static PreparedSave WithGiftPacks(this PreparedSave save, params int[] shopItemIds) => save.With(
        SaveDataDefine.DS_ShowBonusPackageIds, string.Join(',', shopItemIds.Select((id, i) => new ShowBonusPackageDataItem
        {
            pItemIndexTag = i + 1,
            pPackageType = PackageType.Gift,
            pPackageId = id,
            pPackageFromTag = PackageSource.LevelUp,
        }.ToSaveText())));

    /// <summary>An online reward whose wait is over.</summary>
    public static PreparedSave WithOnlineReward(this PreparedSave save, int step, Reward reward) => save
        .With(SaveDataDefine.DS_OnLineSystemState, (int)ActivityState.Running)
        .With(SaveDataDefine.DS_OnLineRewardCurData,
            SaveText.Fields(step, (int)OnLineStepState.Claimable, 0, (int)reward.Kind, reward.Id, reward.Count));
}
