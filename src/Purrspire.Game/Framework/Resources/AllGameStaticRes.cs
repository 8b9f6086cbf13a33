/*
 * Turns names from the tables into pictures and cat skeletons. Each public lookup only picks an
 * archive and passes the name to PictureIn or CatIn, which ask AbResMgr; that opens an archive on
 * first use and remembers it, even when it was not found. Nothing is cached here, so callers must
 * handle null on each call.
 */
namespace Purrspire.Game.Framework;

/// <summary>The catalogue of the art that tables name. Each lookup searches its own archive, and gives null on a miss.</summary>
public sealed class AllGameStaticRes : Component
{
    public const string Archive = "aaresmgr";

    /// <summary>
    /// Reads through GameMgr, so GameMgr must already hold the component that Create put on a node.
    /// </summary>
    public static AllGameStaticRes Inst => GameMgr.Inst.pAllGameStaticRes;

    public static Node Create() => new Node(nameof(AllGameStaticRes)).With(new AllGameStaticRes());

    public CatSkeRes? GetCustomerCatSpineDataByName(string name) => CatIn("catskereses", name);

    public CatSkeRes? GetBoxCatSpineDataByName(string name) => CatIn("boxcatskereses", name);

    // A decoration has no icon of its own: its picture serves.
    public Picture? GetDeviceTagSpriteByName(string name) => PictureIn("devicetags", name) ?? GetDeviceSpriteByName(name);

    public Picture? GetFuncTagSpriteByName(string name) => PictureIn("functags", name);

    public Picture? GetItemTagSpriteByName(string name) => PictureIn("itemtags", name);

    public Picture? GetMainBuildTagSpriteByName(string name) => PictureIn("mainbuildtags", name);

    public Picture? GetTaskTagSpriteByName(string name) => PictureIn("tasktags", name);

    public Picture? GetDeviceSpriteByName(string name) => PictureIn("roomdevices", name);

    public Picture? GetCatIconSpriteByName(string name) => PictureIn("caticon", name);

    public Picture? GetMergeBoxIconSpriteByName(string name) => PictureIn("mergeboxicons", name);

    public Picture? GetAchieveSpriteByName(string name) => PictureIn("achievesprites", name);

    public Picture? GetChallengeSpriteByName(string name) => PictureIn("challengetask", name);

    public Picture? GetShopSpriteByName(string name) => PictureIn("shopform", name);

    public Picture? GetRoomPhotoSpriteByName(string name) => PictureIn("roomphotos", name);

    public Picture? GetGetItemPathTagSpriteByName(string name) => PictureIn("getitempathtags", name);

    /// <summary>
    /// A wrong archive name does not throw: it gives null, just as a missing picture does.
    /// </summary>
    private static Picture? PictureIn(string archive, string name) => AbResMgr.Inst.LoadInstallTimeAsset<Picture>(archive, name);

    /// <summary>
    /// A rig counts only if its own Archive equals the one asked for, so a customer cat's name
    /// gives null among the box cats. Each hit makes a new wrapper, but as records, two wrappers of
    /// one rig compare equal.
    /// </summary>
    private static CatSkeRes? CatIn(string archive, string name) =>
        AbResMgr.Inst.LoadInstallTimeAsset<RigData>(archive, name) is { } rig ? new CatSkeRes(rig) : null;
}
