namespace Purrspire.Engine.Tests;

/// <summary>What opaque art leaves out of a frame: only what it hides, and the picture stays as drawn in order.</summary>
public sealed class CoversTests : StageTest
{
    private static readonly Texture FramePage = new("frame", 100, 100);
    private static readonly Texture CatPage = new("cat", 100, 100);
    private static readonly Texture SkyPage = new("sky", 100, 100);

    /// <summary>Where the frame's texels are fully opaque: inside its outline, more at the top than at the bottom.</summary>
    private static readonly Rect OpaqueUv = new((0.1f, 0.05f), (0.9f, 0.8f));

    /// <summary>A framed window's art, as the atlas gives it: rows of texels run downwards; a border of 30 all round.</summary>
    private static readonly Picture Frame = new("frame", FramePage, new Rect((0, 1), (1, 0)), (100, 100))
    {
        BorderMin = (30, 30),
        BorderMax = (30, 30),
        Opaque = OpaqueUv,
    };

    private static readonly Texture RoundedPage = new("rounded", 100, 100);

    /// <summary>
    /// A frame with round corners: its opaque rectangle, held back by the corners, is the plain frame's, but its middle
    /// column runs opaque from 1 texel below the top to 12 above the bottom, and its middle row from 2 texels in at the left
    /// to 10 at the right: far enough from the edges that a cover which took the whole middle would show.
    /// </summary>
    private static readonly Picture RoundedFrame = Frame with
    {
        Name = "rounded",
        Texture = RoundedPage,
        OpaqueMiddle = (new Rect((0.3f, 0.01f), (0.7f, 0.88f)), new Rect((0.02f, 0.3f), (0.9f, 0.7f))),
    };

    private static Node Window(Vec2 size) => new Node("window").Sized(size).With(new Image(Frame));

    private static Node RoundedWindow(Vec2 size) => new Node("window").Sized(size).With(new Image(RoundedFrame));

    private static Node Framed(bool rounded, Vec2 size) => rounded ? RoundedWindow(size) : Window(size);

    private static Node Cat(float side) =>
        new Node("cat").Sized(side, side).With(new Image(new Picture("cat", CatPage, Frame.Uv, (side, side))));

    private string DrawCalls()
    {
        var list = new DrawList();
        Stage.Draw(list);
        return string.Join(' ', list.Batches.ToArray().Select(batch => batch.Texture.Name));
    }

    /// <summary>
    /// The window spans 240 to 840 across and 560 to 1360 up. Its art is opaque from 10 texels in at the sides, 20 at the bottom
    /// and 5 at the top, and a cover keeps 4 pixels inside that: so from 254 to 826 and from 584 to 1351. The same window
    /// with round corners is drawn where the draw calls name it: the middles of its borders, opaque nearer its edges, hide
    /// from 576 to 1355 up between 274 and 806 across, and from 246 to 826 across between 594 and 1326 up.
    /// </summary>
    [Theory]
    [InlineData("across the seam of the left border and the middle", 274, 900, "frame")]
    [InlineData("across a corner's seams", 274, 596, "frame")]
    [InlineData("under the top border, inside its outline", 500, 1340, "frame")]
    [InlineData("under the left border's outline", 250, 900, "cat frame")]
    [InlineData("under the bottom border's outline", 500, 580, "cat frame")]
    [InlineData("partly beside the window", 235, 900, "cat frame")]
    [InlineData("under the bottom border's middle", 500, 585, "rounded")]
    [InlineData("under the left border's middle", 255, 900, "rounded")]
    [InlineData("across the middle column's side, under the bottom left corner", 268, 580, "cat rounded")]
    [InlineData("below where the middle column runs opaque", 500, 572, "cat rounded")]
    [InlineData("beside where the middle row runs opaque", 249, 900, "cat rounded")]
    [InlineData("beside where the middle row runs opaque, at the right", 828, 900, "cat rounded")]
    public void AFramedWindowHidesWhatLiesUnderItsOpaqueBordersAndMiddleTogether(string where, float x, float y, string drawCalls)
    {
        Place(Canvas.Create("Ui", Cat(16).At(x - 540, y - 960), Framed(drawCalls.EndsWith("rounded"), (600, 800))));
        Assert.True(drawCalls == DrawCalls(), where);
    }

