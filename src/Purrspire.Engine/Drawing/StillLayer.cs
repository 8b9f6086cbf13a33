using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Purrspire.Engine;

/// <summary>
/// Picks the quads of a frame that are drawn just as they were in the frame before and have nothing that moves beneath them,
/// such as the sky, the walls and the machines between the walking cats, so that a renderer can keep their picture and paint
/// only the rest over it. Nothing has to say what changed: the quads are compared as drawn, so a pan, a purchase, a window,
/// a language or a size that changes one takes it out of the layer, and the layer is made anew once enough has settled.
/// Every quad that overlaps one drawn before it still is drawn after it, so the picture is the same as one drawn in order.
/// </summary>
internal sealed class StillLayer
{
    /// <summary>Room for a busy frame, so that the lists seldom grow during play.</summary>
    private const int FirstQuads = 2048;

    /// <summary>How long to wait, when too little has stood still to be worth keeping, before looking again.</summary>
    private const int RetryFrames = 4;

    /// <summary>Showing the kept picture paints the screen once, so less than this saves nothing.</summary>
    private const float LeastScreens = 1;

    /// <summary>Quads that have settled since the layer was made make it anew when they would paint this much more.</summary>
    private const float GrowScreens = 0.25f;

    /// <summary>How often to look for settled quads while the layer holds.</summary>
    private const int GrowFrames = 30;

    /// <summary>
    /// How far round what moves the layer leaves room, so that a walking cat is some frames on its way before it comes
    /// beneath what the layer holds, and the layer has to be made anew.
    /// </summary>
    private const float Leeway = 16;

    private const int CellSize = 16;
    private const int Columns = Canvas.Width / CellSize + 1;
    private const int Rows = Canvas.Height / CellSize + 1;

    private static readonly float ScreenArea = Canvas.Screen.Area;

    private readonly List<bool> _held = new(FirstQuads);
    private readonly List<Shape> _layer = new(FirstQuads);
    private readonly HashSet<Shape> _before = new(FirstQuads);
    private readonly bool[] _moving = new bool[Columns * Rows];
    private List<Shape> _shapes = new(FirstQuads);
    private List<Shape> _last = new(FirstQuads);
    private float _layerScreens;
    private Covers? _covers;
    private long _frame;
    private int _wait;

    /// <summary>How many of the frame's quads the layer holds; none when nothing is worth keeping.</summary>
    public int Quads { get; private set; }

    /// <summary>Changes whenever the layer holds other quads, so that the picture kept of it must be made again.</summary>
    public long Version { get; private set; }

    public bool Enabled { get; set; } = true;

    public void Clear()
    {
        _shapes.Clear();
    }

    /// <summary>The next quad as it will be drawn, with its corners.</summary>
    public void Add(Texture texture, in Rect clip, ReadOnlySpan<Vertex> corners) => _shapes.Add(new Shape(texture, clip, corners));

    /// <summary>Whether the layer holds the given quad of the frame.</summary>
    public bool Holds(int quad) => _held[quad];

    /// <summary>
    /// Compares the frame with the one before, and settles what the layer holds. It keeps whole quads, as they were given:
    /// whatever covers them in part is drawn over the kept picture, which hides them there just as it would have.
    /// </summary>
    public void Finish(ReadOnlySpan<Batcher.Quad> quads, Covers covers)
    {
        _covers = covers;
        _frame++;

        // Whatever settles what the layer holds sets each of these.
        CollectionsMarshal.SetCount(_held, _shapes.Count);
        Settle(quads);
        (_shapes, _last) = (_last, _shapes);
    }

    private void Settle(ReadOnlySpan<Batcher.Quad> quads)
    {
        var holds = Enabled && _layer.Count > 0 && HoldsLayer(quads);
        var due = holds ? _frame % GrowFrames == 0 : _layer.Count > 0 || --_wait <= 0;
        if (!Enabled || !due)
        {
            if (!holds)
                Quads = 0;
            return;
        }

        var settled = Settled(quads, out var screens);
        if (holds && screens < _layerScreens + GrowScreens)
        {
            HoldsLayer(quads);
            return;
        }

        _layer.Clear();
        Quads = 0;
        if (screens < LeastScreens)
        {
            _wait = RetryFrames;
            return;
        }

        for (var quad = 0; quad < _shapes.Count; quad++)
        {
            if (_held[quad])
                _layer.Add(_shapes[quad]);
        }

        (Quads, _layerScreens) = (settled, screens);
        Version++;
    }

