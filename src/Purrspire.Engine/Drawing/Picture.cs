namespace Purrspire.Engine;

/// <summary>A named piece of art: part of a texture, with its natural size in canvas pixels.</summary>
/// <param name="Uv">The texture coordinates of the bottom-left (Min) and top-right (Max) corners; v runs downwards.</param>
public sealed record Picture(string Name, Texture Texture, Rect Uv, Vec2 Size)
{
    private Picture? _grey;

    /// <summary>Plain colour.</summary>
    public static Picture Solid { get; } = new("solid", Texture.White, new Rect((0, 1), (1, 0)), Vec2.One);

    /// <summary>The point that sits on a sprite's origin, from (0, 0) bottom left to (1, 1) top right.</summary>
    public Vec2 Pivot { get; init; } = Vec2.Half;

    /// <summary>The part of the picture that the texture holds, in fractions of its size; the rest is transparent.</summary>
    public Rect Trim { get; init; } = new(Vec2.Zero, Vec2.One);

    /// <summary>The left and bottom nine-slice borders in pixels.</summary>
    public Vec2 BorderMin { get; init; }

    /// <summary>The right and top nine-slice borders in pixels.</summary>
    public Vec2 BorderMax { get; init; }

    /// <summary>The texture coordinates, lowest first, of a part that stays fully opaque however it is filtered; maybe empty.</summary>
    public Rect Opaque { get; init; }

    /// <summary>
    /// Of a nine-slice, the texture coordinates of its middle column as far up and down as it stays fully opaque, and of its
    /// middle row as far to either side: a rounded frame's <see cref="Opaque"/> part stops short of its straight edges, held
    /// back by the corners, but stretched along the frame its middle reaches nearly to them. Either may be empty.
    /// </summary>
    public (Rect Column, Rect Row) OpaqueMiddle { get; init; }

    public bool IsSliced => BorderMin != Vec2.Zero || BorderMax != Vec2.Zero;

    /// <summary>The picture at its natural size around its pivot.</summary>
    public Rect Rect => new(-Size * Pivot, Size * (Vec2.One - Pivot));

    /// <summary>The same picture without its colours.</summary>
    public Picture Grey => _grey ??= MakeGrey();

    /// <summary>Its name: a record would also print <see cref="Grey"/>, itself a picture, and never end.</summary>
    public override string ToString() => Name;

    private Picture MakeGrey()
    {
        var texels = new Vec2(Texture.Width, Texture.Height);
        var (corner, size) = (Vec2.Min(Uv.Min, Uv.Max) * texels, Uv.Size * texels);
        var copy = new GreyTexture(Texture, Whole(corner.X), Whole(corner.Y), Whole(size.X), Whole(size.Y));
        return this with { Texture = copy, Uv = Solid.Uv, Opaque = default, OpaqueMiddle = default };

        static int Whole(float value) => (int)MathF.Round(MathF.Abs(value));
    }
}
