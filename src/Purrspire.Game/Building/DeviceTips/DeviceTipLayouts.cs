/*
 * Builds the node trees and clips for the tips and effects that the other classes here control.
 * Those classes look up children by name, so a renamed node has to be renamed in its component
 * too. Cost tips, the level tip, gains and smoke are each built as a separate tree, while
 * UnlockTip only provides the places where a tip is later attached.
 */
namespace Purrspire.Game.Building;

/// <summary>The tips and effects around the devices. They lie in the world: places are in units, sizes in pixels.</summary>
internal static class DeviceTipLayouts
{
    /// <summary>
    /// Both gain lines grow from nothing to this size and keep it.
    /// </summary>
    private const float GainScale = 1.25f;

    /// <summary>
    /// The first and last keys are equal, so the loop has no jump; the peak lies halfway through.
    /// </summary>
    private static readonly Clip Bob = new Clip("Bob", 1.4f, loops: true).Y("", (0, 0), (0.7f, 0.14f), (1.4f, 0));

    /// <summary>
    /// The paw rises and shrinks in 0.3 seconds and returns in 0.5, ending on its first keys so
    /// that the loop joins.
    /// </summary>
    private static readonly Clip Taps = new Clip("RoomTouchTipAnim", 0.8f, loops: true)
        .Y("SpriteHand", (0, -0.3f), (0.3f, 0), (0.8f, -0.3f)).Scale("SpriteHand", (0, 1), (0.3f, 0.88f), (0.8f, 1));

    /// <summary>
    /// The gold line follows the popularity line by 0.2 seconds. Both flights start, at 1.1 and
    /// 1.3, before the fade begins at 1.55. The end event hides the node, and only a hidden node
    /// counts as idle and can be shown again.
    /// </summary>
    private static readonly Clip GainsRise = new Clip("DeviceRenQiTipAnim", 1.9f)
        .Y("ObjMood", (0, 0.3f), (0.5f, 2.3f, Ease.OutCubic), (1.9f, 2.6f))
        .Scale("ObjMood", (0, 0), (0.25f, GainScale, Ease.OutBack))
        .Y("ObjGold", (0.2f, 0), (0.7f, 1.1f, Ease.OutCubic), (1.9f, 1.4f))
        .Scale("ObjGold", (0.2f, 0), (0.45f, GainScale, Ease.OutBack))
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

    /// <summary>
    /// SportRoomDeviceUnlockTip finds both places by name and hangs the level tip on the upper one
    /// and a cost tip on the lower one. It stays hidden until a refresh finds something to show.
    /// </summary>
    public static Node UnlockTip(int roomId, int posTag) =>
        new Node("UnlockTip", new Node("LvTipPosTrans").At(0, 1.05f), new Node("GoldTipPosTrans").At(0, 0.5f))
            .With(new SportRoomDeviceUnlockTip(roomId, posTag), new SortGroup(RoomLayers.Tips)).Hidden();

    /// <summary>
    /// The button plate and the bobbing set this apart from GoldTip, which has a plain pill and
    /// stands still.
    /// </summary>
    public static Node BuildTip() =>
        CostTip(Kit.Image("SpriteBg", "kit_button_go", (304, 108))).With(new SportRoomDeviceBuildTip(), Animator.Showing(Bob));

    public static Node GoldTip() =>
        CostTip(Kit.Pill("SpriteBg", (304, 94)).At(0, 0.05f)).With(new SportRoomDeviceGoldTip());

    public static Node LvTip() => Kit.Pill("SportRoomDeviceLvTip", (250, 88)).Add(
        Kit.Icon("SpriteLock", "kit_lock", 60).At(-0.72f, 0.02f),
        Kit.Text("TextLv", "", (160, 70), 50).At(0.3f, 0)).With(new SportRoomDeviceLvTip());

    public static Node Gains() =>
        new Node("UnlockDeviceRenQiTipTemplate", Gain("Mood", "task_popularity"), Gain("Gold", "item_gold"))
            .With(new UnlockDeviceRenQiTipTemplate(), Animator.Showing(GainsRise), new SortGroup(RoomLayers.Popups));

    public static Node Smoke() =>
        new Node("UnlockDeviceYanWuItem", Rig.Create("SpineYanWu1", "device_smoke"), Rig.Create("SpineYanWu2", "device_smoke"))
            .With(new UnlockDeviceYanWuItem(), new SortGroup(RoomLayers.Effects));

    /// <summary>A golden "+12" that floats over the room.</summary>
    public static Node Amount(string name, Vec2 size, float fontSize, float outline, TextAlign align = TextAlign.Center) =>
        Kit.Text(name, "+0", size, fontSize, align).Tinted(Color.Hex(0xFFE36E))
            .With(new TextOutLine(Color.Hex(0x717171), outline));

    /// <summary>
    /// DeviceCostTip.InitTip fills SpriteDevice and TextGoldNum, which start empty.
    /// </summary>
    private static Node CostTip(Node plate) => new Node("CostTip",
        Kit.Card("SpriteCard", (244, 226)).At(0, 1.37f),
        Kit.Icon("SpriteDevice", null, 200).At(0, 1.45f),
        plate,
        Kit.Icon("SpriteGold", "item_gold", 66).At(-1.1f, 0.05f),
        Kit.Text("TextGoldNum", "", (212, 80), 62).At(0.31f, 0.05f)).With(new Collider((3, 3), (0, 1)));

    /// <summary>
    /// The kind becomes part of each name: "Mood" gives ObjMood, SpriteMoodTag, SpriteMoodChar and
    /// TextMoodNum, which FillLine looks up. The number is aligned left and pivoted near its left
    /// edge, so longer amounts grow to the right, as FillLine's sum for the plate expects.
    /// </summary>
    private static Node Gain(string kind, string icon) => new($"Obj{kind}",
        Kit.Pill("SpritePlate", (400, 88)).Tinted(Palette.Ink),
        Kit.Icon($"Sprite{kind}Tag", icon, 62),
        Kit.Text($"Sprite{kind}Char", "", (190, 60), 38).Tinted(Color.White),
        Amount($"Text{kind}Num", (300, 80), 56, outline: 2, TextAlign.Left).Pivoted(0.08f, 0.5f));
}
