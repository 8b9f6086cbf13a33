/*
 * Assembles the node tree of the HUD's buttons, bars and hints in two groups, and attaches the
 * components that run them. The top group hangs from the screen's top edge through Hud.Top; Build
 * drops the bottom group by half the canvas height, so heights in it are measured up from the
 * bottom edge. Only the starting state is set here: texts left empty, icons left null and hidden
 * nodes wait for run-time code. Node names double as lookup keys, as when Top finds the gift
 * buttons in the shop column, so a renamed node breaks its lookups at run time and not at compile
 * time.
 */
namespace Purrspire.Game.Economy;

/// <summary>Where the HUD's buttons are.</summary>
internal static class MainMenuForm1Layout
{
    private const float BarY = 122;
    /// <summary>
    /// With BarSize 320 tall, the top bar's centre goes to 160 - 144 = 16 above the edge, which
    /// leaves its lower side 144 below it.
    /// </summary>
    private const float TopBarDepth = 144;
    /// <summary>
    /// Works the other way up: the centre goes to 234 - 160 = 74 above the bottom edge, so the
    /// upper side stands at 74 + 160 = 234.
    /// </summary>
    private const float BottomBarDepth = 234;

    // Half the widest gift button, the pill of its time, and a margin.
    private const float GiftTrayHalfWidth = 96;

    /// <summary>Larger than what shows, so that the corners stay off the screen, also under a notch.</summary>
    private static Vec2 BarSize => (1200, 320);
    /// <summary>
    /// Shared by BtnMainBuild and BtnRoomBuild, which cover each other if both are active.
    /// </summary>
    private static Vec2 BuildPlace => (432, BarY);
    /// <summary>
    /// The shortcut is 236 wide and spans -50 to 186, and the back button spans 201 to 329. Both
    /// lie over the places of BtnBoxCats and BtnMergeBox, so the two pairs cannot be shown together
    /// without overlapping.
    /// </summary>
    private static Vec2 ShortcutPlace => (68, BarY);
    private static Vec2 BackPlace => (265, BarY);

    public static Node Build() => Kit.Layer("MainMenuForm1", Top(), Bottom().At(0, -Canvas.Height / 2));

    private static Node Top()
    {
        // The column is built before the trays because the gift and shop buttons inside it are
        // looked up by name below.
        var column = ShopHudLayout.TopLeft().At(Hud.ShopPlace);
        Node[] left =
        [
            ShopHudLayout.ActivitiesButton().At(Hud.ActivitiesPlace),
            Hud.RowButton("BtnChallengeTask", "func_challenge", Caption.HudChallenge, Tone.Sky).WithRedDot()
                .With(new MainMenuBtnChallengeTask()).At(Hud.ChallengePlace),
        ];
        Node[] right =
        [
            Hud.RowButton("BtnAchieve", "func_achieve", Caption.HudAchieve, Tone.Lilac).WithRedDot()
                .With(new MainMenuBtnAchieve()).At(Hud.AchievePlace),
            Hud.RowButton("BtnMiniRun", "hud_run", Caption.HudRun, Tone.Go).At(Hud.MiniRunPlace),
            Hud.RowButton("BtnSet", "kit_gear", Caption.HudSettings, Tone.Sky).At(Hud.SettingsPlace),
        ];
        Node[] gifts = [column.Find("BtnXinShouGift"), column.Find("BtnJiaYouGift")];
        // The trays receive the very nodes that also go into the tree, not copies, so a button
        // added to left or right reaches both its tray and the screen. BtnRoomMapPic stays out of
        // the right array, so ImgTrayRight is built without it.
        return Hud.Top(
        [
            HudTray.Column("ImgTrayGifts", Hud.ShopPlace.X + GiftTrayHalfWidth, gifts),
            HudTray.Create("ImgTrayLeft", -1, [column.Find("BtnShop"), .. gifts, .. left]),
            HudTray.Create("ImgTrayRight", 1, right),
            Hud.Backdrop("ImgTopBar", "hud_bar", BarSize).At(0, BarSize.Y / 2 - TopBarDepth),
            column, .. left, .. right,
            Kit.RoundButton("BtnRoomMapPic", "func_room").At(Hud.SettingsPlace - (0, 170)).Hidden(),
        ]);
    }

