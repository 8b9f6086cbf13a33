/*
 * Builds the node trees of four windows, with blank texts and pictures that their forms fill in
 * when shown. The forms find nodes by path, such as "ImgBgIcon/ImgIcon", so both names and nesting
 * must match what they ask for. Nodes that stand for different states may overlap, because the
 * form turns on only those for the current state.
 */
namespace Purrspire.Game.Building;

/// <summary>The four small windows around the sport rooms.</summary>
internal static class RoomPopupLayouts
{
    /// <summary>
    /// The photo shrinks from 1.5 times its size while it turns from 14 to -3, so it comes to rest
    /// slightly tilted.
    /// </summary>
    private static readonly Clip PhotoLands = new Clip("RoomLvUnlockAnim", 0.6f)
        .Scale("", (0, 1.5f), (0.6f, 1, Ease.OutBack)).Rotation("", (0, 14), (0.6f, -3, Ease.OutBack));

    /// <summary>
    /// The price and the buy button sit side by side, and the use button lies across the middle of
    /// both. RoomDeviceInfoForm.Offer keeps them from showing together.
    /// </summary>
    public static Node DeviceInfo() => Kit.Window("RoomDeviceInfoForm", "", (920, 1240),
        Kit.Card("ImgBgIcon", (780, 480), Pastel.Sky).At(0, 270).Add(
            Kit.Halo("ImgHalo", 340).At(0, 44),
            Kit.Sparkles("ObjSparkles", (620, 300), 8).At(0, 50),
            Kit.Icon("ImgIcon", null, 340).At(0, 44),
            Kit.Text("TextName", "", (720, 70), 50).At(0, -180)),
        Kit.Well("ImgBgDesc", (780, 170)).At(0, -75).Add(Kit.Text("TextDesc", "", (720, 150))),
        new Node("ImgBgInfo", [.. Gain(1, "item_gold", Pastel.Gold, -198), .. Gain(2, "task_popularity", Pastel.Pink, 198)])
            .At(0, -265),
        RoomBuildLayout.PriceTag("ObjPrice", "ImgPriceTag", (340, 88)).At(-190, -465),
        Kit.Button("BtnBuy", Caption.Buy, size: (380, 132)).At(198, -465),
        Kit.Button("BtnUse", Caption.DeviceUse, Tone.Sky, (420, 132)).At(0, -465),
        Status("TextUsing", Caption.DeviceInUse, "kit_tick").Tinted(Palette.Leaf),
        Status("TextLockTip", "", "kit_lock").Tinted(Palette.Coral));

    /// <summary>
    /// Both buttons have the same place and size, as RoomLockTipForm shows one or the other.
    /// </summary>
    public static Node LockTip() => Kit.Window("RoomLockTipForm", "", (920, 1180),
        Kit.Icon("ImgIcon", null, 700).Rotated(2).At(0, 160),
        Kit.Card("ObjLv", (660, 130), Pastel.Lilac).At(0, -260).Add(
            Kit.Icon("ImgLock", "kit_lock", 84).At(-245, 2),
            Kit.Text("TextNeeds", Caption.RoomLockNeeds, (260, 80), 46).At(-50, 0),
            Kit.Figure("TextLv", "", (200, 90)).At(190, 0)),
        Kit.Button("BtnToLvUp", Caption.RoomLockRaise, size: (560, 136)).At(0, -440),
        Kit.Button("BtnToUnlock", Caption.RoomLockBuild, size: (560, 136)).At(0, -440));

    // Over a room, the hint keeps close to the picture, or on its card: lower down lie the price tags of the front row.
    public static Node Photo() => HintAt(-560, Kit.Celebration("RoomLvUnlockForm", Caption.RoomPhotoTitle,
        Kit.Icon("ImgPhoto", null, 820).At(0, 0).With(Animator.Showing(PhotoLands)),
        Kit.Title("TextName", "", (900, 90), 60).At(0, -470)));

    /// <summary>
    /// The card reaches from -245 down to -615 and the description ends at -505, so a hint at -555
    /// falls on the free strip at the foot of the card.
    /// </summary>
    public static Node FirstDevice() => HintAt(-555, Kit.Celebration("FirstDeviceUnlockForm", Caption.FirstDeviceTitle,
        Kit.Image("ImgBgIcon", "kit_circle", (500, 500)).Tinted(Palette.Paper).At(0, 60)
            .Add(Kit.Icon("ImgIcon", null, 380).Swaying()),
        Kit.Card("ImgBgDesc", (860, 370)).At(0, -430),
        Kit.Text("TextName", "", (780, 70), 54).Tinted(Palette.Coral).At(0, -315),
        Kit.Body("TextDesc", "", (780, 150)).At(0, -430)));

    /// <summary>
    /// Moves the closing hint of a finished window and returns that same window, so the window must
    /// already contain the hint.
    /// </summary>
    private static Node HintAt(float y, Node window)
    {
        window.Find($"{Kit.Content}/TextClostTip").At(0, y);
        return window;
    }

    /// <summary>
    /// The number ends the names that RoomDeviceInfoForm.Describe writes to, such as "TextInfo2".
    /// The texts stand 56 right of the card's centre to clear the icon on its left: with x at 198,
    /// the card spans 6 to 390 and the texts centre on 254.
    /// </summary>
    private static Node[] Gain(int number, string icon, Pastel pastel, float x) =>
    [
        Kit.Card($"ImgCard{number}", (384, 170), pastel).At(x, 0).Add(Kit.Icon("ImgTag", icon, 100).At(-116, 0)),
        Kit.Text($"TextInfoTitle{number}", "", (230, 50), 34).At(x + 56, 38),
        Kit.Text($"TextInfo{number}", "", (230, 70), 56).At(x + 56, -24),
    ];

    /// <summary>
    /// Both status lines use this one place, with the icon above the words, since a device is never
    /// shown as in use and locked at once.
    /// </summary>
    private static Node Status(string name, Caption text, string icon) =>
        Kit.Text(name, text, (600, 64), 48).At(0, -506).Add(Kit.Icon("ImgMark", icon, 72).At(0, 76));
}
