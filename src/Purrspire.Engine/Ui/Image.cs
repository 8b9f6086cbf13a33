using System.Runtime.CompilerServices;

namespace Purrspire.Engine;

/// <summary>A picture stretched over its node's rectangle; one with borders keeps its corners. It takes no taps.</summary>
public sealed class Image(Picture? picture = null) : Graphic
{
    public Picture? Picture { get; set; } = picture;
    public bool Grey { get; set; }

    /// <summary>Fits the picture inside the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>The size of the borders against their natural size. They shrink evenly when they would not fit.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>A second tint, reached at the bottom edge.</summary>
    public Color? BottomColor { get; set; }

    public ImageFill Fill { get; set; }

    public float FillAmount
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    public void SetNativeSize() => Node.Size = Picture?.Size ?? Node.Size;

    protected internal override void Draw(DrawList list)
    {
        if (Picture is null || FillAmount == 0 || Node.Rect.IsEmpty || !list.IsVisible(Node.Rect))
            return;

        var picture = Grey ? Picture.Grey : Picture;
        var rect = KeepAspect ? Rect.Around(Node.Rect.Center, picture.Size * Fit(picture.Size, Node.Size)) : Node.Rect;
        if (Fill == ImageFill.Radial && FillAmount < 1)
            DrawPie(list, picture, rect);
        else
            DrawSlices(list, picture, rect);
    }

    private static float Fit(Vec2 size, Vec2 room) => MathF.Min(room.X / size.X, room.Y / size.Y);

    /// <summary>Where a point lies in a rectangle, as fractions of its size.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vec2 FractionOf(in Rect rect, Vec2 point) =>
        ((point.X - rect.Min.X) / rect.Width, (point.Y - rect.Min.Y) / rect.Height);

    private static Rect Remap(Rect part, Rect from, Rect to) =>
        new(to.At(FractionOf(from, part.Min)), to.At(FractionOf(from, part.Max)));

    private void DrawSlices(DrawList list, Picture picture, Rect rect)
    {
        var borders = picture.BorderMin + picture.BorderMax;
        var scale = MathF.Min(BorderScale, Fit(borders, rect.Size));
        var shown = rect with { Max = rect.At(Fill == ImageFill.Vertical ? (1, FillAmount) : (FillAmount, 1)) };
        if (Fill == ImageFill.Grow)
            shown = rect = rect with { Max = (float.Lerp(rect.Min.X + borders.X * scale, rect.Max.X, FillAmount), rect.Max.Y) };

        var whole = new Rect(Vec2.Zero, picture.Size);
        ReadOnlySpan<Vec2> cuts =
            [rect.Min, rect.Min + picture.BorderMin * scale, rect.Max - picture.BorderMax * scale, rect.Max];
        ReadOnlySpan<Vec2> sourceCuts =
            [Vec2.Zero, FractionOf(whole, picture.BorderMin), FractionOf(whole, picture.Size - picture.BorderMax), Vec2.One];
        // Without borders, only the middle cell holds any of the picture: the others are empty in it.
        var (first, last) = picture.IsSliced || !(picture.Size.X > 0 && picture.Size.Y > 0) ? (0, 8) : (4, 4);
        for (var cell = first; cell <= last; cell++)
        {
            var (place, source) = (Cell(cuts, cell), Cell(sourceCuts, cell));
            if (place.IsEmpty || source.IsEmpty)
                continue;

            var quad = Remap(picture.Trim, source, place).Intersect(place).Intersect(shown);
            if (quad.IsEmpty)
                continue;

            var uv = Remap(Remap(quad, place, source), picture.Trim, picture.Uv);
            list.Add(picture, quad, uv, TintAt(rect, quad.Min), TintAt(rect, quad.Max));
        }

        static Rect Cell(ReadOnlySpan<Vec2> cuts, int cell) =>
            new((cuts[cell % 3].X, cuts[cell / 3].Y), (cuts[cell % 3 + 1].X, cuts[cell / 3 + 1].Y));
    }

    private void DrawPie(DrawList list, Picture picture, Rect rect)
    {
        var held = new Rect(rect.At(picture.Trim.Min), rect.At(picture.Trim.Max));
        var hub = Corner(Vec2.Half);
        var last = Rim(0);
        for (var eighth = 0; eighth < FillAmount * 8; eighth++)
        {
            var next = Rim(MathF.Min((eighth + 1) / 8f, FillAmount));
            list.Add(picture.Texture, hub, last, next, next);
            last = next;
        }

        Vertex Corner(Vec2 fraction) => new(held.At(fraction), TintAt(rect, held.At(fraction)), picture.Uv.At(fraction));

        Vertex Rim(float turns)
        {
            var (x, y) = MathF.SinCos(turns * MathF.Tau);
            return Corner(Vec2.Half + new Vec2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y))));
        }
    }

    private Color TintAt(Rect rect, Vec2 point) =>
        BottomColor is { } bottom ? Color.Lerp(bottom, Color, FractionOf(rect, point).Y) : Color;
}
