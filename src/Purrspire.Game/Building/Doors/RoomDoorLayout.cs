/*
 * Builds the node tree of one room's door from its DoorPlan and its row in the building table,
 * with the MainMapRoomDoor on the root. The door and its gold tip find their parts by the names
 * given here, such as ObjUnlockTip, TextUnlockLv and ObjTip/TextGoldTip, so a name must change in
 * both places. The level and gold texts start empty and are filled by those components.
 */
namespace Purrspire.Game.Building;

/// <summary>A room's door with its name plate and its two tips.</summary>
internal static class RoomDoorLayout
{
    private static Vec2 PlateText => (180, 40);

    public static Node Build(int roomId)
    {
        var plan = new DoorPlan(roomId);
        var table = MainBuildConfigMgr.Inst;
        var name = table.GetMainBuildLangByLangId(table.GetMainBuildConfigDataById(roomId)?.NameId ?? 0);
        // Children are placed relative to the root, which stands at the plan's origin, so the
        // entrance head has that origin taken off. The glow fades by 0.02 a frame from 1, about 50
        // frames after its stay.
        return new Node(
                $"SportRoomDoor{roomId}",
                Sprite.Create("map_door_locked", MainMapBuild.LockPictureName),
                Sprite.Create(plan.Picture, MainMapBuild.PictureName)
                    .With(new SportRoomDeviceLight { pLightStayTime = 0.3f, pLightStrenReduceRate = 0.02f })
                    .Add(Plate("SpritePlate", Kit.Text("TextName", name, PlateText, 30))),
                Plate("ObjUnlockTip", Kit.Text("TextUnlockLv", "", PlateText, 30), Kit.RedDot("ObjMapRedDot").At(0.92f, 0.18f)),
                GoldTip(),
                new Node("RoomEntrance").At(plan.Entrance.Head - plan.Origin).With(new MainMapRoomEntrance(plan.Entrance.Tail)),
                new Node("GuideShowPos").At(DoorPlan.TapBox.Center))
            .At(plan.Origin)
            .With(new Collider(DoorPlan.TapBox.Size, DoorPlan.TapBox.Center), BuildOpening.CreateAnimator())
            .With(new MainMapRoomDoor(roomId));
    }

    private static Node Plate(string name, params ReadOnlySpan<Node> children) =>
        Sprite.Create("map_door_plate", name).At(DoorPlan.PlateOffset).Add(children);

    private static Node GoldTip() => new Node(
            "ObjHaveGoldTip",
            Kit.Pill("ObjTip", (250, 56), Tone.Gold).Pulsing(1.06f).Add(
                Kit.Icon("SpriteGold", "item_gold", 68).At(-1.22f, 0),
                Kit.Text("TextGoldTip", "", (206, 46), 26).At(0.14f, 0)))
        .At(0.1f, 1.68f)
        .With(new SortGroup(MainMapLayout.TipOrder), new MainMapRoomGoldTip());
}
