/*
 * Finds where on the screen a node can be tapped by trying a 7 by 7 grid of spots, from the middle
 * of its visible area outwards. Each spot is tested by asking what a touch there would hit, and
 * the first spot that reaches the node wins. If none does, the result carries an obstacle text in
 * place of a usable point, so callers must check Obstacle before using Point.
 */
namespace Purrspire.Driver;

/// <summary>A point of the screen where a finger would reach a target, or else what keeps it from there.</summary>
internal readonly record struct Aim(Vec2 Point, string? Obstacle = null)
{
    // The middle first, then outwards, since part of a target is often under something else.
    private static readonly Vec2[] Spots =
    [
        .. from x in Enumerable.Range(0, 7)
           from y in Enumerable.Range(0, 7)
           let spot = (new Vec2(x, y) + Vec2.Half) / 7
           orderby Vec2.Distance(spot, Vec2.Half)
           select spot,
    ];

    public static Aim At(IEnumerable<Node> candidates, string name) => Best(
        candidates.Where(node => node.ActiveInHierarchy).Select(At), otherwise: $"\"{name}\" is not shown");

    /// <summary>A place to take hold of the map without touching anything on it.</summary>
    public static Aim AtBareMap() => Best(
        Spots.Select(Canvas.Screen.At).Where(point => TouchedAt(point)?.TryGet<CmvCamTouchControl>() is not null)
            .Select(point => new Aim(point)),
        otherwise: "The map cannot be dragged anywhere");

    public static bool IsUi(Node node) => node.TryGetInParents<Canvas>() is not null;

    public static bool IsAnimating(Node node) => node.TryGetInParents<IClickGate>() is { AllowsClicks: false };

    public static Rect ScreenArea(Node node)
    {
        if (IsUi(node))
            return node.WorldRect;
        // A map node without a tap box gets an area of zero size at its own position.
        var world = TapBox(node)?.Bounds ?? new Rect(node.Position, node.Position);
        return new Rect(Camera.Main.WorldToScreen(world.Min), Camera.Main.WorldToScreen(world.Max));
    }

    private static Aim At(Node node)
    {
        if (IsAnimating(node))
            return Blocked("is in a window that takes no taps yet");
        if (!IsUi(node) && TapBox(node) is null)
            return Blocked("has no tap box");

        var area = ScreenArea(node);
        // When nothing of the node is on the screen, the full area stays, so the Contains filter
        // below drops its spots and the "off the screen" text results.
        if (area.Intersect(Canvas.Screen) is { IsEmpty: false } shown)
            area = shown;
        return Best(Spots.Select(area.At).Where(Canvas.Screen.Contains).Select(Try), $"\"{node.Path}\" is off the screen");

        Aim Try(Vec2 point) => TouchedAt(point) switch
        {
            null => Blocked("takes no taps, or is scrolled out of view"),
            var hit when hit.IsWithin(node) || IsCaptionOf(hit) => new Aim(point),
            var hit => Blocked($"is covered by \"{hit.Path}\""),
        };

        // A caption inside a button counts as reached when the touch lands on that button's node.
        bool IsCaptionOf(Node hit) => node.TryGetInParents<HitArea>() is Button button && button.Node == hit;
        Aim Blocked(string why) => new(default, $"\"{node.Path}\" {why}");
    }

    /// <summary>
    /// Takes aims lazily, so no spot is tested after the first clear one. On failure the first
    /// obstacle is reported, which for a node is the one nearest its middle.
    /// </summary>
    private static Aim Best(IEnumerable<Aim> aims, string otherwise)
    {
        string? firstObstacle = null;
        foreach (var aim in aims)
        {
            if (aim.Obstacle is null)
                return aim;
            firstObstacle ??= aim.Obstacle;
        }

        return new Aim(default, firstObstacle ?? otherwise);
    }

    /// <summary>
    /// The UI is asked first, so a map item is picked only where no UI node is hit.
    /// </summary>
    private static Node? TouchedAt(Vec2 point) => Raycast.Top(point) ?? Touch2DMgrObj.Pick<Touch2DItem>(point)?.Node;

    private static Collider? TapBox(Node node) =>
        node.GetAll<Collider>().FirstOrDefault(box => box.IsRunning && box.Node.TryGet<Touch2DItem>() is not null);
}
