namespace Purrspire.Engine;

/// <summary>One rectangle of ground with its obstacles. Shortest ways across it bend only at obstacle corners.</summary>
internal sealed class Floor
{
    // Corners lie this far outside their obstacle, so that a way along an edge never counts as a way through.
    private static readonly Vec2 Skin = (0.002f, 0.002f);

    private readonly Rect[] _obstacles;
    private readonly Vec2[] _corners;

    public Floor(Rect bounds, Rect[] obstacles)
    {
        Bounds = bounds;
        _obstacles = Array.FindAll(obstacles, bounds.Overlaps);
        Vec2[] fractions = [(0, 0), (1, 0), (0, 1), (1, 1)];
        _corners = [.. _obstacles.SelectMany(obstacle => fractions.Select(obstacle.Grow(Skin).At)).Where(IsFree)];
    }

    public Rect Bounds { get; }

    public bool IsFree(Vec2 point) => Bounds.Contains(point) && IsClear(point, point);

    /// <summary>Fills the list with the points to walk through, the last of them the free point nearest to the target.</summary>
    public void FindPath(Vec2 from, Vec2 to, List<Vec2> path)
    {
        var (start, end) = (Snap(from), Snap(to));
        path.Clear();
        if (!IsClear(start, end))
            AddCorners(start, end, path);
        path.Insert(0, start);
        path.Add(end);
    }

    private bool IsClear(Vec2 from, Vec2 to)
    {
        foreach (var obstacle in _obstacles)
        {
            if (obstacle.Crosses(from, to, out _, out _))
                return false;
        }

        return true;
    }

    private Vec2 Snap(Vec2 point) => Bounds.Clamp(point) is var inside && IsFree(inside) ? inside : NearestFree(inside);

    // The nearest free point shares each coordinate with the point itself or with an obstacle's edge.
    private Vec2 NearestFree(Vec2 point)
    {
        var boxes = _obstacles.Select(obstacle => obstacle.Grow(Skin));
        Vec2[] lines = [point, .. boxes.SelectMany(box => new[] { box.Min, box.Max })];
        return lines.SelectMany(across => lines.Select(up => new Vec2(across.X, up.Y)))
            .Where(IsFree)
            .DefaultIfEmpty(point)
            .MinBy(candidate => Vec2.Distance(candidate, point));
    }

    // Settles corners outwards from the end. A walled-in end gets no corners: the walk goes straight, and so still ends.
    private void AddCorners(Vec2 start, Vec2 end, List<Vec2> path)
    {
        Span<Vec2> points = [start, .. _corners, end];
        Span<float> toEnd = stackalloc float[points.Length];
        Span<int> next = stackalloc int[points.Length];
        Span<bool> settled = stackalloc bool[points.Length];
        toEnd.Fill(float.MaxValue);
        toEnd[^1] = 0;

        while (NearestOpen(toEnd, settled) is > 0 and var current)
        {
            settled[current] = true;
            for (var other = 0; other < points.Length; other++)
            {
                var length = toEnd[current] + Vec2.Distance(points[current], points[other]);
                if (length < toEnd[other] && IsClear(points[current], points[other]))
                    (toEnd[other], next[other]) = (length, current);
            }
        }

        for (var step = next[0]; step > 0 && step < points.Length - 1; step = next[step])
            path.Add(points[step]);
    }

    private static int NearestOpen(Span<float> lengths, Span<bool> settled)
    {
        var (nearest, least) = (-1, float.MaxValue);
        for (var i = 0; i < lengths.Length; i++)
        {
            if (!settled[i] && lengths[i] < least)
                (nearest, least) = (i, lengths[i]);
        }

        return nearest;
    }
}
