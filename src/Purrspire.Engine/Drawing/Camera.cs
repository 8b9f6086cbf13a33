namespace Purrspire.Engine;

/// <summary>The stage's one orthographic camera. It follows its viewpoint without lag.</summary>
public sealed class Camera
{
    /// <summary>The size at which a pixel of world art covers one canvas pixel.</summary>
    public const float NaturalSize = Canvas.Height / 2 / Canvas.PixelsPerUnit;

    public static Camera Main => Stage.Current.Service<Camera>();

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; set; } = Color.Black;

    public Viewpoint? Viewpoint => Viewpoints.Count > 0 ? Viewpoints[^1] : null;
    public Vec2 Center => Viewpoint is { } live ? (live.Follow ?? live.Node).Position : Vec2.Zero;

    /// <summary>Half the height of the view in world units.</summary>
    public float Size => Viewpoint?.Size ?? NaturalSize;

    internal List<Viewpoint> Viewpoints { get; } = [];
    internal Affine Projection => ProjectionFrom(Center, Size);

    private float Zoom => Canvas.Height / 2 / Size;

    /// <summary>From the world to the canvas, for a view centred on a point and so many units high by half.</summary>
    internal static Affine ProjectionFrom(Vec2 center, float size)
    {
        var zoom = Canvas.Height / 2 / size;
        return Affine.From(Canvas.Screen.Center - center * zoom, 0, Vec2.One * zoom);
    }

    public Vec2 WorldToScreen(Vec2 world) => Canvas.Screen.Center + (world - Center) * Zoom;

    public Vec2 ScreenToWorld(Vec2 screen) => Center + (screen - Canvas.Screen.Center) / Zoom;
}
