namespace Purrspire.Game.Building;

/// <summary>A picture at a place on a map.</summary>
internal readonly record struct Prop(string Picture, float X, float Y, float Scale = 1)
{
    /// <summary>Drawn behind everything that walks.</summary>
    public Node Flat() => Sprite.Create(Picture).At(X, Y).Scaled(Scale);

    /// <summary>Sorted by y among the cats.</summary>
    public Node Upright() => Flat().With(new SortGroup());

    /// <summary>Repeats the prop rightwards and downwards.</summary>
    public Node Tiled(Vec2 step, int columns, int rows = 1)
    {
        var tiles = new Node(Picture);
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
                tiles.Add(Flat().At(X + column * step.X, Y - row * step.Y));
        }

        return tiles;
    }
}
