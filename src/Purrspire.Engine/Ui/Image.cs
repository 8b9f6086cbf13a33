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
        var since = list.QuadCount;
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

        if (picture.IsSliced && Color.A >= 1 && BottomColor is not { A: < 1 })
            CoverMiddle(list, picture, cuts, sourceCuts, shown, since);

        static Rect Cell(ReadOnlySpan<Vec2> cuts, int cell) =>
            new((cuts[cell % 3].X, cuts[cell / 3].Y), (cuts[cell % 3 + 1].X, cuts[cell / 3 + 1].Y));
    }

    /// <summary>
    /// The middle column of a frame, stretched across, hides what lies under it as far up and down as it runs opaque, past
    /// where the corners stop the opaque part of the whole; and the middle row likewise to either side.
    /// </summary>
    private static void CoverMiddle(
        DrawList list, Picture picture, ReadOnlySpan<Vec2> cuts, ReadOnlySpan<Vec2> sourceCuts, Rect shown, int since)
    {
        var (column, row) = picture.OpaqueMiddle;
        ReadOnlySpan<float> across = [cuts[0].X, cuts[1].X, cuts[2].X, cuts[3].X];
        ReadOnlySpan<float> up = [cuts[0].Y, cuts[1].Y, cuts[2].Y, cuts[3].Y];
        ReadOnlySpan<float> sourceAcross = [sourceCuts[0].X, sourceCuts[1].X, sourceCuts[2].X, sourceCuts[3].X];
        ReadOnlySpan<float> sourceUp = [sourceCuts[0].Y, sourceCuts[1].Y, sourceCuts[2].Y, sourceCuts[3].Y];
        if (!column.IsEmpty)
        {
            var (low, high) = (FractionOf(picture.Uv, column.Min).Y, FractionOf(picture.Uv, column.Max).Y);
            var (bottom, top) = (Placed(MathF.Min(low, high), sourceUp, up), Placed(MathF.Max(low, high), sourceUp, up));
            list.AddCover(new Rect((cuts[1].X, bottom), (cuts[2].X, top)).Intersect(shown), since);
        }

        if (!row.IsEmpty)
        {
            var (low, high) = (FractionOf(picture.Uv, row.Min).X, FractionOf(picture.Uv, row.Max).X);
            var (left, right) = (Placed(MathF.Min(low, high), sourceAcross, across), Placed(MathF.Max(low, high), sourceAcross, across));
            list.AddCover(new Rect((left, cuts[1].Y), (right, cuts[2].Y)).Intersect(shown), since);
        }

        // Where a fraction of the picture is drawn along one side, through the three slices that it is drawn in.
        static float Placed(float fraction, ReadOnlySpan<float> from, ReadOnlySpan<float> to)
        {
            fraction = Math.Clamp(fraction, 0, 1);
            for (var slice = 0; slice < 3; slice++)
            {
                if (fraction <= from[slice + 1] && from[slice + 1] > from[slice])
                    return float.Lerp(to[slice], to[slice + 1], (fraction - from[slice]) / (from[slice + 1] - from[slice]));
            }
            return to[3];
        }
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
