/*
 * Covers the node with four plain bands around the hole's rectangle and a ring of segments inside
 * it. Each segment is a quad that fades in towards the ellipse's edge and a plain one from there
 * to the rectangle's border. Neighbouring segments share a spoke, so they meet without a gap.
 */
namespace Purrspire.Engine;

/// <summary>Colours its node's rectangle everywhere but in a soft round hole, which fills the parent node's rectangle.</summary>
public class InvertedMask : Graphic
{
    // A multiple of eight, so that four spokes end exactly in the corners.
    private const int Spokes = 48;
    /// <summary>
    /// Share of the way from centre to edge where the fade begins; nothing is drawn further in.
    /// </summary>
    private const float ClearShare = 0.88f;

    protected internal override void Draw(DrawList list)
    {
        var (all, around) = (Node.Rect, Node.Parent!.WorldRect);
        var hole = new Rect(Node.ToLocal(around.Min), Node.ToLocal(around.Max));
        AddPlain(new Rect(all.Min, (all.Max.X, hole.Min.Y)));
        AddPlain(new Rect((all.Min.X, hole.Max.Y), all.Max));
        AddPlain(new Rect((all.Min.X, hole.Min.Y), (hole.Min.X, hole.Max.Y)));
        AddPlain(new Rect((hole.Max.X, hole.Min.Y), (all.Max.X, hole.Max.Y)));

        var last = Spoke(hole, 0);
        for (var i = 1; i <= Spokes; i++)
        {
            var next = Spoke(hole, i);
            list.Add(Texture.White, last.Clear, last.Dark, next.Dark, next.Clear);
            list.Add(Texture.White, last.Dark, last.Edge, next.Edge, next.Dark);
            last = next;
        }

        void AddPlain(Rect band)
        {
            // Cuts a band to the node's own rectangle, and skips it when nothing is left, as when
            // the hole touches that side.
            if (band.Intersect(all) is { IsEmpty: false } part)
                list.Add(Picture.Solid, part, Color);
        }
    }

    private (Vertex Clear, Vertex Dark, Vertex Edge) Spoke(Rect hole, int index)
    {
        var (x, y) = MathF.SinCos(index * MathF.Tau / Spokes);
        var reach = new Vec2(x, y) * hole.Size / 2;
        // The last share stretches the spoke to the rectangle: at index 6 both parts are about
        // 0.707, so 1 / 0.707 = 1.414 reaches the corner.
        return (At(ClearShare, Color.WithAlpha(0)), At(1, Color), At(1 / MathF.Max(MathF.Abs(x), MathF.Abs(y)), Color));

        Vertex At(float share, Color color) => new(hole.Center + reach * share, color, Vec2.Half);
    }
}