    /// <summary>Whether the layer can still be shown under this frame: all of it is drawn, in order, over nothing else.</summary>
    private bool HoldsLayer(ReadOnlySpan<Batcher.Quad> quads)
    {
        Array.Clear(_moving);
        var layer = CollectionsMarshal.AsSpan(_layer);
        var shapes = CollectionsMarshal.AsSpan(_shapes);
        var next = 0;
        for (var quad = 0; quad < shapes.Length; quad++)
        {
            var held = next < layer.Length && shapes[quad].Equals(layer[next]) && !OverMoving(quads[quad].Bounds);
            _held[quad] = held;
            if (held)
                next++;
            else
                Mark(quads[quad]);
        }

        Quads = next;
        return next == layer.Length;
    }

    /// <summary>
    /// Marks the quads drawn just so in the frame before too, over nothing else, and gives how many there are and what they
    /// paint. What something opaque hides is left out: it is not drawn at all.
    /// </summary>
    private int Settled(ReadOnlySpan<Batcher.Quad> quads, out float screens)
    {
        _before.Clear();
        foreach (var shape in CollectionsMarshal.AsSpan(_last))
            _before.Add(shape);

        Array.Clear(_moving);
        var (settled, painted) = (0, 0f);
        var shapes = CollectionsMarshal.AsSpan(_shapes);
        for (var quad = 0; quad < shapes.Length; quad++)
        {
            var same = _before.Contains(shapes[quad]);
            var held = same && !quads[quad].Hidden && !OverMoving(quads[quad].Bounds);
            _held[quad] = held;
            if (held)
                (settled, painted) = (settled + 1, painted + Painted(quads[quad]));
            else
                Mark(quads[quad], same ? 0 : Leeway);
        }

        screens = painted / ScreenArea;
        return settled;
    }

    /// <summary>What a quad paints when drawn in order: only the pieces that covers leave of it.</summary>
    private float Painted(in Batcher.Quad quad)
    {
        if (quad.Pieces == 0)
            return quad.Bounds.Area;
        var painted = 0f;
        foreach (var piece in _covers!.PiecesOf(quad))
            painted += piece.Area;
        return painted;
    }

    private bool OverMoving(in Rect bounds)
    {
        var (left, right, bottom, top) = Cells(bounds);
        for (var row = bottom; row <= top; row++)
        {
            if (_moving.AsSpan(row * Columns + left, right - left + 1).Contains(true))
                return true;
        }

        return false;
    }

    /// <summary>Marks what will be drawn of a quad that the layer does not hold: nothing, if something opaque hides it.</summary>
    private void Mark(in Batcher.Quad quad, float leeway = 0)
    {
        if (quad.Hidden)
            return;
        if (quad.Pieces == 0)
            Mark(quad.Bounds.Grow(Vec2.One * leeway));
        foreach (var piece in _covers!.PiecesOf(quad))
            Mark(piece.Grow(Vec2.One * leeway));
    }

    private void Mark(in Rect bounds)
    {
        var (left, right, bottom, top) = Cells(bounds);
        for (var row = bottom; row <= top; row++)
            _moving.AsSpan(row * Columns + left, right - left + 1).Fill(true);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (int Left, int Right, int Bottom, int Top) Cells(in Rect bounds) =>
        (Cell(bounds.Min.X, Columns), Cell(bounds.Max.X, Columns), Cell(bounds.Min.Y, Rows), Cell(bounds.Max.Y, Rows));

    private static int Cell(float pixels, int count) => Math.Clamp((int)MathF.Floor(pixels / CellSize), 0, count - 1);

    /// <summary>
    /// A quad as drawn, compared bit for bit, which is quick and never takes two different quads for one. The hash is
    /// worked out only when asked for: a layer that holds never asks.
    /// </summary>
    private readonly struct Shape(Texture texture, in Rect clip, ReadOnlySpan<Vertex> corners) : IEquatable<Shape>
    {
        private readonly Texture _texture = texture;
        private readonly Corners _corners = new(clip, corners[0], corners[1], corners[2], corners[3]);

        public bool Equals(Shape other) => _texture == other._texture && Bytes(_corners).SequenceEqual(Bytes(other._corners));

        public override bool Equals(object? other) => other is Shape shape && Equals(shape);

        public override int GetHashCode()
        {
            var hash = (ulong)RuntimeHelpers.GetHashCode(_texture);
            foreach (var word in MemoryMarshal.Cast<byte, ulong>(Bytes(_corners)))
                hash = (hash ^ word) * 0x100_0000_01B3;
            return (int)(hash ^ hash >> 32);
        }

        private static ReadOnlySpan<byte> Bytes(in Corners corners) =>
            MemoryMarshal.AsBytes(MemoryMarshal.CreateReadOnlySpan(in corners, 1));
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Corners(Rect Clip, Vertex A, Vertex B, Vertex C, Vertex D);
}
