namespace Purrspire.Game.Building;

/// <summary>The tips and effects around the devices. They lie in the world: places are in units, sizes in pixels.</summary>
internal static class DeviceTipLayouts
{
    private static readonly Clip Bob = new Clip("Bob", 1.4f, loops: true).Y("", (0, 0), (0.7f, 0.14f), (1.4f, 0));

    private static readonly Clip Taps = new Clip("RoomTouchTipAnim", 0.8f, loops: true)
        .Y("SpriteHand", (0, -0.3f), (0.3f, 0), (0.8f, -0.3f)).Scale("SpriteHand", (0, 1), (0.3f, 0.88f), (0.8f, 1));

    private static readonly Clip GainsRise = new Clip("DeviceRenQiTipAnim", 1.9f)
        .Y("ObjMood", (0, 0.3f), (0.5f, 1.5f, Ease.OutCubic), (1.9f, 1.8f))
        .Scale("ObjMood", (0, 0), (0.25f, 1, Ease.OutBack))
        .Y("ObjGold", (0.2f, 0), (0.7f, 0.7f, Ease.OutCubic), (1.9f, 1))
        .Scale("ObjGold", (0.2f, 0), (0.45f, 1, Ease.OutBack))
        .Alpha("", (1.55f, 1), (1.9f, 0))
        .Event(1.1f, nameof(UnlockDeviceRenQiTipTemplate.DoShowMoodFly))
        .Event(1.3f, nameof(UnlockDeviceRenQiTipTemplate.DoShowInComeFly))
        .EventAtEnd(nameof(UnlockDeviceRenQiTipTemplate.AfterTipAnimCall));

    /// <summary>What the rooms share, for "SportRoomParent".</summary>
    public static Node[] Shared() =>
    [
        new Node("ObjUnlockDeviceRenQiTip").With(new UnlockDeviceRenQiTip()),
        new Node("UnlockDeviceYanWuAnim").With(new UnlockDeviceYanWuAnim()),
        new Node("SportMapTouchTip", Kit.Hand("SpriteHand"))
            .With(new SportMapTouchTip(), Animator.Showing(Taps), new SortGroup(RoomLayers.Hand)).Hidden(),
    ];

    public static Node UnlockTip(int roomId, int posTag) =>
        new Node("UnlockTip", new Node("LvTipPosTrans").At(0, 1.05f), new Node("GoldTipPosTrans").At(0, 0.85f))
            .With(new SportRoomDeviceUnlockTip(roomId, posTag), new SortGroup(RoomLayers.Tips)).Hidden();

    public static Node BuildTip() =>
        CostTip(Kit.Image("SpriteBg", "kit_button_go", (270, 100)), Pastel.Mint, Kit.Title("TextGoldNum", "", (170, 60), 42))
            .With(new SportRoomDeviceBuildTip(), Animator.Showing(Bob));

    public static Node GoldTip() =>
        CostTip(Kit.Pill("SpriteBg", (270, 84)).At(0, 0.05f), Pastel.Paper, Kit.Text("TextGoldNum", "", (170, 60), 42))
            .With(new SportRoomDeviceGoldTip());

    public static Node LvTip() => Kit.Pill("SportRoomDeviceLvTip", (220, 76)).Add(
        Kit.Icon("SpriteLock", "kit_lock", 52).At(-0.62f, 0.02f),
        Kit.Text("TextLv", "", (130, 56)).At(0.26f, 0)).With(new SportRoomDeviceLvTip());

    public static Node Gains() =>
        new Node("UnlockDeviceRenQiTipTemplate", Gain("Mood", "task_popularity"), Gain("Gold", "item_gold"))
            .With(new UnlockDeviceRenQiTipTemplate(), Animator.Showing(GainsRise), new SortGroup(RoomLayers.Popups));

    public static Node Smoke() =>
        new Node("UnlockDeviceYanWuItem", Rig.Create("SpineYanWu1", "device_smoke"), Rig.Create("SpineYanWu2", "device_smoke"))
            .With(new UnlockDeviceYanWuItem(), new SortGroup(RoomLayers.Effects));

    private static Node CostTip(Node plate, Pastel pastel, Node price) => new Node("CostTip",
        Kit.Card("SpriteCard", (190, 170), pastel).At(0, 1.08f),
        Kit.Icon("SpriteDevice", null, 140).At(0, 1.2f),
        plate,
        Kit.Icon("SpriteGold", "item_gold", 56).At(-0.88f, 0.05f),
        price.At(0.3f, 0.05f)).With(new Collider((2.7f, 2.4f), (0, 0.7f)));

    private static Node Gain(string kind, string icon) => new($"Obj{kind}",
        Kit.Icon($"Sprite{kind}Tag", icon, 72),
        Kit.Title($"Sprite{kind}Char", "", (200, 60), 38),
        Kit.Title($"Text{kind}Num", "", (200, 70), 50, TextAlign.Left).Tinted(Palette.Gold).Pivoted(0.15f, 0.5f));
}
