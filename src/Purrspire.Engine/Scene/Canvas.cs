namespace Purrspire.Engine;

/// <summary>The root of a UI tree. It covers the screen, is drawn over the world, and measures in pixels.</summary>
public sealed class Canvas : Component
{
    public const int Width = 1080;
    public const int Height = 1920;

    /// <summary>Canvas pixels in a world unit.</summary>
    public const float PixelsPerUnit = 100;

    /// <summary>The screen, with its origin at the bottom left.</summary>
    public static Rect Screen => new(Vec2.Zero, (Width, Height));

    /// <summary>The current stage's active canvases, from back to front.</summary>
    public static IReadOnlyList<Canvas> All => Stage.Current.Service<Registry>().Canvases;

    /// <summary>A higher order is drawn over a lower one.</summary>
    public int Order { get; init; }

    public static Node Create(string name, params ReadOnlySpan<Node> children) => Create(name, 0, children);

    public static Node Create(string name, int order, params ReadOnlySpan<Node> children) =>
        new Node(name).At(Screen.Center).Sized(Screen.Size).With(new Canvas { Order = order }).Add(children);

    protected override void OnEnable()
    {
        var canvases = Stage.Current.Service<Registry>().Canvases;
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void OnDisable() => Stage.Current.Service<Registry>().Canvases.Remove(this);

    private sealed class Registry
    {
        public List<Canvas> Canvases { get; } = [];
    }
}
