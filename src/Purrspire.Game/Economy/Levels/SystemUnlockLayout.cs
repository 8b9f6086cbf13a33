namespace Purrspire.Game.Economy;

/// <summary>A new function on a rosette, with its name under it.</summary>
internal static class SystemUnlockLayout
{
    public static Node Build() => Kit.Celebration("SystemUnlockForm", Caption.SomethingNew,
        Kit.Image("ImgRosette", "unlock_rosette").At(0, 30).Spinning(40),
        Kit.Icon("ImgFuncIcon", null, 280).At(0, 30).Swaying(),
        Kit.Pill("ImgNameBg", (680, 120)).At(0, -330),
        Kit.Text("TextFuncInfo", "", (600, 96), 58).At(0, -330)).WithCheeringCat();
}
