/*
 * Walks the game's tables and requires that the art and sounds they name exist in the archive
 * where they are looked for. Check runs the pictures first, then the cats' rigs, the box cats'
 * rigs and the sounds. Along the way each name is added to Named, whether or not it was found, so
 * the set is complete only after Check has finished. The animations that a rig needs are worked
 * out from the cat's kind and, for customers, from the machines in the rooms.
 */
namespace Purrspire.Dev.Lint;

/// <summary>Every picture, rig animation and sound that a table names is where the game will look for it.</summary>
internal sealed class TableArtRules(Tables tables, ContentStore content) : Rules(tables, "Config")
{
    /// <summary>Every clip that a customer plays, before the cat's suffix: at each level of the machines that play it.</summary>
    private static readonly string[] CustomerAnimations = [.. Enum.GetValues<CatAnim>().SelectMany(ClipsOf).Distinct()];

    /// <summary>What the tables name, once the rules have run.</summary>
    public HashSet<string> Named { get; } = [];

    protected override void Check()
    {
        CheckPictures();
        // Rows that share both rig and animation name need the same clips, so the first one stands
        // for them all.
        foreach (var cat in Data.Cats.m_pCatDataList.DistinctBy(cat => (cat.SpineFile, cat.AnimName)))
            Rig(cat, "catskereses", cat.SpineFile, AnimationsOf(cat));
        foreach (var box in Data.BoxCats.m_pBoxCatDataList)
        {
            // Without its rig a box has no skins or tap box to check, and the missing rig is
            // already reported.
            if (Rig(box, "boxcatskereses", box.AnimRes, ["walk", "click", "open"]) is not { } rig) continue;
            // The name "default" is accepted even if the rig does not list it.
            Require(box, rig.SkinNames.Append("default").Contains(box.BoxAnm), $"rig {rig.Name} needs the skin {box.BoxAnm}");
            Require(box, rig.TapBox != default, $"rig {rig.Name} needs a tap box");
        }
        foreach (var sound in Data.Sounds)
        {
            Named.Add(sound.SoundPath);
            Exists(sound, content.FindClip(sound.SoundPath), $"sound {sound.SoundPath}");
        }
    }

    private void CheckPictures()
    {
        Pictures(Data.Cats.m_pCatDataList, cat => [cat.Icon], "caticon");
        // An icon may be in either archive, while the device's own pictures below must be in
        // roomdevices.
        Pictures(Data.AllDevices, device => [device.Icon], "devicetags", "roomdevices");
        Pictures(Data.AllDevices, device => device.DeviceResArr, "roomdevices");
        // Stands start at the second rank: a device of rank 3 needs "rank_stand_3", one of rank 1
        // needs none. Static devices are left out.
        Pictures(Data.AllDevices.Where(device => device is { Rank: > 1, DevType: not (int)DeviceType.StaticDevice }),
            device => [$"rank_stand_{device.Rank}"], "roomdevices");
        Pictures(Data.Levels.Levels, level => [.. level.UnlockIcons, .. level.UnlockFuncIcons], "functags");
        Pictures(Data.Items.m_pItemMainDataList, item => [item.ItemIcon], "itemtags");
        Pictures(Data.Buildings.GetMainBuildConfigDataList(), building => [building.IconRes], "mainbuildtags");
        Pictures(Data.MergeBoxes.m_pMergeBoxDataList, box => [box.Icon, box.OpenPic], "mergeboxicons");
        Pictures(Data.Tasks.m_pMainDataList, task => [task.Icon], "tasktags");
        Pictures(Data.Achievements.GetAhieveDataList(), goal => [goal.Icon, goal.Frame, goal.Metal], "achievesprites");
        Pictures(Data.Challenges.m_pTaskConfigDataList, task => [$"ChallengeTaskFormItemTagBg_{task.Rare}"], "challengetask");
        // Items of the random pool type are not checked for an icon.
        Pictures(Data.Shop.m_pShopItemDataList.Where(item => item.Type != ShopItemConfigData.RandomPoolType),
            item => [item.Icon], "shopform");
        Pictures(Data.Shop.m_pShopGroupDataList, group => [$"ShopBg_Group{group.TItleImg}"], "shopform");
        Pictures(Data.Photos.Photos, photo => [photo.NormalPic], "roomphotos");
        Pictures(Data.Run.DotRewards, dot => [dot.PicPath], "minigame");
    }

