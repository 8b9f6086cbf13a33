/*
 * Turns a text row into a strip of pictures on a contact sheet. AddTo reads the layers that '+'
 * separates, poses the frames in order, measures them together and only then renders them, so that
 * they share one size and origin. Rigs carry their animation state from frame to frame, and the
 * texels of atlas pages stay in the instance for later rows.
 */
using System.IO.Enumeration;
using SkiaSharp;

namespace Purrspire.Baker;

/// <summary>Draws the frames of rigs, alone or in layers, without the game. docs/rigs.md describes a row.</summary>
public sealed class RigStrip(ContentStore content, int frames, float scale)
{
    private static readonly Rect Everywhere = Rect.Around(Vec2.Zero, (1e5f, 1e5f));

    private readonly Dictionary<Texture, SKImage> _pages = [];

    public void AddTo(ContactSheet sheet, string row)
    {
        // The first name with a '*' is replaced by each rig name that it matches, and the
        // recursive call expands a further pattern: "cat*:walk" with the rigs cat1 and cat2 adds
        // two rows. Without a match nothing is added.
        if (row.Split('+', ':', '/', '@').FirstOrDefault(name => name.Contains('*')) is { } pattern)
        {
            foreach (var name in content.Rigs.Keys.Where(name => FileSystemName.MatchesSimpleExpression(pattern, name)))
                AddTo(sheet, row.Replace(pattern, name));
            return;
        }

        var layers = row.Split('+').Select(ReadLayer).ToList();
        // The longest clip sets the step, and the last frame stops one step short of its end: 1.2
        // s in 4 frames shows 0, 0.3, 0.6 and 0.9 s.
        var step = layers.Max(layer => layer.Seconds) / frames;
        // Pose advances the rigs in place, so the list must be built once and in order;
        // enumerating a lazy query again would move them further.
        var lists = Enumerable.Range(0, frames).Select(frame => Pose(layers, frame == 0 ? 0 : step)).ToList();
        // The origin keeps Aggregate from failing on an empty pose, and the guide lines inside the
        // bounds.
        var corners = lists.SelectMany(list => list.Vertices.ToArray()).Select(vertex => vertex.Position)
            .Append(Vec2.Zero).ToList();
        var bounds = new Rect(corners.Aggregate(Vec2.Min), corners.Aggregate(Vec2.Max)).Grow((4, 4));
        foreach (var (frame, list) in lists.Index())
            sheet.Add(Render(list, bounds), frame == 0 ? row : $"{frame * step:0.00} s");
        if (frames > 1)
            sheet.NewRow();
    }

    private Layer ReadLayer(string text)
    {
        // Gives the text from a mark to the next one, or null unless the mark occurs exactly once:
        // in "cat/red:walk@10,5" the '/' gives "red".
        string? After(char mark) => text.Split(mark) is [_, var rest] ? rest.Split('/', ':', '@')[0] : null;

        var name = text.Split('/', ':', '@')[0];
        var at = After('@')?.Split(',') is [var x, var y] ? new Vec2(float.Parse(x), -float.Parse(y)) : Vec2.Zero;
        if (!content.Rigs.TryGetValue(name, out var data))
            return new Layer(null, content.FindPicture(name) ?? throw Unknown("rig or picture", name, content.Rigs.Keys), at, 0);

        var rig = new Rig(data);
        if (After('/') is { } skin)
            rig.SetSkin(data.SkinNames.Contains(skin) ? skin : throw Unknown("skin", skin, data.SkinNames));
        if (After(':') is not { } animation)
            return new Layer(rig, null, at, 0);

        var clip = data.Animations.GetValueOrDefault(animation) ?? throw Unknown("animation", animation, data.Animations.Keys);
        rig.Play(animation, loop: true);
        return new Layer(rig, null, at, clip.Length);
    }

    private static ArgumentException Unknown(string kind, string name, IEnumerable<string> known) =>
        new($"No {kind} \"{name}\". There are: {string.Join(", ", known)}");

    private DrawList Pose(List<Layer> layers, float step)
    {
        var list = new DrawList { Clip = Everywhere };
        foreach (var layer in layers)
        {
            list.Transform = Affine.From(layer.At * scale, 0, Vec2.One * scale);
            layer.Rig?.Advance(step);
            layer.Rig?.DrawPose(list);
            if (layer.Picture is { } picture)
                list.Add(picture, picture.Rect, Color.White);
        }
        list.End();
        return list;
    }

    private SKBitmap Render(DrawList list, Rect bounds)
    {
        var image = Rasterizer.NewBitmap((int)bounds.Width, (int)bounds.Height);
        using var canvas = new SKCanvas(image);
        // Flips y and moves the bounds to the corner: with bounds from (-20, -4) to (20, 60) the
        // origin lands on (20, 60).
        canvas.Concat(SKMatrix.CreateScaleTranslation(1, -1, -bounds.Min.X, bounds.Max.Y));
        using var guide = new SKPaint { Color = SKColors.Black.WithAlpha(50) };
        canvas.DrawLine(bounds.Min.X, 0, bounds.Max.X, 0, guide);
        canvas.DrawLine(0, 0, 0, bounds.Min.Y, guide);
        foreach (var batch in list.Batches)
        {
            foreach (var quad in list.Indices.Slice(batch.FirstIndex, batch.IndexCount).ToArray().Chunk(6))
                DrawQuad(canvas, (AtlasPage)batch.Texture, Array.ConvertAll(quad, index => list.Vertices[index]));
        }
        return image;
    }

    private void DrawQuad(SKCanvas canvas, AtlasPage page, Vertex[] corners)
    {
        if (!_pages.TryGetValue(page, out var texels))
            _pages[page] = texels = SKImage.FromPixelCopy(Rasterizer.Format(page.Width, page.Height), page.ReadTexels());

        // A premultiplied colour without alpha adds light.
        var tint = corners[0].Color;
        // SKColorF wants a colour that is not premultiplied: (0.25, 0, 0, 0.5) becomes red 0.5 at
        // alpha 0.5. Without alpha the colour is left undivided, and Plus adds it.
        var alpha = tint.A > 0 ? tint.A : 1;
        var color = (SKColor)new SKColorF(tint.R / alpha, tint.G / alpha, tint.B / alpha, alpha);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        using var shader = texels.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, smooth);
        using var paint = new SKPaint { Shader = shader, BlendMode = tint.A > 0 ? SKBlendMode.SrcOver : SKBlendMode.Plus };
        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles,
            Array.ConvertAll(corners, corner => new SKPoint(corner.Position.X, corner.Position.Y)),
            Array.ConvertAll(corners, corner => new SKPoint(corner.Uv.X * page.Width, corner.Uv.Y * page.Height)),
            Array.ConvertAll(corners, _ => color));
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
    }

    /// <summary>
    /// Either Rig or Picture is set. At is unscaled with y up, and Seconds is 0 for a layer without
    /// an animation.
    /// </summary>
    private sealed record Layer(Rig? Rig, Picture? Picture, Vec2 At, float Seconds);
}
