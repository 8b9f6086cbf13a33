namespace Purrspire.Game.Building;

/// <summary>The main map's pictures. Add the grounds first, then the floors from the bottom up, then the roof.</summary>
public static class MainMapScenery
{
    /// <summary>The x scale of a leaf of the lift's door that has slid open; shut, it is 1.</summary>
    public const float OpenLeafScale = 0.05f;

    private const float Horizon = -0.8f;
    private const float Kerb = -5.6f;

    /// <summary>The sky, the town, the forecourt and the garden, wide enough for a camera centred on any building.</summary>
    public static Node Grounds() => new Node("Grounds", Sprite.Create("map_sky").At(-12, -1).Scaled(150, 4.6f))
        .AddRange(MainMapDressing.Floating.Select(prop => prop.Flat().With(new Drift())))
        .Add(
            new Prop("map_town", -12, Horizon + 0.2f).Tiled((4, 0), 6),
            new Prop("map_paving", -10.8f, Horizon).Tiled((2.4f, 1.2f), 9, 4),
            new Prop("map_lawn", -11.2f, Kerb).Tiled((3.2f, 2.4f), 7, 5),
            new Prop("map_kerb", -10.8f, Kerb + 0.1f).Tiled((1.2f, 0), 18),
            new Prop("map_fence", -11.2f, Horizon).Tiled((1.6f, 0), 14))
        .AddRange(MainMapDressing.Lying.Select(prop => prop.Flat()))
        .AddRange(MainMapDressing.Standing.Select(prop => prop.Upright()));

    /// <summary>One floor in its place, without its room doors and its <see cref="LiftDoor"/>.</summary>
    public static Node Floor(int floor)
    {
        var ornament = floor % 2 == 1 ? "map_sconce" : "map_portrait";
        Prop[] props =
        [
            new("lift_shaft", 0, 0), new("lift_cabin", 0, MainMapPlan.WallOffset),
            new("map_pillar", -4.3f, 0), new("map_pillar", 4.3f, 0),
            new(ornament, -1.52f, 1.75f), new(ornament, 1.52f, 1.75f),
            new("map_plant", floor % 2 == 0 ? -1.55f : 1.55f, 0.14f, 0.8f),
        ];
        var node = new Node($"Floor{floor}", new Prop($"map_floor_{floor}", -4.2f, 0).Tiled((1.2f, 0), 7))
            .At(0, MainMapPlan.FloorY(floor))
            .AddRange(props.Select(prop => prop.Flat()));
        return floor switch
        {
            1 => node.Add(Sprite.Create("map_porch").At(0, -0.2f)),
            MainMapPlan.FloorCount => node.Add(Sprite.Create("map_lounge").At(2.85f, 0.15f)),
            _ => node,
        };
    }

    /// <summary>The roof, to be put at y 6.93 over two floors and 3.2 higher for each further one.</summary>
    public static Node Roof(string name) => new(name, Sprite.Create("map_roof").At(0, -1.53f));

    /// <summary>A stop's door in its place, with the leaves "Left" and "Right" (see <see cref="OpenLeafScale"/>).</summary>
    public static Node LiftDoor(int floor) => new Node(
            "LiftDoor",
            new Node("Left", Sprite.Create("lift_door")).At(-0.8f, 0),
            new Node("Right", Sprite.Create("lift_door").Scaled(-1, 1)).At(0.8f, 0),
            Sprite.Create("lift_frame"))
        .At(new LiftPlan(floor).Door)
        .With(new SortGroup());
}
