/*
 * Turns a position plan into a node tree with its device component. Device picks the component and
 * a function that builds its look; Build wraps that look in the parts common to all positions, and
 * DeviceOf takes the component alone. The device classes find their pictures, dots and cat holder
 * by the names given here, so names must change in both places.
 */
namespace Purrspire.Game.Building;

/// <summary>A room position and the device that stands there. Layers are listed from back to front.</summary>
public static class DeviceLayouts
{
    // Decorations stand by the back wall, where a tip at full height would reach the HUD.
    private const float DecorationTipDrop = 0.45f;

    public static Node Build(int roomId, PositionPlan position)
    {
        var (device, look) = Device(position.Machine);
        // The plan gives trigger and collector in the same space as the origin, so children
        // subtract it: with origin (3, 2), a trigger at (4, 1) lies at (1, -1) in the node. The
        // obstacle's node is moved back by the whole origin, so its shape can keep the plan's
        // coordinates.
        var origin = position.Origin;
        var node = new Node($"Device{position.Tag}",
            Sprite.Create(position.EmptyPicture, "ObjDefault"),
            new Node("ObjUnlock", position.IsMachine ? [Picture("SpriteRank"), .. look()] : look())
                .With(new SortGroup()).Hidden(),
            new Node("MapObstacle").At(-origin).With(new WalkObstacle(position.Obstacle)),
            new Node("TriggerDot").At(position.Trigger - origin),
            new Node("YanWuTrans").At(0, 0.5f),
            DeviceTipLayouts.UnlockTip(roomId, position.Tag).At(0, position.IsMachine ? 0 : -DecorationTipDrop));
        // Gold collects only at machines; decorations have no collector.
        if (position.IsMachine)
            node.Add(GoldLayouts.Collector(roomId, position.Tag).At(position.Collector - origin));
        return node.At(origin).With(device.PlacedAt(roomId, position.Tag));
    }

    /// <summary>The device that stands at a position, with no look: what the content's checks ask of it.</summary>
    public static SportRoomBaseDevice DeviceOf(PositionPlan position) => Device(position.Machine).Device;

    /// <summary>
    /// The look is a function, so DeviceOf creates no nodes for it. A null or unknown name gives
    /// the static device. Where a machine has a back and a front layer, the holder stands between
    /// them, so that the cat is drawn inside the machine.
    /// </summary>
    private static (SportRoomBaseDevice Device, Func<Node[]> Look) Device(string? machine) => machine switch
    {
        "treadmill" => (new SportRoomPaoBuJi(), () =>
        [
            Layer("machine_treadmill_back"), Holder(0.3f, 0.4f), Layer("machine_treadmill_front"),
            new Node("FrontDot").At(-0.05f, 0.4f), new Node("BackDot").At(0.8f, 0.4f),
        ]),
        "elliptical" => (new SportRoomTuoYuanYi(),
            () => [Layer("machine_elliptical_back"), Holder(0, 0.46f), Layer("machine_elliptical_front")]),

        // A cat only fits into the wheel a little smaller.
        "wheel" => (new SportRoomCangShuLun(), () => [Layer("machine_wheel"), Holder(0, 0.3f).Scaled(0.9f)]),
        "dumbbell" => (new SportRoomYaLing(),
            () => [Picture("YaLingPart1"), Picture("YaLingPart2"), Holder(-0.24f, -0.04f)]),
        "barbell" => (new SportRoomGangLing(), () => [Picture("SpriteNormal"), Picture("SpriteAct"), Holder(0, -0.08f)]),
        "pulley" => (new SportRoomLaLiQi(), () => [Layer("machine_pulley"), Holder(0, 0.08f)]),
        "boxing" => (new SportRoomQuanJi(), () => [Picture("SpriteBg"), Layer("machine_boxing"), Holder(0.7f, 0)]),
        "sword" => (new SportRoomMuJian(), () => [Picture("SpriteBg"), Layer("machine_sword"), Holder(0.85f, 0)]),
        "archery" => (new SportRoomGongJian(), () => [Picture("SpriteBg"), Layer("machine_archery"), Holder(1.08f, 0)]),
        "trampoline" => (new SportRoomBengChuang(), () => [Layer("machine_trampoline"), Holder(0, 0.52f)]),
        _ => (new SportRoomStaticDevice(), () =>
            [Picture("SpriteDevice").With(new SportRoomDeviceLight { pLightStayTime = 0.3f, pLightStrenReduceRate = 0.02f })]),
    };

    /// <summary>
    /// The rig's name also serves as the node's name.
    /// </summary>
    private static Node Layer(string rig) => Rig.Create(rig, rig);

    /// <summary>
    /// The sprite starts without a picture; the device sets it according to its level.
    /// </summary>
    private static Node Picture(string name) => new Node(name).With(new Sprite());

    /// <summary>
    /// It has no graphic, so the change animation, which puts each moving part at x 0, leaves this
    /// offset alone.
    /// </summary>
    private static Node Holder(float x, float y) => new Node("ObjCatParent").At(x, y);
}
