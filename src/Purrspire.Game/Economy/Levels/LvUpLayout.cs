/*
 * Builds the celebration once with all its device cards, then places its parts anew for each
 * showing. LvUpForm calls Arrange with the number of devices, which decides both the heights of
 * the parts and the split into rows. That number must not exceed MostDevices, since there are no
 * cards beyond it to find.
 */
namespace Purrspire.Game.Economy;

/// <summary>The level-up celebration, which spreads out to make room for one or two rows of devices.</summary>
internal static class LvUpLayout
{
    public const int MostDevices = 8;

    private const float DeviceStep = 206;

    public static Node Build() => Kit.Form("LvUpForm", Canvas.Screen.Size,
        Kit.CloseArea(Kit.CloseButtonName),
        new Node("ObjLight", Kit.Rays("ImgRays", 1150), Kit.Sparkles("ObjSparkles", (900, 760))),
        Rig.Create("SpineLvUp", "levelup").Add(
            Kit.Title("TextLv", "", (240, 170), 140).At(0, 42),
            Kit.Ribbon("ImgTitleBg", Caption.LevelUpBanner, 760).At(0, -190)),
        LevelBar.Build("ImgLvProBg", "ImgPro1", "ImgPro2"),
        new Node("UnlockDevices", Kit.Title("TextTitle", Caption.NewToBuy, (800, 60), 44).At(0, 20))
            .AddRange(Enumerable.Range(1, MostDevices).Select(Device)),
        Kit.TapHint());

    public static void Arrange(Node content, int deviceCount)
    {
        // Up to four devices share one row. Beyond that the top row takes the larger half: 5 gives
        // 3 and 2, 8 gives 4 and 4.
        var inTopRow = deviceCount <= 4 ? deviceCount : (deviceCount + 1) / 2;
        var (banner, bar, devices, hint) = deviceCount switch
        {
            0 => (220, -145, 0, -420),
            <= 4 => (310, -55, -240, -540),
            _ => (395, 70, -150, -690),
        };
        content.Find("SpineLvUp").At(0, banner);
        content.Find("ObjLight").At(0, banner + 60);
        content.Find("ImgLvProBg").At(0, bar);
        content.Find("TextClostTip").At(0, hint);
        var row = content.Find("UnlockDevices").At(0, devices);
        for (var i = 0; i < deviceCount; i++)
        {
            // Index and count restart in the second row, so each row is placed on its own. With 7
            // devices, i = 5 is index 1 of 3, at -320.
            var (index, count, y) = i < inTopRow ? (i, inTopRow, -130) : (i - inTopRow, deviceCount - inTopRow, -320);
            row.Find($"DeviceItem{i + 1}").At(Kit.GridPlace(index, count, count, (DeviceStep, 0)) + (0, y));
        }
    }

    private static Node Device(int number) => Kit.Card($"DeviceItem{number}", (186, 178), Pastel.Sky)
        .Add(Kit.Halo("ImgHalo", 146), Kit.Icon("ImgIcon", null, 144).At(0, 2)).With(new LvUpFormDeviceItem());
}
