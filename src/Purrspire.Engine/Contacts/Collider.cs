namespace Purrspire.Engine;

/// <summary>An upright box in its node's units, for point queries and, by its <see cref="Role"/>, for trigger overlaps.</summary>
public sealed class Collider(Vec2 size, Vec2 offset = default) : Component
{
    /// <summary>Raised on both boxes of an overlap, with the other one.</summary>
    public event Action<Collider>? Entered;

    /// <summary>Raised on both boxes when they part, and at once when either is disabled.</summary>
    public event Action<Collider>? Exited;

    public Vec2 Size { get; set; } = size;
    public Vec2 Offset { get; set; } = offset;
    public ColliderRole Role { get; init; }

    /// <summary>The box in the world, which under a canvas is the screen.</summary>
    public Rect Bounds => Node.WorldTransform.Apply(Rect.Around(Offset, Size));

    internal Rect CurrentBounds { get; set; }
    internal Vec2? LastCenter { get; set; }

    /// <summary>Fills the list with every running tap box that holds a world point, the longest-enabled first.</summary>
    public static void At(Vec2 point, List<Collider> hits) => Stage.Current.Contacts.At(point, hits);

    /// <summary>Says that the box has jumped to where it is, so that the way there is not swept.</summary>
    public void Teleported() => LastCenter = null;

    protected override void OnEnable()
    {
        Teleported();
        Stage.Current.Contacts.Add(this);
    }

    protected override void OnDisable() => Stage.Current.Contacts.Remove(this);

    internal void Raise(Collider other, bool entered) => (entered ? Entered : Exited)?.Invoke(other);
}
