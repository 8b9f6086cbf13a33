namespace Purrspire.Game.Framework;

/// <summary>The catalogue of the art that tables name. Each lookup searches its own archive, and gives null on a miss.</summary>
public sealed class AllGameStaticRes : Component
{
    public static AllGameStaticRes Inst => GameMgr.Inst.pAllGameStaticRes;

    // TODO(framework): GetCustomerCatSpineDataByName and GetBoxCatSpineDataByName, once the engine has rigs.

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

    // TODO(framework): look only in the archive, once the engine has archives.
    private static Picture? PictureIn(string archive, string name) => Art.TryPicture(name);
}
