/*
 * Runs a fixed list of steps, each of which has one reader load its table or finish its data. The
 * steps can be run all at once by ReadData() or singly by index. Both ways share one flag, and
 * once it is set neither does anything more.
 */
namespace Purrspire.Game.Config;

/// <summary>Has every reader read its table, once in a run. Bad text ends in a <see cref="TableFormatException"/>.</summary>
public sealed class AConfigMgr : Singleton<AConfigMgr>
{
    /// <summary>
    /// The lambdas put off each use of Inst until the step runs. The position in the array is the
    /// index that callers pass, and the last entry marks the end of loading.
    /// </summary>
    private static readonly Action[] Steps =
    [
        () => AutoCameraConfigMgr.Inst.SetAutoCameraDataList(TablePaths.AutoCamera),
        () => PoolConfigMgr.Inst.SetPoolObjectDataList(TablePaths.PoolObjects),
        () => SoundConfigMgr.Inst.SetSoundDataList(TablePaths.Sound),
        () => BoxCatConfigMgr.Inst.SetBoxCatDataList(TablePaths.BoxCat),
        () => CatConfigMgr.Inst.SetCatDataList(TablePaths.Cat),
        () => DeviceConfigMgr.Inst.SetDeviceDataList(TablePaths.Device),
        () => GlobleConfigMgr.Inst.SetGlobleDataList(TablePaths.Globle),
        () => ItemConfigMgr.Inst.SetItemDataList(TablePaths.Item),
        () => LvConfigMgr.Inst.SetLevelDataList(TablePaths.Level),
        () => MergeBoxConfigMgr.Inst.SetMergeBoxDataList(TablePaths.MergeBox),
        () => MainBuildConfigMgr.Inst.SetMainBuildDataList(TablePaths.MainBuild),
        () => TaskConfigMgr.Inst.SetTaskDataList(TablePaths.Task),
        () => BonusPackageConfigMgr.Inst.SetBonusPackageDataList(TablePaths.BonusPackage),
        () => AchieveConfigMgr.Inst.SetAchieveDataList(TablePaths.Achieve),
        () => AdjustConfigMgr.Inst.SetAdjustDataList(TablePaths.Adjust),
        () => ChallengeTaskConfigMgr.Inst.SetChallengeTaskDataList(TablePaths.ChallengeTask),
        () => ShopConfigMgr.Inst.SetShopDataList(TablePaths.Shop),
        () => GameGuideConfigMgr.Inst.SetGameGuideDataList(TablePaths.Guide),
        () => ZuvDataConfigMgr.Inst.SetZuvDataList(TablePaths.Zuv),
        () => PhotoConfigMgr.Inst.SetPhotoDataList(TablePaths.Photo),
        () => MiniGameConfigMgr.Inst.SetMiniGameDataList(TablePaths.MiniGame),
        () => ActivitesConfigMgr.Inst.SetActivitesDataList(TablePaths.Activities),
        () => RoomDialogCatConfigMgr.Inst.SetRoomDialogCatDataList(TablePaths.SmallTalk),

        // These two look packages up, so they follow the package table.
        () => LvConfigMgr.Inst.InitAfterReadJson(),
        () => TaskConfigMgr.Inst.InitAfterReadJson(),
    ];

    private bool m_bHaveReadData;

    public int GetAllReadNum() => Steps.Length;

    /// <summary>
    /// The flag is set before the steps, so a step that throws is not tried again by a later call.
    /// If single steps were run before, all are run again from the first.
    /// </summary>
    public void ReadData()
    {
        if (m_bHaveReadData) return;
        m_bHaveReadData = true;
        foreach (var step in Steps) step();
    }

    /// <summary>Runs one step, so that loading can be spread over frames; false once everything has been read.</summary>
    public bool ReadData(int readIndex)
    {
        if (m_bHaveReadData) return false;
        Steps.ElementAtOrDefault(readIndex)?.Invoke();
        // Only the last index sets the flag, so callers must go up from 0 without gaps. With 25
        // steps, index 24 still returns true and the call after it returns false. An index outside
        // the list runs nothing but also returns true.
        m_bHaveReadData = readIndex == Steps.Length - 1;
        return true;
    }
}