    /// <summary>A missing picture is reported once, at the first row that names it.</summary>
    private void Pictures<T>(IEnumerable<T> rows, Func<T, IEnumerable<string>> names, params string[] archives)
        where T : TableRecord
    {
        // Repeats are dropped within one call only. A name that comes up in two calls is checked
        // in both, each time against that call's archives.
        foreach (var (row, name) in rows.SelectMany(names, (row, name) => (row, name)).DistinctBy(use => use.name))
        {
            Named.Add(name);
            // An archive that does not exist gives null, which counts as not holding the picture.
            Require(row, archives.Any(archive => content.Archives.GetValueOrDefault(archive)?.Pictures.ContainsKey(name) == true),
                $"picture \"{name}\" must be in {string.Join(" or ", archives)}");
        }
    }

    /// <summary>
    /// Gives the rig back for further checks, or null if it is missing or sits in another archive;
    /// its animations are then not checked. A missing animation is reported but still returns the
    /// rig.
    /// </summary>
    private RigData? Rig(TableRecord row, string archive, string name, IEnumerable<string> animations)
    {
        Named.Add(name);
        var rig = content.Rigs.GetValueOrDefault(name);
        if (!Require(row, rig?.Archive == archive, $"rig \"{name}\" must be in {archive}") || rig is null) return null;

        foreach (var animation in animations)
            Require(row, rig.Animations.ContainsKey(animation), $"rig {name} needs the animation {animation}");
        return rig;
    }

    /// <summary>A row's AnmUrl is a suffix on the album page and a prefix elsewhere.</summary>
    private static IEnumerable<string> AnimationsOf(CatConfigData cat) => cat switch
    {
        { Page: Ids.AlbumPage } => CustomerAnimations.Select(animation => animation + cat.AnimName),
        { Id: GameStaticDataMgr.pXiangZiMaoId } => Prefixed(cat.AnimName, "idle", "idle2", "jingxing", "fanxiang"),
        { Id: GameStaticDataMgr.pZhaoCaiMaoId } =>
            [.. Prefixed(cat.AnimName, "idle", "dong"), .. Prefixed("zhaocaimao01_", "shuijiao", "jingxing", "idle", "dong")],
        _ => Prefixed(cat.AnimName, "idle", "act"),
    };

    /// <summary>
    /// Lists the clip names for one animation: none without a stem, one if the level plays no part,
    /// and otherwise one per level.
    /// </summary>
    private static IEnumerable<string> ClipsOf(CatAnim anim)
    {
        var clip = CatClip.Of(anim);
        if (clip.Stem is null) return [];
        if (!clip.TakesLevel) return [clip.Name(0, null)];

        // The highest level among the machines for this exercise sets the range: with maximums of
        // 3 and 5, the clips for levels 1 to 5 are needed. The cast to a nullable number makes Max
        // return null instead of throwing when no machine matches, and the range is then empty.
        var levels = Machines.Where(machine => machine.Exercise == anim).Max(machine => (int?)machine.m_nMaxLv) ?? 0;
        return Enumerable.Range(1, levels).Select(level => clip.Name(level, null));
    }

    /// <summary>
    /// Goes through the planned positions of all rooms; those whose device is not a machine are
    /// dropped by OfType.
    /// </summary>
    private static IEnumerable<SportRoomMachine> Machines => Enumerable.Range(1, Ids.RoomCount)
        .SelectMany(room => RoomPlan.Of(room).Positions)
        .Select(DeviceLayouts.DeviceOf)
        .OfType<SportRoomMachine>();

    /// <summary>
    /// Joins the prefix as it stands, so any underscore must be part of it: "zhaocaimao01_" and
    /// "idle" give "zhaocaimao01_idle".
    /// </summary>
    private static IEnumerable<string> Prefixed(string prefix, params string[] names) => names.Select(name => prefix + name);
}
