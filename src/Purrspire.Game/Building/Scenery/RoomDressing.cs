/*
 * Gives each sport room its fixed pictures, in world units from the room's root. RoomScenery.Build
 * fetches a room's record through Of and draws the hanging and lying props flat, in list order,
 * before the door, the mats and the queue marks. The standing props come last and are sorted by y,
 * so a cat lower on the screen passes in front of them. A prop is only a picture and takes nothing
 * out of RoomPlan.WalkArea.
 */
namespace Purrspire.Game.Building;

/// <summary>What hangs on a room's wall, lies on its floor and stands about, none of which can be bought.</summary>
internal sealed record RoomDressing(Prop[] Hanging, Prop[] Lying, Prop[] Standing)
{
    /// <summary>
    /// The clock shares the door's x of -3.8 and hangs above the exit sign, which Build puts at 4.2
    /// + 2.95 = 7.15. The standing props keep to the edge of RoomPlan.WalkArea or outside it, as in
    /// the other two gyms.
    /// </summary>
    private static readonly RoomDressing Cardio = new(
        Hanging:
        [
            new("room1_window", -0.5f, 7.4f), new("room1_window", 3.1f, 7.4f), new("room1_poster", -5.6f, 7.3f),
            new("room1_clock", -3.8f, 8.4f), new("room1_poster", 5.9f, 6.9f), new("room1_lamp", -2.4f, 9.6f),
            new("room1_lamp", 1.3f, 9.6f),
        ],
        Lying: [new("room1_rug", 0.3f, -9.9f)],
        Standing:
        [
            new("room1_lockers", -6.2f, 3.9f), new("room_plant", 5.2f, 3.8f), new("room1_ball", 5.9f, 1.8f),
            new("room_bench", -3.8f, -9.4f), new("room1_bag", 3.9f, -9), new("room1_ball", 5.3f, -9.5f),
            new("room_plant", 6, -4.6f),
        ]);

    /// <summary>
    /// The window at x 1.55 hangs midway between the gym's two decorations, at -0.1 and 3.2, so
    /// neither stands right before it.
    /// </summary>
    private static readonly RoomDressing Strength = new(
        Hanging:
        [
            new("room2_window", 1.55f, 7.2f), new("room2_poster", -2, 6.6f), new("room2_shelf", -3.8f, 8.2f),
            new("room2_poster", 4.6f, 7.2f), new("room2_window", -6.6f, 7.6f), new("room2_lamp", -0.8f, 8.6f),
            new("room2_lamp", 6, 8.8f),
        ],
        Lying: [new("room2_rug", 0.3f, -9.9f)],
        Standing:
        [
            new("room2_lockers", -6.2f, 3.9f), new("room2_plates", 5.3f, 3.8f), new("room2_kettlebells", 6, 1.6f),
            new("room_bench", -3.8f, -9.4f), new("room2_tyre", 4.3f, -9.3f), new("room2_kettlebells", 6, -4.6f),
        ]);

    /// <summary>
    /// The rug's y of -9.9 is below the walk area, which ends at -8.8, so it lies in front of the
    /// floor the cats use.
    /// </summary>
    private static readonly RoomDressing Dojo = new(
        Hanging:
        [
            new("room3_window", 1.55f, 7.1f), new("room3_scroll", -1.9f, 6.8f), new("room3_scroll", 4.9f, 7),
            new("room3_lantern", -0.6f, 8.2f), new("room3_lantern", 3.7f, 8.2f), new("room3_lantern", -5.6f, 7.6f),
        ],
        Lying: [new("room3_rug", 0.3f, -9.9f)],
        Standing:
        [
            new("room3_rack", -6.1f, 3.9f), new("room3_bamboo", 5.6f, 3.8f), new("room3_tea", -4, -9.3f),
            new("room3_bamboo", 6.4f, -10.2f), new("room3_rack", 6.3f, -4.6f),
        ]);

    /// <summary>
    /// The bunting repeats every 4 units, from x -6 to 6; a changed x would break the even row. The
    /// cannon stands inside the walk area, so its place in the y order matters when cats pass.
    /// </summary>
    private static readonly RoomDressing Bounce = new(
        Hanging:
        [
            new("room4_bunting", -2, 8.2f), new("room4_bunting", 2, 8.2f), new("room4_bunting", 6, 8.2f),
            new("room4_bunting", -6, 8.2f), new("room4_star", -1.2f, 6.6f), new("room4_star", 5.6f, 6.6f),
        ],
        Lying: [new("room4_rug", -0.6f, -8.8f)],
        Standing:
        [
            new("room4_blocks", -6.1f, 3.8f), new("room4_hoop", 4.7f, 3.6f), new("room4_drum", -1.3f, 3.7f),
            new("room4_cannon", 2.2f, -7.9f), new("room4_drum", 5.7f, -2.4f), new("room4_blocks", 4.4f, -9.4f),
            new("room4_hoop", -5, -9.4f),
        ]);

