namespace Purrspire.Engine;

/// <summary>A place from which to see the world. The <see cref="Camera"/> looks through the one enabled last.</summary>
public sealed class Viewpoint : Component
{
    /// <summary>Half the height of the view in world units.</summary>
    public float Size { get; set; } = Camera.NaturalSize;

    /// <summary>The node at the centre of the view; the viewpoint's own when none is set.</summary>
    public Node? Follow { get; set; }

    protected override void OnEnable() => Camera.Main.Viewpoints.Add(this);

    protected override void OnDisable() => Camera.Main.Viewpoints.Remove(this);
}