    /// <summary>Small cats every few pixels along the rounded window's bottom border and up its sides, corners and all.</summary>
    [Fact]
    public void WhatARoundedWindowsBordersHideLooksAsAllOfItDrawnInOrder()
    {
        var cats = new List<Node>();
        for (var x = 232; x < 850; x += 5)
        {
            for (var y = 552; y < 1370; y += 5)
            {
                if (y < 610 || x < 290 || x > 790)
                    cats.Add(Cat(8).At(x - 540, y - 960));
            }
        }

        var (covered, whole) = DrawnWithAndWithoutCovers([.. cats, RoundedWindow((600, 800))]);

        Assert.True(Painted(covered) < Painted(whole) - 10_000, "the borders' middles hid next to nothing");
        Assert.Equal(Paint(whole), Paint(covered), Same);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWindowThatIsFadedTintedOrTurnedHidesNothing(bool rounded)
    {
        // Hidden by the opaque part of the whole, or only by the middle of the rounded window's bottom border.
        var (window, name) = (Framed(rounded, (600, 800)), rounded ? "rounded" : "frame");
        Place(Canvas.Create("Ui", Cat(16).At(rounded ? 500 - 540 : 274 - 540, rounded ? 585 - 960 : 0), window));
        Assert.Equal(name, DrawCalls());

        foreach (var (change, undo) in new (Action, Action)[]
        {
            (() => window.Alpha = 0.9f, () => window.Alpha = 1),
            (() => window.Get<Image>().Color = Color.White with { A = 0.9f }, () => window.Get<Image>().Color = Color.White),
            (() => window.Get<Image>().Additive = true, () => window.Get<Image>().Additive = false),
            (() => window.Rotation = 5, () => window.Rotation = 0),
        })
        {
            change();
            Assert.Equal($"cat {name}", DrawCalls());
            undo();
        }
    }

    [Fact]
    public void ABackdropUnderAWindowAndItsCardsShowsOnlyRoundTheWindow()
    {
        // A dim sheet over the whole screen, a window over most of it, and cards on the window that hide parts of it too.
        var backdrop = new Node("backdrop").Sized(Canvas.Screen.Size)
            .With(new Image(new Picture("sky", SkyPage, Frame.Uv, Vec2.One)) { Color = Color.Grey(0, 0.7f) });
        var cards = Enumerable.Range(0, 3).Select(card => Window((800, 300)).At(0, card * 400 - 400));
        Place(Canvas.Create("Ui", [backdrop, Window((1000, 1500)), .. cards]));

        var list = new DrawList();
        Stage.Draw(list);
        var sky = list.Batches.ToArray().Single(batch => batch.Texture == SkyPage);

        // The four strips round the window's opaque part, less its margin: the cards within it add no pieces.
        var cover = new Rect((40 + 10, 210 + 20), (1040 - 10, 1710 - 5)).Grow(-Vec2.One * 4);
        Assert.Equal(4, sky.IndexCount / 6);
        var painted = Enumerable.Range(0, 4).Sum(piece =>
        {
            var corners = list.Vertices.Slice(list.Indices[sky.FirstIndex + piece * 6], 4);
            return new Rect(corners[0].Position, corners[2].Position).Upright.Area;
        });
        Assert.Equal(Canvas.Screen.Area - cover.Area, painted, 1f);
    }

    /// <summary>
    /// A bar thinner than the margins that a cover keeps inside its edges, but long enough to cover, hides nothing: taken
    /// for a cover, it would cut a faded sky beneath it into bands that overlap, painted twice on either side of the bar.
    /// </summary>
    [Fact]
    public void AThinOpaqueBarLeavesAFadedSkyBesideItAsDrawnInOrder()
    {
        var bar = new Picture("bar", CatPage, Frame.Uv, (700, 6)) { Opaque = Frame.Uv.Upright };
        List<Node> nodes =
        [
            new Node("sky").Sized(Canvas.Screen.Size)
                .With(new Image(new Picture("sky", SkyPage, Frame.Uv, Vec2.One)) { Color = Color.White with { A = 0.5f } }),
            Window((600, 800)).At(0, 300),
            new Node("bar").Sized(700, 6).At(0, -659).With(new Image(bar)),
        ];
        var (covered, whole) = DrawnWithAndWithoutCovers(nodes);

        Assert.Equal(Paint(whole), Paint(covered), Same);
    }

    /// <summary>
    /// Windows of all sizes, some faded, among cats and over a sky, in random order: what the covers leave of a frame must
    /// look as all of it drawn in order, where the frames are opaque inside their outline and half transparent round it.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void WhatTheCoversLeaveLooksAsAllOfItDrawnInOrder(int seed)
    {
        var random = new Random(seed);
        var nodes = new List<Node>
        {
            new Node("sky").Sized(Canvas.Screen.Size).With(new Image(new Picture("sky", SkyPage, Frame.Uv, Vec2.One))),
        };
        for (var each = 0; each < 40; each++)
        {
            var at = new Vec2(random.Next(-500, 500), random.Next(-900, 900));
            var node = random.Next(4) == 0
                ? Framed(each % 2 == 1, (random.Next(120, 900), random.Next(120, 1200)))
                : Cat(random.Next(10, 300));
            node.At(at.X, at.Y);
            if (random.Next(5) == 0)
                node.Alpha = 0.8f;
            nodes.Add(node);
        }

        // Last, two windows side by side whose outlines overlap over a cat: their opaque parts do not meet.
        nodes.AddRange(Cat(8).At(0, 600), Window((300, 400)).At(-145, 600), Window((300, 400)).At(145, 600));
        var (covered, whole) = DrawnWithAndWithoutCovers(nodes);

        Assert.True(Painted(covered) < Painted(whole) - 10_000, "the covers left next to nothing out");
        Assert.Equal(Paint(whole), Paint(covered), Same);
    }

    /// <summary>The nodes drawn as they are, then again with no picture opaque, so that nothing covers anything.</summary>
    private (DrawList Covered, DrawList Whole) DrawnWithAndWithoutCovers(List<Node> nodes)
    {
        Place(Canvas.Create("Ui", [.. nodes]));
        var covered = new DrawList { KeepsStill = false };
        Stage.Draw(covered);
        var whole = new DrawList { KeepsStill = false };
        foreach (var image in nodes.Select(node => node.Get<Image>()))
            image.Picture = image.Picture! with { Opaque = default, OpaqueMiddle = default };
        Stage.Draw(whole);
        return (covered, whole);
    }

    private static float Painted(DrawList list) => list.Batches.ToArray().Sum(batch => Enumerable
        .Range(0, batch.IndexCount / 6).Sum(quad =>
        {
            var corners = list.Vertices.Slice(list.Indices[batch.FirstIndex + quad * 6], 4);
            var (a, b, c, d) = (corners[0].Position, corners[1].Position, corners[2].Position, corners[3].Position);
            return MathF.Abs(Vec2.Cross(c - a, d - b)) / 2;
        }));

    /// <summary>
    /// The colours at a grid of points, each quad blended over those before it. Each page shows its texture coordinates, and
    /// the frames' pages are opaque only where their art says so.
    /// </summary>
    private static Color[] Paint(DrawList list)
    {
        const int Step = 6;
        var (columns, rows) = ((int)Canvas.Screen.Width / Step, (int)Canvas.Screen.Height / Step);
        var colors = new Color[columns * rows];
        Array.Fill(colors, Color.Black);
        foreach (var batch in list.Batches)
        {
            for (var index = batch.FirstIndex; index < batch.FirstIndex + batch.IndexCount; index += 6)
            {
                var corners = list.Vertices.Slice(list.Indices[index], 4).ToArray();
                var around = corners.Select(corner => new Rect(corner.Position, corner.Position))
                    .Aggregate((all, one) => all.Union(one)).Intersect(batch.Clip);
                var (bottom, top) = (Math.Max(0, (int)(around.Min.Y / Step)), Math.Min(rows - 1, (int)(around.Max.Y / Step)));
                var (left, right) = (Math.Max(0, (int)(around.Min.X / Step)), Math.Min(columns - 1, (int)(around.Max.X / Step)));
                for (var row = bottom; row <= top; row++)
                {
                    for (var column = left; column <= right; column++)
                    {
                        var point = new Vec2(column * Step + 0.37f, row * Step + 0.61f);
                        if (!batch.Clip.Contains(point) || UvAt(point, corners) is not { } uv)
                            continue;

                        var alpha = Opaque(batch.Texture, uv) ? 1 : 0.5f;
                        var page = batch.Texture == FramePage ? 0.2f : batch.Texture == RoundedPage ? 0.35f
                            : batch.Texture == CatPage ? 0.5f : 0.8f;
                        var source = new Color(uv.X * alpha, uv.Y * alpha, page * alpha, alpha) * corners[0].Color;
                        ref var color = ref colors[row * columns + column];
                        color = new Color(source.R + color.R * (1 - source.A), source.G + color.G * (1 - source.A),
                            source.B + color.B * (1 - source.A), 1);
                    }
                }
            }
        }

        return colors;

        static bool Opaque(Texture page, Vec2 uv) => (page != FramePage && page != RoundedPage) || OpaqueUv.Contains(uv)
            || (page == RoundedPage && (RoundedFrame.OpaqueMiddle.Column.Contains(uv) || RoundedFrame.OpaqueMiddle.Row.Contains(uv)));
    }

    /// <summary>
    /// The texture coordinates of an upright quad at a point, if it lies inside: nothing here is turned, and each quad has
    /// one colour.
    /// </summary>
    private static Vec2? UvAt(Vec2 point, Vertex[] corners)
    {
        var (a, b, d) = (corners[0], corners[1], corners[3]);
        var (across, up) = (b.Position - a.Position, d.Position - a.Position);
        var (s, t) = (Along(point - a.Position, across), Along(point - a.Position, up));
        return s is >= 0 and < 1 && t is >= 0 and < 1 ? a.Uv + (b.Uv - a.Uv) * s + (d.Uv - a.Uv) * t : null;

        static float Along(Vec2 offset, Vec2 edge) => (offset.X * edge.X + offset.Y * edge.Y) / (edge.X * edge.X + edge.Y * edge.Y);
    }

    private static readonly IEqualityComparer<Color> Same = EqualityComparer<Color>.Create((x, y) =>
        MathF.Abs(x.R - y.R) + MathF.Abs(x.G - y.G) + MathF.Abs(x.B - y.B) < 1e-3f);
}
