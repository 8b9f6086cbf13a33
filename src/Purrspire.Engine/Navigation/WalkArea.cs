namespace Purrspire.Engine;

/// <summary>
/// Ground to walk on: rectangles in the node's units, each a floor of its own that no walk leaves, less the active
/// <see cref="WalkObstacle"/>s below the node.
/// </summary>
public sealed class WalkArea(params Rect[] floors) : Component
{
    private Floor[]? _baked;

    /// <summary>How far walkers keep from obstacles.</summary>
    public float Clearance { get; init; } = 0.1f;

    private Floor[] Floors => _baked ??= BakeFloors();

    /// <summary>Whether a world point lies on free ground of any area.</summary>
    public static bool IsWalkable(Vec2 point) => FloorNearest(point)?.IsFree(point) == true;

    /// <summary>Takes note of the obstacles as they stand now. The first walk does so by itself.</summary>
    public void Bake() => _baked = BakeFloors();

    internal static Floor? FloorNearest(Vec2 point)
    {
        var (nearest, least) = ((Floor?)null, float.MaxValue);
        foreach (var area in Stage.Current.Service<Registry>().Areas)
        {
            foreach (var floor in area.Floors)
            {
                if (Vec2.Distance(floor.Bounds.Clamp(point), point) is var distance && distance < least)
                    (nearest, least) = (floor, distance);
            }
        }

        return nearest;
    }

    protected override void OnEnable() => Stage.Current.Service<Registry>().Areas.Add(this);

    protected override void OnDisable() => Stage.Current.Service<Registry>().Areas.Remove(this);

    private Floor[] BakeFloors()
    {
        var obstacles = Node.GetAll<WalkObstacle>()
            .Where(obstacle => obstacle.IsRunning)
            .Select(obstacle => obstacle.Node.WorldTransform.Apply(obstacle.Box).Grow(Vec2.One * Clearance))
            .ToArray();
        return [.. floors.Select(floor => new Floor(Node.WorldTransform.Apply(floor), obstacles))];
    }

    private sealed class Registry
    {
        public List<WalkArea> Areas { get; } = [];
    }
}
