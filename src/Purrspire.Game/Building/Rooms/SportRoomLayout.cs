/*
 * Builds each sport room's node tree from its RoomPlan, with SportRoomMap on the root.
 * SportRoomMap later finds children by name or component type, so renaming or dropping one here
 * can break its lookups.
 */
namespace Purrspire.Game.Building;

/// <summary>What a sport room holds.</summary>
internal static class SportRoomLayout
{
    public const int RoomCount = 7;

    /// <summary>
    /// Lazy: enumerating the result a second time builds a second set of nodes.
    /// </summary>
    public static IEnumerable<Node> BuildAll() => Enumerable.Range(1, RoomCount).Select(id => Build(RoomPlan.Of(id)));

    private static Node Build(RoomPlan plan)
    {
        var devices = new Node("Devices").AddRange(plan.Positions.Select(position => DeviceLayouts.Build(plan.Id, position)));
        // Groups keep the order in which each machine type first appears among the positions. Zip
        // below pairs them with plan.Queues by index, so the two orders must agree, and a type
        // beyond the last queue gets no ObjWaitDot.
        var machineKinds = devices.GetAll<SportRoomMachine>().GroupBy(machine => machine.m_eDeviceType);
        // Shared: the tree holds this node, and the entrance puts arriving cats into it.
        var cats = new Node("CustomerCats");
        return new Node($"SportRoom{plan.Id}",
        [
            RoomScenery.Build(plan),
            devices,
            new Node("WaitDots").AddRange(machineKinds.Zip(plan.Queues, WaitDot)),
            new Node("RoomEntrance").At(RoomPlan.Entrance).With(new SportRoomEntrance(plan.Id, cats)),
            cats,
            .. MiniGameEntrances(plan.Id),
            RoomRichCatParent.Create(plan.Id),
            RoomDialogCatParent.Create(plan.TalkSpots),
            .. CmvCamLayout.Build(RoomPlan.PanBox, RoomPlan.DefaultFocus),
        ]).At(plan.Origin).With(new SportRoomMap(plan.Id), new WalkArea(RoomPlan.WalkArea), new CullBox(RoomScenery.Bounds));
    }

    private static Node[] MiniGameEntrances(int roomId) => MiniGameDataMgr.Inst.GetMiniGameRoomId(MiniGameDataMgr.RunId) == roomId
        ? [MiniGameEntrance.Create(MiniGameDataMgr.RunId).At(RoomPlan.MiniGameEntrance)]
        : [];

    private static Node WaitDot(IGrouping<DeviceType, SportRoomMachine> machines, QueuePlan queue) =>
        new Node($"WaitDot{machines.Key}").At(queue.Head).With(new ObjWaitDot([.. machines], queue.Tail));
}