    private static Node Bottom() => new("ObjBottom",
    [
        Hud.Backdrop("ImgBottomBar", "hud_tray", BarSize).At(0, BottomBarDepth - BarSize.Y / 2),
        TaskLayout.Widget().With(new MainMenObjTask()).At(Hud.TaskPlace),
        ShopHudLayout.Packages().At(Hud.PackagesPlace),
        Lockable("BtnBoxCats", "ImgTagBoxCats", "hud_cats", Caption.HudCats, Tone.Gold)
            .With(new MainMenuBtnBoxCats()).At(40, BarY),
        Lockable("BtnMergeBox", "ImgTagMergeBox", "func_boxes", Caption.HudBoxes, Tone.Sky)
            .With(new MainMenuBtnMergeBox()).At(236, BarY),
        Kit.TileButton("BtnMainBuild", "hud_build", Caption.HudBuild, Tone.Coral).WithRedDot()
            .With(new MainMenuBtnMainBuild()).At(BuildPlace),
        Kit.TileButton("BtnRoomBuild", "task_device", Caption.HudEquip, Tone.Coral)
            .With(new MainMenuBtnRoomBuild()).At(BuildPlace),
        DeviceShortcut().With(new MainMenuBtnRoomDeviceUnlock()).At(ShortcutPlace),
        Back().With(new MainMenuBtnBackToMainMap()).At(BackPlace),
        // Clear of the lucky cat's energy, which stands on its plinth just above the task widget.
        Hint("TaskWeakGuide", Caption.HintTask, bubbleX: 200).At(Hud.TaskPlace + (40, 50)),
        Hint("SportRoomWeakGuide", Caption.HintBuyDevice).At(ShortcutPlace + (0, 50)),
        Hint("SportRoomBackWeakGuide", Caption.HintGoBack).At(BackPlace + (0, 50)),
    ]);

    /// <summary>
    /// The icon's node name differs from button to button, while ImgLock and Text are the same in
    /// each. The red dot is a child of the icon and starts hidden; the lock is not hidden here.
    /// </summary>
    private static Node Lockable(string name, string tagName, string icon, Caption text, Tone tone) =>
        Kit.BlankButton(name, tone, (176, 176)).Add(
            Kit.Icon(tagName, icon, 116).At(0, 19).Add(Kit.RedDot().At(74, 55).Hidden()),
            Kit.Icon("ImgLock", "kit_lock", 88).At(0, 21),
            Kit.Title("Text", text, (152, 46), 34).At(0, -56));

    /// <summary>
    /// Icon and title stand at the same heights as in Lockable, 19 and -56, which keeps the
    /// captions along the bar on one line.
    /// </summary>
    private static Node Back() => Kit.BlankButton("BtnBackToMainMap", Tone.Sky, (128, 176)).Add(
        Kit.Icon("ImgIcon", "hud_back", 92).At(0, 19),
        Kit.Title("Text", Caption.HudBack, (116, 46), 34).At(0, -56));

    private static Node DeviceShortcut() => Kit.BlankButton("BtnRoomDeviceUnlock", Tone.Gold, (236, 176)).Add(
        Kit.Halo("ImgHalo", 116).At(0, 24),
        Kit.Icon("ImgTagDevice", null, 116).At(0, 30),
        Kit.Pill("ImgCostBg", (228, 50)).At(0, -50),
        Kit.Text("TextCostGold", "", (218, 44), 30).At(0, -50),
        Kit.Icon("ImgGoldEnoughTag", "kit_arrow", 64).Rotated(90).At(86, 50).Pulsing(1.15f));

    /// <param name="bubbleX">How far the bubble stands right of the hand; its tail still points at it.</param>
    private static Node Hint(string name, Caption text, float bubbleX = 0) => new Node(name,
        new Node("ObjHand", Kit.Hand("ImgHand").Rotated(150)),
        Kit.Bubble("ImgWeakGuideTipBg", (480, 116), tailX: -bubbleX).At(bubbleX, 280)
            .Add(Kit.Text("Text", text, (440, 92), 34).At(0, 3)))
        .With(new HudHint());
}
