/*
 * Of returns the task's own text if it has one, and otherwise turns the parameters into names and
 * puts them into the pattern of its kind through Fill. A device or cat missing from the tables
 * gives an empty title, while a missing building only leaves its name empty.
 */
namespace Purrspire.Game.Goals;

/// <summary>Words a main task: its own title, or else its kind's pattern filled in with what it asks for.</summary>
internal static class TaskTitle
{
    /// <summary>A kind's pattern is the text with this id plus the kind's number.</summary>
    private const int PatternLangIdBase = 1000;

    public static string Of(TaskConfigData task)
    {
        if (task.TitleId >= 1)
            return TaskConfigMgr.Inst.GetTaskLangByLangId(task.TitleId);

        // A missing parameter reads as 0.
        var first = task.ParaList.ElementAtOrDefault(0);
        // The stock pot's building is titled with its bare name, so its guarded arm stands before
        // the general one.
        return (TaskTypeEnum)task.Type switch
        {
            TaskTypeEnum.DeviceUnlock => OfDevice(task, (int)first),
            TaskTypeEnum.MainBuildUnlock when first == GameStaticDataMgr.pStockPotBuildId => BuildingName((int)first),
            TaskTypeEnum.MainBuildUnlock => Fill(task, BuildingName((int)first)),
            TaskTypeEnum.CatLvUp => OfCat(task, (int)first, (int)task.ParaList.ElementAtOrDefault(1)),
            _ => Fill(task, first),
        };
    }

    private static string OfDevice(TaskConfigData task, int deviceId)
    {
        if (DeviceConfigMgr.Inst.GetDeviceConfigDataByDeviceId(deviceId) is not { } device)
            return "";

        var name = DeviceConfigMgr.Inst.GetDeviceLangByLangId(device.NameId);
        // Placeholder {0} is the device in English but the building in other languages, where the
        // device is {1}; the pattern texts must match this.
        return LanguageMgr.Inst.CurLanguageType == LanguageType.En
            ? Fill(task, name)
            : Fill(task, BuildingName(device.RoomPage), name);
    }

    private static string OfCat(TaskConfigData task, int catId, int starLv) =>
        CatConfigMgr.Inst.GetCatConfigDataByCatIdAndStarLv(catId, starLv) is { } cat
            ? Fill(task, CatConfigMgr.Inst.GetCatLangByLangId(cat.NameId), starLv)
            : "";

    private static string BuildingName(int buildId) =>
        MainBuildConfigMgr.Inst.GetMainBuildConfigDataById(buildId) is { } building
            ? MainBuildConfigMgr.Inst.GetMainBuildLangByLangId(building.NameId)
            : "";

    /// <summary>
    /// A task of Type 3 uses the text with id 1003.
    /// </summary>
    private static string Fill(TaskConfigData task, params object[] values) => string.Format(
        CultureInfo.InvariantCulture, TaskConfigMgr.Inst.GetTaskLangByLangId(PatternLangIdBase + task.Type), values);
}
