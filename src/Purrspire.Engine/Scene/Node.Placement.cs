namespace Purrspire.Engine;

// Where a node is. Positions are world units in the world and canvas pixels under a Canvas; sizes are always canvas pixels.
public sealed partial class Node
{
    private Vec2 _size;
    private Vec2 _pivot = Vec2.Half;
    private Anchors? _anchors;

    /// <summary>The offset from the parent's origin.</summary>
    public Vec2 LocalPosition { get; set; }

    public Vec2 LocalScale { get; set; } = Vec2.One;

    /// <summary>Degrees anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The world position, which for a UI node is its screen position. Under a zero scale it cannot be set.</summary>
    public Vec2 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set
        {
            if ((Parent?.WorldTransform ?? Affine.Identity).TryUndo(value, out var local))
                LocalPosition = local;
        }
    }

    /// <summary>The size of the node's rectangle, which images fill and labels wrap in. Anchored children follow it.</summary>
    public Vec2 Size
    {
        get => _size;
        set => SetRect(value, _pivot);
    }

    /// <summary>Where in its rectangle the node's origin lies, from (0, 0) bottom left to (1, 1) top right.</summary>
    public Vec2 Pivot
    {
        get => _pivot;
        set => SetRect(_size, value);
    }

    /// <summary>The rectangle around the node's own origin.</summary>
    public Rect Rect => new(-_size * _pivot, _size * (Vec2.One - _pivot));

    /// <summary>The upright screen rectangle that a UI node covers.</summary>
    public Rect WorldRect => WorldTransform.Apply(Rect);

    public Affine LocalTransform => Affine.From(LocalPosition, Rotation, LocalScale);
    public Affine WorldTransform => Parent is null ? LocalTransform : Parent.WorldTransform * LocalTransform;

    /// <summary>Ties the node to its parent's rectangle: it is placed anew under a new or resized parent.</summary>
    public Anchors? Anchors
    {
        get => _anchors;
        set
        {
            _anchors = value;
            FollowAnchors();
        }
    }

    public Vec2 ToWorld(Vec2 local) => WorldTransform.Apply(local);

    /// <summary>A world point in this node's coordinates; the origin under a zero scale.</summary>
    public Vec2 ToLocal(Vec2 world) => WorldTransform.TryUndo(world, out var local) ? local : Vec2.Zero;

    private void SetRect(Vec2 size, Vec2 pivot)
    {
        if (size == _size && pivot == _pivot)
            return;

        (_size, _pivot) = (size, pivot);
        foreach (var child in _children)
            child.FollowAnchors();
    }

    private void FollowAnchors()
    {
        if (_anchors is not { } anchors || Parent is null)
            return;

        var span = new Rect(Parent.Rect.At(anchors.Min), Parent.Rect.At(anchors.Max));
        var stretched = span.Size - anchors.Margin * 2;
        Size = (anchors.StretchesX ? stretched.X : _size.X, anchors.StretchesY ? stretched.Y : _size.Y);
        LocalPosition = span.Center + anchors.Offset + (_pivot - Vec2.Half) * _size * anchors.StretchMask;
    }
}
