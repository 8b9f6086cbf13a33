namespace Purrspire.Engine;

/// <summary>Finds the UI under a point of the screen. Only nodes with a <see cref="HitArea"/> count, seen or not.</summary>
public static class Raycast
{
    /// <summary>The frontmost node that takes the pointer there, leaving out those that <paramref name="skip"/> names.</summary>
    public static Node? Top(Vec2 point, Predicate<Node>? skip = null)
    {
        var canvases = Canvas.All;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (Search(canvases[i].Node, Affine.Identity, point, skip) is { } hit)
                return hit;
        }

        return null;
    }

    private static Node? Search(Node node, in Affine parent, Vec2 point, Predicate<Node>? skip)
    {
        if (!node.Active)
            return null;

        var transform = parent * node.LocalTransform;
        if (!node.ClipsChildren || transform.Apply(node.Rect).Contains(point))
        {
            for (var i = node.ChildList.Count - 1; i >= 0; i--)
            {
                if (Search(node.ChildList[i], transform, point, skip) is { } hit)
                    return hit;
            }
        }

        var isHit = node.TryGet<HitArea>() is { Enabled: true } area
            && transform.TryUndo(point, out var local)
            && node.Rect.Grow(area.Padding).Contains(local);
        return isHit && skip?.Invoke(node) != true ? node : null;
    }
}