    /// <summary>
    /// This room has no machines, so its decorations get mats; the crates at (3.4, -6) and the palm
    /// at (-5.6, -4.2) stand on open floor clear of those four places.
    /// </summary>
    private static readonly RoomDressing JuiceBar = new(
        Hanging:
        [
            new("room5_menu", -1.1f, 7.1f), new("room5_window", 5.2f, 7.2f), new("room5_shelf", 1.9f, 7.9f),
            new("room5_shelf", -6.3f, 6.6f), new("room5_lamp", -3.8f, 8.7f), new("room5_lamp", 0.5f, 9.2f),
            new("room5_lamp", 3.3f, 9.2f),
        ],
        Lying: [new("room5_rug", 0.3f, -8.6f)],
        Standing:
        [
            new("room5_crates", -6.2f, 3.7f), new("room5_palm", 5, 3.6f), new("room5_palm", -5.6f, -4.2f),
            new("room5_crates", 3.4f, -6), new("room5_palm", 5.6f, -9.4f), new("room_bench", -4, -9),
        ]);

    /// <summary>
    /// Must stay sixth in Rooms: RoomScenery adds the bubbles by room id 6, and draws them over
    /// these hanging and lying props.
    /// </summary>
    private static readonly RoomDressing Spa = new(
        Hanging:
        [
            new("room6_porthole", -1.2f, 7.1f), new("room6_porthole", 5.1f, 7.1f), new("room6_towels", -6.3f, 6.6f),
            new("room6_ivy", -3.8f, 8.8f), new("room6_ivy", 3.2f, 8.6f),
        ],
        Lying: [new("room6_pool", 0.3f, -8.8f)],
        Standing:
        [
            new("room6_fern", -5.8f, 3.7f), new("room6_fern", 5, 3.6f), new("room6_stones", -5.2f, -2.4f),
            new("room6_stones", 3.4f, -5.8f), new("room6_fern", 5.2f, -9.2f), new("room_bench", -4.4f, -9),
        ]);

    /// <summary>
    /// Mostly reuses the main map's pictures. The stones lead from near the entrance at (-3.8,
    /// 3.55) down towards the pond. The stairhead has the same foot as the room's door, (-3.8,
    /// 4.2), and being a hanging prop it is added first, so the door is drawn over it.
    /// </summary>
    private static readonly RoomDressing RoofGarden = new(
        Hanging:
        [
            new("room7_moon", 3.9f, 7.9f), new("room7_lights", -6, 8.2f), new("room7_lights", -2, 8.2f),
            new("room7_lights", 2, 8.2f), new("room7_lights", 6, 8.2f), new("room7_stairhead", -3.8f, 4.2f),
        ],
        Lying:
        [
            new("map_pond", 0.6f, -8.6f), new("map_step_stone", -3.2f, 2.6f), new("map_step_stone", -1.8f, 2),
            new("map_step_stone", -0.5f, 1.4f), new("map_step_stone", 0.1f, 0.4f), new("map_step_stone", 0.2f, -0.7f),
            new("map_step_stone", 0, -1.8f), new("map_step_stone", 0.3f, -2.9f), new("map_step_stone", 0.7f, -4),
            new("map_step_stone", 1.1f, -5.1f), new("map_step_stone", 0.9f, -6.2f),
        ],
        Standing:
        [
            new("map_bush", -6.2f, 3.7f), new("map_flowers", -1.2f, 3.8f), new("map_lamp", 4.7f, 3.6f),
            new("map_bush", 6, 3.6f), new("map_bush", -5.4f, -2.4f), new("map_flowers", 3.5f, -5.8f),
            new("room7_can", 2.6f, -6.6f), new("map_tree", 5.6f, -9.4f), new("map_bench", -4.2f, -8.8f),
        ]);

    /// <summary>
    /// Must come after the records above, since static fields are initialised in textual order and
    /// an earlier array would be filled with nulls. The order is that of the room ids and must
    /// match RoomPlan's own list.
    /// </summary>
    private static readonly RoomDressing[] Rooms = [Cardio, Strength, Dojo, Bounce, JuiceBar, Spa, RoofGarden];

    /// <summary>
    /// Ids start at 1, so room 4 reads index 3, Bounce; an id outside 1 to 7 throws.
    /// </summary>
    public static RoomDressing Of(int roomId) => Rooms[roomId - 1];
}
