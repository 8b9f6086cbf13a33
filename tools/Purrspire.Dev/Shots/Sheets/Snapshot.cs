namespace Purrspire.Dev;

/// <summary>A part of the world as it was drawn at one moment, to be drawn again on a contact sheet.</summary>
internal sealed class Snapshot : Graphic
{
    private const int IndicesPerQuad = 6;

    private readonly List<(Texture Texture, bool IsAdditive, Vertex[] Corners)> _quads = [];

    /// <summary>What the game shows of an area, in world units, with no HUD over it.</summary>
    public static Node Take(TestGame game, Rect area, float width)
    {
        var canvases = Canvas.All.Select(canvas => canvas.Node).ToList();
        canvases.ForEach(canvas => canvas.Alpha = 0);
        var size = MathF.Max(area.Height, area.Width * Canvas.Height / Canvas.Width) / 2;
        var eye = new Node("Eye").At(area.Center).With(new Viewpoint { Size = size });
        game.Stage.Root.Add(eye);
        var snapshot = new Snapshot();
        snapshot.Keep(game.Draw(), scale: width / area.Width * size * 2 / Canvas.Height);
        eye.Destroy();
        canvases.ForEach(canvas => canvas.Alpha = 1);

        var frame = new Node("Frame", new Node("Snapshot").With(snapshot)).Sized(width, width * area.Height / area.Width);
        frame.ClipsChildren = true;
        return frame;
    }

    protected override void Draw(DrawList list)
    {
        foreach (var (texture, isAdditive, corners) in _quads)
        {
            list.Additive = isAdditive;
            list.Add(texture, corners[0], corners[1], corners[2], corners[3]);
        }
    }

    private void Keep(DrawList list, float scale)
    {
        foreach (var batch in list.Batches)
        {
            for (var index = batch.FirstIndex; index < batch.FirstIndex + batch.IndexCount; index += IndicesPerQuad)
            {
                var corners = list.Vertices.Slice(list.Indices[index], 4).ToArray();
                _quads.Add((batch.Texture, corners.All(corner => corner.Color.A == 0), Array.ConvertAll(corners, Local)));
            }
        }

        Vertex Local(Vertex drawn) => new((drawn.Position - Canvas.Screen.Center) * scale, Straight(drawn.Color), drawn.Uv);
    }

    // A list holds premultiplied colours, in which added light has no alpha.
    private static Color Straight(Color color) => color.A > 0
        ? new Color(color.R / color.A, color.G / color.A, color.B / color.A, color.A)
        : new Color(color.R, color.G, color.B, 1);
}
